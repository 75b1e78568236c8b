namespace Tovik.Game.Look.Dressing;

/// <summary>
/// The motifs as patterns over the face: how much of the accent shows at a point, and how far the face rises there.
/// Each repeats from cell to cell, so that a hollow's floor carries on the table's pattern around it.
/// </summary>
public static class TableMotifs
{
    private const float Turn = 2 * MathF.PI;

    /// <summary>Bands a quarter of a cell apart, half of them coloured.</summary>
    private const int Bands = 4;

    /// <summary>A coloured band is a thread thicker, so that the light catches its edges.</summary>
    private const float BandRise = 0.003f;

    private const int PricksAcross = 3;
    private const float PrickRadius = 0.1f;
    private const float PrickDepth = 0.012f;
    private const int StripesAcross = 3;
    private const float RidgeHeight = 0.02f;
    private const float MainVeinWidth = 0.09f;
    private const float FaintVeinWidth = 0.06f;

    /// <summary>How far off a point a vein's wave is sampled again, to find how fast it turns there.</summary>
    private const float Nudge = 1e-3f;

    /// <summary>
    /// How fine a face's grid must be to carry the motif: the checks need only their edges, each prick a point of its
    /// own with a ring round it, and the stripes and veins enough to curve.
    /// </summary>
    public static float StepOf(TableMotif motif) =>
        motif switch
        {
            TableMotif.Checks => 1f / (2 * Bands),
            TableMotif.Pricks => 1f / (3 * PricksAcross),
            _ => 1 / 18f,
        };

    /// <summary>How many of a face's grid steps lie between the motif's straight edges, which the grid follows; 0 for none.</summary>
    public static int StepsBetweenEdges(TableMotif motif) =>
        motif == TableMotif.Checks ? (int)MathF.Round(1f / (2 * Bands) / StepOf(motif)) : 0;

    /// <summary>The share of the accent at a point given in cells from a cell's middle, and the rise of the face there.</summary>
    public static (float Accent, float Rise) At(TableMotif motif, Vector2 point) =>
        motif switch
        {
            TableMotif.Checks => Checks(point),
            TableMotif.Pricks => Pricks(point),
            TableMotif.Veins => (Veins(point), 0),
            TableMotif.Stripes => Stripes(point),
            _ => (0, 0),
        };

    private static (float, float) Checks(Vector2 point)
    {
        float across = Band(MathF.Sin(Turn * Bands * point.X));
        float along = Band(MathF.Sin(Turn * Bands * point.Y));
        return ((across + along) / 2, BandRise * (across + along));
    }

    /// <summary>A soft-edged square wave, so that the bands' edges do not step along the grid that carries them.</summary>
    private static float Band(float wave) => Maths.Clamp01(wave * 2.5f + 0.5f);

    private static (float, float) Pricks(Vector2 point)
    {
        Vector2 lattice = point * PricksAcross;
        Vector2 offset = (lattice - new Vector2(MathF.Round(lattice.X), MathF.Round(lattice.Y))) / PricksAcross;
        float hole = Maths.Clamp01(1 - offset.LengthSquared() / (PrickRadius * PrickRadius));
        float browning = 0.5f + 0.25f * (MathF.Sin(Turn * (point.X + 2 * point.Y)) + MathF.Cos(Turn * 3 * point.X));
        return (0.35f * browning + 0.5f * hole, -PrickDepth * hole * hole);
    }

    /// <summary>
    /// Veins where a warped wave crosses zero, a main one and a fainter one across it. Each is as wide everywhere,
    /// however fast its wave turns, by measuring how far the point lies from the crossing.
    /// </summary>
    private static float Veins(Vector2 point) =>
        Maths.Clamp01(0.85f * Vein(MainVein, point, MainVeinWidth) + 0.4f * Vein(FaintVein, point, FaintVeinWidth));

    private static float Warp(Vector2 point) =>
        0.8f * MathF.Sin(Turn * (2 * point.X - point.Y)) + 0.35f * MathF.Sin(Turn * (3 * point.Y + point.X));

    private static float MainVein(Vector2 point) => MathF.Sin(Turn * (point.X + 2 * point.Y) / 2 + Warp(point));

    private static float FaintVein(Vector2 point) => MathF.Sin(Turn * (3 * point.X - point.Y) / 2 + 0.7f * Warp(point));

    private static float Vein(Func<Vector2, float> wave, Vector2 point, float width)
    {
        float here = wave(point);
        var slope = new Vector2(wave(point + new Vector2(Nudge, 0)) - here, wave(point + new Vector2(0, Nudge)) - here);
        float distance = MathF.Abs(here) / MathF.Max(slope.Length() / Nudge, 1e-3f);
        return Maths.Clamp01(1 - distance / width);
    }

    private static (float, float) Stripes(Vector2 point)
    {
        float wave = MathF.Sin(Turn * StripesAcross * (point.X + point.Y));
        return (Band(wave), RidgeHeight * 0.5f * (1 + wave));
    }
}
