using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Shop.Offers;

namespace Tovik.Tests.Game.App.MainScreen;

/// <summary>
/// However many features have an entry at home, what the sides' entries draw, their badges, captions and timers
/// included, covers neither another entry nor what the page keeps below the cake, and while the bakery shows, none lies
/// on the alcove of the cake, the cake keeps most of its size and most of the shop's treats find a place.
/// </summary>
public sealed class HomeSidesTests
{
    /// <summary>A player who has seen every feature open.</summary>
    private const int FarIn = 60000;

    /// <summary>The least that the cake may step back to before the bakery, however crowded the page.</summary>
    private const float SmallestCake = 0.8f;

    /// <summary>Of the shop's six treats, how many find room on the shelves or the counter however crowded the page.</summary>
    private const int MostTreats = 4;

    /// <summary>Between an offer's countdown and the next offer's picture: four pixels on the small screen.</summary>
    private const float CountdownClearance = 8;

    public static TheoryData<string> Homes =>
        ["first day", "offers running", "pass joined", "adventure running", "far in", "far in, offers running"];

    private static Action Given(string home) =>
        () =>
        {
            if (home.Contains("offers"))
                DataFiles.Write("LiveOps.json", """{"Level":10,"FirstSeen":1}""");
            if (home.Contains("far in"))
                Saves.Core.Data.ExpeirencePoint = FarIn;
            if (home.Contains("far in") || home.Contains("pass"))
                GivenPass.Joined(filled: 2);
            if (home.Contains("adventure"))
                AdventurePlayers.Begin(levelsWon: 1);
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

    /// <summary>
    /// The shelves' treats stand only where the entries leave room, smaller toward the cake or not at all, and a shelf
    /// runs behind no entry's picture, caption or countdown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Homes))]
    public void NoEntryLiesOverATreatOrAShelf(string home)
    {
        using Playtester game = Playtester.AtHome(Given(home));
        game.Settle();
        var page = Ui.Get<MainScreenUiManager>().FindAll<MainUIController>().Single();
        Rect[] treats = [.. page.Treats];
        Rect[] planks = [.. page.Planks];
        IEnumerable<(string Name, Rect Drawn)> entries = page.LeftArea.Shown.Concat(page.RightArea.Shown).Select(Named);

        Assert.All(entries, entry =>
        {
            Assert.All(treats, treat =>
                Assert.False(Overlap(entry.Drawn, treat), $"{entry} lies over a treat at {treat}")
            );
            Assert.All(planks, plank =>
                Assert.False(Overlap(entry.Drawn, plank), $"{entry} lies over a shelf at {plank}")
            );
        });
    }

    /// <summary>
    /// The entries stand a little smaller, rather than push the cake far back, and the shelves' treats that find no
    /// room between them stand on the counter, clear of the cake's name, the bar and Play.
    /// </summary>
    [Theory]
    [MemberData(nameof(Homes))]
    public void BeforeTheBakeryTheCakeKeepsMostOfItsSizeAndMostTreatsTheirPlace(string home)
    {
        using Playtester game = Playtester.AtHome(Given(home));
        game.Settle();
        var page = Ui.Get<MainScreenUiManager>().FindAll<MainUIController>().Single();
        if (!page.IsBakeryShown)
            return;
        Assert.InRange(page.CakeScale, SmallestCake, 1);

        Rect[] treats = [.. page.Treats];
        Assert.True(treats.Length >= MostTreats, $"only {treats.Length} treats: {string.Join(", ", treats)}");
        foreach ((string name, Rect drawn) in KeptClear(page).Where(kept => kept.Item1 != "the dome"))
            Assert.All(treats, treat => Assert.False(Overlap(treat, drawn), $"a treat at {treat} covers {name}"));
    }

    /// <summary>Each offer's countdown hangs below its picture, and stands clear of the picture of the offer below.</summary>
    [Fact]
    public void EachOffersCountdownStandsClearOfTheNextOffersPicture()
    {
        using Playtester game = Playtester.AtHome(Given("offers running"));
        game.Settle();
        LiveOpsIAPButtonUI[] offers =
        [
            .. Ui.Get<MainScreenUiManager>()
                .FindAll<LiveOpsIAPButtonActivator>()
                .Single()
                .FindAll<LiveOpsIAPButtonUI>(),
        ];
        Assert.True(offers.Length >= 2, $"only {offers.Length} offers at home");

        foreach ((LiveOpsIAPButtonUI above, LiveOpsIAPButtonUI below) in offers.Zip(offers.Skip(1)))
        {
            Rect countdown = above.FindAll<Widget>().Single(widget => widget.Art is PanelArt).ScreenRect;
            Rect picture = below.FindAll<Image>().Single().ScreenRect;
            Assert.True(
                picture.TopLeft.Y - countdown.BottomRight.Y >= CountdownClearance,
                $"{above.Name}'s countdown at {countdown} reaches {below.Name}'s picture at {picture}"
            );
        }
    }

    /// <summary>
    /// The pass's star, whole or in parts, stands above its bar, and its time left below it, however full the bar; on
    /// the pass's own page the star stands beside its bar.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void ThePassStarAndItsBarStandApart(float fill, bool inParts)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined(filled: 2);
            if (inParts)
                GivenPass.PartsInHand(2);
        });
        BattlePassButton button = Ui.Get<MainScreenUiManager>().FindAll<BattlePassButton>().Single();
        (GivenPass.Summer.Data.lastCurent, GivenPass.Summer.Data.lastTarget) = ((int)(fill * 10), 10);
        button.SetBuble();
        game.Settle();
        Assert.Equal(fill, BattlePassButton.Fill(GivenPass.Summer));
        Rect[] star = [.. button.FindAll<Widget>().Where(IsStar).Select(widget => widget.ScreenRect)];
        Rect[] bar =
        [
            .. button.FindAll<Image>().Where(image => image.Art is RoundedArt).Select(image => image.ScreenRect),
        ];
        Rect time = button.FindAll<Caption>().Single(caption => caption.IsVisible).ScreenRect;
        Assert.NotEmpty(star);
        Assert.Equal(2, bar.Length);
        Assert.All(bar, part =>
        {
            Assert.All(star, point =>
                Assert.False(Overlap(part, point), $"the bar at {part} crosses the star at {point}")
            );
            Assert.False(Overlap(part, time), $"the bar at {part} crosses the time left at {time}");
        });

        game.TapAndSettle("Pass");
        Widget progress = Ui.Get<BattlePassUIController>().battlePassProgressController;
        Row row = progress.FindAll<Row>().First();
        (Widget pageStar, Widget pageBar) = (
            row.Children.OfType<Widget>().First(),
            row.FindAll<ProgressBar>().Single()
        );
        Assert.False(
            Overlap(pageStar.ScreenRect, pageBar.ScreenRect),
            $"{pageBar.ScreenRect} crosses {pageStar.ScreenRect}"
        );

        static bool IsStar(Widget widget) =>
            widget.IsVisible && (widget is Icon || widget is Image { Art: CookieParts.Point });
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
