using Tovik.Game.App.Hints;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.GiftCalendar;
using Tovik.Game.Services.StandIns;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.App;

public sealed class PopupTests
{
    /// <summary>
    /// The check asks the listed screens until one says yes, and the card says yes only once ever: listed first, it
    /// spends its yes on the check and the walk passes it by; behind a popup that can open, it comes after that one.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Later" })]
    [InlineData(false, new[] { "Later", "Thanks!" })]
    public void TheMainScreensPopupsComeOneAfterAnotherAndOnlyOnceADay(bool cardFirst, string[] closedInTurn)
    {
        using Playtester game = Playtester.AtHome(CardUnseen);
        Saves.Core.Data.versions = [Outside.App.Version];
        UiOrder card = new(UIType.ValentinesDayUi);
        UiOrder alert = new(UIType.NewVersionAlert);
        var order = new UiOpenOrder(cardFirst ? [card, new(UIType.SettingsUI), alert] : [alert, card]);
        game.World.Scenes.Persistent.Host(order);

        Assert.True(order.CanOpen());
        order.Open();
        order.Open();
        Assert.True(order.CanOpen());
        game.Wait(0.45f);
        Assert.False(Ui.IsShown(UIType.NewVersionAlert));
        foreach (string button in closedInTurn)
            game.TapWhenReady(button);
        game.Wait(1);
        Assert.False(UIInitializer.Instance.AnyPopUpActive());

        Assert.False(Ui.Get(UIType.ValentinesDayUi).CanOpen());
        Assert.False(order.CanOpen());
        game.Minimise(TimeHelper.SecondsPerDay);
        Assert.True(order.CanOpen());
    }

    /// <summary>
    /// The card is among the greetings of the week up to the day itself, after the day's other greetings, and never at
    /// another time of the year.
    /// </summary>
    [Theory]
    [InlineData(2, 6, false)]
    [InlineData(2, 7, true)]
    [InlineData(2, 14, true)]
    [InlineData(2, 15, false)]
    [InlineData(7, 10, false)]
    public void TheValentinesCardGreetsInItsWeekOnly(int month, int day, bool greets)
    {
        using Playtester game = Playtester.AtHome(
            () =>
            {
                CardUnseen();
                Saves.Core.Data.versions = [Outside.App.Version];
                Saves.DailyGift.Data.isFirst = false;
                Array.Fill(Saves.DailyGift.Data.dayCompleteData, false);
                Saves.DailyGift.SaveData();
                DailyGiftManager.Timer.ClearData();
            },
            new() { Now = new(2027, month, day, 9, 0, 0, TimeSpan.Zero) }
        );
        Assert.True(Ui.IsShown(UIType.DailyGiftUI));

        for (int closed = 0; closed < 10 && !Ui.IsShown(UIType.ValentinesDayUi); closed++)
        {
            game.PressKey(Key.Escape);
            game.Settle();
            game.Wait(1);
            if (!UIInitializer.Instance.AnyPopUpActive())
                break;
        }

        Assert.Equal(greets, Ui.IsShown(UIType.ValentinesDayUi));
    }

    /// <summary>
    /// The walk's first popup opens half a second after the walk starts and each later one a quarter second after the
    /// one before it closed, to the frame.
    /// </summary>
    [Fact]
    public void TheWalksPopupsOpenOnTheirDelays()
    {
        using Playtester game = Playtester.AtHome(CardUnseen);
        Saves.Core.Data.versions = [Outside.App.Version];
        var order = new UiOpenOrder(new UiOrder(UIType.NewVersionAlert), new UiOrder(UIType.ValentinesDayUi));
        game.World.Scenes.Persistent.Host(order);
        var times = new List<double>();
        foreach (UIType type in (UIType[])[UIType.NewVersionAlert, UIType.ValentinesDayUi])
            Ui.Get(type).OnShow += () => times.Add(Time.Now);
        Ui.Get(UIType.NewVersionAlert).OnHide += () => times.Add(Time.Now);

        times.Add(Time.Now);
        order.Open();
        game.TapWhenReady("Later");
        game.WaitUntil(() => times.Count == 4);

        Assert.Equal(0.5, times[1] - times[0], 0.01);
        Assert.Equal(0.25, times[3] - times[2], 0.01);
    }

    /// <summary>A popup shown again over the one that covered it comes to the front with its title, and covers that one's.</summary>
    [Fact]
    public void APopupShownAgainInFrontReadsItsOwnTitle()
    {
        using Playtester game = Playtester.AtHome();
        var page = new TutorialSO("Rules", "Read them", "Got it", new TutorialArea("One"));
        Ui.Show<TutorialUi>().OpenTutorial(page);
        game.Settle();
        Ui.Show(UIType.SettingsUI);
        game.Settle();
        Assert.Contains("Settings", game.VisibleTexts());
        Assert.DoesNotContain("Rules", game.VisibleTexts());

        Ui.Show<TutorialUi>().OpenTutorial(page);
        game.Settle();
        Assert.Contains("Rules", game.VisibleTexts());
        Assert.DoesNotContain("Settings", game.VisibleTexts());

        game.TapAndSettle("Got it");
        Assert.Contains("Settings", game.VisibleTexts());
    }

    /// <summary>
    /// A popup that opens another as it shows, as an event's map opens its tutorial, stands under it: the one opened
    /// reads its own title, and the other's comes back as it closes.
    /// </summary>
    [Fact]
    public void APopupOpenedAsAnotherShowsReadsItsOwnTitle()
    {
        using Playtester game = Playtester.AtHome();
        var page = new TutorialSO("Rules", "Read them", "Got it", new TutorialArea("One"));
        UIController settings = Ui.Get(UIType.SettingsUI);
        settings.OnShow += OpenRules;
        Ui.Show(UIType.SettingsUI);
        game.Settle();
        Assert.Contains("Rules", game.VisibleTexts());
        Assert.DoesNotContain("Settings", game.VisibleTexts());

        game.TapAndSettle("Got it");
        Assert.Contains("Settings", game.VisibleTexts());

        void OpenRules()
        {
            settings.OnShow -= OpenRules;
            Ui.Show<TutorialUi>().OpenTutorial(page);
        }
    }

    /// <summary>
    /// A popup's title is the only one read: the ribbon of the page under it goes while it is up, over the home page
    /// and over the journey's map alike, and comes back once it closes.
    /// </summary>
    [Fact]
    public void APopupsTitleIsTheOnlyTitleRead()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 2, 3));
        var page = new TutorialSO("Rules", "Read them", "Got it", new TutorialArea("One"));
        (string Page, string PageTitle, Action Open, string Title, string Closes)[] cases =
        [
            ("Home", "Strawberry Dream", () => Ui.Show<TutorialUi>().OpenTutorial(page), "Rules", "Got it"),
            ("Journey", "Paris Pâtisserie", () => game.Tap("Stars"), "Collect Stars", "Got it!"),
        ];
        foreach ((string onPage, string pageTitle, Action open, string title, string closes) in cases)
        {
            game.TapAndSettle(onPage);
            Assert.Contains(pageTitle, game.VisibleTexts());

            open();
            game.Settle();
            Assert.Contains(title, game.VisibleTexts());
            Assert.DoesNotContain(pageTitle, game.VisibleTexts());

            game.TapAndSettle(closes);
            Assert.Contains(pageTitle, game.VisibleTexts());
        }
    }

    /// <summary>
    /// Before the first game is done nothing opens, yet the sources are asked in the order they came, up to the first
    /// that would open; afterwards the one of lowest order opens. Offline and paused, so that the game's own sources
    /// stand aside.
    /// </summary>
    [Fact]
    public void TheSourcesAreAskedBeforeTheFirstGameButOpenOnlyAfterIt()
    {
        using Playtester game = Playtester.AtHome();
        ((LocalReachability)Outside.Network).IsOnline = false;
        gsm.MoveNext(GameCommand.Play);
        gsm.MoveNext(GameCommand.Pause);
        var asked = new List<string>();
        Source later = new("later", 5, asked);
        Source sooner = new("sooner", -1, asked);
        PopupActivatorFlowController.Instance.Register(later);
        PopupActivatorFlowController.Instance.Register(sooner);
        Saves.Core.Data.isTutorialComplete = false;

        PopupActivatorFlowController.Instance.DelayedCheckAndOpenUis();
        game.Settle();
        Assert.Equal(("later", 0, 0), (string.Join(",", asked), later.Opened, sooner.Opened));

        Saves.Core.Data.isTutorialComplete = true;
        PopupActivatorFlowController.Instance.DelayedCheckAndOpenUis();
        game.Settle();
        Assert.Equal(("later,later,sooner", 0, 1), (string.Join(",", asked), later.Opened, sooner.Opened));
    }

    private sealed class Source(string name, int order, List<string> asked)
        : PopupActivatorFlowController.IPopupActivator
    {
        public int Opened { get; private set; }

        public int Order => order;

        public bool CanOpen()
        {
            asked.Add(name);
            return true;
        }

        public void Open() => Opened++;
    }

    [Fact]
    public void AnOutdatedVersionIsToldOnComingHome()
    {
        using Playtester game = Playtester.InEndlessGame();
        Saves.Core.Data.versions = [Outside.App.Version];
        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        Assert.True(Ui.IsShown(UIType.NewVersionAlert));
    }

    /// <summary>
    /// Play pressed in the moment before the alert's turn: the game plays with nothing over it, and the walk goes on
    /// from the alert at the next opening.
    /// </summary>
    [Fact]
    public void PlayPressedBeforeTheAlertsTurnLeavesItForTheNextOpening()
    {
        using Playtester game = Playtester.AtHome(CardUnseen);
        Saves.Core.Data.versions = [Outside.App.Version];
        var order = new UiOpenOrder(new UiOrder(UIType.NewVersionAlert));
        game.World.Scenes.Persistent.Host(order);
        order.Open();
        game.Tap("Play");
        game.Settle();
        Assert.False(Ui.IsShown(UIType.NewVersionAlert));
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        order.Open();
        game.Wait(1);
        Assert.True(Ui.IsShown(UIType.NewVersionAlert));
    }

    [Fact]
    public void TheOfflineGateHoldsPlayUntilARetrySucceeds()
    {
        using Playtester game = Playtester.AtHome();
        var network = (LocalReachability)Outside.Network;
        (Saves.AirPlaneMode.Data.active, network.IsOnline) = (true, false);
        Assert.False(AirPlaneMode.CheckAirplaneMode());
        game.Clock.Advance(3 * TimeHelper.SecondsPerDay);

        game.TapAndSettle("Play");
        game.TapAndSettle("Close");
        game.TapAndSettle("Play");
        game.TapAndSettle("Try Again");
        Assert.Equal(GameState.Stopped, gsm.CurrentState);

        network.IsOnline = true;
        game.TapAndSettle("Try Again");
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    [Fact]
    public void TheBannersStripPausesForTheShopAndBackingOutResumes()
    {
        using Playtester game = Playtester.InEndlessGame();
        Saves.Core.Data.MoveCountInCurrentGame = 20;
        BaseGameManager.Current?.ShowBanner();
        game.Settle();

        game.TapAndSettle("Remove Banner");
        Assert.Equal((GameState.Paused, true), (gsm.CurrentState, Ui.IsShown(UIType.ShopUI)));
        game.TapAndSettle("Back");
        Assert.Equal((GameState.Playing, false), (gsm.CurrentState, Ui.IsShown(UIType.MainScreenUI)));
    }

    [Fact]
    public void ADeclinedReviewComesBackLaterAndAnAcceptedOneNever()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.NoAds = true);
        Saves.Core.Data.RequestScore = Saves.Score.Data.score = 10;
        GameManager.Instance.Interruptions.checkAds();
        game.TapWhenReady("No");
        Assert.Equal((2510, GameState.Playing), (Saves.Core.Data.NextReviewRequest, gsm.CurrentState));

        Saves.Core.Data.NextReviewRequest = 10;
        GameManager.Instance.Interruptions.checkAds();
        game.TapWhenReady("Yes");
        GameManager.Instance.Interruptions.checkAds();
        game.Wait(2);
        Assert.False(Ui.IsShown(UIType.ReviewModalUI));
        Assert.Single(Outside.Events.Named("review_prompt"));
    }

    [Fact]
    public void DeletingLeavesOnlyWhatIsNotTheGamesAndTheNextStartIsAFirst()
    {
        using Playtester game = Playtester.InEndlessGame();
        game.Auto(3);
        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        File.WriteAllText(Path.Combine(game.DataFolder, "notes.json"), "mine");

        game.TapAndSettle("Settings");
        game.TapAndSettle("Delete Data");
        game.TapAndSettle("Delete");
        game.Quit();
        Assert.Equal(
            [DataFolder.LockFileName, "notes.json"],
            Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order()
        );

        game.Restart();
        game.Settle();
        Assert.False(Saves.Core.Data.isTutorialComplete);
    }

    [Fact]
    public void ABadgeOutlivesARestartAndRemindersLastOnlyWhileTheGameIsAway()
    {
        using Playtester game = Playtester.AtHome(
            options: new() { Now = new(2026, 3, 1, 23, 59, 0, TimeSpan.FromHours(2)) }
        );
        Badges.Current.Missions.ToggleBadge(true);
        game.Restart();
        game.Settle();
        Assert.True(Badges.Current.Missions.Status);

        game.World.SetBackground(true);
        Reminder reminder = Assert.Single(Outside.Notifications.Scheduled, reminder =>
            reminder.Channel.Name == "dailyChallenge"
        );
        Assert.Equal(0, (reminder.FireTime - new DateTime(2026, 3, 2)).TotalSeconds, 1.0);
        game.World.SetBackground(false);
        Assert.Empty(Outside.Notifications.Scheduled);
    }

    [Fact]
    public void RemindersComeFromTheFeaturesInTheirOrder()
    {
        using Playtester game = Playtester.AtHome();
        foreach (TimeData timer in (TimeData[])[Timers.SpinWheel, Timers.DailyFreeCoin, DailyBoxesGift.Timer])
        {
            timer.Activate();
            timer.TimeUpdateControl();
        }

        game.World.SetBackground(true);

        Assert.Equal(
            ["spinwheel", "dailyreward", "dailycoin", "dailyChallenge"],
            Outside.Notifications.Scheduled.Select(reminder => reminder.Channel.Name)
        );
    }

    private static void CardUnseen() => StoredSettings.Set(ValentinesDayController.ShownKey, 0);
}
