namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// Where the summer map's points stand, in steps of one cell: up the middle, then zig-zagging two cells to the left
/// and two to the right while climbing, and back to the middle for the cup on top.
/// </summary>
public static class MapPath
{
    public const int Points = 90;

    /// <summary>The cup stands this far above its step, in cells.</summary>
    public const float CupRise = 20 / 90f;

    private const int Blocks = 13;

    private static readonly Vector2 Up = new(0, 1);
    private static readonly Vector2 Left = new(-1, 0);
    private static readonly Vector2 Right = new(1, 0);

    private static readonly Vector2[] MapPointStart = [Vector2.Zero, Up, Up, Right, Right];
    private static readonly Vector2[] MapPointLeft = [Up, Up, Left, Left, Left, Left];
    private static readonly Vector2[] MapPointRight = [Up, Up, Right, Right, Right, Right];
    private static readonly Vector2[] MapPointEnd = [Up, Up, Right, Right, Up, Up, Up];

    /// <summary>Step k leads from point k-1 to point k; step 0 places nothing and the last leads nowhere.</summary>
    public static readonly Vector2[] Steps =
    [
        .. MapPointStart,
        .. Enumerable.Range(0, Blocks).SelectMany(block => block % 2 == 0 ? MapPointLeft : MapPointRight),
        .. MapPointEnd,
        Vector2.Zero,
    ];

    /// <summary>Each point's place in cells from the first, y up.</summary>
    public static Vector2[] Places()
    {
        var places = new Vector2[Points];
        for (int k = 1; k < Points; k++)
            places[k] = places[k - 1] + Steps[k];
        places[^1] += Up * CupRise;
        return places;
    }

    /// <summary>Which way the line from a point leaves: 0 up, 90 to the left, -90 to the right.</summary>
    public static float LineAngle(int point) =>
        Steps[point + 1] switch
        {
            var step when step == Right => -90,
            var step when step == Left => 90,
            _ => 0,
        };
}
