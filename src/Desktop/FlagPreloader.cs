namespace Tovik.Desktop;

/// <summary>
/// Parses the flags while the game starts, so that no screen stalls on its first frame: the first picture of that kind
/// costs the most, and the profile shows one on the main screen.
/// </summary>
internal static class FlagPreloader
{
    private const string Folder = "flags";

    /// <summary>A broken file ends the task; its fault is kept, and logged when the flag is drawn.</summary>
    public static void Start() =>
        Task.Run(() =>
        {
            foreach (string path in Directory.EnumerateFiles(Content.PathOf(Folder), "*.svg"))
                new SvgArt($"{Folder}/{Path.GetFileName(path)}").Load();
        });
}
