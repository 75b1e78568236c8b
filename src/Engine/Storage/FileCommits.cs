using Newtonsoft.Json;

namespace Tovik.Engine.Storage;

/// <summary>
/// The changes of one world's data folder on their way to the disk. A commit of one file is a write through a
/// temporary file and a rename. A commit of several is first written whole into a journal, then applied file by file,
/// and the journal is removed last, so a start that finds a journal applies it again before anything is read.
/// </summary>
internal sealed class FileCommits
{
    /// <summary>New texts by file name since the last commit; none stands for a removal.</summary>
    private Dictionary<string, string?> staged = [];

    /// <summary>What the disk refused, in the order it was changed; it goes out with the next commit.</summary>
    private Dictionary<string, string?> refused = [];

    public FileCommits() => Recover();

    public bool AreAllOnDisk => refused.Count == 0;

    public IEnumerable<string> Names => staged.Keys.Union(refused.Keys);

    public bool TryGetChange(string name, out string? text) =>
        staged.TryGetValue(name, out text) || refused.TryGetValue(name, out text);

    public void Stage(string name, string? text) => staged[name] = text;

    /// <param name="retryRefused">Also when nothing is new, as on quitting: the disk may take it now.</param>
    public void Commit(bool retryRefused = false)
    {
        if (staged.Count == 0 && (!retryRefused || refused.Count == 0))
            return;
        bool wasRefused = refused.Count > 0;
        Dictionary<string, string?> changes = refused;
        foreach ((string name, string? text) in staged)
        {
            // A file changed again moves to the end, as it would have been written last.
            changes.Remove(name);
            changes[name] = text;
        }
        staged = [];
        refused = [];
        if (!TryApply(changes, wasRefused))
            refused = changes;
    }

    private static bool TryApply(Dictionary<string, string?> changes, bool wasRefused)
    {
        try
        {
            if (changes.Count == 1)
            {
                (string name, string? text) = changes.First();
                Apply(name, text);
                return true;
            }
            WriteThroughTemporary(DataFiles.JournalName, JsonConvert.SerializeObject(changes));
            foreach ((string name, string? text) in changes)
                Apply(name, text);
            Remove(DataFiles.JournalName);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!wasRefused)
                Log.Warning($"{string.Join(", ", changes.Keys)} cannot be written now: {error.Message}");
            return false;
        }
    }

    /// <summary>Finishes the commit that a kill cut short, before anything is read.</summary>
    private void Recover()
    {
        string path = PathOf(DataFiles.JournalName);
        File.Delete(path + DataFiles.TemporarySuffix);
        if (!File.Exists(path))
            return;
        Dictionary<string, string?> changes;
        try
        {
            changes = JsonConvert.DeserializeObject<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
            if (changes.Keys.FirstOrDefault(name => !IsPlainFileName(name)) is { } stranger)
                throw new JsonException($"it names {stranger}, which is not a file of this folder");
        }
        catch (JsonException error)
        {
            Log.Warning($"{DataFiles.JournalName} cannot be used and is kept aside: {error.Message}");
            File.Move(path, path + DataFiles.DamagedSuffix, overwrite: true);
            return;
        }
        Log.Info($"Finishing a commit that was cut short: {string.Join(", ", changes.Keys)}");
        if (!TryApply(changes, wasRefused: false))
            refused = changes;
    }

    /// <summary>A journal is a file like any other, and must not reach outside the folder it lies in.</summary>
    private static bool IsPlainFileName(string name) =>
        name.Length > 0
        && name == Path.GetFileName(name)
        && name is not ("." or ".." or DataFolder.LockFileName)
        && name != DataFiles.JournalName;

    private static void Apply(string name, string? text)
    {
        if (text is null)
            Remove(name);
        else
            WriteThroughTemporary(name, text);
    }

    private static void WriteThroughTemporary(string name, string text)
    {
        string path = PathOf(name);
        File.WriteAllText(path + DataFiles.TemporarySuffix, text);
        File.Move(path + DataFiles.TemporarySuffix, path, overwrite: true);
        World.Current.Options.FileWritten?.Invoke(name, text);
    }

    private static void Remove(string name)
    {
        File.Delete(PathOf(name));
        World.Current.Options.FileWritten?.Invoke(name, null);
    }

    private static string PathOf(string name) => DataFiles.PathOf(name);
}
