using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.App.MainScreen;

/// <summary>
/// However many features have an entry at home, what the sides' entries draw, their badges, captions and timers
/// included, covers neither another entry nor what the page keeps below the cake, and while the bakery shows, none lies
/// on the alcove of the cake.
/// </summary>
public sealed class HomeSidesTests
{
    /// <summary>A player who has seen every feature open.</summary>
    private const int FarIn = 60000;

    public static TheoryData<string> Homes =>
        ["first day", "offers running", "pass joined", "far in", "far in, offers running"];

    private static Action Given(string home) =>
        () =>
        {
            if (home.Contains("offers"))
                DataFiles.Write("LiveOps.json", """{"Level":10,"FirstSeen":1}""");
            if (home.Contains("far in"))
                Saves.Core.Data.ExpeirencePoint = FarIn;
            if (home.Contains("far in") || home.Contains("pass"))
                GivenPass.Joined(filled: 2);
        };

    [Theory]
    [MemberData(nameof(Homes))]
    public void NoSideEntryCoversAnotherOrWhatThePageKeepsClear(string home)
    {
        using Playtester game = Playtester.AtHome(Given(home));
        game.Settle();
        var page = Ui.Get<MainScreenUiManager>().FindAll<MainUIController>().Single();
        (string Name, Rect Drawn)[] sides = [.. page.LeftArea.Shown.Concat(page.RightArea.Shown).Select(Named)];
        (string Name, Rect Drawn)[] kept = [.. KeptClear(page)];
        Assert.True(sides.Length >= 8, $"only {sides.Length} entries at home");

        for (int i = 0; i < sides.Length; i++)
        {
            for (int j = i + 1; j < sides.Length; j++)
                Assert.False(Overlap(sides[i].Drawn, sides[j].Drawn), $"{sides[i]} covers {sides[j]}");
            foreach ((string name, Rect drawn) in kept)
                Assert.False(Overlap(sides[i].Drawn, drawn), $"{sides[i]} covers {name} at {drawn}");
        }
    }

    /// <summary>The shelves' treats stand only where the entries leave room, smaller toward the cake or not at all.</summary>
    [Theory]
    [MemberData(nameof(Homes))]
    public void NoEntryLiesOverATreatOnTheShelves(string home)
    {
        using Playtester game = Playtester.AtHome(Given(home));
        game.Settle();
        var page = Ui.Get<MainScreenUiManager>().FindAll<MainUIController>().Single();
        Rect[] treats = [.. page.Treats];
        IEnumerable<(string Name, Rect Drawn)> entries = page.LeftArea.Shown.Concat(page.RightArea.Shown).Select(Named);

        Assert.All(entries, entry =>
            Assert.All(treats, treat =>
                Assert.False(Overlap(entry.Drawn, treat), $"{entry} lies over a treat at {treat}")
            )
        );
    }

    /// <summary>The cake's name with the tails of its ribbon across the page, the bar, Play, the corners and the dome.</summary>
    private static IEnumerable<(string, Rect)> KeptClear(MainUIController page)
    {
        Widget below = page.Children.OfType<Column>().Single(column => column.FindAll<TextButton>().Any());
        Rect name = below.Children.OfType<Widget>().First().ScreenRect;
        yield return ("the cake's name", new Rect(new(0, name.TopLeft.Y), new(Screen.Width, name.Size.Y)));
        foreach (Widget widget in below.Children.OfType<Widget>().Skip(1))
            yield return Named(widget);
        foreach (Widget corner in page.Children.OfType<Widget>().Where(IsInACorner))
            yield return Named(corner);
        if (page.Dome is { } dome)
            yield return ("the dome", dome);

        bool IsInACorner(Widget widget) =>
            widget.IsVisible && widget is not SideArea && widget.ScreenRect.TopLeft.Y > name.BottomRight.Y;
    }

    private static (string, Rect) Named(Widget widget) => (widget.Name ?? widget.GetType().Name, Drawn(widget));

    private static bool Overlap(Rect one, Rect other) => one.Intersect(other).HasArea;

    private static Rect Drawn(Widget widget) =>
        widget
            .Children.OfType<Widget>()
            .Where(child => child.Active && child.Alpha > 0)
            .Select(Drawn)
            .Where(rect => rect.HasArea)
            .Aggregate(widget.ScreenRect, (all, rect) => all.Union(rect));
}
