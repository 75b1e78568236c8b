using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Tovik.Playtest;

/// <summary>
/// Damages each save file of a folder in turn, in a copy of that folder, and checks that the game still reaches a
/// playable board, keeps what it could not read, and throws no other file away. The entries of the stored settings,
/// where the events keep their players, are damaged one at a time too.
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

    private static readonly (string Name, Func<string, string> Apply)[] EntryKinds =
    [
        ("an entry cut in half", entry => entry[..(entry.Length / 2)]),
        ("an entry of another text", _ => "not a saved entry"),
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
        if (files.Contains(StoredSettings.FileName) && (only.Length == 0 || only.Any(StoredSettings.FileName.Contains)))
            failures.AddRange(SweepEntries(files, randomActions));
        return failures;
    }

    private List<string> SweepEntries(string[] files, int randomActions)
    {
        var failures = new List<string>();
        foreach (string key in Entries(File.ReadAllBytes(Path.Combine(folder, StoredSettings.FileName))).Keys)
        {
            foreach ((string kind, var apply) in EntryKinds)
            {
                try
                {
                    TryEntry(files, key, apply, randomActions);
                }
                catch (PlaytestException error)
                {
                    failures.Add($"{StoredSettings.FileName} {key}, {kind}: {error.Message}");
                }
            }
        }
        return failures;
    }

    /// <summary>
    /// A damaged entry that the game read is kept under its key with the damaged suffix; no other entry and no file is
    /// set aside.
    /// </summary>
    private void TryEntry(string[] files, string key, Func<string, string> damage, int randomActions)
    {
        byte[] DamageEntry(byte[] file)
        {
            Dictionary<string, string?> entries = Entries(file);
            entries[key] = damage(entries[key] ?? "");
            return Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entries));
        }

        using var copy = Copy(files, StoredSettings.FileName, DamageEntry);
        using var game = new Playtester(options with { DataFolder = copy.Path, Log = null });
        game.ReachABoard();
        if (Directory.GetFiles(copy.Path, $"*{DataFiles.DamagedSuffix}") is [var file, ..])
            throw new PlaytestException($"{Path.GetFileName(file)} was set aside.");
        string suffix = DataFiles.DamagedSuffix;
        if (StoredSettings.Has(key + suffix) is false && StoredSettings.Has(key) is false)
            throw new PlaytestException("The entry was dropped rather than kept.");
        if (
            Entries(File.ReadAllBytes(Path.Combine(copy.Path, StoredSettings.FileName)))
                .Keys.FirstOrDefault(other => other.EndsWith(suffix) && other != key + suffix) is
            { } other
        )
            throw new PlaytestException($"{other} was set aside too.");
        game.Auto(3);
        new Monkey(game, options.Seed).Play(randomActions);
    }

    private static Dictionary<string, string?> Entries(byte[] file) =>
        JsonConvert.DeserializeObject<Dictionary<string, string?>>(Encoding.UTF8.GetString(file)) ?? [];

    /// <summary>A copy of the folder in which one file is damaged.</summary>
    private TemporaryFolder Copy(string[] files, string victim, Func<byte[], byte[]> damage)
    {
        var copy = new TemporaryFolder();
        foreach (string file in files)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(folder, file));
            File.WriteAllBytes(Path.Combine(copy.Path, file), file == victim ? damage(bytes) : bytes);
        }
        return copy;
    }

    private void Try(string[] files, string victim, Func<byte[], byte[]> damage, bool isUnreadable, int randomActions)
    {
        using var copy = Copy(files, victim, damage);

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
