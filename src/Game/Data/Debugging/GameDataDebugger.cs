namespace Tovik.Game.Data.Debugging;

/// <summary>The testers' data reset and the main save's shortcuts.</summary>
public static class GameDataDebugger
{
    /// <summary>
    /// Deletes the game's own files and stored settings; the player may have chosen the data folder, so nothing else
    /// in it is touched. What is already loaded stays in memory: the callers end the game, or write fresh values
    /// that are kept.
    /// </summary>
    public static void ClearAllData(bool keepsWriting = false) => SaveFiles.DeleteAll(keepsWriting);

    /// <summary>A fresh start on a board of this size: all data goes, the main save is written again with it.</summary>
    public static void StartOnBoard(int size)
    {
        ClearAllData(keepsWriting: true);
        (Saves.Core.Data.BoardSize, Saves.Core.Data.NewBoardSize) = (size, size);
        Saves.Core.SaveData();
    }

    public static void SetCakeData(int value) => Saves.Core.Data.UnlockedCake = value;

    public static int GetUnlockedData() => Saves.Core.Data.UnlockedCake;
}
