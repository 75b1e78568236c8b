namespace Tovik.Game.Look.Dressing;

/// <summary>The colours of a plate's rings, from its foot to its middle, and of the band along its rim.</summary>
public sealed record PlateFinish(string Name, uint Foot, uint Outer, uint Rim, uint Inner, uint Well, uint Middle)
{
    /// <summary>The white porcelain of the first plates.</summary>
    public static readonly PlateFinish Porcelain = new(
        "porcelain",
        0xb8b4dc,
        0xe4e4fa,
        0xffffff,
        0xe6e2f6,
        0xf4f0fc,
        0xffffff
    );

    /// <summary>A metal rim shines; glazed ones keep the porcelain's satin.</summary>
    public float RimGloss { get; init; } = 0.2f;

    public uint[] Rings => [Foot, Outer, Rim, Inner, Well, Middle];
}
