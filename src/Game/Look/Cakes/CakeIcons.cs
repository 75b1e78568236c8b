namespace Tovik.Game.Look.Cakes;

/// <summary>
/// The house cake, the first of the catalogue, as a picture where a screen means cake in general: drawn from the same
/// slices as the board, so that a popup never shows a flatter cake than the one in play.
/// </summary>
public static class CakeIcons
{
    /// <summary>A cut cake on its plate.</summary>
    public static Art Whole => new CakeArt(House);

    /// <summary>One slice without a plate, for small places such as a goal or a hub.</summary>
    public static Art Slice => new CakeArt(House, Slices: 1, OnPlate: false);

    private static CakeRecipe House => CakeCatalogue.All[0].Recipe;
}
