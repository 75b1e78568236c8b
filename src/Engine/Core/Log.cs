namespace Tovik.Engine.Core;

public enum LogLevel
{
    Info,

    /// <summary>Something the game recovers from by design, such as a damaged save.</summary>
    Warning,

    /// <summary>A defect. Play goes on, but tests and the playtest driver fail.</summary>
    Error,
}

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs a call into game code; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? call) => Guard(call, static action => action?.Invoke());

    /// <summary>The same without a closure, for calls made every frame.</summary>
    public static void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private static void Write(LogLevel level, string message) => World.Current.Options.Log(level, message);
}
