/*
 * Turns the program's arguments into playtest options and the script to run. Words are taken from
 * the front, each option replacing the record with a changed copy, and whatever breaks the form
 * ends in a PlaytestException.
 */
namespace Tovik.Playtest;

internal static class CommandLine
{
    private const int LongestSide = 8192;
    private const string Usage =
        "Usage: Playtest [--data DIR] [--config FILE]... [--seed N] [--now ISO-TIME] [--size WxH] [--debug] SCRIPT";

    public static (PlaytestOptions Options, string Script) Parse(string[] args)
    {
        var options = new PlaytestOptions();
        var rest = new Words(args, Usage);
        // The last word is kept back for the script, so options must come before it. A lone
        // "--debug" skips the loop and is refused below as a script name.
        while (rest.Count > 1)
        {
            options = rest.Text() switch
            {
                "--data" => options with { DataFolder = rest.Text() },
                "--config" => options.LaidOver(ExistingFile(rest.Text())),
                "--seed" => options with { Seed = rest.Next<int>() },
                "--now" => options with { Now = rest.Moment() },
                "--size" => options with { Size = Size(new Words(rest.Text().Split('x'), Usage)) },
                "--debug" => options with { Debug = true },
                _ => throw new PlaytestException(Usage),
            };
        }
        string script = rest.Text();
        return script.StartsWith("--") ? throw new PlaytestException(Usage) : (options, script);
    }

    /// <summary>
    /// Both sides must lie from 1 to 8192: "800x600" passes, "0x600" gets the usage text.
    /// </summary>
    private static (int, int) Size(Words sides) =>
        (sides.Next<int>(), sides.Next<int>()) is (> 0 and <= LongestSide, > 0 and <= LongestSide) size
            ? size
            : throw new PlaytestException(Usage);

    private static string ExistingFile(string path) =>
        File.Exists(path) ? path : throw new PlaytestException($"There is no file {path}.");
}
