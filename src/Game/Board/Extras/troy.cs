using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Extras;

/// <summary>A piece that hops about a level's board and leaves plates behind. It is as large as a plate there.</summary>
public sealed class troy : SceneObject
{
    private readonly SceneObject shadow = new Model(PlateMesh.Shadow);
    private Vector3 localPos;
    private float startZ;
    private bool playing;

    /// <param name="model">Modelled y-up.</param>
    public troy(SceneObject model)
        : base(nameof(troy))
    {
        LocalAngles = BoardSpace.Upright;
        LocalScale = new Vector3(BoardSpace.PlateScale);
        this.With(shadow, model);
    }

    public int indexGrid { get; private set; } = -1;

    public void resetTroyCustomGrid(int iGrid) => indexGrid = iGrid;

    /// <summary>From now on the shadow stays on the table while the piece rises.</summary>
    public void playShadow()
    {
        if (!playing)
        {
            localPos = shadow.LocalPosition;
            startZ = Position.Z;
            playing = true;
        }
    }

    public void stopShadow()
    {
        playing = false;
        shadow.LocalPosition = localPos;
    }

    protected override void OnFrame()
    {
        if (playing)
            shadow.LocalPosition = localPos with { Y = localPos.Y + (Position.Z - startZ) / LocalScale.Y };
    }
}
