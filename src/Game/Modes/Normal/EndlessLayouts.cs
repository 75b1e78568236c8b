using Tovik.Game.Board.Rules;

namespace Tovik.Game.Modes.Normal;

/// <summary>Decides which pieces of an endless deal carry two plates, and how those lie.</summary>
public sealed class EndlessLayouts
{
    private int numberOfRoundsWithoutDoublePlates;

    /// <param name="roomy">Small boards only ever get single plates.</param>
    /// <param name="bannerShows">A banner would cover an upright piece in the last slot.</param>
    public ShapeStyleEnum[] Draw(int pieces, ProbabilityByScore odds, bool roomy, bool bannerShows)
    {
        int lucky = Enumerable.Range(0, pieces).Count(_ => Rng.Range(0, 100) < odds.Probability);
        int doubles = roomy && numberOfRoundsWithoutDoublePlates >= odds.WaitForRounds ? Math.Min(lucky, odds.Max) : 0;
        if (doubles <= 0)
            numberOfRoundsWithoutDoublePlates++;

        var styles = new ShapeStyleEnum[pieces];
        foreach (int slot in DrawSlots(pieces, doubles))
            styles[slot] = DrawPairStyle(odds.HasCross);
        for (int slot = 0; slot < pieces; slot++)
            styles[slot] = Corrected(styles, slot, bannerShows);
        return styles;
    }

    /// <summary>The straight styles come first, then the diagonal ones; all are equally likely.</summary>
    private static ShapeStyleEnum DrawPairStyle(bool withDiagonals)
    {
        const int weight = 25;
        int styles = withDiagonals ? 4 : 2;
        return ShapeStyleEnum.Horizontal + Rng.Range(0, styles * weight) / weight;
    }

    private static List<int> DrawSlots(int pieces, int count)
    {
        List<int> left = [.. Enumerable.Range(0, pieces)];
        List<int> chosen = [];
        while (chosen.Count < count)
        {
            chosen.Add(Rng.Pick(left));
            left.Remove(chosen[^1]);
        }
        return chosen;
    }

    /// <summary>The tray has room for one lying piece, and not in its middle.</summary>
    private static ShapeStyleEnum Corrected(ShapeStyleEnum[] styles, int slot, bool bannerShows)
    {
        ShapeStyleEnum style = styles[slot];
        if (style == ShapeStyleEnum.Orthogonal && slot == 2 && bannerShows)
            style = ShapeStyleEnum.Horizontal;
        bool mustStand = slot == 1 || styles.Take(slot).Contains(ShapeStyleEnum.Horizontal);
        return style == ShapeStyleEnum.Horizontal && mustStand ? ShapeStyleEnum.Orthogonal : style;
    }
}
