/*
 * Routes the pointer by game state each time LevelManager.OnFrame calls Read: in play a press
 * tries to pick up a piece, and with a booster active it goes to LevelBoosters.Tap. A release
 * first settles a plate in hand and only otherwise drops a piece, whose placement updates the
 * plates, the move count, the stars and the merge request. Drags still under way are moved last.
 */
using Tovik.Game.Ads.AppOpen;
using Tovik.Game.App.State;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels;

/// <summary>Turns the pointer into drags, placements and booster taps on a level's board.</summary>
internal sealed class LevelInput(LevelManager game)
{
    private PlayTable Table => game.Table;
    private float Snap => Landing.SnapAfter(game.totalDrag);

    public void Read()
    {
        if (Input.PointerPressed && !Input.PointerIsOverUi)
            Press();
        // CheckDragPos acts as well as answers: it lets go of a held plate. Unlike a press, a
        // release counts over the UI too, so a drag can end there.
        if (Input.PointerReleased && !CheckDragPos() && Table.PieceDrag.Piece is not null)
            dropShape();
        Table.PieceDrag.dragShape(Snap);
        if (Table.PlateDrag.Plate is not null && game.Variant.PlateMoveEntersGame)
            InterOpenManager.Instance.CheckEnterGame();
        Table.PlateDrag.dragDish();
    }

    /// <summary>Lets go of a plate that the replace booster is moving; false when there is none.</summary>
    private bool CheckDragPos()
    {
        if (Table.PlateDrag.Plate is null)
            return false;
        if (game.Variant.PlateMoveEntersGame)
            InterOpenManager.Instance.CheckEnterGame();
        // Only a successful drop counts as a use and spends the booster.
        if (Table.PlateDrag.dropDish(landed: game.Room.boardChanged))
        {
            game.Boosters.drag++;
            game.UseBooster();
            Table.Merges.needAutoCheck = true;
        }
        return true;
    }

    private void Press()
    {
        if (gsm.CurrentState == GameState.Playing)
            Table.PieceDrag.TryPick();
        else if (gsm.CurrentState == GameState.Booster && !game.boosterUsed && Table.CellUnderPointer is { } cell)
            game.Boosters.Tap(cell);
    }

    private void dropShape()
    {
        if (game.Variant.DropEntersGame)
            InterOpenManager.Instance.CheckEnterGame();
        if (Table.PieceDrag.dropShape(Snap) is var (piece, anchor))
            Place(piece, anchor);
        else
            game.Room.boardChanged();
    }

    private void Place(shape piece, int anchor)
    {
        Table.Merges.Guard.NoteDrop();
        piece.used();
        game.Plates.shape2Dish(piece, anchor);
        game.totalDrag++;
        game.Troys.AfterDrop();
        Saves.Core.SaveData();
        game.updateStarUI(1);
        // OnFrame runs checkQueu before Read, so it sees this request in a later frame.
        Table.Merges.needAutoCheck = true;
    }
}
