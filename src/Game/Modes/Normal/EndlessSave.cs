using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes.Normal.Scoring;

namespace Tovik.Game.Modes.Normal;

/// <summary>Keeps the endless board and its tray in the main save, as one string.</summary>
public sealed class EndlessSave(PlayTable table)
{
    private string? lastKnown;
    private bool isGivenUp;

    /// <summary>False once something else has replaced the string, as a restart does while slices are still landing.</summary>
    public bool IsOfThisGame => !isGivenUp && Core.PlayerString == lastKnown;

    private static Core Core => Saves.Core.Data;

    /// <summary>False when there is no board to go on with. A damaged one is given up; nothing else is lost.</summary>
    public bool str2Level()
    {
        if (Core.PlayerString == Core.NoBoard)
            return false;
        Core.isTutorialComplete = true;
        if (SavedBoard.TryParse(Core.PlayerString, CakeManager.Instance.AllCakes.Count) is not { } saved)
        {
            Log.Warning($"The saved board cannot be read, so a new game starts: {Core.PlayerString}");
            Core.PlayerString = Core.NoBoard;
            return false;
        }

        table.Tray.Restore(saved.Pieces);
        foreach ((int shift, int x, int y, Plate contents) in saved.Plates)
        {
            if (table.Board.Grid.CellAt(x, y) is { } cell)
                table.Plates.spawnDish(cell, new Cake(contents, shift), ++Core.TotalDish);
        }
        lastKnown = Core.PlayerString;
        Saves.Core.SaveData();
        return true;
    }

    /// <summary>A lost game is over: the next one starts on a new board.</summary>
    public static void ForgetGame()
    {
        ScoreManager.ForgetGame();
        Saves.Core.SaveData();
    }

    /// <summary>
    /// Forgets the game while its board is still on show: whatever it still does, a landing or a booster, is not
    /// written over the new game.
    /// </summary>
    public void GiveUp()
    {
        isGivenUp = true;
        ForgetGame();
    }

    public void SaveTheBoard()
    {
        if (isGivenUp)
            return;
        Core.PlayerString = lastKnown = Snapshot().ToString();
        Saves.Core.SaveData();
    }

    public SavedBoard Snapshot() =>
        new(
            [.. table.Tray.shapeList.Select(piece => piece.shape2Str())],
            [.. table.Plates.All.Where(IsStaying).Select(cake2Str)]
        );

    private static bool IsStaying(Cake plate) =>
        plate is { totalPieAngle: > 0, situation: not (Cake.CakeSituation.delivered or Cake.CakeSituation.empty) };

    private SavedPlate cake2Str(Cake plate)
    {
        (int x, int y) = table.Board.Grid.PlaceOf(plate.indexGrid);
        return new SavedPlate(plate.shiftDegree, x, y, plate.Contents);
    }
}
