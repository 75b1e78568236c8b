using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Tovik.Engine.Storage;

/// <summary>
/// The changes of one world's data folder on their way to the disk. A commit of one file is a write through a
/// temporary file and a rename. A commit of several is first written whole into a journal, then applied file by file,
/// and the journal is removed last, so a start that finds a journal applies it again before anything is read.
/// </summary>
/// <remarks>
/// The disk is slow next to a frame, so a commit is handed whole to a write in the background and the frame goes on.
/// The next commit waits for the one before to end, which keeps the commits in order on the disk; until a commit has
/// ended, reads take its files from it.
/// </remarks>
internal sealed class FileCommits
{
    /// <summary>
    /// The last write of each folder that may still be running. A world that starts on a folder waits for the world
    /// before it, so no write of an ended run lands among those of the next.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Task> LastWrites = new();

    private readonly WorldOptions options;
    private readonly string folderKey;

    /// <summary>New texts by file name since the last commit; none stands for a removal.</summary>
    private Dictionary<string, string?> staged = [];

    /// <summary>The commit on its way to the disk. The write only reads it, so reads here need no lock.</summary>
    private Dictionary<string, string?>? writing;

    /// <summary>Ends with what the disk refused of <see cref="writing"/>, or none when all of it was written.</summary>
    private Task<string?>? write;

    private bool writingWasRefused;

    /// <summary>What the disk refused, in the order it was changed; it goes out with the next commit.</summary>
    private Dictionary<string, string?> refused = [];

    public FileCommits()
    {
        options = World.Current.Options;
        folderKey = Path.GetFullPath(options.DataFolder);
        WaitForWrites(options.DataFolder);
        Recover();
    }

    /// <summary>Waits until the last commit to the folder, by any world of this process, is on the disk or refused.</summary>
    public static void WaitForWrites(string folder)
    {
        if (LastWrites.TryGetValue(Path.GetFullPath(folder), out Task? last))
            last.Wait();
    }

    /// <summary>Waits for the commit on its way: until it ends, nobody can tell whether the disk takes it.</summary>
    public bool AreAllOnDisk
    {
        get
        {
            Finish();
            return refused.Count == 0;
        }
    }

    public IEnumerable<string> Names =>
        staged.Keys.Union(writing?.Keys ?? Enumerable.Empty<string>()).Union(refused.Keys);

    public bool TryGetChange(string name, out string? text) =>
        staged.TryGetValue(name, out text)
        || writing?.TryGetValue(name, out text) == true
        || refused.TryGetValue(name, out text);

    public void Stage(string name, string? text) => staged[name] = text;

    /// <param name="retryRefused">Also when nothing is new, as on quitting: the disk may take it now.</param>
    public void Commit(bool retryRefused = false)
    {
        if (staged.Count == 0 && !retryRefused)
            return;
        Finish();
        if (staged.Count == 0 && refused.Count == 0)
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
        Send(changes, wasRefused);
    }

    /// <summary>Hands the commit to its write, apart from the frame's own work.</summary>
    private void Send(Dictionary<string, string?> changes, bool wasRefused)
    {
        (writing, writingWasRefused) = (changes, wasRefused);
        write = Task.Run(() => TryApply(changes));
        LastWrites[folderKey] = write;
    }

    /// <summary>Waits until the commit on its way has reached the disk, or the disk has refused it.</summary>
    public void Finish()
    {
        if (write is not { } task)
            return;
        string? refusal = task.GetAwaiter().GetResult();
        LastWrites.TryRemove(new KeyValuePair<string, Task>(folderKey, task));
        if (refusal is not null)
        {
            if (!writingWasRefused)
                WarnOfRefusal(writing!, refusal);
            refused = writing!;
        }
        (write, writing) = (null, null);
    }

    /// <summary>Applies the changes; runs beside the frames, and so touches nothing but the disk.</summary>
    /// <returns>Why the disk refused them, or none.</returns>
    private string? TryApply(Dictionary<string, string?> changes)
    {
        try
        {
            if (changes.Count == 1)
            {
                (string name, string? text) = changes.First();
                Apply(name, text);
                return null;
            }
            WriteThroughTemporary(DataFiles.JournalName, JsonConvert.SerializeObject(changes));
            foreach ((string name, string? text) in changes)
                Apply(name, text);
            Remove(DataFiles.JournalName);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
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
        if (TryApply(changes) is { } refusal)
        {
            WarnOfRefusal(changes, refusal);
            refused = changes;
        }
    }

    /// <summary>Told to this world's log, whichever world is current: a host may wait on a world it is not running.</summary>
    private void WarnOfRefusal(Dictionary<string, string?> changes, string refusal) =>
        options.Log(LogLevel.Warning, $"{string.Join(", ", changes.Keys)} cannot be written now: {refusal}");

    /// <summary>A journal is a file like any other, and must not reach outside the folder it lies in.</summary>
    private static bool IsPlainFileName(string name) =>
        name.Length > 0
        && name == Path.GetFileName(name)
        && name is not ("." or ".." or DataFolder.LockFileName)
        && name != DataFiles.JournalName;

    private void Apply(string name, string? text)
    {
        if (text is null)
            Remove(name);
        else
            WriteThroughTemporary(name, text);
    }

    private void WriteThroughTemporary(string name, string text)
    {
        string path = PathOf(name);
        File.WriteAllText(path + DataFiles.TemporarySuffix, text);
        File.Move(path + DataFiles.TemporarySuffix, path, overwrite: true);
        options.FileWritten?.Invoke(name, text);
    }

    private void Remove(string name)
    {
        File.Delete(PathOf(name));
        options.FileWritten?.Invoke(name, null);
    }

    private string PathOf(string name) => Path.Combine(options.DataFolder, name);
}
