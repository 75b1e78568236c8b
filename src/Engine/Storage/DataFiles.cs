namespace Tovik.Engine.Storage;

/// <summary>
/// The files in the current world's data folder. What a frame changes goes to the disk together at its end, as one
/// commit: after a kill at any moment a start finds either all of it or none of it. Reads see every commit, also one
/// still on its way.
/// </summary>
public static class DataFiles
{
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".bad";

    /// <summary>Holds a commit of several files while it is applied; a start finds one only after a kill.</summary>
    public const string JournalName = "commit.journal";

    /// <summary>False while the disk refuses something that was written.</summary>
    public static bool AreAllOnDisk => Commits.AreAllOnDisk;

    private static FileCommits Commits => World.Current.Shared<FileCommits>();

    public static string PathOf(string name) => Path.Combine(World.Current.Options.DataFolder, name);

    /// <summary>The file's text as the game last wrote it, or none when it does not exist.</summary>
    public static string? Read(string name) =>
        Commits.TryGetChange(name, out string? text) ? text
        : File.Exists(PathOf(name)) ? ReadShared(PathOf(name))
        : null;

    public static bool Exists(string name) =>
        Commits.TryGetChange(name, out string? text) ? text is not null : File.Exists(PathOf(name));

    /// <summary>
    /// Takes the file's new text into this frame's commit. A full or locked disk must not stop a move halfway: a commit
    /// that the disk refuses is kept, and tried again with the next one and on quitting.
    /// </summary>
    public static void Write(string name, string text) => Commits.Stage(name, text);

    /// <summary>Takes the file's removal into this frame's commit.</summary>
    public static void Delete(string name) => Commits.Stage(name, null);

    /// <summary>
    /// Sends what was changed since the last commit to the disk, and returns before it is there. The world calls this
    /// at the end of every frame.
    /// </summary>
    public static void Commit() => Commits.Commit();

    /// <summary>A commit that the player watches happen, such as deleting their data: it returns once it is on the disk.</summary>
    public static void CommitAndWait()
    {
        Commits.Commit();
        Commits.Finish();
    }

    /// <summary>The last commit of a run, which also tries again what the disk refused before, and waits for it.</summary>
    public static void CommitOnQuit()
    {
        Commits.Commit(retryRefused: true);
        Commits.Finish();
    }

    /// <summary>Waits until the current world's commits so far are on the disk, and warns of what the disk refused.</summary>
    public static void WaitForDisk() => Commits.Finish();

    /// <summary>For a host that looks at a data folder itself: waits until the commits so far are on the disk.</summary>
    public static void WaitForDisk(string folder) => FileCommits.WaitForWrites(folder);

    /// <summary>The files with changes that have not reached the disk yet.</summary>
    public static IEnumerable<string> Uncommitted => Commits.Names;

    /// <summary>Keeps an unreadable file beside the one that will replace it.</summary>
    public static void SetAside(string name, string reason)
    {
        Log.Warning($"{name} cannot be read and is kept as {name}{DamagedSuffix}: {reason}");
        if (Commits.TryGetChange(name, out string? text) && text is not null)
        {
            Write(name + DamagedSuffix, text);
            Delete(name);
        }
        else
            File.Move(PathOf(name), PathOf(name + DamagedSuffix), overwrite: true);
    }

    /// <summary>Reads a file that the game may hold open for appending, such as a log.</summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
