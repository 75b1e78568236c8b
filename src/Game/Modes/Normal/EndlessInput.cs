/*
 * Reads the pointer and turns it into piece drags, lock taps and booster use on the endless board.
 * Read handles a press, then a release, then moves whatever is being dragged. A dropped piece goes
 * through Place, which updates the counters and saves them; a plate moved by the replace booster
 * goes through CheckDragPos; the other boosters go to EndlessBoosters. Later work is requested
 * through flags on the game, such as saveNeed and checkGameOverNeed.
 */
using Tovik.Game.Ads.AppOpen;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Meta.Missions;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>Turns the pointer into drags, placements and booster taps on the endless board.</summary>
public sealed class EndlessInput(GameManager game)
{
    private const int DropsThatEndTutorial = 2;

    private readonly EndlessBoosters boosters = new(game);

    private PlayTable Table => game.Table;
    private static Core Core => Saves.Core.Data;
    private static float Snap => Landing.SnapAfter(Core.TotalDrag);

    public void Read()
    {
        // Only the press is blocked by the UI. A release counts anywhere, so a drag that ends over
        // a button still lets go.
        if (Input.PointerPressed && !Input.PointerIsOverUi)
            Press();
        if (Input.PointerReleased)
            Release();
        Table.PieceDrag.dragShape(Snap);
        Table.PlateDrag.dragDish();
    }

    /// <summary>Lets go of a plate that the replace booster is moving; false when there is none.</summary>
    public bool CheckDragPos()
    {
        // The answer tells whether a plate was held, not whether it found a place: when dropDish
        // fails, the booster is not booked but the result is still true.
        if (Table.PlateDrag.Plate is null)
            return false;
        if (Table.PlateDrag.dropDish(landed: RequestGameOverTest))
        {
            game.UseBooster();
            game.Merges.needAutoCheck = game.saveNeed = true;
        }
        return true;
    }

    private void Press()
    {
        GameState state = gsm.CurrentState;
        if (
            state == GameState.Booster
            && !game.boosterUsed
            && Table.CellUnderPointer is { } cell
            && Table.Plates[cell] is { } plate
        )
            ApplyBooster(plate);
        // TryPick has to come first, since it starts the drag; only a press that picks nothing up
        // counts as a tap on a lock.
        if (state == GameState.Playing && Table.PieceDrag.TryPick())
            game.Hints.Stop();
        else if (state == GameState.Playing && Table.CellUnderPointer is { } tapped)
            game.Locks.Tap(tapped);
    }

    private void ApplyBooster(Cake plate)
    {
        ItemType? booster = game.GetSelectedBooster()?.ItemEnumType;
        // The rocket may strike a plate that is not selectable. With no booster selected, booster
        // is null and no branch below matches.
        if (booster != ItemType.rocketBooster && !plate.isSelectionAvailable())
            return;
        if (booster == ItemType.replaceBooster && Table.PlateDrag.Plate is null)
        {
            // Picking up does not use the booster; CheckDragPos books it once the plate is
            // dropped.
            Table.PlateDrag.Pick(plate);
            game.Hints.Stop();
        }
        else if (booster is ItemType.breakerBooster or ItemType.superBreakerBooster or ItemType.rocketBooster)
            boosters.Strike(booster.Value, plate);
    }

    private void Release()
    {
        // Piece is read again below, so what CakeTrash leaves in PieceDrag decides whether a
        // normal drop follows.
        if (Table.PieceDrag.Piece is { isTrash: true } unwanted)
            game.Bin.CakeTrash(unwanted);
        if (Table.PieceDrag.Piece is null)
        {
            CheckDragPos();
            return;
        }

        (shape Piece, int Anchor)? drop = Table.PieceDrag.dropShape(Snap);
        InterOpenManager.Instance.CheckEnterGame();
        if (drop is var (piece, anchor))
            Place(piece, anchor);
        else
            RequestGameOverTest();
        game.Hints.Continue(Core.TotalDrag);
        ShowHeaderOnceUnderWay();
    }

    private void Place(shape piece, int anchor)
    {
        // Must stay ahead of shape2Dish, so that the count still includes the cells this piece is
        // about to fill.
        game.Surprise.showSupriseCoin(game.GetEmptySingleCount());
        game.Tray.Energy?.UseEnergy(1);
        game.Merges.Guard.NoteDrop();
        game.Delivery.NoteDrop();
        foreach (int _ in piece.ShapeStyle.Slots)
            MissionSystem.Existing?.DOMission(MissionType.PlaceCake, 1);
        piece.used();
        // The game-over test is asked for when the plates land, not here, while they are still on
        // their way.
        Table.Plates.shape2Dish(piece, anchor, () => ++Core.TotalDish, landed: RequestGameOverTest);
        Core.TotalDrag++;
        Core.MoveCountInCurrentGame++;
        Core.moveCountForInterstitial++;
        // The second drop raises TotalDrag to 2 and ends the tutorial; the |= keeps it ended.
        Core.isTutorialComplete |= Core.TotalDrag >= DropsThatEndTutorial;
        Saves.Core.SaveData();
        game.Merges.needAutoCheck = game.saveNeed = true;
    }

    private void ShowHeaderOnceUnderWay()
    {
        // Runs after Place has counted the drop, so the header appears with the second placed
        // piece, provided the state is Playing.
        if (Core.TotalDrag < DropsThatEndTutorial)
            GameManager.ShowHeader(false);
        else if (gsm.CurrentState == GameState.Playing)
        {
            GameManager.ShowHeader(true);
            game.ShowBanner();
        }
    }

    private void RequestGameOverTest() => game.checkGameOverNeed = true;
}
