using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>The pig, or one of its pieces, painted as the modelled icons are.</summary>
/// <param name="Piece">An index into <see cref="PiggyModels.Pieces"/>; none for the whole pig.</param>
public sealed record PiggyArt(int? Piece = null) : Art
{
    private const float Tilt = 14;
    private const float WholeSpan = 1.3f;
    private const float PieceSpan = 0.62f;

    /// <summary>The height of the model that sits at the middle of the whole pig's picture.</summary>
    public const float CentreHeight = 0.56f;

    private static readonly Vector3 WholeCentre = new(0, CentreHeight, 0);

    public static readonly PiggyArt Whole = new();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Piece is { } piece)
            MeshPainter.Paint(canvas, size, PiggyModels.Pieces[piece].Make(), Tilt, Vector3.Zero, PieceSpan);
        else
            MeshPainter.Paint(canvas, size, PiggyModels.Whole(), Tilt, WholeCentre, WholeSpan);
    }

    /// <summary>How many interface units of a picture of <paramref name="side"/> one model unit takes.</summary>
    public static float UnitsPerModel(float side) => side / WholeSpan;

    /// <summary>The side of a piece's picture beside a whole pig of <paramref name="side"/>.</summary>
    public static float PieceSide(float side) => side * PieceSpan / WholeSpan;
}
