using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Plates;

/// <summary>A plate on a cell of the board.</summary>
public sealed partial class Cake : PlateView
{
    public const float dishScaleFactor = 0.95f;

    public static readonly Vector3 scaleFactor = SliceMesh.Stretch;

    private const string StarfishItem = "SaoBien";
    private const float OpenGapSeconds = 0.5f;
    private const float CloseGapSeconds = 0.3f;
    private const float CloseGapDelay = 0.3f;
    private const float HighlightTurnSeconds = 3;

    private readonly SceneObject _optStarDish = new Model(PlateProps.StarDish).Hidden();
    private readonly SceneObject arrow = new Model(PlateProps.Arrow).Hidden();
    private readonly List<Tween> turns = [];
    private readonly List<Tween> _rotateTws = [];

    /// <param name="ghostIndex">The kind that was hidden in the tray and is now revealed.</param>
    public Cake(Plate contents, int shiftDegree, ItemSO? targetItem = null, int? ghostIndex = null)
        : base(contents.WithoutEmptyGroups())
    {
        this.shiftDegree = shiftDegree;
        this.targetItem = targetItem;
        LocalScale = new Vector3(BoardSpace.PlateScale);
        this.With(plate2d, _optStarDish, arrow);
        newInit(ghostIndex);
        setupCake();
    }

    public enum CakeSituation
    {
        idle,
        merging,
        empty,
        delivered,
        waitingMerge,
        frozen,
    }

    public CakeSituation situation
    {
        get;
        private set
        {
            field = value;
            Contents.IsFrozen = value == CakeSituation.frozen;
        }
    }

    /// <summary>The number of its cell, on either kind of board.</summary>
    public int indexGrid { get; set; } = -1;

    /// <summary>Its column and row on a rectangular board.</summary>
    public int xGrid { get; set; } = -1;
    public int yGrid { get; set; } = -1;

    public int index => Contents.Serial;
    public int totalPieAngle => Contents.Total;

    /// <summary>The kind of the whole cake that it completed, or -1.</summary>
    public int isFullIndex { get; private set; } = -1;

    /// <summary>What that cake is worth.</summary>
    public int price { get; private set; }

    public ItemSO? targetItem { get; set; }

    /// <summary>The doily under the cake. Each kind that joins the plate makes it a little smaller.</summary>
    public SceneObject plate2d { get; } = new Model(PlateProps.Doily);

    public bool isSelectionAvailable() => situation == CakeSituation.idle;

    public bool isStillWaiting() => situation is CakeSituation.idle or CakeSituation.waitingMerge;

    public bool isMergeAvailable() => isStillWaiting() && isFullIndex == -1;

    public bool allWaiting() => (isStillWaiting() || situation == CakeSituation.frozen) && isFullIndex == -1;

    public void makeMerging() => Steady(CakeSituation.merging);

    public void makeIdle() => Steady(CakeSituation.idle);

    public void makeMergeWaiting() => situation = CakeSituation.waitingMerge;

    public void freeze() => situation = CakeSituation.frozen;

    public void unfreeze() => situation = CakeSituation.idle;

    public void stopBeating() => dish.KillTweens();

    public void setupCake()
    {
        LayOutGroups();
        Contents.CarriesTarget = gem.Show(targetItem);
        if (!Contents.CarriesTarget)
            targetItem = null;
        _optStarDish.Active = targetItem?.Name == StarfishItem;
    }

    /// <summary>The groups behind a kind turn aside for slices that are about to land.</summary>
    public void checkShiftBeforeMerge(int kind, int degrees) => TurnGroups(kind, degrees, OpenGapSeconds, delay: 0);

    /// <summary>The groups behind a kind close up after its slices have left.</summary>
    public void checkShiftWhileMerge(int kind) => TurnGroups(kind, 0, CloseGapSeconds, CloseGapDelay);

    /// <summary>Points from the plate's rim at the plate that its slices are going to.</summary>
    public void showMergeDir(Cake other)
    {
        Vector3 way = other.Position - Position;
        arrow.LocalAngles = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X)), 0);
        arrow.Active = true;
    }

    public void hideMergeDir() => arrow.Active = false;

    /// <summary>Starts or stops the slow spin that draws the eye to this plate.</summary>
    public void Rotate(bool isPlay)
    {
        _rotateTws.ForEach(spin => spin.Kill());
        _rotateTws.Clear();
        if (isPlay)
            _rotateTws.AddRange(
                pies.Select(pie => pie.RotateBy(new(0, 360, 0), HighlightTurnSeconds).Eased(Ease.Linear).Looped())
            );
        else
            TurnGroups(kind: -1, 0, CloseGapSeconds, delay: 0);
    }

    /// <summary>The wobble of a plate that is in the way.</summary>
    public void Shake()
    {
        this.CompleteTweens();
        this.SetScale(BoardSpace.PlateScale);
        this.ShakeScale(new Vector3(0.1f, 0, 0.1f), seconds: 1, vibrato: 10, randomness: 10);
    }

    private void newInit(int? ghostIndex)
    {
        foreach (SliceGroup group in Contents.Groups.ToArray())
        {
            Pie pie = AddPie(group.Kind);
            if (group.Kind == ghostIndex)
                Array.ForEach(Ghost.Over(pie.pieNum, turn: 5, lift: 0.03f), cover => pie.Add(cover).Dissvolve());
        }
    }

    protected override void OnGroupAdded() => plate2d.LocalScale *= new Vector3(dishScaleFactor, 1, dishScaleFactor);

    private void Steady(CakeSituation next)
    {
        stopBeating();
        dish.SetScale(1);
        situation = next;
    }

    /// <summary>Aims at where each group belongs, not at an offset, so a turn that is cut short leaves no overlap.</summary>
    private void TurnGroups(int kind, int incomingDegrees, float seconds, float delay)
    {
        turns.ForEach(turn => turn.Kill());
        turns.Clear();
        int gap = 0;
        for (int at = 0; at < pies.Count; at++)
        {
            Pie pie = pies[at];
            turns.Add(pie.RotateTo(new Vector3(0, StartAngleOf(pie) - gap, 0), seconds).Delayed(delay));
            if (pie.Kind == kind)
                gap = incomingDegrees;
        }
    }
}
