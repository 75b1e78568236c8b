/*
 * Checks the home page's sale from two sides: the hour arithmetic of HomeSaleCycle, called with
 * fixed local times, and the panel as a player drives it through a Playtester. The played tests
 * compare what is stored, read back through Profile, with what is on show, read from the ShopItem
 * cards of HomeSaleUI. DailySales and ShownCakePacks tell the two kinds of card apart by width
 * alone, so a new card size can move a card from one list to the other. The panel is opened with a
 * tap on Bakery Deals before its cards are read.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Cards;
using Tovik.Game.Shop.HomeSale;

namespace Tovik.Tests.Game.Shop;

/// <summary>The home sale keeps its hour's picks across restarts and picks anew each hour and after each purchase.</summary>
public sealed class HomeSaleTests
{
    /// <summary>
    /// The id is the hour in two digits, the day of the year in three, then the year. 14 February
    /// is day 45, so 9:30 gives 09, 045 and 2024; 31 December 2024 is day 366 because the year is a
    /// leap year.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 14, 9, 30, 0, "090452024", "30:00")]
    [InlineData(2024, 12, 31, 23, 59, 30, "233662024", "00:30")]
    [InlineData(2025, 1, 1, 0, 0, 0, "000012025", "00:00")]
    public void TheCycleIsTheLocalHourAndTheCountdownRunsToTheNext(
        int year,
        int month,
        int day,
        int hour,
        int minute,
        int second,
        string cycle,
        string countdown
    )
    {
        var local = new DateTime(year, month, day, hour, minute, second);
        Assert.Equal(cycle, HomeSaleCycle.CycleId(local));
        TimeSpan left = HomeSaleCycle.TimeLeftToNextHour(local);
        // A time left of one whole hour is replaced by zero, so the midnight row checks that zero
        // reads 00:00. The other rows pass through unchanged: 23:59:30 leaves 30 seconds, written
        // 00:30.
        Assert.Equal(
            countdown,
            HomeSaleCycle.Countdown(left == TimeSpan.FromHours(1) ? TimeSpan.Zero : left).ToString()
        );
    }

    [Fact]
    public void TheHoursPicksSurviveARestartAndANewHourOrAPurchasePicksAgain()
    {
        using Playtester game = Playtester.AtHome();
        // Profile passes a new HomeSaleProfile along with the key, so the key itself is asked for
        // before any stored value is trusted.
        Assert.True(StoredSettings.Has(HomeSaleProfile.ProfileKey), "The profile is stored as soon as the panel is.");
        // The sale is laid out with the home page, before anyone opens it.
        HomeSaleProfile laidOut = Profile();
        Assert.Equal(HomeSaleCycle.CycleId(Clock.LocalNow), laidOut.CycleId);
        Assert.Equal(3, laidOut.LastIndexDailySales.Count);
        game.TapAndSettle("Bakery Deals");
        // Opening the panel must show the stored picks and not draw new ones.
        Assert.Equal(laidOut.LastIndexDailySales, Profile().LastIndexDailySales);
        string[] picks = DailySales();
        Assert.Equal(3, picks.Length);
        // Trimming the digits 1 to 4 leaves the family name, and the order is part of the check:
        // coins, boosters, then skips. An id ending in 5 would keep its digit and fail here.
        Assert.Equal(["coinpack", "boosterpack", "skipit_pack_"], picks.Select(id => id.TrimEnd('1', '2', '3', '4')));

        game.Restart();
        game.Settle();
        game.TapAndSettle("Bakery Deals");
        Assert.Equal(picks, DailySales());

        // The card objects are kept, not their ids, because a fresh draw may land on the same
        // product again.
        ShopItem[] before = Cards();
        game.TapAndSettle($"Buy {picks[0]}");
        game.TapAndSettle("Continue");
        Assert.Equal(3, DailySales().Length);
        Assert.Empty(Cards().Intersect(before));

        game.Clock.Advance(TimeHelper.SecondsPerHour);
        game.Step(2);
        // The clock has already moved, so the local time less one hour names the cycle that just
        // ended.
        Assert.NotEqual(HomeSaleCycle.CycleId(Clock.LocalNow.AddHours(-1)), Profile().CycleId);
        Assert.Equal(HomeSaleCycle.CycleId(Clock.LocalNow), Profile().CycleId);
    }

    [Fact]
    public void TheCarouselWrapsBothWaysAndShowsOnePackAtATime()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Bakery Deals");
        string first = ShownCakePacks().Single();
        var seen = new List<string> { first };
        // With four packs, the fourth tap wraps round: seen then holds five ids, the last equal to
        // the first. Single fails if no wide card or more than one is on show.
        for (int i = 0; i < 4; i++)
        {
            game.TapAndSettle("Next Pack");
            seen.Add(ShownCakePacks().Single());
        }
        Assert.Equal(first, seen[^1]);
        Assert.Equal(4, seen.Distinct().Count());

        // The carousel stands on the first pack again, so going back must wrap to the fourth,
        // which is seen[^2].
        game.TapAndSettle("Previous Pack");
        Assert.Equal(seen[^2], ShownCakePacks().Single());
    }

    [Fact]
    public void TheSameSeedPicksTheSameSalesAndCakePack()
    {
        (string[] Sales, string Pack) Picks(int seed)
        {
            using Playtester game = Playtester.AtHome(options: new PlaytestOptions { Seed = seed });
            game.TapAndSettle("Bakery Deals");
            return (DailySales(), ShownCakePacks().Single());
        }

        // Four cake packs and a few sales each way: a pick made from outside the world's chance rarely repeats.
        (string[] Sales, string Pack) first = Picks(11);
        for (int run = 0; run < 3; run++)
        {
            (string[] Sales, string Pack) again = Picks(11);
            // The two parts are compared separately because a tuple's own equality would compare
            // the arrays by reference.
            Assert.Equal(first.Sales, again.Sales);
            Assert.Equal(first.Pack, again.Pack);
        }
    }

    /// <summary>A new pack's badge sits on its card where it hides none of the card's words or pictures.</summary>
    [Fact]
    public void TheNewBadgeCoversNothingOnItsCard()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Bakery Deals");
        var covered = new List<string>();
        // The tap sits in the loop's step, so it follows each scan; four passes cover the four
        // packs.
        for (int pack = 0; pack < 4; pack++, game.TapAndSettle("Next Pack"))
            covered.AddRange(Cards().Where(card => card.IsActiveInWorld).SelectMany(CoveredByTheNewBadge));
        game.TapAndSettle("Close");
        game.TapAndSettle("Shop");
        covered.AddRange(ShopUI.Instance.FindAll<ShopItem>().SelectMany(CoveredByTheNewBadge));

        Assert.Empty(covered);
        // Cards without the badge report nothing, so an empty list proves little unless a NEW
        // badge exists. The panel is closed by now, hence the search among inactive widgets.
        Assert.Contains(Ui.Get<HomeSaleUI>().FindAll<Badge>(includeInactive: true), badge => badge.Label.Text == "NEW");
    }

    private static IEnumerable<string> CoveredByTheNewBadge(ShopItem card)
    {
        if (card.FindAll<Badge>().FirstOrDefault(badge => badge.Label.PlainText == "NEW") is not { } badge)
            return [];
        Rect spot = badge.ScreenRect;
        // The badge's own label and picture lie inside its rectangle and must be left out, or
        // every badge would report itself.
        return card.FindAll<Widget>()
            .Where(part => part is Label or Image && !badge.FindAll<Widget>().Contains(part))
            .Where(part => part.ScreenRect.Intersect(spot).HasArea)
            .Select(part => $"{card.productId}: {(part as Label)?.PlainText ?? "a picture"}");
    }

    /// <summary>The home entry is captioned as its neighbours are, with its countdown under the caption.</summary>
    [Fact]
    public void TheHomeEntryNamesItselfAboveItsCountdown()
    {
        using Playtester game = Playtester.AtHome();
        HomeSaleButton entry = game.World.Scenes.FindAll<HomeSaleButton>().Single();
        Caption[] captions = [.. entry.FindAll<Caption>().Where(caption => caption.IsVisible)];
        Rect name = captions.Single(caption => caption.PlainText == "Deals").ScreenRect;
        Rect countdown = captions.Single(caption => caption.PlainText.Contains(':')).ScreenRect;
        Rect basket = entry.FindAll<Icon>().Single().ScreenRect;

        // Y grows downwards, so the caption has to start below the middle of the basket.
        Assert.True(name.TopLeft.Y > basket.Centre.Y, $"the caption {name} climbs over the basket {basket}");
        Assert.True(countdown.TopLeft.Y >= name.BottomRight.Y, $"the countdown {countdown} covers the caption {name}");
    }

    private static HomeSaleProfile Profile() =>
        SaveDataHelper.GetJSONData(HomeSaleProfile.ProfileKey, new HomeSaleProfile());

    private static ShopItem[] Cards() => [.. Ui.Get<HomeSaleUI>().FindAll<ShopItem>()];

    /// <summary>
    /// A card exactly 400 wide counts as a cake pack, not as a daily sale.
    /// </summary>
    private static string[] DailySales() => [.. Cards().Where(card => card.Width < 400).Select(card => card.productId)];

    private static string[] ShownCakePacks() =>
        [.. Cards().Where(card => card.Width >= 400).Select(card => card.productId)];
}
