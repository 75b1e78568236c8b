namespace Tovik.Playtest;

/// <summary>
/// Records what a game writes into its data folder, and rebuilds the folder as it stood after each single write: the
/// folder that a kill at that moment would leave. Starting the game from each of them shows whether any moment pays a
/// reward twice or loses one.
/// </summary>
public sealed class WriteReplay
{
    private readonly Lock guard = new();
    private readonly List<(string Name, string? Text)> writes = [];
    private Dictionary<string, string>? start;
    private string? folder;

    /// <summary>Hand this to <see cref="PlaytestOptions.FileWritten"/>; writes count from <see cref="Begin"/> on.</summary>
    public void Record(string name, string? text)
    {
        lock (guard)
        {
            if (start is not null)
                writes.Add((name, text));
        }
    }

    /// <summary>Takes the folder as it is now as the first moment.</summary>
    public void Begin(string folder)
    {
        lock (guard)
        {
            this.folder = folder;
            start = Directory
                .GetFiles(folder)
                .Where(path => Path.GetFileName(path) != DataFolder.LockFileName)
                .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
            writes.Clear();
        }
    }

    /// <summary>The folder after each write, the first moment included, and whether a commit was whole then.</summary>
    public List<(Dictionary<string, string> Files, bool IsCommitted)> Moments()
    {
        // The game's last commit may still be on its way to the disk.
        if (folder is not null)
            DataFiles.WaitForDisk(folder);
        lock (guard)
        {
            var files = new Dictionary<string, string>(start ?? throw new InvalidOperationException("Not begun."));
            List<(Dictionary<string, string>, bool)> moments = [(new(files), true)];
            foreach ((string name, string? text) in writes)
            {
                if (text is null)
                    files.Remove(name);
                else
                    files[name] = text;
                moments.Add((new(files), !files.ContainsKey(DataFiles.JournalName)));
            }
            return moments;
        }
    }

    /// <summary>Lays a moment out in a folder of its own.</summary>
    public static TemporaryFolder LayOut(Dictionary<string, string> files)
    {
        var folder = new TemporaryFolder();
        foreach ((string name, string text) in files)
            File.WriteAllText(Path.Combine(folder.Path, name), text);
        return folder;
    }
}
