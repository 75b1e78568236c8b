using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Modes.Levels;

/// <summary>Deals a level's tray. Each deal moves the level on, which brings more kinds and two-plate pieces.</summary>
public sealed class LevelTray(LevelManager game)
{
    private const int PairChance = 30;
    private const int ExtraHardPairChance = 40;
    private const int StraightPairWeight = 25;

    private const float EntryDistance = 10;
    private const float EntrySeconds = 0.3f;
    private const float EntryStep = 0.2f;

    private bool hasDealt;

    public float journeyProgress { get; private set; } = game.activeLevelSO.journeyProgressStart;

    private LevelSO Level => game.activeLevelSO;
    private PieceTray Tray => game.Table.Tray;

    private LevelSO.LevelTarget[] GemTargets =>
        [.. Level.levelTargets.Where(target => target.Item.ItemEnumType == ItemType.JourneyCollectableItem)];

    public DealOrder OrderFor(int maxDifferentCake) =>
        game.Variant.Deals(game, maxDifferentCake) with
        {
            Targets = GemTargets,
            GhostChance = Saves.Core.Data.ghostModeToggle ? Level.ghostChance : 0,
        };

    public void DealFirst()
    {
        if (Level.shapeStartString == "")
        {
            CreateShapes();
            return;
        }
        Tray.Restore(SavedBoard.Parse(Level.shapeStartString).Pieces, GemTargets);
        hasDealt = true;
        journeyProgress += Level.journeyProgressIncreaseSpeed;
    }

    public void CreateShapes()
    {
        game.dropIfDragging();
        ShapeStyleEnum[] styles = DrawStyles();
        if (game.Variant.WritesDiagnostics)
            Array.ForEach(styles, style => Log.Info($"__{style}"));
        Tray.Deal(styles, () => OrderFor(game.Variant.DealtKinds(game)));
        game.Variant.TrayEntrance(new NewTray(game, Tray.shapeList, IsFirst: !hasDealt));
        hasDealt = true;
        game.Room.boardChanged();
        journeyProgress += Level.journeyProgressIncreaseSpeed;
    }

    /// <summary>The pieces of a new tray come in from the side, one after another.</summary>
    public static void SlideIn(NewTray tray) => Array.ForEach(tray.Pieces, SlideIn);

    /// <summary>
    /// The first tray stands straight before play; each later one comes in on the turning stand under it, which swings
    /// half a turn back into place while the player may already pick a piece.
    /// </summary>
    public static void SpinIn(NewTray tray)
    {
        if (tray.IsFirst)
            tray.Game.Table.Turntable.forceFinishSpinBoard();
        else
            tray.Game.Table.Turntable.spinBoard();
    }

    private static void SlideIn(shape piece)
    {
        piece.LocalPosition += Vector3.UnitX * EntryDistance;
        piece
            .LocalMoveXTo(piece.currentPos.X, EntrySeconds)
            .Eased(Ease.OutExpo)
            .Delayed(EntryStep * (piece.shapeIndex + 1))
            .OnStart(FeedbackController.Instance.RefreshBoardFeedbacks.PlayFeedbacks)
            .Then(() => piece.PunchScale(0.2f, 0.25f, vibrato: 10));
    }

    /// <summary>At most one piece has two plates, never in two trays running, and none on a board without lines.</summary>
    private ShapeStyleEnum[] DrawStyles()
    {
        var styles = new ShapeStyleEnum[SavedBoard.PieceCount];
        int chance = Level.isExtraHard ? ExtraHardPairChance : PairChance;
        int luckyRolls = styles.Count(_ => Rng.Range(0, 100) < chance);
        bool allowed =
            journeyProgress > Level.doubleDishStartProgress
            && game.Table.Board.Topology.HasLines
            && Tray.shapeList.All(piece => piece.ShapeStyle == ShapeStyleEnum.Single);
        if (allowed && luckyRolls > 0)
            styles[Rng.Range(0, styles.Length)] = DrawPairStyle();
        return styles;
    }

    private ShapeStyleEnum DrawPairStyle() =>
        Rng.Range(0, 2 * StraightPairWeight - 1 + Level.crossChance) switch
        {
            < StraightPairWeight => ShapeStyleEnum.Horizontal,
            < 2 * StraightPairWeight => ShapeStyleEnum.Orthogonal,
            int draw when draw < 2 * StraightPairWeight + Level.crossChance / 2 => ShapeStyleEnum.UpperLeft_DownRight,
            _ => ShapeStyleEnum.UpperRight_DownLeft,
        };
}
