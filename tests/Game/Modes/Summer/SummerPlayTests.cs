/*
 * Plays the summer event through a simulated pointer and checks what is shown, spent, paid and
 * kept. Tests that need a chosen state start in AtMap, which writes an event profile into the save
 * and opens the map; the rest start a Playtester of their own. From there they tap buttons by
 * name, let game time pass, and read the event's counts, the saves and the shown screens. Win
 * plays a level to its end for tests that need a real victory, while others end the level
 * directly. Tests about lasting grants kill and restart the game, then read the same values again,
 * so the order of tap, step and kill matters.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Look.Sounds;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Modes.Summer.CardPacks;
using Tovik.Game.Modes.Summer.PrizeMachine;
using Tovik.Game.Modes.Summer.Screens;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Tests.Game.Modes.Summer;

/// <summary>The event played through the pointer: the map, a won level and what follows it, a lost one, the prize machine.</summary>
public sealed class SummerPlayTests
{
    /// <summary>
    /// Handed to Auto in Win, which asserts the victory straight afterwards, so it has to be enough
    /// for the levels won that way: the first, the tenth and the last.
    /// </summary>
    private const int Drops = 120;

    /// <summary>
    /// Looked up at each use and not held in a field, so an assertion after a restart reads the
    /// instance that is current then.
    /// </summary>
    private static SummerEventSystem Event => SummerEventSystem.Instance;

    /// <summary>A player who has joined and read the tutorial, at a level of the event with some tickets.</summary>
    internal static Playtester AtMap(
        int level = 1,
        int tickets = 3,
        Action<SummerEventProfile>? change = null,
        PlaytestOptions? options = null
    )
    {
        Playtester game = Playtester.InSummerEvent(
            () =>
            {
                Saves.Core.Data.NoAds = true;
                // The two flags let the tap on "Summer" land on the map. Today's day id marks the
                // free tickets as already given; with an older one the day's three would be added
                // and the requested ticket count would not hold.
                var profile = new SummerEventProfile
                {
                    HasJoined = true,
                    HasShowTutorial = true,
                    CurrentLevel = level,
                    TicketCount = tickets,
                    LastDayIdUpdateFreeTicket = EventTickets.Today,
                };
                // Runs after the defaults are set and before the profile is written, so a test can
                // override anything above, and what it changes reaches the save.
                change?.Invoke(profile);
                SaveDataHelper.SetJSONData(SummerEventSystem.ProfileKey, profile);
            },
            options
        );
        // The caller receives the game resting on the open map and has to dispose of it.
        game.TapAndSettle("Summer");
        return game;
    }

    private static void Win(Playtester game)
    {
        // The victory is asserted before settling, so a level that Auto could not finish fails
        // here and not later as a missing panel. Settling then brings up the panel that the
        // callers tap.
        game.Auto(Drops);
        Assert.True(game.Level.IsWon);
        game.Settle();
    }

    /// <summary>
    /// Starts without AtMap, on the tickets the event itself gives. The same result is expected
    /// with the clock in either year.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2099)]
    public void AJoinedPlayerWinsALevelForATicketAndGoesOnToTheNextForAnother(int year)
    {
        using Playtester game = Playtester.InSummerEvent(
            () => Saves.Core.Data.NoAds = true,
            new() { Now = new(year, 2, 3, 10, 0, 0, TimeSpan.Zero) }
        );
        game.TapAndSettle("Summer");
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
        game.TapAndSettle("Play");
        Assert.Equal(2, Event.TicketCount);
        // Read after Play and before the win, so the later difference is the level's reward alone.
        int coins = Saves.Core.Data.TotalCoin;

        Win(game);
        Assert.Contains(UIType.SummerEventLevelComplete, game.ShownScreens());
        Assert.Equal(2, Event.CurrentLevel);
        game.TapAndSettle("Continue");

        Assert.Equal(coins + SummerEventSystem.LevelCoins, Saves.Core.Data.TotalCoin);
        Assert.Equal(SummerEventLevelCompleteUI.PassPoints, Saves.SummerPass.Data.currentStarCount);
        // Two tickets have gone from three: Play left 2, and Continue took another as it started
        // level 2 directly, without a stop at the map.
        Assert.Equal(1, Event.TicketCount);
        Assert.Same(Event.GetLevelData(2), game.Level.activeLevelSO);
    }

    /// <summary>From joining to the pass: the won level's points fill the pass's first row, and a granted pack opens.</summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2099)]
    public void AWinsPointsAreClaimedOnThePassAndAGrantedCardPackOpensOnTheMap(int year)
    {
        using Playtester game = Playtester.InSummerEvent(
            () => Saves.Core.Data.NoAds = true,
            new() { Now = new(year, 11, 20, 23, 0, 0, TimeSpan.Zero) }
        );
        // Joining is checked before the first tap, since the steps below count on reaching the map
        // and its Play button directly.
        Assert.True(Event.HasJoined);
        // Two of the three tickets are spent by hand, so Play takes the last one. Continue then
        // leads back to the map, where "Close" can be tapped, and not into level 2.
        Event.OnUsedTicket();
        Event.OnUsedTicket();
        game.TapThrough("Summer", "Play");
        Win(game);
        game.TapAndSettle("Continue");
        game.TapAndSettle("Close");
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Pass");
        game.TapAndSettle("Claim");
        Assert.True(Saves.Core.Data.TotalCoin > coins);
        game.TapAndSettle("Close");

        // The pack goes in through the inventory, as a granted item would, and has to turn up as
        // one opening in the event's own count.
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.SummerEventCakePack, 1)]);
        Assert.Equal(1, Event.GachaCount);
        game.TapAndSettle("Summer");
        game.Tap("Open");
        game.Wait(6);
        Assert.Equal(CardDealCards, Event.CakePackCounts.Sum());
        game.TapAndSettle("Close Cards");
    }

    [Fact]
    public void WithoutATicketAWonLevelGoesBackToTheMap()
    {
        using Playtester game = AtMap(tickets: 1);
        // Play takes the only ticket, so Continue has none to start level 2 with: the map returns
        // and offers a video in place of Play.
        game.TapAndSettle("Play");
        Win(game);
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
        Assert.True(game.CanTap("Video"));
        Assert.Equal(0, Event.TicketCount);
    }

    [Fact]
    public void PlayPressedAgainWhileALevelIsStartingSpendsNoSecondTicket()
    {
        using Playtester game = AtMap(tickets: 3);
        game.Tap("Play");
        // A single frame is enough for the map to be starting its level, and Show is called again
        // inside that state.
        game.Step();
        Assert.True(Ui.Get<SummerEventMap>().IsStarting);
        Ui.Get<SummerEventMap>().Show();
        // The count is read early and once more after everything has settled, so a second ticket
        // spent late would be caught too: 3 - 1 = 2 both times.
        game.Wait(0.3f);
        Assert.Equal(2, Event.TicketCount);
        game.Settle();
        Assert.Equal(2, Event.TicketCount);
        Assert.NotNull(game.Level);
    }

    /// <summary>
    /// Between the torn ticket and the level nothing can be pressed: a map closed then would let its level start under
    /// whatever the player opened next, such as the other event's map.
    /// </summary>
    [Fact]
    public void NothingCanBePressedBetweenTheTornTicketAndTheLevel()
    {
        using Playtester game = AtMap(tickets: 3);
        game.Tap("Play");
        game.WaitUntil(() => !Ui.IsShown(UIType.SummerEventTicketUI), "the ticket to be torn");
        Assert.True(Ui.Get<SummerEventMap>().IsStarting);
        Assert.False(game.CanTap("Close"));
        Assert.False(game.CanTap("Tutorial"));
        // Left alone, the start runs to its end: the level exists, the map is gone and one ticket
        // of three is spent.
        game.Settle();
        Assert.NotNull(game.Level);
        Assert.DoesNotContain(UIType.SummerEventMap, game.ShownScreens());
        Assert.Equal(2, Event.TicketCount);
    }

    /// <summary>The last level, when it is no gift level, leaves for the map and spends nothing.</summary>
    [Fact]
    public void ContinuingAfterTheLastLevelGoesToTheMapAndSpendsNothing()
    {
        using Playtester game = AtMap(level: MapPath.Points);
        // A gift level would owe a spin of the prize machine, so the chance is set to zero before
        // the level is played.
        Event.Levels[^1].gachaChance = 0;
        game.TapAndSettle("Play");
        Win(game);
        Assert.True(Event.IsComplete);
        game.TapAndSettle("Continue");
        // Play took one of the three tickets. The two that remain show that Continue stopped
        // because the event was complete, not for want of a ticket.
        Assert.Equal(2, Event.TicketCount);
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
        Assert.False(game.CanTap("Play") || game.CanTap("Video"));
    }

    /// <summary>
    /// The clock starts a minute before midnight and 90 seconds pass, so the day changes while the
    /// map stays open, with no tap to refresh it.
    /// </summary>
    [Fact]
    public void UtcMidnightWithTheMapOpenBringsTheDaysTicketsAndPlayByTicket()
    {
        using Playtester game = AtMap(tickets: 0, options: new() { Now = new(2031, 7, 2, 23, 59, 0, TimeSpan.Zero) });
        Assert.Contains("0/3", game.VisibleTexts());
        game.Wait(90);
        Assert.Contains("3/3", game.VisibleTexts());
        Assert.True(game.CanTap("Play"));
        Assert.False(game.CanTap("Video"));
    }

    /// <summary>
    /// The level stands one past the last and the profile is marked complete. The new day still
    /// brings its three tickets, but neither way of starting a level may come back with them.
    /// </summary>
    [Fact]
    public void ANewDaysTicketsBringNoPlayBackToAFinishedEvent()
    {
        using Playtester game = AtMap(
            level: MapPath.Points + 1,
            tickets: 0,
            profile => profile.IsComplete = true,
            new() { Now = new(2030, 8, 1, 23, 59, 0, TimeSpan.Zero) }
        );
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
        game.Wait(90);
        Assert.Equal(3, Event.TicketCount);
        Assert.False(game.CanTap("Play") || game.CanTap("Video"));
    }

    [Fact]
    public void AGiftLevelPaysNoCoinsAndTheMachineSpinsOnTheMapEvenAfterTheMapWasClosed()
    {
        using Playtester game = AtMap(level: 10);
        game.TapAndSettle("Play");
        int coins = Saves.Core.Data.TotalCoin;
        game.Level.DebugLevelComplete();
        game.WaitUntil(() => Ui.IsShown(UIType.SummerEventLevelComplete), "the won level's panel");
        // The spin is already owed when the panel appears, before anything is claimed, so leaving
        // at this point does not lose it.
        Assert.True(PrizeDraw.HasOwedSpin);
        game.Wait(1);
        // The claim stands with its label at once: only the way on past the coins waits for the video to be seen.
        Assert.True(game.CanTap("Claim"));
        game.TapAndSettle("Claim");
        Assert.Equal(coins, Saves.Core.Data.TotalCoin);
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());

        // The map is closed before the machine has been seen. Opening it again has to bring the
        // machine up for the spin still owed, and the spin is settled within the next five
        // seconds.
        game.Tap("Close");
        game.Settle();
        game.TapAndSettle("Summer");
        game.Wait(3);
        Assert.Contains(UIType.SummerGachaUI, game.ShownScreens());
        game.Wait(5);
        Assert.False(PrizeDraw.HasOwedSpin);
        Assert.True(game.CanTap("Spin Again"));
    }

    /// <summary>
    /// A spin's prize is shown as any reward is, with the sound of a reward collected and, for coins, coins flying to
    /// the counter; it is granted once the reel has turned and the prize has been shown: about 4.4 s on.
    /// </summary>
    [Fact]
    public void TheMachinesPrizeIsGrantedOnceItHasBeenShown()
    {
        using Playtester game = AtMap();
        // The table's first row: 60 coins.
        Saves.Pending.Book(PrizeDraw.Kind, 0, EconomyTop.HardModeLevelComplete.ToString());
        // The 0 booked above is a row of the reward table, not a number of coins. Booking a known
        // row in place of a random draw is what lets the test expect exactly 60 more.
        int coins = Saves.Core.Data.TotalCoin;
        List<SoundClip> played = [];
        Ui.Get<SummerEventGacha>().Show();
        // Attached after Show, so the list holds only what is played from here on.
        game.World.Audio.Played += (clip, _, _) => played.Add(clip);
        game.Wait(2.3f);
        Assert.Contains(SoundBank.Collect, played);
        game.Wait(0.5f);
        Assert.NotEmpty(MovementUi.Instance.FindAll<MoveObject>());
        // The waits add up to 2.3 s for the sound, 2.8 s for the flying coins, 4.25 s with the
        // spin still owed and 4.55 s with it paid. The last two bracket the moment of the grant,
        // so a change to the machine's timing has to be carried over here.
        game.Wait(1.45f);
        Assert.True(PrizeDraw.HasOwedSpin);
        Assert.False(game.CanTap("Spin Again"));
        game.Wait(0.3f);
        Assert.False(PrizeDraw.HasOwedSpin);
        Assert.True(game.CanTap("Spin Again"));
        Assert.Equal(coins + 60, Saves.Core.Data.TotalCoin);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void AGiftLevelsSpinIsPaidOnceWhenTheGameIsKilledBeforeTheMachineShows(float seconds)
    {
        using Playtester game = AtMap(level: 10);
        game.TapAndSettle("Play");
        Win(game);
        game.Wait(seconds);
        // The owed entry's amount is the row of the prize drawn, so the prize is known before the
        // machine shows it. Single also fails if the win booked the spin twice.
        int owed = Saves.Pending.Data.Rewards.Single(reward => reward.Kind == PrizeDraw.Kind).Amount;
        RewardDistribution.RewardInfo prize = RewardDistribution.RewardTable[owed];
        // A prize is either coins or a booster, each kept in its own save, so the one that fits is
        // read here and again after the restart.
        int before =
            prize.ItemType == ItemType.coin ? Saves.Core.Data.TotalCoin : Saves.Booster(prize.ItemType).Data.Count;
        game.KillAndRestart();
        game.Settle();
        int after =
            prize.ItemType == ItemType.coin ? Saves.Core.Data.TotalCoin : Saves.Booster(prize.ItemType).Data.Count;
        Assert.Equal(before + prize.Amount, after);
        Assert.False(PrizeDraw.HasOwedSpin);
        Assert.Equal(11, Event.CurrentLevel);
    }

    [Fact]
    public void ALostLevelIsTriedAgainForATicket()
    {
        using Playtester game = AtMap(tickets: 2);
        game.TapAndSettle("Play");
        game.Level.Failed();
        game.Settle();
        Assert.Contains(UIType.SummerEventLevelFailed, game.ShownScreens());
        game.TapAndSettle("Retry");
        // Play and Retry each took a ticket, 2 - 1 - 1 = 0, and the lost level stays the current
        // one. After the second loss the panel therefore offers a video and no Retry.
        Assert.Equal(0, Event.TicketCount);
        Assert.Equal(1, Event.CurrentLevel);
        game.Level.Failed();
        game.Settle();
        Assert.True(game.CanTap("Video") && !game.CanTap("Retry"));
        game.TapAndSettle("Map");
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
    }

    /// <summary>The star types are summer levels like any other: their popups list what the level asked for.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStarLevelsPopupsShowItsGoal(bool won)
    {
        const int StarLevel = 3;
        using Playtester game = AtMap(level: StarLevel);
        // Guards the premise: if the third level stops being a star level, the test fails here and
        // not on the popup's text.
        Assert.Equal(JourneyModeType.star, Event.GetLevelData(StarLevel)!.levelType);
        game.TapAndSettle("Play");
        if (won)
            game.Level.DebugLevelComplete();
        else
            game.Level.Failed();
        game.Settle();
        Assert.Contains(won ? UIType.SummerEventLevelComplete : UIType.SummerEventLevelFailed, game.ShownScreens());
        Assert.Contains("Goal", game.VisibleTexts());
    }

    [Fact]
    public void AnOpenedCardPacksCardsAreKeptAtOnceAndItsTicketSpent()
    {
        using Playtester game = AtMap(change: profile => profile.GachaCount = 1);
        game.Tap("Open");
        // One frame after the tap, long before the cards are dealt on screen, the ticket is gone
        // and the cards are counted. The restart then shows that both were saved together.
        game.Step();
        Assert.Equal(0, Event.GachaCount);
        Assert.Equal(CardDealCards, Event.CakePackCounts.Sum());
        game.KillAndRestart();
        game.Settle();
        Assert.Equal((0, CardDealCards), (Event.GachaCount, Event.CakePackCounts.Sum()));
    }

    /// <summary>
    /// An opened pack shows in a popup like every other, its title on the ribbon and the red cross to close it, which
    /// comes only once the five cards, all inside the frame, are dealt.
    /// </summary>
    [Fact]
    public void TheCardPackOpensInAPopupFrameThatHoldsItsCards()
    {
        using Playtester game = AtMap(change: profile => profile.GachaCount = 1);
        game.Tap("Open");
        game.Wait(1);
        var frame = game
            .World.Scenes.FindAll<PopupFrame>()
            .Single(each => each.IsVisible && each.Title.Text == "Card Pack");
        // After a second the frame stands but cannot be closed yet; the wait below ends when the
        // cross answers.
        Assert.False(game.CanTap("Close Cards"));

        game.WaitUntil(() => game.CanTap("Close Cards"), "the cards");
        Assert.IsType<CloseButton>(frame.FindAll<Button>().Single(button => button.Name == "Close Cards"));
        Rect[] cards =
        [
            .. frame.FindAll<SummerCakePackPanel>().Single().Children.OfType<Widget>().Select(card => card.ScreenRect),
        ];
        Assert.Equal(5, cards.Length);
        Assert.All(cards, card => Assert.True(frame.ScreenRect.Encloses(card), $"{card} leaves {frame.ScreenRect}"));
    }

    /// <summary>
    /// The last card that a pack needs fills it, and the pack shows full once the cards are dealt; opening again then
    /// deals coins, owed as they are dealt and paid together, for every opening since, as the cards are closed, and
    /// reported as granted items are.
    /// </summary>
    [Fact]
    public void OnceEveryPackIsFullOpeningAgainDealsCoinCardsPaidTogetherAtTheClose()
    {
        using Playtester game = AtMap(change: profile =>
        {
            profile.GachaCount = 1;
            // Only the first pack has room, for a single card, so one opening fills everything.
            profile.CakePackCounts = [29, 30, 30, 50, 50, 60];
        });
        game.Tap("Open");
        game.Wait(6);
        Assert.True(Event.AllCakeIsFull());
        Assert.DoesNotContain("29/30", game.VisibleTexts());
        Assert.False(game.CanTap("Open") || game.CanTap("Open Video"));
        // Read once the packs are full, so only the two coin openings below count: 2 x 50 = 100,
        // owed while the cards are open and paid when they close.
        int coins = Saves.Core.Data.TotalCoin;
        for (int again = 0; again < 2; again++)
        {
            game.TapAndSettle("Open Again");
            game.WaitUntil(() => game.CanTap("Close Cards"), "the coin cards");
        }
        Assert.Equal((coins, 100), (Saves.Core.Data.TotalCoin, Saves.Pending.OwedCoins));
        game.Tap("Close Cards");
        game.Wait(1);
        Assert.Contains("+100", game.VisibleTexts());
        Assert.Equal((coins + 100, 0), (Saves.Core.Data.TotalCoin, Saves.Pending.OwedCoins));
        Assert.Equal("IAP 100", EconomyReport(Outside.Events.Named("economy")[^1]));
    }

    /// <summary>The source and the coins of an economy report.</summary>
    private static string EconomyReport(LoggedEvent report) =>
        $"{report.Data["name"]} {report.Data.SelectToken("received.Currencies[0].Amount")}";

    [Fact]
    public void BelowLevelFourTheSummerButtonSaysWhenTheEventOpens()
    {
        using Playtester game = Playtester.AtHome();
        game.Tap("Summer");
        game.Wait(0.3f);
        Assert.Contains("Available in Level 4", game.VisibleTexts());
        Assert.DoesNotContain(UIType.SummerEventMap, game.ShownScreens());
    }

    /// <summary>
    /// The kill comes one frame after the purchase, with the thanks still open, so the tickets have
    /// to be credited and saved by the purchase itself and not by its "Continue".
    /// </summary>
    [Fact]
    public void TheTicketPacksTwentyAreKeptWhenTheGameIsKilledBeforeItsThanksClose()
    {
        using Playtester game = AtMap(tickets: 0);
        game.Tap($"Buy {EventTickets.PackId}");
        game.Step();
        Assert.Contains(UIType.IAPSuccessUI, game.ShownScreens());
        Assert.Equal(EventTickets.PackTickets, Event.TicketCount);
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(EventTickets.PackTickets, Event.TicketCount);
    }

    [Fact]
    public void TheTicketPackBringsTwentyAndThePlayButtonBack()
    {
        using Playtester game = AtMap(tickets: 0);
        Assert.True(game.CanTap("Video"));
        game.TapThrough($"Buy {EventTickets.PackId}", "Continue");
        Assert.Equal(EventTickets.PackTickets, Event.TicketCount);
        // The count may stand above the daily three; bought tickets are not cut down to it.
        Assert.Contains("20/3", game.VisibleTexts());
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>A pack that live settings put on sale, give away or sell for a video brings its twenty all the same, once.</summary>
    [Theory]
    [InlineData("\"Price\": 1.99, \"Discount\": 50", "Buy", "3.98")]
    [InlineData("\"IsFree\": true", "Claim", "FREE")]
    [InlineData("\"Ads\": 1", "Claim", "FREE")]
    public void TheTicketPackBringsTwentyOnceHoweverItIsSold(string terms, string form, string shown)
    {
        const string Shipped = "\"Name\": \"Event Tickets\", \"Price\": 1.99,";
        string catalogue = Content.ReadText(LiveOpsFile.Name);
        // Replace leaves the text as it is when it finds no match, and the test would then run on
        // the shipped terms. This check makes a changed catalogue fail openly.
        Assert.Contains(Shipped, catalogue);
        using Playtester game = AtMap(tickets: 0);
        // The changed catalogue is provided after the restart and before the game settles, so that
        // it is in place while the game starts. In the first case 1.99 is the price at half off,
        // so the full price shown is 1.99 / 0.5 = 3.98.
        game.Restart();
        game.World.Provide<ILiveOps>(
            new LocalLiveOps { Source = () => catalogue.Replace(Shipped, $"\"Name\": \"Event Tickets\", {terms},") }
        );
        game.Settle();
        game.TapAndSettle("Summer");
        Assert.Contains(shown, game.VisibleTexts());
        game.TapAndSettle($"{form} {EventTickets.PackId}");
        // The thanks popup is closed only if it came up, so one test serves each form of sale.
        if (game.ShownScreens().Contains(UIType.IAPSuccessUI))
            game.TapAndSettle("Continue");
        Assert.Equal(EventTickets.PackTickets, Event.TicketCount);
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>With every pack full an opening deals coins, owed in its frame and paid by the next start.</summary>
    [Fact]
    public void CoinCardsAreOwedAsTheyAreDealtAndPaidOnceWhenTheGameIsKilled()
    {
        using Playtester game = AtMap(change: profile =>
        {
            profile.GachaCount = 1;
            // The counts are set to exactly what each pack requires, so no card has room and the
            // deal has to turn to coins.
            profile.CakePackCounts = [.. SummerEventSystem.ItemRequiredsGacha];
        });
        int coins = Saves.Core.Data.TotalCoin;
        Assert.True(Event.UseGachaTicket());
        Assert.Equal(50, CardOpening.Deal().Coins);
        game.Step();
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(coins + 50, Saves.Core.Data.TotalCoin);
        Assert.Equal(0, Saves.Pending.OwedCoins);
    }

    /// <summary>
    /// The cards in one opening; starting from empty packs, the counts of all packs add up to this.
    /// </summary>
    private const int CardDealCards = 5;
}
