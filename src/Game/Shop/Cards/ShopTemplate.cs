using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Cards;

public enum CardShape
{
    /// <summary>Title, picture, contents and button, one above the other.</summary>
    Upright,

    /// <summary>The picture on the left; title, contents and button stacked beside it.</summary>
    Wide,

    /// <summary>Picture, title over contents, and button, side by side.</summary>
    Strip,
}

/// <summary>The measurements of one kind of pack card.</summary>
/// <param name="Thirds">How much of a section's row it takes.</param>
public sealed record ShopTemplate(
    CardShape Shape,
    int Thirds,
    float Width,
    float Height,
    float Cover,
    int Tiles,
    float TileSize
)
{
    public const int ThirdsPerRow = 3;
    public const float Gap = 24;
    public const float RowWidth = 3 * Third + 2 * Gap;
    private const float Third = 320;

    private static readonly Dictionary<ShopTemplateType, ShopTemplate> All = new()
    {
        [ShopTemplateType.ItemFullA1] = new(CardShape.Wide, 3, RowWidth, 400, 300, 4, 124),
        [ShopTemplateType.ItemFullA2] = new(CardShape.Wide, 3, RowWidth, 400, 330, 5, 104),
        [ShopTemplateType.ItemFullA3] = new(CardShape.Wide, 3, RowWidth, 400, 320, 6, 90),
        [ShopTemplateType.ItemFullA4] = new(CardShape.Wide, 3, RowWidth, 420, 360, 3, 140),
        [ShopTemplateType.ItemHalfA1] = new(CardShape.Upright, 1, Third, 470, 210, 0, 0),
        [ShopTemplateType.ItemHalfA2] = new(CardShape.Wide, 2, 2 * Third + Gap, 470, 300, 0, 0),
        [ShopTemplateType.ItemHalfA3] = new(CardShape.Upright, 1, Third, 470, 180, 2, 92),
        [ShopTemplateType.ItemTallA1] = new(CardShape.Upright, 3, 680, 760, 410, 3, 110),
        [ShopTemplateType.ItemTallA2] = new(CardShape.Wide, 3, 900, 440, 340, 4, 104),
        [ShopTemplateType.BannerA1] = new(CardShape.Strip, 3, RowWidth, 240, 170, 3, 110),
        [ShopTemplateType.BannerA2] = new(CardShape.Strip, 3, RowWidth, 240, 180, 3, 110),
        [ShopTemplateType.BannerA3] = new(CardShape.Strip, 3, RowWidth, 240, 190, 4, 100),
    };

    private static readonly Tone Chocolate = new(Color.Rgb(0x9a6a58), Color.Rgb(0x5a3440), Color.Rgb(0x381c2c));

    /// <summary>Without tiles, a card writes the amount of its first line in large type.</summary>
    public bool ShowsAmount => Tiles == 0;

    public static ShopTemplate? Find(ShopTemplateType type) => All.GetValueOrDefault(type);

    /// <summary>
    /// Cards narrower than a row gather in one until it holds a whole row or more, so two cards of two thirds share one;
    /// a card as wide as a row stands in a row of its own, and leaves an unfinished row of narrow cards as it was.
    /// </summary>
    /// <param name="thirds">How much of a row each card takes.</param>
    public static List<Range> Rows(IReadOnlyList<int> thirds)
    {
        List<Range> rows = [];
        int start = 0,
            used = 0;
        for (int i = 0; i < thirds.Count; i++)
        {
            if (i > start && thirds[i] >= ThirdsPerRow)
            {
                rows.Add(start..i);
                (start, used) = (i, 0);
            }
            used += thirds[i];
            if (used >= ThirdsPerRow)
            {
                rows.Add(start..(i + 1));
                (start, used) = (i + 1, 0);
            }
        }
        if (start < thirds.Count)
            rows.Add(start..thirds.Count);
        return rows;
    }

    /// <summary>None for a number that names no background.</summary>
    public static Tone? ToneOf(Background background) =>
        background switch
        {
            Background.Yellow or Background.BannerYellow => Tone.Orange,
            Background.Green => Tone.Gold,
            Background.Blue or Background.BannerBlue or Background.TallBlueV5 => Tone.Blue,
            Background.Purple or Background.BannerPurple or Background.TallPurple => Tone.Purple,
            Background.Turquoise => Tone.Teal,
            Background.Pink or Background.BannerPink or Background.TallPink or Background.TallPinkV5 => Tone.Pink,
            Background.DarkGrey or Background.TallDarkGrey => Chocolate,
            Background.TallMixed => Tone.Purple with { Top = Tone.Pink.Top },
            _ => null,
        };
}
