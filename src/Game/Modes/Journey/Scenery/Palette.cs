namespace Tovik.Game.Modes.Journey.Scenery;

/// <summary>The colours that one environment is painted in: warm, soft, and never grey.</summary>
public sealed record Palette(
    uint Backdrop,
    uint GrassNear,
    uint GrassFar,
    uint Meadow,
    uint RoadEdge,
    uint Road,
    uint Progress,
    uint Foliage,
    uint Blossom
)
{
    /// <summary>The ground is a floor of soft tiles rather than grass.</summary>
    public bool Tiled { get; init; }
}
