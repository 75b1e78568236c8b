/*
 * Stages each exhibit of the gallery in turn and checks its visible buttons against the rules that
 * tie a colour to a role. Misdressed yields one message for each broken rule, and the test
 * collects them over the whole gallery before it fails, so one run lists all offenders. The small
 * predicates at the end decide a button's role from its type, its label or its place in the scene
 * tree.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Testing;
using Tovik.Game.Shop.Buttons;
using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

/// <summary>A button's colour says what it does, on every picture of the gallery.</summary>
[Collection(nameof(MemoryTests))]
public sealed class ButtonRoleTests
{
    /// <summary>
    /// Matched against the whole label, ignoring case, so a longer text that merely begins with one
    /// of these is not taken for a refusal.
    /// </summary>
    private static readonly string[] Declines = ["No", "No thanks", "Later"];

    /// <summary>The colours that the table in <see cref="Tone"/> gives a meaning, the only ones a button wears.</summary>
    private static readonly Tone[] Meanings =
    [
        Tone.Green,
        Tone.Purple,
        Tone.Blue,
        Tone.Orange,
        Tone.Red,
        Tone.Quiet,
        Tone.Gold,
        Tone.Teal,
        Tone.Muted,
    ];

    [Fact]
    public void EachRoleHasItsOwnLook()
    {
        var wrong = new List<string>();
        foreach (Exhibit exhibit in Gallery.Exhibits)
        {
            using Playtester game = exhibit.Stage();
            // Misdressed runs lazily, and AddRange reads it to the end here, while the staged game
            // is not yet disposed.
            wrong.AddRange(Misdressed(game).Select(button => $"{exhibit.Name}: {button}"));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct()));
    }

    private static IEnumerable<string> Misdressed(Playtester game)
    {
        List<Button> shown = game.World.Scenes.FindAll<Button>().FindAll(button => button.IsVisible);
        foreach (TextButton button in shown.OfType<TextButton>())
        {
            bool videoButton = button.Find<RVButtonController>() is not null;
            // A video button can have its icon switched off, and then it need not be purple. It is
            // also left out of the green rule below, whatever its icon shows.
            bool playsVideo = videoButton && button.Icon.IsActiveInWorld;
            if (playsVideo && button.Tone != Tone.Purple)
                yield return $"the video button \"{button.Label.PlainText}\" is not purple";
            if (
                Declines.Contains(button.Label.PlainText, StringComparer.OrdinalIgnoreCase)
                && button.Tone != Tone.Quiet
            )
                yield return $"\"{button.Label.PlainText}\" declines but is not quiet";
            if (!videoButton && (Buys(button) || IsFree(button)) && button.Tone != Tone.Green)
                yield return $"\"{button.Label.PlainText}\" buys or grants but is not green";
            if (!Meanings.Contains(button.Tone))
                yield return $"\"{button.Label.PlainText}\" wears a colour that means nothing";
            // Purple without an icon is accepted only on tabs and in the testers' panel.
            if (button.Tone == Tone.Purple && !button.Icon.IsActiveInWorld && !IsTab(button) && !ForTesters(button))
                yield return $"\"{button.Label.PlainText}\" is purple but shows no video or ticket";
        }
        // Close buttons are found by name among the icon buttons, then judged by type: CloseButton
        // and types derived from it pass.
        foreach (IconButton close in shown.OfType<IconButton>().Where(button => button.Name == "Close"))
        {
            if (close is not CloseButton)
                yield return $"a close button of its own look, {close.GetType().Name}";
        }
    }

    /// <summary>
    /// Looks at the direct parent only, whereas ForTesters climbs through all ancestors.
    /// </summary>
    private static bool IsTab(TextButton button) => button.Parent is TabBar;

    /// <summary>The testers' panel keeps a look of its own, apart from the player's screens.</summary>
    private static bool ForTesters(SceneObject? item) =>
        item is not null && (item is DebugOptionsScreen || ForTesters(item.Parent));

    private static bool Buys(TextButton button) =>
        button is PurchaseButton or SinglePurchaseButton or CoinPriceButton or PurchaseWithCoinsButton;

    private static bool IsFree(TextButton button) =>
        button.Label.PlainText.Equals("Free", StringComparison.OrdinalIgnoreCase);
}
