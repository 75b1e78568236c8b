/*
 * Maps the tutorial names in level files to ready pages of title, text and picture. The pages are
 * built once and shared by every lookup.
 */
using Tovik.Game.Data.LevelSystem;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>The pages that explain what a level holds, by the names that level files use.</summary>
public static class LevelTutorials
{
    /// <summary>
    /// The gem page borrows the first gem's picture for all gems, and the two bubble pages differ
    /// in their number of layers.
    /// </summary>
    private static readonly Dictionary<string, TutorialSO> Pages = new()
    {
        ["points"] = new("Bake for Points", "Every whole cake scores.\nFill the bar to win!", CakeIcons.Whole),
        ["gem"] = new(
            "Gems",
            "Finish a cake on a gem's plate to collect it!",
            LevelProps.PictureOf(LevelProps.Gems[0].Mesh)
        ),
        ["bubble"] = new("Bubbles", "Finish a cake next to a bubble to pop it!", new SoapBubbleArt(1)),
        ["layers"] = new("Tough Bubbles", "Each cake next to one pops a single layer.", new SoapBubbleArt(3)),
        ["ice"] = new("Ice", "Finish a cake next to the ice to free its plate!", Theme.Icon("ice")),
        ["troy"] = new("Meet Troy", "He hops after every move and leaves a plate behind!", LevelProps.TroyPicture),
    };

    /// <summary>
    /// Names match by exact case, so "Ice" fails like any unknown name, with an error that quotes
    /// it.
    /// </summary>
    public static TutorialSO Named(string name) =>
        Pages.GetValueOrDefault(name) ?? throw new FormatException($"There is no tutorial '{name}'.");
}
