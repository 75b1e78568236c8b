namespace Tovik.Game.Data;

/// <summary>The owner of one file in the data folder. Holders are opened through <see cref="Saves"/>.</summary>
public abstract class SaveHolder
{
    public string FileName { get; init; } = "";

    public string GetFilePath() => DataFiles.PathOf(FileName);

    public abstract void LoadData();

    /// <summary>A countdown that belongs to this holder, in a file named after it.</summary>
    protected TimeData OwnTimer(string suffix, int seconds) =>
        Timers.Named(Path.GetFileNameWithoutExtension(FileName) + suffix, seconds);
}
