using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Patrick.Screens;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Play.Header;
using Tovik.Game.Rewards.Reveal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>The event played through the pointer: joining, a won level and what follows it, a milestone, a lost one.</summary>
public sealed class PatrickPlayTests
{
    private const int Drops = 150;

    /// <summary>Twenty seconds: the level's first page takes a few.</summary>
    private const int FramesToBegin = 1200;

    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    /// <summary>A player who has joined and read the tutorial, on the map at a level of the event with some tickets.</summary>
    internal static Playtester AtMap(int level = 1, int tickets = 3, PlaytestOptions? options = null)
    {
        Playtester game = Playtester.InPatrickEvent(
            () =>
            {
                Saves.Core.Data.NoAds = true;
                PatrickEventSystemTests.Given(level, tickets);
            },
            options
        );
        game.TapAndSettle("Clover");
        return game;
    }

    /// <summary>Plays the level through the pointer until it is won.</summary>
    internal static void Win(Playtester game)
    {
        game.Auto(Drops);
        Assert.True(game.Level.IsWon);
        game.Settle();
    }

    /// <summary>
    /// The event's bar in a level's header keeps clear of the title above and of the cards below it, tabs and all, and
    /// the cards keep clear of the board, which stands still from the moment it is seen, behind the level's first
    /// page, to when the header comes in over it.
    /// </summary>
    [Theory]
    [InlineData("clover")]
    [InlineData("summer")]
    public void TheEventsBarInALevelOverlapsNeitherTheTitleNorTheCards(string season)
    {
        using Playtester game = season == "clover" ? AtMap() : Summer.SummerPlayTests.AtMap();
        game.Tap("Play");
        List<float> seen = [];
        for (int frame = 0; !Ui.Get<InGameUIController>().Status; frame++)
        {
            Assert.True(frame < FramesToBegin, "the level never began");
            game.Step();
            if (TopInSight(game) is { } top)
                seen.Add(top);
        }
        game.Settle();
        LevelHeader header = LevelHeader.Current;
        Rect bar = header.UnderTitle.FindAll<EventBar>().Single().ScreenRect;
        Panel[] tabs = [.. header.FindAll<Caption>().Where(tab => tab.Text is "GOAL" or "MOVES").Select(Tab)];
        Rect[] cards = [.. tabs.Select(tab => tab.Parent!.FindAbove<Panel>()!.ScreenRect)];
        Assert.Equal(2, cards.Length);
        Assert.All([header.TopBar.ScreenRect, .. tabs.Select(tab => tab.ScreenRect), .. cards], other =>
            Assert.False(other.Intersect(bar).HasArea, $"{bar} meets {other}")
        );
        float boardTop = Playtester.BoardTop(game.Table);
        Assert.All(cards, card => Assert.True(card.BottomRight.Y < boardTop, $"{card} reaches the board"));
        Assert.All(seen, top => Assert.Equal(boardTop, top, 0.5f));
    }

    /// <summary>The board's top on the screen, once the scene's change has let it be seen.</summary>
    private static float? TopInSight(Playtester game)
    {
        var transition = Ui.Get<TransitionUIController>();
        if (transition.Status && transition.Alpha >= 1)
            return null;
        return game.World.Scenes.FindAll<PlayTable>().FirstOrDefault() is { } table ? Playtester.BoardTop(table) : null;
    }

    private static Panel Tab(Caption caption) => caption.FindAbove<Panel>()!;

    [Fact]
    public void AJoinedPlayerWinsALevelForATicketAndGoesOnToTheNextForAnother()
    {
        using Playtester game = Playtester.InPatrickEvent(() => Saves.Core.Data.NoAds = true);
        game.TapAndSettle("Clover");
        Assert.Contains("3/3", game.VisibleTexts());

        game.TapAndSettle("Play");
        Assert.Equal(2, Event.TicketCount);
        Assert.Contains("Patrick 1", game.VisibleTexts());
        int coins = Saves.Core.Data.TotalCoin;
        Win(game);
        Assert.Contains(UIType.PatrickEventLevelComplete, game.ShownScreens());
        Assert.Equal(2, Event.CurrentLevel);
        int clovers = PatrickEventManager.Existing!.Clovers;
        Assert.True(clovers > 0 && clovers % 6 == 0);
        Assert.Equal(clovers, Event.CloverCount);
        Assert.Contains($"{clovers}", game.VisibleTexts());
        game.TapAndSettle("Continue");

        Assert.Equal(coins + PatrickEventSystem.LevelCoins, Saves.Core.Data.TotalCoin);
        Assert.Equal(1, Event.TicketCount);
        Assert.Same(Event.GetLevelData(2), game.Level.activeLevelSO);
        Assert.Contains("Patrick 2", game.VisibleTexts());
    }

    /// <summary>
    /// The video's coins are paid as it ends, before their reveal: a kill in the reveal keeps them, once. A milestone's
    /// win shows the level's coins under the needle too, and its video pays them multiplied beside the pack.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void TheVideoMultipliesTheCoinsPaidBeforeTheirReveal(int level, bool killed)
    {
        using Playtester game = AtMap(level, tickets: 1);
        game.TapAndSettle("Play");
        int coins = Saves.Core.Data.TotalCoin;
        Win(game);
        game.Tap("Multiply");
        game.WatchAd();
        int paid = Saves.Core.Data.TotalCoin - coins;
        Assert.InRange(paid, 2 * PatrickEventSystem.LevelCoins, 5 * PatrickEventSystem.LevelCoins);
        Assert.Equal(0, Saves.Pending.OwedCoins);
        if (killed)
            game.KillAndRestart();
        else
            game.TapWhenReady("Continue");
        game.Settle();
        Assert.Equal(coins + paid, Saves.Core.Data.TotalCoin);
        Assert.False(RewardOpenController.Instance.Active);
    }

    /// <summary>The tenth level's pack is given with the win, shown on the map, and the map turns to the next page.</summary>
    [Fact]
    public void TheTenthLevelGivesItsPackWithTheWinAndTheMapShowsItThenTurnsThePage()
    {
        using Playtester game = AtMap(level: 10, tickets: 1);
        game.TapAndSettle("Play");
        int coins = Saves.Core.Data.TotalCoin;
        int hammers = Saves.Booster(ItemType.breakerBooster).Data.Count;
        Win(game);
        Assert.Equal(hammers + 3, Saves.Booster(ItemType.breakerBooster).Data.Count);
        Assert.Equal(2, Event.TicketCount);
        Assert.Contains($"{PatrickEventSystem.LevelCoins}", game.VisibleTexts());
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.PatrickEventReward, game.ShownScreens());
        Assert.True(Ui.Get<PatrickEventMap>().Map.Points[9].IsCurrent);
        game.TapAndSettle("Collect");
        Assert.Equal(coins, Saves.Core.Data.TotalCoin);
        Assert.Equal(hammers + 3, Saves.Booster(ItemType.breakerBooster).Data.Count);
        Assert.True(Ui.Get<PatrickEventMap>().Map.Points[0].IsCurrent);
        Assert.Contains("2/3", game.VisibleTexts());
    }

    /// <summary>The last level is a milestone too: once its prize is collected the finished event's map closes itself.</summary>
    [Fact]
    public void TheLastMilestonesPrizeClosesTheFinishedEventsMap()
    {
        using Playtester game = AtMap(level: 30, tickets: 1);
        game.TapAndSettle("Play");
        game.Level.DebugLevelComplete();
        game.Settle();
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.PatrickEventReward, game.ShownScreens());
        game.TapAndSettle("Collect");
        Assert.False(Event.CanAccessToEvent);
        Assert.DoesNotContain(UIType.PatrickEventMap, game.ShownScreens());
        Assert.Contains(UIType.MainScreenUI, game.ShownScreens());
    }

    /// <summary>A win's coins are owed, and a milestone's pack given, in its frame: a kill neither loses nor doubles them.</summary>
    [Theory]
    [InlineData(3, PatrickEventSystem.LevelCoins, 0)]
    [InlineData(10, 0, PatrickEventSystem.MilestoneBoosters)]
    public void AKillAfterAWinPaysItsCoinsOrKeepsItsPackOnce(int level, int coins, int boosters)
    {
        using Playtester game = AtMap(level, tickets: 1);
        game.TapAndSettle("Play");
        int before = Saves.Core.Data.TotalCoin;
        int hammers = Saves.Booster(ItemType.breakerBooster).Data.Count;
        Win(game);
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(level + 1, Event.CurrentLevel);
        Assert.Equal(before + coins, Saves.Core.Data.TotalCoin);
        Assert.Equal(hammers + boosters, Saves.Booster(ItemType.breakerBooster).Data.Count);
        Assert.Equal(boosters > 0 ? 2 : 0, Event.TicketCount);
    }

    [Fact]
    public void ALostLevelOffersNoContinueAndIsTriedAgainForATicketThenAVideoOrLeftForTheMap()
    {
        using Playtester game = AtMap(tickets: 2);
        game.TapAndSettle("Play");
        game.Level.Failed();
        game.Settle();
        Assert.Contains(UIType.PatrickEventLevelFailed, game.ShownScreens());
        Assert.DoesNotContain(UIType.OutOfMovesUI, game.ShownScreens());
        Assert.Contains("Try Again 1/3", game.VisibleTexts());
        game.TapAndSettle("Retry");
        Assert.Equal((0, 1), (Event.TicketCount, Event.CurrentLevel));
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        game.Level.Failed();
        game.Settle();
        Assert.True(game.CanTap("Video") && !game.CanTap("Retry"));
        game.Tap("Video");
        game.WatchAd();
        game.Settle();
        Assert.Equal((0, 1), (Event.TicketCount, Event.CurrentLevel));
        game.Level.Failed();
        game.Settle();
        game.TapAndSettle("Map");
        Assert.Contains(UIType.PatrickEventMap, game.ShownScreens());
        Assert.True(game.CanTap("Video"));
    }

    [Fact]
    public void StartingOverReplaysTheSameLevelAndSpendsNothing()
    {
        using Playtester game = AtMap(level: 4, tickets: 2);
        game.TapAndSettle("Play");
        game.Level.StartOver();
        game.Settle();
        Assert.Equal((4, 1), (Event.CurrentLevel, Event.TicketCount));
        Assert.Same(Event.GetLevelData(4), game.Level.activeLevelSO);
    }

    /// <summary>While a level is starting, neither a second Play nor the map's Close can be pressed.</summary>
    [Fact]
    public void PlayAndCloseWhileALevelIsStartingDoNothing()
    {
        using Playtester game = AtMap(tickets: 3);
        game.Tap("Play");
        game.Wait(1.9f);
        PatrickEventMap map = Ui.Get<PatrickEventMap>();
        Assert.True(map.IsStarting);
        Assert.False(game.CanTap("Play"));
        Assert.False(game.CanTap("Close"));
        game.Wait(0.1f);
        Assert.Equal(2, Event.TicketCount);
        Assert.Contains(UIType.PatrickEventMap, game.ShownScreens());
        game.Settle();
        Assert.Equal(2, Event.TicketCount);
        Assert.NotNull(game.Level);
        Assert.False(map.IsStarting);
    }

    /// <summary>Without tickets a video starts the level, and the pack of twenty brings Play back.</summary>
    [Fact]
    public void WithNoTicketAVideoStartsTheLevelAndThePackBringsTwenty()
    {
        using Playtester game = AtMap(tickets: 0);
        Assert.Contains("0/3", game.VisibleTexts());
        Assert.True(game.CanTap("Video"));
        game.TapThrough($"Buy {EventTickets.PackId}", "Continue");
        Assert.Equal(EventTickets.PackTickets, Event.TicketCount);
        Assert.Contains("20/3", game.VisibleTexts());
        Assert.True(game.CanTap("Play"));

        Event.AddTicket(-EventTickets.PackTickets);
        Ui.Get<PatrickEventMap>().Hide();
        game.TapAndSettle("Clover");
        game.Tap("Video");
        game.WatchAd();
        game.Settle();
        Assert.Equal(0, Event.TicketCount);
        Assert.Same(Event.GetLevelData(1), game.Level.activeLevelSO);
    }

    /// <summary>The tutorial opened from a level plays on once closed; opened later from the map, it starts nothing.</summary>
    [Fact]
    public void TheLevelsTutorialPlaysOnOnceAndNeverAgainFromTheMap()
    {
        using Playtester game = AtMap();
        game.TapAndSettle("Play");
        game.TapAndSettle("Clover Tutorial");
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        game.TapAndSettle("Got it!");
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        game.Level.Exit();
        game.Settle();
        game.TapAndSettle("Tutorial");
        game.TapAndSettle("Got it!");
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        Assert.False(game.World.Scenes.IsLoaded(ScenePaths.PatrickBoard));
    }

    /// <summary>Past the last level, when that is no milestone, the game goes home and the ticket is kept.</summary>
    [Fact]
    public void ContinuingAfterALastLevelThatIsNoMilestoneGoesHomeAndKeepsTheTicket()
    {
        using Playtester game = AtMap(level: 29, tickets: 2);
        Event.Levels.RemoveAt(29);
        game.TapAndSettle("Play");
        Win(game);
        Assert.True(Event.IsComplete);
        game.TapAndSettle("Continue");
        Assert.Equal(1, Event.TicketCount);
        Assert.False(game.World.Scenes.IsLoaded(ScenePaths.PatrickBoard));
        Assert.DoesNotContain(UIType.PatrickEventMap, game.ShownScreens());
        Assert.Contains(UIType.MainScreenUI, game.ShownScreens());
    }

    [Fact]
    public void UtcMidnightWithTheMapOpenBringsTheDaysTicketsAndPlayByTicket()
    {
        using Playtester game = AtMap(tickets: 0, options: new() { Now = new(2026, 3, 9, 23, 59, 0, TimeSpan.Zero) });
        Assert.Contains("0/3", game.VisibleTexts());
        Assert.True(game.CanTap("Video"));
        game.Wait(90);
        Assert.Contains("3/3", game.VisibleTexts());
        Assert.True(game.CanTap("Play"));
        Assert.False(game.CanTap("Video"));
    }

    /// <summary>
    /// The way on is there at once and goes on to the next level for a ticket; only its label waits three seconds. A
    /// player without skip tickets is offered some beside it.
    /// </summary>
    [Theory]
    [InlineData("clover")]
    [InlineData("summer")]
    public void TheWonScreensContinueLabelWaitsBesideTheSkipTicketOfferAndItsButtonWorksAtOnce(string season)
    {
        bool clover = season == "clover";
        using Playtester game = clover ? AtMap() : Summer.SummerPlayTests.AtMap();
        IEventSystem events = clover ? Event : SummerEventSystem.Instance;
        UIType won = clover ? UIType.PatrickEventLevelComplete : UIType.SummerEventLevelComplete;
        LevelSO? next = clover ? Event.GetLevelData(2) : SummerEventSystem.Instance.GetLevelData(2);
        Saves.Core.Data.TotalSkipTicket = 0;
        game.TapAndSettle("Play");
        game.Level.DebugLevelComplete();
        game.WaitUntil(() => Ui.IsShown(won), "the won level's panel");
        game.Wait(1.5f);
        Assert.DoesNotContain("Continue", game.VisibleTexts());
        Assert.Contains("Skip videos\nwith tickets!", game.VisibleTexts());

        Button wayOn = game.PressableButtons()
            .Single(button => LabelledContinue(button) && button.IsWithin(Ui.Get(won)));
        int tickets = events.TicketCount;
        game.Tap(wayOn);
        game.Settle();
        Assert.Equal(tickets - 1, events.TicketCount);
        Assert.False(Ui.IsShown(won));
        Assert.Same(next, game.Level.activeLevelSO);
    }

    /// <summary>A button whose label, shown or not yet, reads Continue.</summary>
    private static bool LabelledContinue(Button button) =>
        button.FindAll<Label>(includeInactive: true).Exists(label => label.PlainText == "Continue");

    /// <summary>
    /// The bar's shop button wears the shop's own bags, as the shop's entry at home does, not a plus that would offer
    /// the points beside it for sale.
    /// </summary>
    [Theory]
    [InlineData("clover")]
    [InlineData("summer")]
    public void AnEventBarsShopButtonIsReportedAsTheHeadersShopAndOpensTheShop(string season)
    {
        using Playtester game = season == "clover" ? AtMap() : Summer.SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        IconButton shop = game
            .World.Scenes.FindAll<EventBar>()
            .Single()
            .FindAll<IconButton>()
            .Single(b => b.Name == "Shop");
        Assert.Equal(Theme.Icon(PageDefinition.All.Single(page => page.Page == MainPage.Shop).Icon), shop.Icon.Art);
        game.TapAndSettle("Shop");
        Assert.Contains(Outside.Events.Named("ui_interaction"), sent =>
            (string?)sent.Data["action"] == "click_go_shop"
        );
        Assert.Contains(UIType.MainScreenUI, game.ShownScreens());
        Assert.Contains("Shop", game.VisibleTexts());
    }

    /// <summary>The event's board makes no offer to remove ads.</summary>
    [Fact]
    public void TheEventsBoardHasNoAdRemovalButton()
    {
        using Playtester game = Playtester.InPatrickEvent(() => PatrickEventSystemTests.Given(level: 1, tickets: 3));
        game.TapAndSettle("Clover");
        game.TapAndSettle("Play");
        Assert.Contains("Patrick 1", game.VisibleTexts());
        Assert.False(game.CanTap("No Ads"));
    }

    [Fact]
    public void BelowLevelFourTheCloverButtonSaysWhenTheEventOpens()
    {
        using Playtester game = Playtester.AtHome();
        game.Tap("Clover");
        game.Wait(0.3f);
        Assert.Contains("Available in Level 4", game.VisibleTexts());
        Assert.DoesNotContain(UIType.PatrickEventMap, game.ShownScreens());
    }

    /// <summary>
    /// The first tray is there before play; in either event a dealt one comes in on the stand turning half a turn, the
    /// tray riding on it rather than swinging about on its own, and a piece taken while it turns, or after, lands on
    /// the cell under the finger.
    /// </summary>
    [Theory]
    [InlineData("clover")]
    [InlineData("summer")]
    public void TraysAfterTheFirstTurnInOnTheStandAndPiecesLandUnderTheFingerMeanwhileAndAfter(string season)
    {
        using Playtester game = season == "clover" ? AtMap() : Summer.SummerPlayTests.AtMap();
        game.TapAndSettle("Play");
        Turntable stand = game.Level.Table.Turntable;
        Assert.Equal(Vector3.Zero, stand.LocalAngles);
        Assert.Equal(Vector3.Zero, game.Level.Table.Tray.LocalAngles);

        game.Level.CreateShapes(boosterUsed: false);
        game.Step(10);
        Assert.InRange(stand.LocalAngles.Z, -179, -1);
        Assert.Equal(Vector3.Zero, game.Level.Table.Tray.LocalAngles);
        DropsWhereAimed(game);

        game.Level.CreateShapes(boosterUsed: false);
        game.Wait(1.2f);
        Assert.Equal(0, stand.LocalAngles.Z % 360, 0.5f);
        DropsWhereAimed(game);
    }

    private static void DropsWhereAimed(Playtester game)
    {
        (int slot, int anchor) = LevelBot.For(game.Level).Choose(game.Table) ?? throw new InvalidOperationException();
        shape piece = game.Table.Tray.shapeList[slot];
        game.TryDrop(slot, anchor);
        Assert.True(piece.isUsed);
        Assert.NotNull(game.Table.Plates[anchor]);
    }

    /// <summary>A cake's "+6" rises from the clover bar a moment after it is served; the total follows it.</summary>
    [Fact]
    public void TheCloverBarShowsEachGainThenTheNewTotal()
    {
        using Playtester game = AtMap();
        game.TapAndSettle("Play");
        PatrickEventInGameUI bar = game.World.Scenes.FindAll<PatrickEventInGameUI>().Single();
        int before = Event.CloverCount;
        BattlePasManager.Instance.OnCollectCake(1);
        bar.OnCollectCake(1);
        game.Wait(0.7f);
        Assert.DoesNotContain("+6", game.VisibleTexts());
        Assert.Contains($"{before}", game.VisibleTexts());
        game.Wait(0.2f);
        Assert.Contains("+6", game.VisibleTexts());
        Widget gain = bar.FindAll<Widget>().Single(widget => widget.Name == "Clover Gain");
        float startsAt = gain.ScreenRect.Centre.Y;
        game.Wait(0.2f);
        Assert.True(gain.ScreenRect.Centre.Y < startsAt - 5, "The gain rises.");
        game.Wait(0.4f);
        Assert.Contains($"{before + 6}", game.VisibleTexts());
        game.Wait(0.3f);
        Assert.DoesNotContain("+6", game.VisibleTexts());
        Assert.Equal(0, bar.GainsShowing);
    }
}
