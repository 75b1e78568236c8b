using System.Text;
using System.Text.RegularExpressions;

namespace Tovik.Playtest;

/// <summary>
/// Damages each save file of a folder in turn, in a copy of that folder, and checks that the game still reaches a
/// playable board, keeps what it could not read, and throws no other file away.
/// </summary>
public sealed partial class SaveDamage(string folder, PlaytestOptions options)
{
    private static readonly (string Name, bool IsUnreadable, Func<byte[], byte[]> Apply)[] Kinds =
    [
        ("emptied", false, _ => []),
        ("cut in half", true, file => file[..(file.Length / 2)]),
        ("random bytes", true, file => [.. new Random(file.Length).GetItems<byte>([0, 7, 34, 91, 123, 200, 255], 200)]),
        ("a list", true, _ => [.. """[1,{"a":2}]"""u8]),
        ("another object", false, _ => [.. """{"cake":[1,2]}"""u8]),
        ("negative numbers", false, file => WithNumbers(file, -7)),
        ("large numbers", false, file => WithNumbers(file, 9999)),
        ("the largest numbers", false, file => WithNumbers(file, int.MaxValue)),
    ];

    /// <summary>Gives a line for each case that fails.</summary>
    /// <param name="randomActions">How long the monkey goes on playing in each case.</param>
    /// <param name="only">When given, only files whose names hold one of these texts are damaged.</param>
    public List<string> Sweep(int randomActions, params string[] only)
    {
        string[] files = [.. new DirectoryInfo(folder).GetFiles("*.json").Select(file => file.Name).Order()];
        var failures = new List<string>();
        foreach (string file in files.Where(file => only.Length == 0 || only.Any(file.Contains)))
        {
            foreach ((string kind, bool isUnreadable, var apply) in Kinds)
            {
                try
                {
                    Try(files, file, apply, isUnreadable, randomActions);
                }
                catch (PlaytestException error)
                {
                    failures.Add($"{file}, {kind}: {error.Message}");
                }
            }
        }
        return failures;
    }

    private void Try(string[] files, string victim, Func<byte[], byte[]> damage, bool isUnreadable, int randomActions)
    {
        using var copy = new TemporaryFolder();
        foreach (string file in files)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(folder, file));
            File.WriteAllBytes(Path.Combine(copy.Path, file), file == victim ? damage(bytes) : bytes);
        }

        using var game = new Playtester(options with { DataFolder = copy.Path, Log = null });
        game.ReachABoard();
        string[] setAside =
        [
            .. Directory
                .GetFiles(copy.Path, $"*{DataFiles.DamagedSuffix}")
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>(),
        ];
        if (setAside.Except([victim]).FirstOrDefault() is { } other)
            throw new PlaytestException($"{other} was set aside too.");

        // A holder that this run has not opened yet still has its damaged file in place.
        string path = Path.Combine(copy.Path, victim);
        bool isUntouched =
            File.Exists(path)
            && File.ReadAllBytes(path).SequenceEqual(damage(File.ReadAllBytes(Path.Combine(folder, victim))));
        if (isUnreadable && setAside.Length == 0 && !isUntouched)
            throw new PlaytestException("The unreadable file was not kept.");
        game.Auto(3);
        new Monkey(game, options.Seed).Play(randomActions);
    }

    private static byte[] WithNumbers(byte[] file, int number) =>
        Encoding.UTF8.GetBytes(WholeNumber().Replace(Encoding.UTF8.GetString(file), $"{number}"));

    /// <summary>The running score is spared: it is no index, and a huge one rightly brings cake after cake.</summary>
    [GeneratedRegex("""(?<!"[sS]core":)(?<=":"?|\[|,)-?\d+(?="?[,}\]])""")]
    private static partial Regex WholeNumber();
}
