namespace Tovik.Engine.Storage;

/// <summary>The files in the current world's data folder.</summary>
public static class DataFiles
{
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".bad";

    public static string PathOf(string name) => Path.Combine(World.Current.Options.DataFolder, name);

    /// <summary>The file's text, or none when it does not exist.</summary>
    public static string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Writes through a temporary file, so that a failure or a kill leaves the old file whole.</summary>
    public static void Write(string name, string text)
    {
        string path = PathOf(name);
        File.WriteAllText(path + TemporarySuffix, text);
        File.Move(path + TemporarySuffix, path, overwrite: true);
    }

    public static void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Keeps an unreadable file beside the one that will replace it.</summary>
    public static void SetAside(string name, string reason)
    {
        Log.Warning($"{name} cannot be read and is kept as {name}{DamagedSuffix}: {reason}");
        File.Move(PathOf(name), PathOf(name + DamagedSuffix), overwrite: true);
    }
}
