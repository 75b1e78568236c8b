namespace Tovik.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. It never goes on before the next frame's routines.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>The exception: goes on in this frame, just before it is drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    /// <summary>Runs another routine as a part of this one, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Nested = routine };
}
