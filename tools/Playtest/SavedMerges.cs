using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Modes.Normal;

namespace Tovik.Playtest;

/// <summary>
/// Whether a saved endless board still has merges to make. A board is saved as soon as a piece is down, before its
/// slices move, so a kill can leave merges that the next start makes, and the cakes they finish are served then for
/// the first time.
/// </summary>
public static class SavedMerges
{
    public static bool AreDue(string board)
    {
        if (GameManager.Existing?.Table.Board.Topology is not RectangularTopology grid)
            return false;
        if (SavedBoard.TryParse(board, int.MaxValue) is not { } saved)
            return false;
        var state = new BoardState(grid);
        int serial = 0;
        foreach (SavedPlate plate in saved.Plates)
            (state[plate.X + plate.Y * grid.Width], plate.Plate.Serial) = (plate.Plate, ++serial);
        return new MergePlanner(state, new EndlessMergePolicy()).Settle().Moves.Count > 0;
    }
}
