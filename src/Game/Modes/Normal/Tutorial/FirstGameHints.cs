/*
 * Fills the first tray and feeds paths to the hand. createShapesForTutorial begins with any piece;
 * after each drop Continue repeats that hint if nothing is placed, or suggests a matching
 * neighbour after the first plate. Both go through Start, whose routine waits, lifts the ends of
 * the path and calls createPath. No new hint is chosen once the saved tutorial flag is set.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Modes.Normal.Tutorial;

/// <summary>The tray of a player's very first game, and the two drags that the hand suggests.</summary>
public sealed class FirstGameHints(PlayTable table)
{
    /// <summary>
    /// Has to stay in the format that SavedBoard.Parse reads; commas part the three entries.
    /// </summary>
    private const string FirstTray =
        "0_-1_0_-18_-45_10_+120|0x60|1x180+0+0+0,"
        + "1_-1_0_0_-45_10_+180|0x180|1x60+0+0+0,"
        + "2_-1_0_18_-45_10_+120|0x180|1x60+0+0+0";

    private const float FirstHintDelay = 0.75f;
    private const float SideStep = 0.2f;

    private Routine? pending;

    public EndlessTutorial Hand { get; } = table.Add(new EndlessTutorial());

    private static bool IsComplete => Saves.Core.Data.isTutorialComplete;

    public void createShapesForTutorial()
    {
        table.Tray.Restore(SavedBoard.Parse(FirstTray).Pieces);
        setTutorial(FirstHintDelay);
    }

    public void Stop()
    {
        // Stopped before the hand is hidden, since a routine still waiting would call createPath
        // and show it again.
        pending?.Stop();
        Hand.stopTut(fromPanel: false);
    }

    /// <summary>Call whenever a piece has been let go, placed or not.</summary>
    public void Continue(int placed)
    {
        // With two or more placed, no new hint is given.
        if (placed == 0)
            setTutorial(delay: 0);
        else if (placed == 1)
            SuggestNeighbour();
    }

    /// <summary>Suggests any piece, and a cell away from the edges where the board has such cells.</summary>
    private void setTutorial(float delay)
    {
        if (IsComplete)
            return;
        RectangularTopology grid = table.Board.Grid;
        shape piece = Rng.Pick(table.Tray.shapeList);
        // Leaves out the first and last index when there are more than 3: a count of 5 gives 1 to
        // 3, a count of 3 gives 0 to 2.
        int Inner(int count) => count > 3 ? Rng.Range(1, count - 1) : Rng.Range(0, count);
        Start(piece, table.Board.GetSlotPosition(Inner(grid.Width), Inner(grid.Height)), anchor: null, delay);
    }

    private void SuggestNeighbour()
    {
        // Goes on only if exactly one piece in the tray is used; that piece decides which kinds to
        // match.
        if (IsComplete || table.Tray.shapeList.Where(piece => piece.isUsed).ToArray() is not [var used])
            return;
        // Of the first two usable cakes, keeps the kinds held by the used piece's first block. If
        // none remain, matches is empty and no hint follows.
        int[] kinds =
        [
            .. CakeManager
                .Instance.GetUsableCakes()
                .Take(2)
                .Select(cake => cake.Kind)
                .Where(used.blockList[0].Contents.Holds),
        ];
        shape[] matches = [.. table.Tray.FreePieces.Where(piece => kinds.Any(piece.blockList[0].Contents.Holds))];
        if (matches.Length == 0 || !table.Plates.All.Any())
            return;
        // The plate last in row-by-row order, and its neighbours left, below, right and above.
        int placed = table.Plates.All.Max(plate => plate.indexGrid);
        RectangularTopology grid = table.Board.Grid;
        int?[] around =
        [
            grid.Offset(placed, -1, 0),
            grid.Offset(placed, 0, -1),
            grid.Offset(placed, 1, 0),
            grid.Offset(placed, 0, 1),
        ];
        shape match = Rng.Pick(matches);
        // OfType drops the nulls that Offset gives, and filled cells are filtered out. With no
        // free neighbour the placed cell itself is the target, so Pick has something to choose
        // from.
        int beside = Rng.Pick(around.OfType<int>().Where(table.Plates.CellIsEmpty).DefaultIfEmpty(placed).ToArray());
        Start(match, table.Board.GetSlotPosition(beside), table.Board.GetSlotPosition(placed), delay: 0);
    }

    private void Start(shape piece, Vector3 end, Vector3? anchor, float delay) =>
        pending = table.StartRoutine(createTutorial(piece.StartInWorld, end, anchor, delay));

    private IEnumerator<Wait> createTutorial(Vector3 start, Vector3 end, Vector3? anchor, float delay)
    {
        // The wait comes first, so that Stop can still cancel the hint before anything is drawn.
        yield return Wait.Seconds(delay);
        start += new Vector3(0, 0.5f, -0.1f);
        end += BoardSpace.Up * BoardSpace.PlateHeight;
        Hand.createPath(start, Bend(start, end, anchor), end);
    }

    /// <summary>The path's middle point, chosen so that the hand goes round the plate that is already there.</summary>
    private static Vector3 Bend(Vector3 start, Vector3 end, Vector3? anchor)
    {
        Vector3 halfway = Vector3.Lerp(start, end, 0.5f) with { Z = end.Z };
        // A plate higher than the target, or none, leaves the straight middle.
        if (anchor is not { } plate || plate.Y > end.Y)
            return halfway;
        // With the plate below the target, the hand rises to the target's height first and then
        // moves sideways.
        if (plate.Y < end.Y)
            return halfway with { Y = end.Y };
        // At equal height the hand comes in from the start's side: from X 0 to X 1 the middle lies
        // at 0.8, from X 1 to X 0 at 0.2.
        return halfway with { X = end.X + (start.X < end.X ? -SideStep : SideStep) };
    }
}
