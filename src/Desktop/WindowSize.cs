using Newtonsoft.Json;

namespace Tovik.Desktop;

/// <summary>The size of the window as the player left it, kept in the data folder so that the next start opens so.</summary>
public sealed record WindowSize(int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>None when there is no such file yet, or it cannot be read: the window then fits the desktop.</summary>
    public static WindowSize? Load(string dataFolder)
    {
        try
        {
            return
                JsonConvert.DeserializeObject<WindowSize>(File.ReadAllText(Path.Combine(dataFolder, FileName)))
                    is { Width: > 0, Height: > 0 } size
                ? size
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>A size that cannot be kept is only a window that opens at its usual size next time.</summary>
    public void Save(string dataFolder)
    {
        try
        {
            File.WriteAllText(Path.Combine(dataFolder, FileName), JsonConvert.SerializeObject(this));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing of the game is lost.
        }
    }
}
