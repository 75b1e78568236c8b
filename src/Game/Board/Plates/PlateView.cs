using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Look.Dressing;

namespace Tovik.Game.Board.Plates;

/// <summary>What plates on the board and in the tray have in common: a dish, groups of slices and perhaps a gem.</summary>
public abstract class PlateView : SceneObject
{
    private readonly List<Pie> groups = [];

    protected PlateView(Plate contents)
    {
        Contents = contents;
        LocalAngles = BoardSpace.Upright;
        this.With(shadow, dish, gem);
    }

    public Plate Contents { get; }

    /// <summary>The turn of the first group about the plate, a multiple of a slice.</summary>
    public int shiftDegree { get; set; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Pie> pies => groups;

    public SceneObject shadow { get; } = new Model(PlateMesh.Shadow);
    public SceneObject dish { get; } = new Model(PlateMesh.Of(BoardDressing.Current.Plate, Detail.Low));
    public TargetGem gem { get; } = new();

    /// <summary>A plate that is on the board when the player chooses another plate changes with the rest.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        BoardDressing.Current.Changed += Redress;
        Redress();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BoardDressing.Current.Changed -= Redress;
    }

    // These two loop rather than query: a move of a chain asks them for every group of both its plates.
    public Pie? GetPie(int kind)
    {
        foreach (Pie pie in groups)
        {
            if (pie.Kind == kind)
                return pie;
        }
        return null;
    }

    /// <summary>The group of a kind, which is made on first use.</summary>
    public Pie AddPie(int kind)
    {
        if (GetPie(kind) is { } present)
            return present;
        Contents.Add(kind, 0);
        groups.Add(Add(new Pie(Contents, kind)));
        OnGroupAdded();
        return groups[^1];
    }

    /// <summary>A kind has joined the plate, whether it was there from the start or flew in.</summary>
    protected virtual void OnGroupAdded() { }

    /// <summary>Where a group begins: each goes on where the one before it ends.</summary>
    public float StartAngleOf(Pie pie)
    {
        int before = 0;
        foreach (Pie other in groups)
        {
            if (other == pie)
                break;
            before += other.pieTotalDegree;
        }
        return shiftDegree - before;
    }

    public void updateCake() => groups.ForEach(pie => pie.setupPie());

    private void Redress() => ((Model)dish).Mesh = PlateMesh.Of(BoardDressing.Current.Plate, Detail.Low);

    protected void LayOutGroups()
    {
        groups.ForEach(pie => pie.LocalAngles = new Vector3(0, StartAngleOf(pie), 0));
        updateCake();
    }
}
