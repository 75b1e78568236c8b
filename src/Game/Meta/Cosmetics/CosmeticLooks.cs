/*
 * Maps a cosmetic's kind and id to the finish that draws it, using one fixed array per kind with
 * the id as index. CosmeticManager reads the arrays when it dresses the board, falling back to a
 * built-in finish for an id outside them, while CosmeticMeshes and DecorationSceneController index
 * them directly and would throw. Effects take two routes: the board gets a burst turned by the
 * item's roll through OnTheBoard, and the page's preview gets the plain one from BurstOf.
 */
using Tovik.Game.Board.Effects;
using Tovik.Game.Look.Dressing;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>What each cosmetic looks like, by its kind and its id. A table's id is its place in this list.</summary>
public static class CosmeticLooks
{
    /// <summary>
    /// Append new tables at the end: the chosen id is saved as a bare index, so reordering would
    /// change what a player's saved choice looks like.
    /// </summary>
    public static readonly TableFinish[] Tables =
    [
        new("picnic", 0xfff1ec, 0xffffff, 0xe2574c, 0xffc9c2, 0xe98a80, 0xffffff)
        {
            Motif = TableMotif.Checks,
            Accent = 0xea5f55,
        },
        TableFinish.Biscuit,
        new("marble", 0xf4f1f6, 0xffffff, 0xb9b2c8, 0xe2dcea, 0xb3a9c4, 0xf7b6d2)
        {
            Gloss = 0.35f,
            Motif = TableMotif.Veins,
            Accent = 0x9c90b4,
        },
        new("mint", 0xc9f4df, 0xeafff4, 0x4fb98b, 0x9fe2c3, 0x63b894, 0xffffff),
        new("candy", 0xffd0e4, 0xffeef6, 0xf0609a, 0xffa8cc, 0xdd6f9d, 0xfff3a8)
        {
            Gloss = 0.3f,
            Motif = TableMotif.Stripes,
            Accent = 0xff8cbc,
        },
        new("walnut", 0xc98a5a, 0xe7b486, 0x7a4226, 0xa56a43, 0x6f3f22, 0xffd28a),
    ];

    /// <summary>
    /// Place 0 is the floor every player owns, and the same finish that the board falls back to.
    /// </summary>
    public static readonly FloorFinish[] Floors =
    [
        FloorFinish.Mint,
        new("parquet", FloorPattern.Boards, 0xe7b27a, 0xd69a62, 0xa86a3c),
        new("checkers", FloorPattern.Tiles, 0xfff3e4, 0xf27c8e, 0xc9a1a8),
        new("garden", FloorPattern.Tiles, 0x9fe07a, 0x86d267, 0x5ca84a, Strewn: 0xfff2a0),
        new("beach", FloorPattern.Boards, 0xffe2a8, 0xf8d594, 0xe0b36e, Strewn: 0xffffff),
        new("clouds", FloorPattern.Tiles, 0xd8ecff, 0xc2ddff, 0x9bbcef, Strewn: 0xffffff),
    ];

    /// <summary>
    /// Place 0 is likewise owned by everyone and matches the board's fallback.
    /// </summary>
    public static readonly PlateFinish[] Plates =
    [
        PlateFinish.Porcelain,
        new("rose", 0xd98aa8, 0xffd6e6, 0xff8fb8, 0xffe2ee, 0xfff0f6, 0xfff8fb),
        new("sky", 0x7fb2e0, 0xcfe6ff, 0x6fb6ff, 0xe2f0ff, 0xf0f7ff, 0xffffff),
        new("lace", 0xcdb89a, 0xfff4e0, 0xfffaf0, 0xf7e9d2, 0xfff6e8, 0xfffcf4),
        new("silver", 0x9ea6b8, 0xdfe4ee, 0xf4f7ff, 0xcfd5e2, 0xeef1f8, 0xffffff) { RimGloss = 0.8f },
        new("gold", 0xc9923a, 0xfff2d0, 0xffc93a, 0xf7e3b4, 0xfff6e2, 0xffffff) { RimGloss = 0.8f },
    ];

    /// <summary>None is the board's own burst of confetti.</summary>
    public static readonly EffectFinish?[] Effects =
    [
        null,
        new("hearts", EffectBursts.Hearts),
        new("stars", EffectBursts.Stars),
        new("bubbles", EffectBursts.Bubbles),
        new("petals", EffectBursts.Petals),
        new("fireworks", EffectBursts.Fireworks),
    ];

    /// <summary>The burst that an effect plays, the board's own for the first.</summary>
    public static ParticleStyle[] BurstOf(int id) => Effects.ElementAtOrDefault(id)?.Burst ?? BoardParticles.Delivery;

    /// <summary>An effect as the board plays it: its burst turned in the picture's plane by the item's roll.</summary>
    public static EffectFinish? OnTheBoard(CosmeticData? item) =>
        item is null || Effects.ElementAtOrDefault(item.id) is not { } effect ? null
        : item.EffectRotation.Z == 0 ? effect
        : effect with { Burst = [.. effect.Burst.Select(style => Turned(style, item.EffectRotation.Z))] };

    /// <summary>
    /// Both ends shift by the same roll, so the spread keeps its width: 80 to 100 with a roll of 15
    /// becomes 95 to 115. The copy leaves the shared style unturned for the preview.
    /// </summary>
    private static ParticleStyle Turned(ParticleStyle style, float roll) =>
        style with
        {
            Direction = new(style.Direction.Min + roll, style.Direction.Max + roll),
        };

    /// <summary>
    /// With six tables, id 5 exists and 6 does not. Effect 0 exists although its entry is null.
    /// </summary>
    public static bool Exists(CosmeticType type, int id) =>
        id >= 0
        && id
            < type switch
            {
                CosmeticType.Table => Tables.Length,
                CosmeticType.Floor => Floors.Length,
                CosmeticType.Plate => Plates.Length,
                _ => Effects.Length,
            };
}
