/*
 * Tests the hints a player meets at home: the how-to-play page that reveals its points in turn,
 * and the bubble that says why something is closed. Each test starts a Playtester at home, opens
 * or taps a hint, lets game time pass and then looks at the visible texts and rectangles. The
 * bubble's geometry goes through DrawnOver and ButtonsCovered, which return the offenders, so an
 * empty result passes and a failure names them. Reveal times are compared through Near, as a text
 * is only noticed at the end of a frame.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.App;

public sealed class HintTests
{
    [Fact]
    public void AHowToPlayPageRevealsItsPointsInTurnAndTellsWhenItIsDismissed()
    {
        using Playtester game = Playtester.AtHome();
        var page = new TutorialSO(
            "Rules",
            "Read them",
            "Got it",
            new TutorialArea("One", Theme.Icon("shortcake")),
            new TutorialArea("Two"),
            new TutorialArea("Three"),
            new TutorialArea("Four")
        );
        var tutorial = Ui.Show<TutorialUi>();
        int dismissed = 0;
        tutorial.IsTutorialButtonClicked += () => dismissed++;
        tutorial.OpenTutorial(page);

        var shown = new List<(float At, string Text)>();
        // Keeps each text with the time of the first frame that showed it. Texts already in the
        // list are skipped, so one that stays on the screen keeps its first time.
        game.FrameEnded += () =>
            shown.AddRange(
                game.VisibleTexts()
                    .Where(text => !shown.Exists(seen => seen.Text == text))
                    .Select(text => (Time.Now, text))
            );
        float opened = Time.Now;
        game.Wait(3);

        float When(string text) => shown.Find(seen => seen.Text == text).At - opened;
        Assert.True(When("Rules") < 0.1f);
        // The points come about 0.51 s apart and the button 0.76 s after the third: 1.52 + 0.76 =
        // 2.28.
        Assert.Equal(
            [0.5f, 1.01f, 1.52f, 2.28f],
            new[] { When("One"), When("Two"), When("Three"), When("Got it") },
            new Near(0.05f)
        );
        // The wait of 3 s runs well past the button at 2.28 s, so the page has finished its reveal
        // with three of the four points it was given.
        Assert.DoesNotContain(shown, seen => seen.Text == "Four");

        game.TapAndSettle("Got it");
        Assert.Equal(1, dismissed);
        Assert.False(tutorial.Status);
    }

    /// <summary>A page opened over a reveal still under way starts its own beside it: both run to their end.</summary>
    [Fact]
    public void ASecondPageLeavesTheFirstRevealRunning()
    {
        using Playtester game = Playtester.AtHome();
        var tutorial = Ui.Show<TutorialUi>();
        tutorial.OpenTutorial(new TutorialSO("Rules", "", "Got it", new TutorialArea("One")));
        float opened = Time.Now;
        game.Wait(1);
        tutorial.OpenTutorial(new TutorialSO("More rules", "", "Okay", new TutorialArea("Two")));

        float? buttonShown = null;
        // The first frame that shows the word fixes the time; until then the value stays null and
        // each frame looks again.
        game.FrameEnded += () => buttonShown ??= game.VisibleTexts().Contains("Okay") ? Time.Now - opened : null;
        game.Wait(3);

        // The first reveal, begun at 0 s, reaches the button at 2.28 s, when it already carries
        // the second page's word. Had the second page, opened at 1 s, started the count afresh,
        // the word would appear only near 3.28 s.
        Assert.Equal(2.28f, buttonShown ?? 0, new Near(0.05f));
    }

    [Fact]
    public void ATooltipPopsInOnItsButtonAndClosesBySelfOnceFromItsFirstShow()
    {
        using Playtester game = Playtester.AtHome();
        var tooltip = new ToolTipController();
        tooltip.SetLevel(4);
        var button = new TextButton("Why", Tone.Blue, null).Named("Why").At(Anchors.Centre);
        tooltip.OpenWith(button);
        Ui.Get(UIType.MainUI).Add(button).Add(tooltip);

        game.Tap("Why");
        Assert.Contains("Available at level 4", game.VisibleTexts());
        game.Wait(1);
        game.Tap("Why");
        game.Wait(0.7f);
        // About 1.7 s have passed since the first tap but only 0.7 s since the second, so the
        // closing time counts from the first show and a further tap does not put it off.
        Assert.False(tooltip.Active);
    }

    /// <summary>
    /// The entries stand in the page's right-hand column, under the top bar: the reason wraps, as written, stays in
    /// view, is drawn over everything it meets, and covers none of the buttons around it, the settings' gear and the
    /// entries above and below included.
    /// </summary>
    [Theory]
    [InlineData("Clover", 1, "Available in Level 4")]
    [InlineData("Clover", 3, "Available in Level 4")]
    [InlineData("Summer", 3, "Available in Level 4")]
    [InlineData("Summer", 4, "Coming Soon")]
    public void AClosedEventEntrySaysWhyInABubbleOverAllOfThePage(string entry, int level, string reason)
    {
        using Playtester game = Playtester.AtHome(() => Playtester.ReachLevel(level));
        // With the pass ended, the player's level still decides the wording: at level 3 the entry
        // names the level it needs, and from level 4, where that no longer applies, it says Coming
        // Soon.
        Saves.SummerPass.Data.battlePassEnded = true;

        game.Tap(entry);
        game.Wait(0.3f);
        Assert.Contains(reason, game.VisibleTexts());
        ToolTipController bubble = game.World.Scenes.FindAll<ToolTipController>().Single(each => each.IsVisible);
        Rect box = bubble.ScreenRect;
        Assert.True(Screen.Bounds.Encloses(box), $"{box} leaves the screen");
        Assert.Empty(DrawnOver(game, bubble));
        Assert.Empty(ButtonsCovered(game, bubble, entry));

        game.Wait(2);
        Assert.False(bubble.Active);
        GameButton button = game.World.Scenes.FindAll<GameButton>().Single(each => each.Name == entry);
        // Whatever parent the bubble has while it is drawn over the page, once closed it must hang
        // under the button that opened it.
        Assert.Same(button, bubble.Parent);
    }

    /// <summary>The bubble drawn over the whole page leaves with its entry when the player moves to another page.</summary>
    [Fact]
    public void AClosedEventEntrysBubbleLeavesWithItsPage()
    {
        using Playtester game = Playtester.AtHome(() => Playtester.ReachLevel(3));
        Saves.SummerPass.Data.battlePassEnded = true;
        game.Tap("Summer");
        game.Wait(0.3f);
        game.Tap("Shop");
        game.Wait(0.3f);

        Assert.DoesNotContain("Available in Level 4", game.VisibleTexts());
        Assert.DoesNotContain(game.World.Scenes.FindAll<ToolTipController>(), each => each.IsVisible);
        // Leaving the page in the middle of a show must not leave the bubble stuck: the same entry
        // has to open it again after the return.
        game.Tap("Home");
        game.Tap("Summer");
        game.Wait(0.3f);
        Assert.Contains("Available in Level 4", game.VisibleTexts());
    }

    /// <summary>The pictures and models drawn after a bubble that overlap it, other than its own text.</summary>
    private static Rect[] DrawnOver(Playtester game, ToolTipController bubble)
    {
        Rect box = bubble.ScreenRect;
        List<Quad> drawn = [];
        game.World.Ui.Collect(drawn);
        // The list is in drawing order, so whatever follows the bubble's own picture is painted
        // over it. The picture is found by reference, as another quad may look the same.
        int own = drawn.FindIndex(quad => ReferenceEquals(quad.Art, bubble.Art));
        // Without this check a missing bubble would give -1, and Skip(0) would then examine the
        // whole page as if it were drawn above.
        Assert.True(own >= 0, "the bubble is not drawn");
        // Quads with neither art nor camera are passed over. One wholly inside the box counts as
        // the bubble's own content, and one that merely touches its edge shares no area with it.
        return
        [
            .. drawn
                .Skip(own + 1)
                .Where(quad => quad.Art is not null || quad.Camera is not null)
                .Select(quad => new Rect(Vector2.Zero, quad.Size).Transformed(quad.Transform))
                .Where(above => !box.Encloses(above) && box.Intersect(above).HasArea),
        ];
    }

    /// <summary>The names of the buttons on the screen, other than the bubble's own, that the bubble overlaps.</summary>
    private static string[] ButtonsCovered(Playtester game, ToolTipController bubble, string entry)
    {
        Rect box = bubble.ScreenRect;
        // The entry that opened the bubble is left out by name, and so is a button large enough to
        // hold the whole bubble, since the bubble then lies within it rather than across its edge.
        return
        [
            .. game
                .World.Scenes.FindAll<GameButton>()
                .Where(button => button.IsVisible && button.Name != entry)
                .Where(button => !button.ScreenRect.Encloses(box) && box.Intersect(button.ScreenRect).HasArea)
                .Select(button => $"{button.Name} {button.ScreenRect}"),
        ];
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance does not chain: at 0.05, 0.50 equals 0.54 and 0.54 equals
        /// 0.58, but 0.50 does not equal 0.58. One hash for all values is what keeps equal values
        /// from ever hashing apart.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
