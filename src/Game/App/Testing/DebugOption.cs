namespace Tovik.Game.App.Testing;

/// <summary>One entry of the testers' panel, listed under its category.</summary>
public abstract record DebugOption(string Category, string Name);

/// <summary>What the panel does once an operation has run.</summary>
public enum DebugThen
{
    /// <summary>The panel stays open, its values read anew.</summary>
    Stay,
    Close,

    /// <summary>The panel closes and is built again the next time it opens.</summary>
    Discard,

    /// <summary>The panel is closed and discarded before the operation runs, which opens a screen of its own.</summary>
    DiscardFirst,

    /// <summary>The game ends: what the operation saved takes effect at the next start.</summary>
    Quit,
}

/// <summary>A button of the panel.</summary>
public sealed record DebugOperation(string Category, string Name, Action Run, DebugThen Then = DebugThen.Stay)
    : DebugOption(Category, Name);

/// <summary>A value that the panel shows and lets the tester change: a number, stepped or typed, or a switch.</summary>
public sealed record DebugValue(string Category, string Name, Func<int> Read, Action<int> Write, bool IsSwitch = false)
    : DebugOption(Category, Name)
{
    public static DebugValue Switch(string category, string name, Func<bool> read, Action<bool> write) =>
        new(category, name, () => read() ? 1 : 0, value => write(value != 0), IsSwitch: true);
}
