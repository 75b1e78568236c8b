namespace Tovik.Desktop;

/// <summary>Parses the icons while the game starts, so that no screen stalls on its first frame.</summary>
internal static class IconPreloader
{
    private const string Folder = "icons";

    /// <summary>A broken file ends the task; its fault is kept, and logged when the icon is drawn.</summary>
    public static void Start() =>
        Task.Run(() =>
        {
            foreach (string path in Directory.EnumerateFiles(Content.PathOf(Folder), "*.svg"))
                new SvgArt($"{Folder}/{Path.GetFileName(path)}").Load();
        });
}
