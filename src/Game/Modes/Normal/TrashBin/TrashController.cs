using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Tray;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.TrashBin;

/// <summary>A bin beside the boosters that takes a few unwanted pieces. Emptying it is free once, then costs a video.</summary>
public sealed class TrashController(GameManager game) : Component, ISettles
{
    private const float StepSeconds = 0.25f;
    private const float Reach = 110;
    private const float BinScale = 0.48f;

    /// <summary>It leans away from the steep camera, which would otherwise only look into it.</summary>
    private static readonly Vector3 Leaning = new(-58, 0, 0);
    private static readonly Vector2 Foot = new(88, 1790);
    private static readonly Vector2 Mouth = Foot - new Vector2(0, 70);

    private readonly SceneObject stand = new SceneObject("Trash").Hidden();
    private readonly BinModel bin = new();

    // The bin is heard as it empties, not the press that empties it.
    private readonly IconButton clearButton = new IconButton("Empty bin", GlyphArt.Restart, Tone.Green, null, 84)
    {
        Silent = true,
    }.Hidden();

    /// <summary>
    /// The pieces on their way into the bin. Each already holds its place, so two quick throws cannot both take the last.
    /// </summary>
    private int swallowing;

    public bool IsSettled => swallowing == 0;

    private static Trash Data => Saves.Trash.Data;

    /// <summary>At or past its capacity: a capacity lowered by the configuration must still leave it to be emptied.</summary>
    private static bool IsFull => Data.currentCakeCount >= Data.MaxCakeCount;

    private bool HasRoom => Data.currentCakeCount + swallowing < Data.MaxCakeCount;

    public static void TrashUnlockCheck()
    {
        if (
            Data is not { Active: true, isUnlock: false }
            || Saves.Core.Data.ExpeirencePoint < Data.UnlockScore
            || gsm.CurrentState != GameState.Playing
        )
            return;
        Ui.Show(UIType.TrashTutorial);
        Data.isUnlock = true;
        Saves.Trash.SaveData();
    }

    public void CakeTrash(shape piece)
    {
        game.dropIfDragging();
        if (!HasRoom)
        {
            FeedbackController.Instance.TrashIsFull.PlayFeedbacks();
            bin.Bump(0.2f, 0.3f, vibrato: 10).Delayed(0.2f);
            return;
        }
        swallowing++;
        piece.used();
        After(StepSeconds, Swallow);
    }

    protected override void OnStarted()
    {
        Ray sight = game.Table.Camera.ScreenToRay(Foot);
        stand.LocalPosition = sight.AtDepth(BoardSpace.TraySlots[0].Z);
        stand.LocalAngles = Leaning;
        stand.LocalScale = game.Table.Turntable.LocalScale * BinScale;
        game.Table.Add(stand.With(bin));
        Ui.Get<InGameUIController>().Add(clearButton.Pinned(Anchors.TopLeft, Foot.X, Foot.Y - 20)).Clicked = OnClear;
        bin.Restore(Data.currentCakeCount, Data.MaxCakeCount);
        bin.MoveLid(open: !IsFull, step: 0);
    }

    /// <summary>The bin makes way for a booster, and for the presentation of a new feature.</summary>
    protected override void OnFrame()
    {
        stand.Active =
            Data is { Active: true, isUnlock: true }
            && gsm.CurrentState != GameState.Booster
            && !game.Features.IsPresenting;
        clearButton.Active = stand.Active && IsFull;
        if (game.Table.PieceDrag.Piece is { } piece)
            piece.isTrash =
                stand.Active
                && (IsOver(Input.PointerPosition) || IsOver(game.Table.Camera.WorldToScreen(piece.GripPoint)));
    }

    protected override void OnDestroyed() => clearButton.Destroy();

    private static bool IsOver(Vector2 point) => Vector2.Distance(point, Mouth) < Reach;

    private void Swallow()
    {
        swallowing--;
        FeedbackController.Instance.CakeAtTrash.PlayFeedbacks();
        game.checkGameOverNeed = true;
        // The count reaches the disk with the tray the piece leaves, which waits while slices move: a kill between
        // the two would give the piece back while the bin kept it.
        Data.currentCakeCount++;
        game.SaveTheBoard();
        bin.OpenState(Data.currentCakeCount, Data.MaxCakeCount);
        if (IsFull)
            bin.MoveLid(open: false, StepSeconds);
    }

    private void OnClear()
    {
        if (Data.isFirst)
            adsManager.Instance.showRewarded("clean_trash", 1, CleanTrash);
        else
            CleanTrash();
    }

    private void CleanTrash()
    {
        Data.isFirst = true;
        SetCount(0);
        bin.MoveLid(open: true, StepSeconds);
        bin.Empty();
        FeedbackController.Instance.CleanTrash.PlayFeedbacks();
    }

    private static void SetCount(int count)
    {
        Data.currentCakeCount = count;
        Saves.Trash.SaveData();
    }
}
