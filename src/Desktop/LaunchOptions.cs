/*
 * Turns the command line into an immutable record that tells Program whether to print the help or
 * play, and with what. Parse starts from the defaults and takes arguments off a queue, replacing
 * the record with a changed copy for each option; TakeValue draws an option's value from the same
 * queue. Whatever cannot be followed throws, so a caller never sees half-read options.
 */
using Tovik.Game;

namespace Tovik.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Help = $"""
        {GameApp.Title}, a cake-merge puzzle game.

        Options:
          --data DIR     keep saves and settings in DIR instead of the per-user data folder
          --config FILE  replace keys of the shipped configuration with those in a JSON file
          --debug        switch the developers' test keys and the full log on
          --help         show this text
        """;

    public string DataFolder { get; init; } = Path.Combine(UserDataRoot, "SixthSlice");
    public string? ConfigFile { get; init; }
    public bool Debug { get; init; }
    public bool ShowsHelp { get; init; }

    // Unverified, because a new account has no such folder yet and would get an empty path.
    private static string UserDataRoot =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <exception cref="UsageException">An option is unknown, lacks its value or names a missing file.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        // Help does not end the parsing: "--help --wrong" still throws. Of a repeated option the
        // last one counts.
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--data" => options with { DataFolder = TakeValue(option, rest) },
                "--config" => options with { ConfigFile = ExistingFile(TakeValue(option, rest)) },
                "--debug" => options with { Debug = true },
                "--help" or "-h" => options with { ShowsHelp = true },
                _ => throw new UsageException($"Unknown option {option}."),
            };
        }
        return options;
    }

    /// <summary>
    /// A following option is not swallowed as the value: "--data --debug" throws instead of naming
    /// a folder "--debug".
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new UsageException($"{option} needs a value.");

    /// <summary>
    /// Checked while parsing, so a mistyped path is reported before a data folder is claimed or a
    /// window opens.
    /// </summary>
    private static string ExistingFile(string path) =>
        File.Exists(path) ? path : throw new UsageException($"The configuration file {path} does not exist.");
}
