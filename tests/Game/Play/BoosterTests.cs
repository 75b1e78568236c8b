using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Refills;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Services.HouseAds;
using Tovik.Tests.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Summer;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Play;

public class BoosterTests
{
    private const ItemType Hammer = ItemType.breakerBooster;

    /// <summary>Three slices of kind 0, twice, and one of kind 2.</summary>
    private const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|0x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>A full bottom row on which nothing merges, and one plate above it.</summary>
    private const string Board = Tray + ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_3_0_4x60,0_1_1_5x60";

    private static Core Core => Saves.Core.Data;

    [Theory]
    [InlineData(ItemType.breakerBooster, "0,0 2,0 3,0 1,1")]
    [InlineData(ItemType.rocketBooster, "1,1")]
    [InlineData(ItemType.replaceBooster, "0,0 2,0 3,0 1,1 3,3")]
    public void ABoosterChangesTheBoardOnceAndBothStaySaved(ItemType booster, string platesLeft)
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Given.Stock(booster, 2));
        game.TapAndSettle(Items.Of(booster).Name);
        game.TapCell(game.CellAt(2, 2));
        if (booster == ItemType.replaceBooster)
            game.MovePlate(game.CellAt(1, 0), game.CellAt(3, 3));
        else
            game.TapCell(game.CellAt(1, 0));
        game.TapCell(game.CellAt(1, 1));
        Assert.False(game.CanTap("Close"));
        game.Settle();
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        game.KillAndRestart();
        game.TapWhenReady("Play");
        game.Settle();
        Assert.Equal(platesLeft, string.Join(' ', game.Table.Plates.All.Select(p => $"{p.xGrid},{p.yGrid}")));
        Assert.Equal(1, Saves.Booster(booster).Data.Count);
    }

    [Fact]
    public void CancellingIsFreeAndTheTutorialLeadsBackToTheBooster()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Given.Stock(Hammer, 1));
        game.TapAndSettle("Hammer");
        Assert.False(game.CanTap("Pause"));
        game.TapAndSettle("Close");
        Assert.Equal((GameState.Playing, 1), (gsm.CurrentState, Saves.Booster(Hammer).Data.Count));

        game.TapThrough("Hammer", "Help", "Try it");
        Assert.Equal((GameState.Booster, false), (gsm.CurrentState, game.CanTap("Close")));
    }

    /// <summary>A locked booster's tip hangs under its button, on the screen, clear of the tray's pieces above.</summary>
    [Fact]
    public void ALockedBoostersTipHangsUnderItsButton()
    {
        using Playtester game = Playtester.OnBoard(Board);
        game.Tap("Move");
        game.Wait(0.3f);
        BoosterButtonController button = Ui.Get(UIType.InGameUI)
            .FindAll<BoosterButtonController>()
            .Single(each => each.ToolTip.Active);
        Rect tip = button.ToolTip.ScreenRect;
        Assert.Contains("unlock at 160", game.VisibleTexts());
        Assert.True(Screen.Bounds.Encloses(tip), $"{tip} leaves the screen");
        Assert.InRange(tip.TopLeft.Y, button.ScreenRect.TopLeft.Y, Screen.Height);
    }

    [Fact]
    public void BoostersUnlockOneADeliveryEachWithAGift()
    {
        using Playtester game = Playtester.OnBoard(Tray + ",0_0_0_0x180,0_3_3_0x180", prepare: () =>
            Core.ExpeirencePoint = 170
        );
        game.Tap("Move");
        Assert.Contains("unlock at 160", game.VisibleTexts());

        game.Drop(0, 1, 0);
        game.WaitUntil(() => GameManager.Instance.Features.boosterUnlocked);
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.Settle();
        Assert.Equal([1, 0, 0, 0], Stocks());

        game.Drop(1, 2, 3);
        game.Settle();
        Assert.Equal([1, 1, 0, 0], Stocks());
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    /// <summary>Only the endless game unlocks by experience; a level's locked button names the late threshold.</summary>
    [Fact]
    public void ALockedButtonNamesTheThresholdOfTheModeBeingPlayed()
    {
        using (Playtester game = Playtester.OnBoard(Board))
        {
            game.Tap("Hammer");
            Assert.Contains("unlock at 80", game.VisibleTexts());
        }
        using (Playtester game = Playtester.InDailyChallenge())
        {
            game.ClearTheWay();
            game.Tap("Hammer");
            Assert.Contains("unlock at 550", game.VisibleTexts());
        }
    }

    [Fact]
    public void CoinsBuyABoosterAtARisingPriceUntilTheGameIsReset()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Given.Stock(ItemType.refreshBooster, 0));
        game.TapThrough("Refresh", "Buy", "Refresh", "Buy", "Refresh", "Buy");
        Assert.Equal((1250 - 300 - 369 - 369, GameState.Playing), (Core.TotalCoin, gsm.CurrentState));
        Assert.DoesNotContain(Tray, Core.PlayerString);

        game.TapThrough("Refresh", "Buy");
        Assert.Contains(UIType.ShopUI, game.ShownScreens());
        game.TapThrough("Back", "Pause", "Restart", "Close", "Restart", "Reset", "Refresh");
        Assert.Empty(game.Table.Plates.All);
        Assert.Contains("300", game.VisibleTexts());
        Assert.Equal([0, 0, 0, 0], Stocks());
    }

    /// <summary>
    /// Three videos use up the allowance. A countdown that ends while the game is closed has ended out of sight: the
    /// button opens on an empty allowance, and the next video closes it again with a new countdown.
    /// </summary>
    [Fact]
    public void VideosRunOutAndACountdownThatEndsWhileTheGameIsClosedLeavesOne()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Given.Stock(ItemType.refreshBooster, 0));
        for (int video = 0; video < 3; video++)
            WatchForRefresh(game);
        game.TapAndSettle("Refresh");
        Assert.False(game.CanTap("Video"));

        game.Restart(secondsAway: Saves.BoosterEconomy.Data.refillSeconds);
        game.WaitUntil(() => Ui.IsShown(UIType.CoinPackOffer), "the coin pack that the videos brought");
        game.Settle();
        game.TapAndSettle("Close");
        game.TapWhenReady("Play");
        game.ClearTheWay();
        Assert.False(Timers.BoosterVideoRefill.CheckIsActive());

        WatchForRefresh(game);
        game.TapAndSettle("Refresh");
        Assert.False(game.CanTap("Video"));
        Assert.Equal(
            (4, 0),
            (Saves.Booster(ItemType.refreshBooster).Data.UsedInLevelCount, Saves.BoosterEconomy.Data.currentCount)
        );
    }

    /// <summary>
    /// A countdown that ends while the popup is out of sight refills nothing: the button opens on an empty allowance,
    /// and the next video closes it again with a new countdown.
    /// </summary>
    [Fact]
    public void ACountdownThatEndsOutOfSightLeavesOneVideo()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () => Given.Stock(ItemType.refreshBooster, 0));
        for (int video = 0; video < 3; video++)
            WatchForRefresh(game);
        TimeData countdown = Timers.BoosterVideoRefill;
        countdown.SetEventEndDateTimeWithIntEpoch(Clock.EpochSeconds);
        game.Wait(1.1f);
        Assert.False(countdown.CheckIsActive());

        WatchForRefresh(game);
        Assert.Equal((0, true), (Saves.BoosterEconomy.Data.currentCount, countdown.CheckIsActive()));
        game.TapAndSettle("Refresh");
        Assert.False(game.CanTap("Video"));
    }

    private static void WatchForRefresh(Playtester game)
    {
        game.TapAndSettle("Refresh");
        game.TapWhenReady("Video");
        game.WatchAd();
        game.Settle();
    }

    [Theory]
    [InlineData(ItemType.rocketBooster, new[] { Hammer, ItemType.refreshBooster }, Hammer)]
    [InlineData(ItemType.replaceBooster, new[] { ItemType.rocketBooster, Hammer }, ItemType.rocketBooster)]
    [InlineData(ItemType.superBreakerBooster, new[] { Hammer }, ItemType.superBreakerBooster)]
    [InlineData(ItemType.replaceBooster, new ItemType[0], ItemType.replaceBooster)]
    public void ARewardBecomesTheNextOfferedBooster(ItemType reward, ItemType[] offered, ItemType granted)
    {
        using var world = new TestWorld();
        BoosterConfig.Instance.SetUsableBoosters(offered, GameMode.Normal);
        Assert.Equal(granted, BoosterConfig.Instance.CheckBoosterIsUsableOrMoveNext(Items.Of(reward)).ItemEnumType);
    }

    /// <summary>
    /// The thresholds go by the order in which the boosters became active: those offered as the game starts, before the
    /// configuration changes the offer, then those that the player comes to own. Only the endless game has them.
    /// </summary>
    [Fact]
    public void TheBoostersOfferedAtTheStartTakeTheFirstThresholdsAndTheEndlessGameAlone()
    {
        using var world = new TestWorld();
        BoosterConfig config = BoosterConfig.Instance;
        config.SetUsableBoosters([ItemType.rocketBooster, Hammer], GameMode.Normal);
        int[] Thresholds(GameMode mode) =>
            [.. BoosterConfig.boosters.Select(kind => config.GetActivatingScore(Items.Of(kind), mode))];
        Assert.Equal([80, 160, 260, 480], Thresholds(GameMode.Normal));
        Assert.Equal([550, 550, 550, 550], Thresholds(GameMode.DailyChallenge));

        (ItemType Kind, GameMode Mode, bool Usable)[] cases =
        [
            (Hammer, GameMode.Journey, true),
            (ItemType.replaceBooster, GameMode.Normal, false),
            (ItemType.rocketBooster, GameMode.Challenges, true),
            (Hammer, GameMode.PatrickEvent, false),
            (ItemType.refreshBooster, GameMode.SummerEvent, false),
        ];
        Assert.All(cases, c => Assert.Equal(c.Usable, config.IsUsableBooster(c.Kind, c.Mode)));
        Given.Stock(ItemType.refreshBooster, 1);
        Assert.True(config.IsUsableBooster(ItemType.refreshBooster, GameMode.SummerEvent));
    }

    [Fact]
    public void AGiftBringsABoosterThatIsNotOfferedIntoTheBar()
    {
        using Playtester game = Playtester.AtHome();
        BoosterConfig.Instance.SetUsableBoosters([Hammer], GameMode.Normal);
        game.TapAndSettle("Play");
        Assert.False(game.CanTap("Rocket"));

        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.rocketBooster, 2)]);
        game.TapAndSettle("Rocket");
        Assert.Equal(GameState.Booster, gsm.CurrentState);
    }

    /// <summary>The event bar's "Use" captions stay above the ad banner's strip at the foot of the screen.</summary>
    [Theory]
    [InlineData("clover")]
    [InlineData("summer")]
    public void TheEventBarsCaptionsKeepClearOfTheBanner(string season)
    {
        using Playtester game = season == "clover" ? PatrickPlayTests.AtMap() : SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        Core.TotalSkipTicket = 1;
        game.Wait(0.2f);
        var bar = Ui.Get(UIType.InGameUI).FindAll<EventBoosterBtnController>().Single();
        Caption[] captions = [.. bar.FindAll<Caption>().Where(caption => caption.Text == "Use")];
        Assert.Equal(3, captions.Length);
        float bannerTop = Screen.Height - HouseBanner.StripHeight;
        Assert.All(captions, caption => Assert.InRange(caption.ScreenRect.BottomRight.Y, 0, bannerTop));
    }

    [Fact]
    public void TheEventBarRefundsATicketWhenItsBoosterIsCancelled()
    {
        using Playtester game = Playtester.OnBoard(Board);
        BoosterBar bar = Ui.Get(UIType.InGameUI).FindAll<BoosterBar>().Single();
        bar.Parent?.Add(new EventBoosterBtnController(bar));
        game.TapAndSettle("Hammer");
        Assert.Equal((GameState.Booster, 0), (gsm.CurrentState, Core.TotalSkipTicket));
        game.TapAndSettle("Close");
        Assert.Equal(1, Core.TotalSkipTicket);
    }

    /// <summary>
    /// A booster paid with a skip ticket arrives as the ticket's screen ends, which may be after the level was won
    /// under it: it goes into the stock, and no panel without a way out comes over the won level.
    /// </summary>
    [Fact]
    public void ABoosterThatArrivesAfterTheWinStaysInTheStockAndTheWinLeadsOn()
    {
        using Playtester game = SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        Core.TotalSkipTicket = 1;
        int hammers = Saves.Booster(Hammer).Data.Count;
        game.Tap("Hammer");
        game.WaitUntil(() => Ui.IsShown(UIType.SkipTicketUseUI), "the ticket's screen");
        game.Level.DebugLevelComplete();
        game.Settle();

        Assert.DoesNotContain(UIType.BoosterModeUI, game.ShownScreens());
        Assert.Equal((GameState.Stopped, hammers + 1), (gsm.CurrentState, Saves.Booster(Hammer).Data.Count));
        game.TapAndSettle("Continue");
        Assert.Equal(2, SummerEventSystem.Instance.CurrentLevel);
    }

    /// <summary>A level won by a merge that landed while its booster waited: trying the booster lets the win go on.</summary>
    [Fact]
    public void ALevelWonWhileItsBoosterWaitsGoesOnFromTheTutorial()
    {
        using Playtester game = SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        Core.TotalSkipTicket = 1;
        game.TapAndSettle("Hammer");
        game.Level.DebugLevelComplete();
        game.TapThrough("Help", "Try it");
        game.Settle();

        Assert.Contains(UIType.SummerEventLevelComplete, game.ShownScreens());
        Assert.DoesNotContain(UIType.BoosterModeUI, game.ShownScreens());
        game.TapAndSettle("Continue");
        Assert.Equal(2, SummerEventSystem.Instance.CurrentLevel);
    }

    /// <summary>A booster bought after the level was won under its purchase popup stays in the stock, and the win goes on.</summary>
    [Fact]
    public void ABoosterBoughtAfterTheWinStaysInTheStockAndTheWinGoesOn()
    {
        using Playtester game = Playtester.InDailyChallenge(prepare: () =>
        {
            Given.Stock(Hammer, 0);
            Core.TotalCoin = 5000;
        });
        game.TapAndSettle("Hammer");
        game.Level.DebugLevelComplete();
        game.TapAndSettle("Buy");

        Assert.Contains(UIType.DailyChallengeLevelComplete, game.ShownScreens());
        Assert.Equal((GameState.Stopped, 1), (gsm.CurrentState, Saves.Booster(Hammer).Data.Count));
    }

    /// <summary>
    /// In an event's level the bar sells each booster for a video, or a skip ticket that cancelling gives back, and
    /// the stock is the same once it is used; the endless game has its own bar again, which gives back no ticket.
    /// </summary>
    [Theory]
    [InlineData(GameMode.PatrickEvent)]
    [InlineData(GameMode.SummerEvent)]
    public void AnEventsLevelSellsItsBoostersForVideosInPlaceOfTheBar(GameMode mode)
    {
        using Playtester game = mode == GameMode.PatrickEvent ? PatrickPlayTests.AtMap() : SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        var header = Ui.Get<InGameUIController>();
        Assert.True(header.EventBoosters.IsActiveInWorld && !header.GameBoosters.IsActiveInWorld);

        Core.TotalSkipTicket = 1;
        game.TapAndSettle("Hammer");
        Assert.Equal((GameState.Booster, 0), (gsm.CurrentState, Core.TotalSkipTicket));
        game.TapAndSettle("Close");
        Assert.Equal((GameState.Playing, 1), (gsm.CurrentState, Core.TotalSkipTicket));

        Core.TotalSkipTicket = 0;
        int refreshes = Saves.Booster(ItemType.refreshBooster).Data.Count;
        game.Tap("Refresh");
        game.WaitUntil(() => game.IsAdShowing, "the video");
        Assert.Equal($"booster_buy_rv_{mode}", game.Ads.Showing?.Placement);
        game.WatchAd();
        game.Settle();
        Assert.Equal((GameState.Playing, 1), (gsm.CurrentState, game.Level.Boosters.refresh));
        Assert.Equal(refreshes, Saves.Booster(ItemType.refreshBooster).Data.Count);

        // A ticket spent on a booster that was used is not given back by a later cancel in the endless game.
        Core.TotalSkipTicket = 1;
        game.TapAndSettle("Refresh");
        Assert.Equal((2, 0), (game.Level.Boosters.refresh, Core.TotalSkipTicket));
        game.Level.Exit();
        game.Settle();
        game.TapAndSettle("Close");
        Given.Stock(Hammer, 1);
        game.TapAndSettle("Play");
        Assert.True(header.GameBoosters.IsActiveInWorld && !header.EventBoosters.IsActiveInWorld);
        game.TapThrough("Hammer", "Close");
        Assert.Equal((1, 0), (Saves.Booster(Hammer).Data.Count, Core.TotalSkipTicket));
    }

    [Fact]
    public void PricesRiseInSinglePrecision()
    {
        int[] steps = [0, 1, 2, 3, 4, 5];
        Assert.Equal([300, 300, 390, 506, 659, 660], steps.Select(step => RisingPrice.Capped(300, 660, step - 1)));
        Assert.Equal([100, 130, 169, 219, 285, 371], steps.Select(step => RisingPrice.Compounded(100, 0.3f, step)));
    }

    /// <summary>A stock that a damaged file left at the largest count stays there, at home and over a board.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGrantToTheLargestStockStopsThere(bool onABoard)
    {
        using Playtester game = onABoard ? Playtester.InEndlessGame() : Playtester.AtHome();
        foreach (ItemType kind in new[] { Hammer, ItemType.superBreakerBooster })
        {
            Saves.Booster(kind).Data.Count = int.MaxValue - 1;
            World.Current.Shared<ItemGrants>().Give(kind, 3);
            game.Settle();
            Assert.Equal(int.MaxValue, Saves.Booster(kind).Data.Count);
        }
    }

    /// <summary>
    /// A pack bought on the reveal of a chest that came up over the booster's popup gives the popup back behind the
    /// chest, without covering the chest's buttons or taking the reveal's title; the popup answers once the chest is
    /// done, and the board waits for it.
    /// </summary>
    [Fact]
    public void APurchaseOverAChestGivesTheBoosterPopupBackBehindIt()
    {
        using Playtester game = Playtester.OnBoard(Board, prepare: () =>
        {
            Given.Stock(ItemType.refreshBooster, 0);
            Core.TotalSkipTicket = 0;
        });
        game.TapAndSettle("Refresh");
        Assert.True(Ui.IsShown(UIType.BoosterBuy));
        ChestManager.Instance.OpenChestWithChestId(ChestNames.DgBronze, "debugger", EconomyTop.Debug, rvWatched: false);
        game.WaitUntil(() => game.CanTap("Buy skipit_pack_1"), "the reveal's ticket pack");
        game.TapThrough("Buy skipit_pack_1", "Continue");

        Assert.True(Ui.IsShown(UIType.BoosterBuy));
        Assert.False(game.CanTap("Video"));
        Assert.Contains("Your Rewards", game.VisibleTexts());
        for (int i = 0; i < 10 && Ui.IsShown(UIType.ChestUi); i++)
            game.TapAndSettle(game.CanTap("No Thanks") ? "No Thanks" : "Continue");
        Assert.Equal(
            (false, true, GameState.Paused),
            (Ui.IsShown(UIType.ChestUi), game.CanTap("Video"), gsm.CurrentState)
        );
        game.TapAndSettle("Close");
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    private static IEnumerable<int> Stocks() => BoosterConfig.boosters.Select(kind => Saves.Booster(kind).Data.Count);
}
