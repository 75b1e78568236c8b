/*
 * Runs a playtest script from a file, or from standard input when the script is given as "-", and
 * exits with 0 if it ran through or 1 on an exception.
 */
using Tovik.Game;
using Tovik.Playtest;
using Tovik.Rendering;

try
{
    GameApp.Prepare();
    (PlaytestOptions options, string script) = CommandLine.Parse(args);
    using TextReader reader = script == "-" ? Console.In : File.OpenText(script);
    using var runner = new ScriptRunner(options with { Log = WriteLog }, Console.Out);
    runner.Run(reader);
    return 0;
}
catch (Exception error)
{
    // Failures of these kinds print their message alone; others print the type and stack trace
    // too.
    bool isExpected =
        error
        is PlaytestException
            or PlatformException
            or DataFolderException
            or IOException
            or UnauthorizedAccessException;
    Console.Error.WriteLine(isExpected ? error.Message : error.ToString());
    return 1;
}

static void WriteLog(LogLevel level, string message) =>
    Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
