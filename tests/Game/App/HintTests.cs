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
        Assert.Equal(
            [0.5f, 1.01f, 1.52f, 2.28f],
            new[] { When("One"), When("Two"), When("Three"), When("Got it") },
            new Near(0.05f)
        );
        Assert.DoesNotContain(shown, seen => seen.Text == "Four");

        game.TapAndSettle("Got it");
        Assert.Equal(1, dismissed);
        Assert.False(tutorial.Status);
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
        Assert.False(tooltip.Active);
    }

    /// <summary>The entries stand in the page's right-hand column: the reason wraps, as written, and stays in view.</summary>
    [Theory]
    [InlineData("Clover", 3, "Available in Level 4")]
    [InlineData("Summer", 3, "Available in Level 4")]
    [InlineData("Summer", 4, "Coming Soon")]
    public void AClosedEventEntrySaysWhyInABubbleThatStaysOnThePage(string entry, int level, string reason)
    {
        using Playtester game = Playtester.AtHome(() => Playtester.ReachLevel(level));
        Saves.SummerPass.Data.battlePassEnded = true;

        game.Tap(entry);
        game.Wait(0.3f);
        Assert.Contains(reason, game.VisibleTexts());
        ToolTipController bubble = Ui.Get(UIType.MainUI).FindAll<ToolTipController>().Single(each => each.Active);
        Rect onScreen = bubble.ScreenRect;
        Assert.InRange(onScreen.TopLeft.X, 0, Screen.Width);
        Assert.InRange(onScreen.TopLeft.X + onScreen.Size.X, 0, Screen.Width);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        public int GetHashCode(float value) => 0;
    }
}
