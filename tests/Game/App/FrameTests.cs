/*
 * Checks the frame around the boards: start-up and its configuration, settings, scene changes,
 * toasts, flying coins, game states and the main screen's pages. Most tests launch a game through
 * a Playtester, act by taps or by calls on the managers, let game time pass and then read screens,
 * saves and state. The event channel and the state machine are tested in a bare TestWorld, and the
 * support link needs no world at all. Managers, saves and gsm are reached statically, so a test
 * creates its game or world before it touches them.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Settings;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Data.Remote;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.App;

public sealed class FrameTests
{
    [Fact]
    public void StartUpKeepsItsTimingsAndEndsOnTheMainScreen()
    {
        using Playtester game = Playtester.AtHome();
        // Time counts from the launch, so the restart gives the checks below a clock that starts
        // at zero, without the time that AtHome took.
        game.Restart();

        game.WaitUntil(() => game.World.Scenes.IsLoaded(ScenePaths.Loading));
        Assert.Equal(2, Time.Now, 0.1);
        game.WaitUntil(() => game.World.Scenes.IsLoaded(ScenePaths.Screens));
        // The last argument is a tolerance: anything from 4.25 to 4.55 seconds passes.
        Assert.Equal(4.4, Time.Now, 0.15);

        game.Settle();
        Assert.Contains(UIType.MainUI, game.ShownScreens());
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// The service reports failure at once, yet loading ends at about 5.1 seconds in place of 4.4,
    /// so the longer phase belongs to loading itself and is no wait for an answer. The first cake
    /// has to be unlocked although no configuration was ever applied.
    /// </summary>
    [Fact]
    public void WithoutAConfigurationLoadingTakesItsLongerLastPhaseAndUnlocksTheFirstCakesItself()
    {
        // The replacement has to be in place before the launch, because start-up is what asks for
        // the configuration.
        using var game = new Playtester(
            new() { BeforeLaunch = world => world.Provide<IRemoteConfig>(new Unreachable()) }
        );

        game.WaitUntil(() => game.World.Scenes.IsLoaded(ScenePaths.Screens));
        Assert.Equal(5.1, Time.Now, 0.1);
        Assert.False(RemoteConfigInit.Instance.remoteConfigSetted);
        Assert.True(CakeCatalogue.All[0].IsUnlocked);
    }

    /// <summary>
    /// The first text is no JSON at all. The second starts well and breaks off after boardSize 2,
    /// so it shows whether values read before the break leak through: the expected "4" is the
    /// shipped value, and a 2 would mean half a file was applied.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"boardSize": 2, "piggyBank": """)]
    public void AConfigurationFileThatCannotBeReadIsToldAndTheShippedOneStillApplies(string text)
    {
        // The new Guid keeps test runs at the same time from sharing a file.
        string broken = Path.Combine(Path.GetTempPath(), $"broken-config-{Guid.NewGuid():N}.json");
        File.WriteAllText(broken, text);
        using var game = new Playtester(new() { ConfigFile = broken });

        game.WaitUntil(() => game.World.Scenes.IsLoaded(ScenePaths.Screens));
        // Deleted before the checks, so that a failing one leaves no file behind.
        File.Delete(broken);
        Assert.True(RemoteConfigInit.Instance.remoteConfigSetted);
        Assert.Equal("4", Outside.RemoteConfig.GetText("boardSize"));
        string warning = Assert.Single(game.Warnings);
        Assert.StartsWith($"The configuration {Path.GetFileName(broken)} cannot be read: ", warning);
        // The reader's own message follows the colon, and the whole warning has to stay on one
        // line.
        Assert.DoesNotContain('\n', warning);
    }

    /// <summary>A configuration service that never answers with values.</summary>
    private sealed class Unreachable : IRemoteConfig
    {
        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) { }

        /// <summary>
        /// Answers within the call itself and ignores the timeout, so a test using it spends no
        /// game time on the fetch.
        /// </summary>
        public void Fetch(TimeSpan timeout, Action<FetchResult> done) =>
            done(new FetchResult(FetchStatus.Failed, Clock.UtcNow));

        /// <summary>
        /// Still reports back, so that a caller waiting for the activation can go on.
        /// </summary>
        public void Activate(Action done) => done();

        public string GetText(string key) => "";
    }

    /// <summary>
    /// Gives each key a value that no ordinary log line would contain, then searches everything
    /// logged during start-up for those values.
    /// </summary>
    [Fact]
    public void StartUpLogsItsStepsButNoneOfTheBuildsKeys()
    {
        var keys = new AppSettings
        {
            MediationKey = "mediation-key-1",
            MediationEifc = "eifc-value-2",
            PreBiddingKey = "pre-bidding-key-3",
            AttributionToken = "attribution-token-4",
            PushAppId = "push-app-id-5",
            LiveOpsGameId = "live-ops-game-6",
            LiveOpsPublicKey = "live-ops-key-7",
            EncryptionKey = new string('k', 32),
        };
        var lines = new List<string>();
        using var game = new Playtester(
            new() { BeforeLaunch = world => world.Provide(keys), Log = (_, message) => lines.Add(message) }
        );
        game.Settle();

        string[] steps = ["- pre start 0", "- pre 0", "- pre 1 OnSdkInitializedEvent", "- pre start 3", "- pre 2"];
        // Keeps only the lines that equal one of the steps, in the order they were logged. Other
        // lines may come between them, but a step that is missing, repeated or out of turn fails,
        // so "- pre start 3" has to come before "- pre 2".
        Assert.Equal(steps, lines.Where(steps.Contains));
        // Checked apart from the steps because its place among them is left open.
        Assert.Contains("- pre signal 3", lines);
        string[] secrets = [keys.MediationKey, keys.MediationEifc, keys.PreBiddingKey, keys.AttributionToken];
        secrets = [.. secrets, keys.PushAppId, keys.LiveOpsGameId, keys.LiveOpsPublicKey, keys.EncryptionKey];
        // Looks for each key inside the lines, so one buried in a longer message is found too.
        Assert.DoesNotContain(lines, line => secrets.Any(line.Contains));
    }

    /// <summary>
    /// Taps each of the four settings once, away from its default, and restarts, so that what is
    /// checked afterwards can only come from the saved data.
    /// </summary>
    [Fact]
    public void TheFourSettingsAreKeptAndAppliedAfterARestart()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Settings");
        Assert.False(game.CanTap("Support"), "A button without a link is hidden.");
        foreach (string setting in new[] { "Sound", "Vibration", "Battery Saver", "Color Blind" })
            game.Tap(setting);

        game.Restart();
        game.Settle();
        int sounds = 0;
        // Counting starts once the restarted game has settled, so only the taps that follow can
        // add to it.
        game.World.Audio.Played += (_, _, _) => sounds++;
        game.TapAndSettle("Settings");
        Assert.Equal((0, false, 30), (sounds, Outside.Haptics.Enabled, game.World.TargetFrameRate));
        Assert.NotNull(game.World.ColorFilter);

        // Shows that the zero above means silence and not a counter that hears nothing: with the
        // sound back on, closing the window is heard.
        game.Tap("Sound");
        game.Tap("Close");
        Assert.NotEqual(0, sounds);
    }

    /// <summary>
    /// Takes both ways out of the pause window: Close goes on playing, while Home stops the game
    /// and also unloads its board.
    /// </summary>
    [Fact]
    public void APlayerCanPauseResumeAndGoHome()
    {
        using Playtester game = Playtester.InEndlessGame();
        Assert.DoesNotContain(UIType.MainScreenUI, game.ShownScreens());

        game.TapAndSettle("Pause");
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.TapAndSettle("Close");
        Assert.Equal(GameState.Playing, gsm.CurrentState);

        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        Assert.DoesNotContain(UIType.InGameUI, game.ShownScreens());
        Assert.False(game.World.Scenes.IsLoaded(ScenePaths.NormalBoard));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void ARequestDuringATransitionIsDroppedAndTheTransitionLifts()
    {
        using Playtester game = Playtester.AtHome();
        GameModeManager.Instance.Load(GameMode.PatrickEvent);
        // Half a second in, the first transition is still running when the second request arrives.
        game.Wait(0.5f);
        GameModeManager.Instance.Load(GameMode.Normal);

        game.Settle();
        // The second request is not kept for later either: after everything has settled, the first
        // board is the one loaded.
        Assert.False(game.World.Scenes.IsLoaded(ScenePaths.NormalBoard));
        Assert.True(game.World.Scenes.IsLoaded(ScenePaths.PatrickBoard));
        Assert.DoesNotContain(UIType.TransitionUI, game.ShownScreens());
    }

    /// <summary>A transition asked to lift after its least time up starts its exit in that very frame.</summary>
    [Fact]
    public void ALongShownTransitionStartsItsExitAtOnce()
    {
        using Playtester game = Playtester.AtHome();
        UIController transition = Ui.Get(UIType.TransitionUI);
        double hiddenAt = 0;
        transition.OnHide += () => hiddenAt = Time.Now;
        transition.Show();
        // Keeps the transition up for longer than its least time, so that nothing of that time is
        // left to wait for.
        game.Wait(1);

        double askedAt = Time.Now;
        GameModeManager.Instance.HideTransitionUI();
        game.WaitUntil(() => !transition.Status);
        // The exit itself takes 1.7 seconds. With a tolerance of 0.01, even a short extra delay
        // before it starts would show.
        Assert.Equal(1.7, hiddenAt - askedAt, 0.01);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheKeyThatClearsTheScreenWorksOnlyWhenDebuggingAndNotWhileTyping(bool debug, bool typing)
    {
        using Playtester game = Playtester.AtHome(options: new() { Debug = debug });
        if (typing)
        {
            // Puts the cursor into the name field, so that the G counts as typed text.
            game.Tap("Ranks");
            game.TapWhenReady("Name");
            game.Settle();
        }
        game.PressKey(Key.G);
        game.Wait(1);
        // The key moves the page area away from its resting height, so a Y other than 0 means that
        // it worked. Of the three cases only debugging without typing expects that.
        Assert.Equal(debug && !typing, Ui.Get<MainScreenUiManager>().PageArea.LocalPosition.Y != 0);
    }

    [Fact]
    public void ToastsWaitForPlayAndEachKeepsItsOwnText()
    {
        using Playtester game = Playtester.AtHome();
        var toasts = Ui.Get<ToastrUIController>();
        var toast = new ToastrScriptableObject("First", null);
        toasts.SetAndShow(toast);
        toasts.SetAndShow(toast);
        // Long enough for a toast to have come up, had the home page allowed it.
        game.Wait(10);
        Assert.DoesNotContain("First", game.VisibleTexts());

        game.TapAndSettle("Play");
        // Fills the same toast object with another text while its first showing is up. If the
        // showings shared the object's text, "First" would already have turned into "Second" in
        // the next check.
        toasts.ManualFill("Second", toast, Timers.DailyHighScore);
        Assert.Contains("First", game.VisibleTexts());
        game.Wait(6);
        Assert.Contains("Second", game.VisibleTexts());
        game.Wait(6);
        Assert.False(toasts.Status);
    }

    /// <summary>A toast about a timer is not shown while the adventures are the mode in hand, nor without a timer.</summary>
    [Theory]
    [InlineData(GameMode.Normal, true, true)]
    [InlineData(GameMode.Adventure, true, false)]
    [InlineData(GameMode.Normal, false, false)]
    public void ATimersToastIsLeftOutInTheAdventuresAndWithoutATimer(GameMode mode, bool withTimer, bool shown)
    {
        using Playtester game = Playtester.InEndlessGame();
        // Changes only the mode while the normal board stays in play, so nothing but the mode and
        // the timer differs between the cases.
        gameMode = mode;
        var toasts = Ui.Get<ToastrUIController>();
        toasts.ManualFill("Over", new("Over", null), withTimer ? Timers.DailyHighScore : null);
        game.Wait(1);
        Assert.Equal((shown, shown), (toasts.Active, game.VisibleTexts().Contains("Over")));
    }

    /// <summary>
    /// The icons follow steps and not the amount: 499 coins send 6 and 500 send 10, one on each
    /// side of a step. Even an amount of 0 sends one icon, and 7000 coins send no more than 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(499, 6)]
    [InlineData(500, 10)]
    [InlineData(7000, 50)]
    public void CoinsFlyToTheCounterAndVanish(int amount, int icons)
    {
        using Playtester game = Playtester.AtHome();
        var seen = new HashSet<MoveObject>();
        // Icons vanish on landing, so they are collected at the end of every frame; the set counts
        // each one once however many frames it flies.
        game.FrameEnded += () => seen.UnionWith(MovementUi.Instance.FindAll<MoveObject>());

        MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), amount, Ui.Get(UIType.MainUI));
        Saves.Core.EarnCoin(amount, EconomyTop.Debug, delay: 1);
        game.Wait(3);

        // Counts only the icons that are gone, so one left hanging on the screen makes the number
        // too small.
        Assert.Equal(icons, seen.Count(icon => icon.IsDestroyed));
        // A player at home starts with 1250 coins, so 7000 more have to read 8250.
        Assert.Contains($"{1250 + amount}", game.VisibleTexts());
    }

    /// <summary>
    /// The listener added last to the scene runs first. It switches its object off, so that
    /// object's other listener, "removed", is skipped, and the callback it adds has to wait for the
    /// next trigger. Then comes "first", and "callback" is last although it was added before all
    /// others, because callbacks follow components.
    /// </summary>
    [Fact]
    public void AChannelCallsComponentsFirstAndTheLatestFirst()
    {
        using var test = new TestWorld();
        var channel = new GameEvent();
        var calls = new List<string>();
        SceneObject leaving = test.Scene.Add(new SceneObject());
        channel.AddListener(() => calls.Add("callback"));
        test.Scene.Listen(channel, () => calls.Add("first"));
        leaving.Listen(channel, () => calls.Add("removed"));
        leaving.Listen(channel, () =>
        {
            leaving.Active = false;
            channel.AddListener(() => calls.Add("added"));
        });

        channel.TriggerEvent();
        Assert.Equal(["first", "callback"], calls);
    }

    /// <summary>
    /// A command that the current state does not allow changes nothing and announces nothing. In
    /// "Pause Stop Play Play" the machine starts out stopped, ignores the first two commands,
    /// enters Playing with one "resume" and ignores the second Play. In the same way OutOfMoves
    /// ignores Play and Stop but gives way to Booster, and Failed lets only Stop through before
    /// Play works again.
    /// </summary>
    [Theory]
    [InlineData("Play Pause Play", "Playing Paused Playing", "resume pause resume")]
    [InlineData("Pause Stop Play Play", "Stopped Stopped Playing Playing", "resume")]
    [InlineData(
        "Play OutOfMoves Play Stop Booster Play",
        "Playing OutOfMoves OutOfMoves OutOfMoves Booster Playing",
        "resume out booster resume"
    )]
    [InlineData(
        "Play OutOfMoves Fail Play Stop Play",
        "Playing OutOfMoves Failed Failed Stopped Playing",
        "resume out fail stop resume"
    )]
    [InlineData(
        "Play ElimimateCake Stop Play Pause Booster Stop",
        "Playing ElimimateCake ElimimateCake Playing Paused Booster Booster",
        "resume eliminate resume pause booster"
    )]
    public void TheStateMachineMovesOnlyAlongItsTableAndAnnouncesEachStateEntered(
        string commands,
        string states,
        string channels
    )
    {
        using var test = new TestWorld();
        var heard = new List<string>();
        Channels all = Channels.Current;
        var channelsByState = new (GameEvent Channel, string Name, GameState State)[]
        {
            (all.onResumeEvent, "resume", GameState.Playing),
            (all.onPauseEvent, "pause", GameState.Paused),
            (all.onStopEvent, "stop", GameState.Stopped),
            (all.onFailEvent, "fail", GameState.Failed),
            (all.onOutOfMovesEvent, "out", GameState.OutOfMoves),
            (all.onBoosterModeEvent, "booster", GameState.Booster),
            (all.onEliminateCakeEvent, "eliminate", GameState.ElimimateCake),
        };
        // Each listener also checks that the machine is already in the new state when the channel
        // calls. An event raised before the change would be noted as "resume too early" and spoil
        // the comparison.
        foreach ((GameEvent channel, string name, GameState state) in channelsByState)
            channel.AddListener(() => heard.Add(gsm.CurrentState == state ? name : $"{name} too early"));

        var seen = new List<GameState>();
        foreach (string command in commands.Split(' '))
        {
            gsm.MoveNext(Enum.Parse<GameCommand>(command));
            seen.Add(gsm.CurrentState);
        }

        Assert.Equal(states, string.Join(' ', seen));
        Assert.Equal(channels, string.Join(' ', heard));
    }

    /// <summary>
    /// A tap on the bar sets the placement for the page it opens, and the shop sets none. Opening
    /// the daily page from code ends on null too, which shows that the placement left by Home was
    /// cleared and that the daily page's own was not set.
    /// </summary>
    [Fact]
    public void OffersFollowThePageTheBarOpensButNotAPageOpenedFromCode()
    {
        using Playtester game = Playtester.AtHome();
        var placements = new List<OfferPlacement?>();
        foreach (string page in new[] { "Daily", "Shop", "Home" })
        {
            game.TapAndSettle(page);
            placements.Add(LiveOpsManager.Instance.lastOfferPlacement);
        }
        Ui.Get<MainScreenUiManager>().ShowDailyPage();
        placements.Add(LiveOpsManager.Instance.lastOfferPlacement);

        Assert.Equal([OfferPlacement.MainScreenDailyChallenge, null, OfferPlacement.MainScreenHome, null], placements);
    }

    /// <summary>
    /// Every way back from the shop over a paused level forgets why it was opened, so a later visit from the level
    /// leads back to the level and not to the decoration page of an earlier visit.
    /// </summary>
    [Fact]
    public void BackFromTheShopOverALevelForgetsEveryReasonItWasOpenedFor()
    {
        using Playtester game = Playtester.InEndlessGame();
        var menu = Ui.Get<MainScreenUiManager>();
        gsm.MoveNext(GameCommand.Pause);
        // The first visit is the special one, whose reason has to be forgotten by the time of the
        // second.
        menu.ShowShopSpecialPage(isSpecial: true);
        game.Settle();
        menu.BackToGame(MainPage.Shop);
        game.Settle();
        // Coming back from the special visit leaves the level paused, whereas the ordinary visit
        // below ends with the game playing again.
        Assert.Equal((GameState.Paused, false), (gsm.CurrentState, menu.Status));

        menu.ShowShopPage(isInGame: true);
        game.Settle();
        menu.BackToGame(MainPage.Shop);
        game.Settle();
        Assert.Equal((GameState.Playing, false, false), (gsm.CurrentState, menu.Status, Ui.IsShown(UIType.Decoration)));
    }

    [Fact]
    public void TheShopForACosmeticsCoinsClosesNoOtherPage()
    {
        using Playtester game = Playtester.AtHome();
        var menu = Ui.Get<MainScreenUiManager>();
        // Opens another page first, so that there is one the shop could close.
        menu.ShowLeaderBoardPage(isInGame: false);
        menu.ShowShopSpecialPage();
        game.Settle();
        Assert.Equal((true, true), (Ui.IsShown(UIType.ShopUI), Ui.IsShown(UIType.LeaderBoardUI)));
    }

    /// <summary>The journey and the seasonal events count no booster, whatever they count of their levels.</summary>
    [Theory]
    [InlineData(GameMode.Normal, 1, 0)]
    [InlineData(GameMode.Challenges, 0, 1)]
    [InlineData(GameMode.PatrickEvent, 0, 0)]
    [InlineData(GameMode.SummerEvent, 0, 0)]
    [InlineData(GameMode.Journey, 0, 0)]
    public void ABoosterUseIsCountedOnlyWhereItsModeCountsBoosters(GameMode mode, int normal, int hardLevels)
    {
        using Playtester game = Playtester.InEndlessGame();
        // The booster is made ready on the normal board in every case and the mode changes just
        // before its use, so only the counting can depend on the mode.
        GameManager.Instance.ActivateBooster(Items.Of(ItemType.breakerBooster), Saves.Booster(ItemType.breakerBooster));
        gameMode = mode;
        GameManager.Instance.UseBooster();

        var profile = LiveOpsManager.Instance.MyProfile!;
        Assert.Equal(
            (normal, hardLevels),
            (profile.NormalMode.UsedHammerCount, profile.ChallengingLevelsMode.UsedHammerCount)
        );
    }

    /// <summary>
    /// An "&amp;" left as it is would end the subject and start another field of the mail link, so
    /// "a&amp;b" has to become "a%26b"; the colons and brackets are escaped in the same way.
    /// </summary>
    [Fact]
    public void TheSupportMailEscapesItsSubject() =>
        Assert.Equal(
            "mailto:help@example.com?subject=userid%3Aa%26b%28v%3A1.2%3Aos%3AAndroid%29&body=",
            SendMail.Link("help@example.com", "a&b", "1.2")
        );
}
