using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Newtonsoft.Json;

namespace Tovik.Engine.Storage;

/// <summary>
/// The changes of one world's data folder on their way to the disk. A commit of one file is a write through a
/// temporary file and a rename. A commit of several is first written whole into a journal, then applied file by file,
/// and the journal is removed last, so a start that finds a journal applies it again before anything is read.
/// </summary>
/// <remarks>
/// The disk is slow next to a frame, so a frame hands its commit to a writer in the background and goes on at once.
/// The writer takes the commits in their order, one at a time. Commits that pile up behind a slow write are merged
/// into one, later changes over earlier ones: on the disk that is a run of whole frames, never part of one. Until a
/// commit has ended, reads take its files from it. The writer is a thread of its own, so that no other work in the
/// process can hold the saves back; it lingers a while after its last commit, as the next one is usually near.
/// </remarks>
internal sealed class FileCommits
{
    private static readonly TimeSpan WriterLinger = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The commits of each folder that may still be on their way. A world that starts on a folder waits for the world
    /// before it, so no write of an ended run lands among those of the next.
    /// </summary>
    private static readonly ConcurrentDictionary<string, FileCommits> Writing = new();

    private readonly WorldOptions options;
    private readonly string folderKey;

    /// <summary>
    /// Guards what the writer shares with the frame: the queue, the write on its way and the refusals. Each side
    /// pulses it when the other may go on.
    /// </summary>
    private readonly object gate = new();

    /// <summary>Refusals the writer met, told on the frame's side so that logs are written from one thread.</summary>
    private readonly ConcurrentQueue<(string Names, string Refusal)> refusals = new();

    /// <summary>New texts by file name since the last commit; none stands for a removal. Only the frame touches it.</summary>
    private Dictionary<string, string?> staged = [];

    /// <summary>The commits that the writer has not started on, merged into one.</summary>
    private Dictionary<string, string?> queued = [];

    /// <summary>True when <see cref="queued"/> holds changes that the disk refused before, which were told already.</summary>
    private bool queuedRetries;

    /// <summary>The commit being written. The writer only reads it.</summary>
    private Dictionary<string, string?>? writing;

    /// <summary>What the disk refused, in the order it was changed; it goes out with the next commit.</summary>
    private Dictionary<string, string?> refused = [];

    /// <summary>True while the writer's thread runs.</summary>
    private bool hasWriter;

    /// <summary>What the writer threw besides a refusal; the frame meets it when it next waits for the disk.</summary>
    private ExceptionDispatchInfo? failure;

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
        if (Writing.TryGetValue(Path.GetFullPath(folder), out FileCommits? commits))
            commits.WaitUntilWritten();
    }

    /// <summary>Waits for the commits on their way: until they end, nobody can tell whether the disk takes them.</summary>
    public bool AreAllOnDisk
    {
        get
        {
            Finish();
            return refused.Count == 0;
        }
    }

    public IEnumerable<string> Names
    {
        get
        {
            lock (gate)
                return
                [
                    .. staged
                        .Keys.Union(queued.Keys)
                        .Union(writing?.Keys ?? Enumerable.Empty<string>())
                        .Union(refused.Keys),
                ];
        }
    }

    /// <summary>The newest change of the file that is not on the disk yet, if any.</summary>
    public bool TryGetChange(string name, out string? text)
    {
        if (staged.TryGetValue(name, out text))
            return true;
        lock (gate)
        {
            return queued.TryGetValue(name, out text)
                || writing?.TryGetValue(name, out text) == true
                || refused.TryGetValue(name, out text);
        }
    }

    public void Stage(string name, string? text) => staged[name] = text;

    /// <param name="retryRefused">Also when nothing is new, as on quitting: the disk may take it now.</param>
    public void Commit(bool retryRefused = false)
    {
        if (staged.Count == 0 && !retryRefused)
            return;
        // A fault of the writer's must not keep the last commit of a run from the disk: the wait after it tells it.
        if (retryRefused)
            WaitUntilWritten();
        TellRefusals();
        Queue();
        if (!retryRefused)
            ThrowFailure();
    }

    private void Queue()
    {
        lock (gate)
        {
            if (staged.Count == 0 && refused.Count == 0)
                return;
            if (refused.Count > 0)
            {
                queued = Merged(refused, queued);
                (queuedRetries, refused) = (true, []);
            }
            queued = Merged(queued, staged);
            staged = [];
            if (hasWriter)
                Monitor.PulseAll(gate);
            else
                StartWriter();
        }
    }

    /// <summary>Waits until every commit so far has reached the disk, or the disk has refused it.</summary>
    public void Finish()
    {
        WaitUntilWritten();
        TellRefusals();
        ThrowFailure();
    }

    private void ThrowFailure()
    {
        ExceptionDispatchInfo? thrown;
        lock (gate)
            (thrown, failure) = (failure, null);
        thrown?.Throw();
    }

    private void WaitUntilWritten()
    {
        lock (gate)
        {
            while (writing is not null || (queued.Count > 0 && hasWriter))
                Monitor.Wait(gate);
        }
    }

    private void StartWriter()
    {
        hasWriter = true;
        Writing[folderKey] = this;
        new Thread(WriteAll) { IsBackground = true, Name = "Saves" }.Start();
    }

    /// <summary>The later changes over the earlier. Their order does not matter: a commit reaches the disk whole.</summary>
    private static Dictionary<string, string?> Merged(
        Dictionary<string, string?> earlier,
        Dictionary<string, string?> later
    )
    {
        if (earlier.Count == 0)
            return later;
        foreach ((string name, string? text) in later)
            earlier[name] = text;
        return earlier;
    }

    /// <summary>Writes the queue's commits one after another, beside the frames, and touches nothing but the disk.</summary>
    private void WriteAll()
    {
        try
        {
            while (TakeQueued() is ({ } changes, bool retries))
                Settle(changes, retries, TryApply(changes));
        }
        catch (Exception error)
        {
            // It reaches the frame at its next commit or wait. What was not written is kept as if the disk had
            // refused it, so reads still see it and the next commit, which starts a writer anew, takes it along.
            lock (gate)
            {
                refused = Merged(Merged(refused, writing ?? []), queued);
                (failure, writing, queued, queuedRetries) = (ExceptionDispatchInfo.Capture(error), null, [], false);
                StopWriter();
            }
        }
    }

    /// <summary>The next commit to write, after waiting a while for one; none when the writer is to stop.</summary>
    private (Dictionary<string, string?>? Changes, bool Retries) TakeQueued()
    {
        lock (gate)
        {
            while (queued.Count == 0)
            {
                if (!Monitor.Wait(gate, WriterLinger) && queued.Count == 0)
                {
                    StopWriter();
                    return (null, false);
                }
            }
            (writing, queued) = (queued, []);
            bool retries = queuedRetries;
            queuedRetries = false;
            return (writing, retries);
        }
    }

    /// <summary>A refused commit goes out again with the next one, ahead of it; with none, it waits for one.</summary>
    private void Settle(Dictionary<string, string?> changes, bool wereRefusedBefore, string? refusal)
    {
        lock (gate)
        {
            writing = null;
            Monitor.PulseAll(gate);
            if (refusal is null)
                return;
            if (!wereRefusedBefore)
                refusals.Enqueue((string.Join(", ", changes.Keys), refusal));
            if (queued.Count > 0)
                (queued, queuedRetries) = (Merged(changes, queued), true);
            else
                refused = changes;
        }
    }

    /// <summary>Called within the gate: the folder has nothing on its way any more.</summary>
    private void StopWriter()
    {
        hasWriter = false;
        Writing.TryRemove(new KeyValuePair<string, FileCommits>(folderKey, this));
        Monitor.PulseAll(gate);
    }

    private void TellRefusals()
    {
        while (refusals.TryDequeue(out var refusal))
            WarnOfRefusal(refusal.Names, refusal.Refusal);
    }

    /// <summary>Applies the changes.</summary>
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
            WarnOfRefusal(string.Join(", ", changes.Keys), refusal);
            refused = changes;
        }
    }

    /// <summary>Told to this world's log, whichever world is current: a host may wait on a world it is not running.</summary>
    private void WarnOfRefusal(string names, string refusal) =>
        options.Log(LogLevel.Warning, $"{names} cannot be written now: {refusal}");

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
