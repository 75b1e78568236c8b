namespace Tovik.Engine.Storage;

/// <summary>The files in the current world's data folder.</summary>
public static class DataFiles
{
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".bad";

    /// <summary>False while the disk refuses something that was written.</summary>
    public static bool AreAllOnDisk => Unwritten.Count == 0;

    private static Dictionary<string, string> Unwritten => World.Current.Shared<Backlog>();

    public static string PathOf(string name) => Path.Combine(World.Current.Options.DataFolder, name);

    /// <summary>The file's text, or none when it does not exist.</summary>
    public static string? Read(string name) =>
        Unwritten.GetValueOrDefault(name) ?? (File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null);

    /// <summary>
    /// A full or locked disk must not stop a move halfway: the text is kept, and tried again after the next write that
    /// works and on quitting.
    /// </summary>
    public static void Write(string name, string text)
    {
        if (TryWrite(name, text))
            WriteBacklog();
    }

    public static void Delete(string name)
    {
        Unwritten.Remove(name);
        File.Delete(PathOf(name));
    }

    /// <summary>Keeps an unreadable file beside the one that will replace it.</summary>
    public static void SetAside(string name, string reason)
    {
        Log.Warning($"{name} cannot be read and is kept as {name}{DamagedSuffix}: {reason}");
        File.Move(PathOf(name), PathOf(name + DamagedSuffix), overwrite: true);
    }

    internal static void WriteBacklog()
    {
        foreach ((string name, string text) in Unwritten.ToArray())
            TryWrite(name, text);
    }

    /// <summary>Writes through a temporary file, so that a failure or a kill leaves the old file whole.</summary>
    private static bool TryWrite(string name, string text)
    {
        string path = PathOf(name);
        try
        {
            File.WriteAllText(path + TemporarySuffix, text);
            File.Move(path + TemporarySuffix, path, overwrite: true);
            Unwritten.Remove(name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!Unwritten.ContainsKey(name))
                Log.Warning($"{name} cannot be written now: {error.Message}");
            Unwritten[name] = text;
            return false;
        }
    }

    private sealed class Backlog : Dictionary<string, string>;
}
