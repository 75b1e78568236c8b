using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

/// <summary>Letters that a player can still read on the small screen, on every picture of the gallery.</summary>
[Collection(nameof(MemoryTests))]
public sealed class LabelSizeTests
{
    /// <summary>The contact sheets of the cakes and the pictures are for us, not for players.</summary>
    private static readonly string[] ForUs = ["Cakes", "CakesColorBlind", "Icons"];

    [Fact]
    public void EveryShownLabelIsReadableAtTheSmallSize()
    {
        var tooSmall = new List<string>();
        foreach (Exhibit exhibit in Gallery.Exhibits.Where(each => !ForUs.Contains(each.Name)))
        {
            using Playtester game = exhibit.Stage();
            tooSmall.AddRange(TooSmall(game).Select(label => $"{exhibit.Name}: {label}"));
        }
        Assert.Empty(tooSmall);
    }

    private static IEnumerable<string> TooSmall(Playtester game) =>
        game
            .World.Scenes.FindAll<Label>()
            .Where(label => label.IsVisible && label.PlainText.Trim().Length > 0)
            .Select(label => (label, size: LetterSize(label)))
            .Where(each => each.size < Theme.SmallestText - 0.5f)
            .Select(each => $"\"{each.label.PlainText}\" at {each.size:0}");

    /// <summary>The letters' height on screen: the style's, scaled, and shrunk where the text did not fit its box.</summary>
    private static float LetterSize(Label label)
    {
        Vector2 text = new TextArt(
            label.Text,
            label.Style,
            label.Wraps ? MathF.Ceiling(label.Size.X) : float.MaxValue
        ).Size;
        Matrix3x2 toScreen = label.ToScreen;
        float scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        float fit = text.X <= 0 ? 1 : Math.Min(1, Math.Min(label.Size.X / text.X, label.Size.Y / text.Y));
        return label.Style.Size * scale * fit;
    }
}
