using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Challenges.Screens;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Rewards.DailyBoxes;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Challenges;

/// <summary>The bonus levels played as a player plays them: from the main screen, through the pointer, and home.</summary>
public sealed class ChallengesPlayTests
{
    /// <summary>Enough for the first cards and the buttons, and past the window's first threshold.</summary>
    private const int Experience = 400;

    /// <summary>More than the bonus levels' least time between two breaks.</summary>
    private const int BreakGap = 31;

    private const int BonusLevelsPageSize = BonusLevels.PageSize;

    private const int ThreeByThree = 2;

    /// <summary>A 3 by 3 board on which nothing merges with the tray, free only in its middle.</summary>
    private const string AllButTheMiddle =
        ",0_0_0_3x60,0_1_0_4x60,0_2_0_3x60,0_0_1_4x60,0_2_1_4x60,0_0_2_3x60,0_1_2_4x60,0_2_2_3x60";

    private static HardMode Data => Saves.HardMode.Data;

    [Fact]
    public void AWonCardOnAShapedBoardPaysItsCoinsAfterTheNeedleAndReadsCompleted()
    {
        using Playtester game = Playtester.AtHome(Player);
        int coins = Saves.Core.Data.TotalCoin;

        game.TapThrough("Challenges", "Play 1");
        Assert.Equal((GameMode.Challenges, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.True(game.Table.Board.IsCustomGrids);
        game.WinLevel();
        Assert.True(Ui.IsShown(UIType.HardModeLevelComplete));
        game.TapAndSettle("No thanks");

        Assert.True(Ui.IsShown(UIType.MainScreenUI));
        Assert.Equal(coins + HardModeSystem.Instance.dataBonusLevels[0].CoinReward, Saves.Core.Data.TotalCoin);
        Assert.Equal((1, 1), (Data.completeCount, Data.hardCompleted));
        game.TapAndSettle("Challenges");
        Assert.Equal("Completed", CardOf(game, 0).State);
    }

    /// <summary>The ninth win is told on the way home; the page it leads to pays the first chest and opens the second.</summary>
    [Fact]
    public void TheNinthWinOpensTheHardChallengesAndPaysTheFirstChest()
    {
        using Playtester game = Playtester.AtHome(() =>
            PlayerWith(() => (Data.hardCompleted, Data.completeCount) = (8, 8))
        );

        game.TapThrough("Challenges", "Play 1");
        game.WinLevel();
        game.TapAndSettle("No thanks");
        Assert.True(Ui.IsShown(UIType.ChallengeUnlocked));
        game.TapAndSettle("Play");

        Assert.True(Data.mediumChestGived);
        Ui.Get<HardModeUIController>().HardPageOpen();
        Assert.Equal("New Challenge", CardOf(game, BonusLevelsPageSize).State);
    }

    /// <summary>
    /// The first page's chest, due as the day's boxes come up over the page, waits for their gift: the boxes close once
    /// it is taken, and the chest is paid after them.
    /// </summary>
    [Fact]
    public void APageChestWaitsForTheDaysBoxesOverThePage()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            PlayerWith(() => (Data.hardCompleted, Data.completeCount) = (BonusLevelsPageSize, BonusLevelsPageSize));
            Saves.Core.Data.InstalledAt -= TimeHelper.SecondsPerDay + 60;
            DailyBoxesGift.Timer.ClearData();
        });
        // The boxes greet again over the page, as when the page is opened between two greetings.
        Ui.Hide(UIType.DailyRewardUi);
        Ui.Get<HardModeUIController>().Open(inGame: false);
        Ui.Show(UIType.DailyRewardUi);
        game.Settle();

        game.Tap("Box 1");
        game.Settle();
        game.TapAndSettle("No Thanks");
        Assert.False(Ui.IsShown(UIType.DailyRewardUi));
        game.WaitUntil(() => Ui.IsShown(UIType.ChestUi), "the page's chest");
        Assert.True(Data.mediumChestGived);
    }

    /// <summary>While a window is open the main screen's bonus button offers the next bonus level: free for the first
    /// three wins, for a video after them.</summary>
    [Theory]
    [InlineData(0, "Play", 0)]
    [InlineData(3, "Video", 3)]
    [InlineData(20, "Video", 5)]
    public void TheBonusButtonOffersTheNextBonusLevelWhileAWindowIsOpen(int wins, string button, int level)
    {
        using Playtester game = Playtester.AtHome(() =>
            PlayerWith(() => (Data.completeCount, Data.localTimer) = (wins, Data.Timer))
        );

        game.WaitUntil(adsManager.Instance.isRewardedReady, "a video");
        game.TapAndSettle("Bonus");
        game.Tap(button);
        if (button == "Video")
            game.WatchAd();
        Assert.False(Ui.IsShown(UIType.BonusLevelPopUp));
        game.Settle();

        Assert.Equal((GameMode.Challenges, level + 1), (gameMode, HardModeSystem.Instance.GetLevelNumber()));
    }

    /// <summary>From the endless game's pause menu: the bonus button tells how far the next window is, and the
    /// challenges button opens the page over the level, which plays on once the page is closed. The two side by side
    /// wear pictures of their own.</summary>
    [Fact]
    public void ThePauseMenuLeadsToTheChallengesAndTellsWhenTheNextWindowOpens()
    {
        using Playtester game = Playtester.InEndlessGame(() => PlayerWith(() => Data.nextMileStone = Experience + 200));
        game.TapAndSettle("Pause");
        UIController pause = Ui.Get(UIType.PausedUI);
        Assert.NotEqual(
            PictureOf(pause.FindAll<hardmodeButtonController>().Single()),
            PictureOf(pause.FindAll<BonusLevelButtonController>().Single())
        );
        Assert.Equal((Data.Frequency - 200) / Data.Frequency, BonusFill(), 3);
        game.TapAndSettle("Resume");
        game.TapAndSettle("Pause");
        Assert.Equal((Data.Frequency - 200) / Data.Frequency, BonusFill(), 3);
        game.Tap("Bonus");
        game.Wait(0.5f);
        Assert.Contains($"{Data.Frequency}", game.VisibleTexts());

        game.TapAndSettle("Challenges");
        Assert.False(Ui.IsShown(UIType.PausedUI));
        Assert.True(Ui.IsShown(UIType.Challenge));
        game.TapAndSettle("Close");
        Assert.Equal((GameMode.Normal, GameState.Playing), (gameMode, gsm.CurrentState));
    }

    /// <summary>
    /// A new player earns the challenges in their first endless game: the home page they come back to offers the
    /// challenges and the bonus window's button beside each other at once, not after the game is started again.
    /// </summary>
    [Fact]
    public void TheChallengesComeHomeWithTheExperienceThatOpensThem()
    {
        using Playtester game = Playtester.InEndlessGame(() => PlayerWith(() => Saves.Core.Data.ExpeirencePoint = 0));
        ExperienceSystem.Instance.AddExperience((int)Data.FirstTimeShow, canShowUI: false);
        game.Settle();
        if (Ui.IsShown(UIType.BonusLevelPopUp))
            game.TapAndSettle("Close");
        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");

        game.TapAndSettle("Challenges");
        Assert.True(Ui.IsShown(UIType.Challenge));
    }

    private static string PictureOf(Widget button) =>
        button.FindAll<Icon>().Select(icon => icon.Art).OfType<ModelIconArt>().Single().Name;

    /// <summary>How far the pause menu's bonus button shows the next window to be.</summary>
    private static float BonusFill() =>
        Ui.Get(UIType.PausedUI).FindAll<BonusLevelButtonController>().Single().FindAll<ProgressBar>().Single().Value;

    /// <summary>
    /// A heart lost on a quit bonus level lets the page's hearts offer more; that offer stops the level under the page,
    /// so the page, closed after it, must start the level again rather than only end a pause.
    /// </summary>
    [Fact]
    public void TheHeartsOfferedOverThePageOpenedFromAGameLeaveThatGamePlayingOnceThePageCloses()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Player();
            Saves.Hearts.Data.challengingLevelsActive = true;
        });
        game.TapThrough("Challenges", "Play 1", "Quit", "Quit");
        Assert.True(Ui.IsShown(UIType.MainScreenUI));

        game.TapThrough("Play", "Pause", "Challenges", "Hard", "Hearts");
        Assert.True(Ui.IsShown(UIType.MoreLivesUI));
        game.TapAndSettle("Close");
        game.TapAndSettle("Close");

        Assert.Equal((GameMode.Normal, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.True(game.CanTap("Pause"));
    }

    /// <summary>Giving a bonus level up for a heart from its top bar has the break of going home, once the hard levels'
    /// time has come.</summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(BreakGap, "HardModeHome")]
    public void QuittingABonusLevelForAHeartOffersTheWayHomesBreak(int secondsPlayed, string? placement)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Player();
            Saves.Hearts.Data.challengingLevelsActive = true;
        });
        game.TapThrough("Challenges", "Play 1");
        Saves.Core.Data.NoAds = false;
        int hearts = HeartSystemManager.Count;
        game.Wait(secondsPlayed);

        game.TapThrough("Quit", "Quit");
        game.Step();

        Assert.Equal(placement, game.Ads.Showing?.Placement);
        if (placement is not null)
            game.WatchAd();
        game.Settle();
        Assert.Null(HardModeManager.Existing);
        Assert.Equal((hearts - 1, GameState.Stopped), (HeartSystemManager.Count, gsm.CurrentState));
    }

    /// <summary>A bonus level tried again without a heart waits behind the out-of-lives popup; leaving from there goes
    /// home with no break, however long the player waited.</summary>
    [Fact]
    public void LeavingABonusLevelFromTheOutOfLivesPopupOffersNoBreak()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Player();
            Saves.Hearts.Data.challengingLevelsActive = true;
        });
        game.TapThrough("Challenges", "Play 1");
        Saves.Core.Data.NoAds = false;
        Saves.Hearts.Data.CurrentHeartCount = 0;
        HardModeManager.Instance.RetryLost();
        game.Settle();
        Assert.True(Ui.IsShown(UIType.OutOfHeart));
        game.Wait(BreakGap);

        game.Tap("Close");
        game.Step();

        Assert.Null(game.Ads.Showing);
        game.Settle();
        Assert.True(Ui.IsShown(UIType.MainScreenUI));
    }

    /// <summary>The bonus popup opened from the pause menu holds the game under it; the challenge page, taken from the
    /// same menu afterwards, plays that game on when it closes.</summary>
    [Fact]
    public void TheBonusPopupClosedOverThePauseMenuLeavesTheChallengePageAWayBackIntoTheGame()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
            PlayerWith(() => (Data.localTimer, Data.Timer) = (60, 60))
        );
        game.TapThrough("Pause", "Bonus");
        Assert.True(Ui.IsShown(UIType.BonusLevelPopUp));
        game.TapAndSettle("Close");
        Assert.True(Ui.IsShown(UIType.PausedUI));

        game.TapThrough("Challenges", "Close");

        Assert.Equal((GameMode.Normal, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.True(game.CanTap("Pause"));
    }

    /// <summary>
    /// The bonus level started from the popup over the pause menu leaves that menu behind with the endless game: left
    /// over the level, its restart would reach for a game that is no longer there. The level's own restart asks, with
    /// its hearts, instead.
    /// </summary>
    [Fact]
    public void TheBonusLevelStartedOverThePauseMenuLeavesTheMenuBehind()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
            PlayerWith(() => (Data.localTimer, Data.Timer) = (60, 60))
        );
        game.TapThrough("Pause", "Bonus", "Play");

        Assert.Equal((GameMode.Challenges, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.False(Ui.IsShown(UIType.PausedUI));
        game.TapAndSettle("Restart");
        Assert.True(Ui.IsShown(UIType.HeartQuit));
        game.TapAndSettle("Close");
        Assert.Equal(1, game.Auto(1));
    }

    /// <summary>A window that opens in the middle of a game shows a bubble there, which opens the bonus popup and goes
    /// with the window.</summary>
    [Fact]
    public void ABubbleOverTheEndlessGameLeadsToTheBonusPopupWhileAWindowIsOpen()
    {
        using Playtester game = Playtester.InEndlessGame(() => PlayerWith(() => Data.localTimer = 8));
        game.TapAndSettle("Bonus Bubble");
        Assert.True(Ui.IsShown(UIType.BonusLevelPopUp));
        game.TapAndSettle("Close");

        game.Wait(8);
        Assert.False(game.CanTap("Bonus Bubble"));
    }

    /// <summary>The bubble keeps a clear gap from every plate of the tray.</summary>
    [Fact]
    public void TheBubbleKeepsClearOfTheTrayPlates()
    {
        const float gap = 12;
        using Playtester game = Playtester.InEndlessGame(() => PlayerWith(() => Data.localTimer = 60));
        Widget bubble = game.World.Scenes.FindAll<HardModeBubleController>().Single();
        Rect[] parts = [.. bubble.FindAll<Widget>().Where(part => part.IsVisible).Select(part => part.ScreenRect)];
        Assert.NotEmpty(parts);
        var plates = game.Table.Tray.shapeList.SelectMany(piece => piece.blockList);
        foreach (Model dish in plates.Where(plate => plate.IsActiveInWorld).Select(plate => (Model)plate.dish))
        {
            Vector2[] outline = Array.ConvertAll([.. dish.Mesh.Vertices], vertex =>
                game.Table.Camera.WorldToScreen(Vector3.Transform(vertex.Position, dish.WorldMatrix))
            );
            Assert.All(parts, part => Assert.DoesNotContain(outline, point => Inflated(part, gap).Contains(point)));
        }
    }

    /// <summary>The way to the bonus level, on the main screen while a window is open and in the pause menu, shows its
    /// clock whole above the fill and the line under it.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheBonusButtonsBarLeavesItsClockWhole(bool atHome, bool window)
    {
        using Playtester game = atHome
            ? Playtester.AtHome(() => PlayerWith(() => Data.localTimer = 60))
            : Playtester.InEndlessGame(() => PlayerWith(() => Data.localTimer = window ? 60 : 0));
        if (Ui.IsShown(UIType.BonusLevelPopUp))
            game.TapAndSettle("Close");
        if (!atHome)
            game.TapAndSettle("Pause");
        Widget button = game.World.Scenes.FindAll<BonusLevelButtonController>().Single(each => each.IsVisible);
        Rect clock = button.FindAll<Icon>().Single().ScreenRect;
        Rect[] below =
        [
            .. button
                .FindAll<Widget>()
                .Where(part => part is ProgressBar or Caption && part.IsVisible)
                .Select(part => part.ScreenRect),
        ];
        Assert.Equal(2, below.Length);
        Assert.All(below, part => Assert.False(part.Intersect(clock).HasArea, $"{part} covers the clock {clock}"));
    }

    /// <summary>A booster waiting for its plate leaves the bubble in sight but out of reach, until it is put back.</summary>
    [Fact]
    public void TheBubbleTakesNoTapWhileABoosterWaitsForItsPlate()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            PlayerWith(() => Data.localTimer = 60);
            var hammer = Saves.Booster(ItemType.breakerBooster);
            (hammer.Data.Count, hammer.Data.IsLock) = (2, false);
            hammer.SaveData();
        });
        game.TapAndSettle("Hammer");
        Assert.True(Ui.IsShown(UIType.BoosterModeUI));
        Assert.False(game.CanTap("Bonus Bubble"));

        game.TapAndSettle("Close");
        Assert.True(game.CanTap("Bonus Bubble"));
    }

    /// <summary>
    /// The way into a bonus level taken at the moment the last cell fills, by the bubble's popup or by a card of the
    /// page that the pause menu opens: the endless board finds itself stuck behind the transition. The bonus level must
    /// start and play, and the endless game must still offer its revive when the player comes back to it.
    /// </summary>
    [Theory]
    [InlineData("Bonus Bubble", "Play")]
    [InlineData("Pause", "Challenges", "Play 1")]
    public void AnEndlessBoardStuckOnTheWayIntoABonusLevelOffersItsReviveOnlyOnTheWayBack(params string[] way)
    {
        using Playtester game = Playtester.OnBoard(Given.Tray + AllButTheMiddle, ThreeByThree, () =>
        {
            PlayerWith(() => Data.localTimer = Data.Timer);
        });
        game.Drop(0, game.CellAt(1, 1));
        game.Tap(way[0]);
        game.Settle();
        game.TapThrough(way[1..]);

        Assert.Equal((GameMode.Challenges, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.False(Ui.IsShown(UIType.OutOfMovesUI));
        Assert.Equal(1, game.Auto(1));

        game.TapThrough("Quit", "Quit", "Play");
        Assert.Equal((GameMode.Normal, GameState.OutOfMoves), (gameMode, gsm.CurrentState));
        Assert.True(Ui.IsShown(UIType.OutOfMovesUI));
    }

    /// <summary>
    /// An event's level shares the header of the endless game, but not its bubble: a bonus level started from there
    /// would leave the event's board running under it, each spending the boosters used.
    /// </summary>
    [Fact]
    public void AnEventsLevelShowsNoBubble()
    {
        using Playtester game = Playtester.InPatrickEvent(() =>
        {
            PlayerWith(() => Data.localTimer = 60);
            Tovik.Tests.Game.Modes.Patrick.PatrickEventSystemTests.Given(level: 1, tickets: 3);
        });
        Tovik.Game.Modes.Patrick.PatrickEventSystem.Instance.PlayLevel();
        game.Settle();

        Assert.Equal(GameMode.PatrickEvent, gameMode);
        Assert.False(game.CanTap("Bonus Bubble"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinIsBookedOnceWhenTheGameIsKilledOnTheNeedle(bool leavesFirst)
    {
        using Playtester game = Playtester.AtHome(Player);
        int coins = Saves.Core.Data.TotalCoin;
        game.TapThrough("Challenges", "Play 1");
        game.WinLevel();
        if (leavesFirst)
            game.TapAndSettle("No thanks");

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();

        Assert.Equal(coins + HardModeSystem.Instance.dataBonusLevels[0].CoinReward, Saves.Core.Data.TotalCoin);
        Assert.Equal((1, 1), (Data.completeCount, Data.hardCompleted));
    }

    /// <summary>Nine singles that share no kind with a neighbour, three free cells and a tray that fills them.</summary>
    [Fact]
    public void AFullShapedBoardRunsOutOfMovesAfterElevenChecks()
    {
        const string board = "D E D / E D E / D E D / . . .";
        using Playtester game = ChallengesLevels.Open(
            LevelModesLevel("highScore", "'500 points'", board.Replace(" / ", " "), "grid")
        );

        foreach ((int slot, int cell) in ((int[])[9, 10, 11]).Index())
        {
            game.Drop(slot, cell);
            game.WaitUntil(() => !game.Table.Plates.anyMerging());
        }

        // The eleven looks overlap, each waiting a tenth of a second for every one before it that found no room:
        // about half a second once the new tray is dealt.
        game.Wait(0.3f);
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        game.Wait(1.2f);
        Assert.Equal(GameState.OutOfMoves, gsm.CurrentState);
        Assert.True(Ui.IsShown(UIType.OutOfMovesUI));
    }

    /// <summary>
    /// A bonus level's score bar starts a little filled, and a level of another mode has the plain bar, whatever the
    /// level before it left in the one header.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheBonusLevelsScoreBarStartsFilled(bool bonus)
    {
        const string scored = """
            { "name": "Scored", "goal": "highScore", "moves": 40, "stars": [4, 12, 20], "targets": ["500 points"],
              "board": [". . .", ". . .", ". . ."] }
            """;
        using Playtester game = bonus ? ChallengesLevels.Open(scored) : Playtester.InDailyChallenge();
        LevelHeader.Current.Goals.ProgressBar.SetEndlineStatic(!bonus);
        game.Level.Restart();
        game.Settle();
        Assert.Equal(bonus, LevelHeader.Current.Goals.ProgressBar.isEndlineStatic);
    }

    /// <summary>A bonus level that the player gives up on is lost as a bonus level, whichever card it came from.</summary>
    [Fact]
    public void ALostBonusLevelSaysSoOnItsPopup()
    {
        const string full = """
            { "name": "Full", "goal": "highScore", "moves": 40, "stars": [4, 12, 20], "targets": ["500 points"],
              "board": ["A B A", "B A B", "A B A"] }
            """;
        using Playtester game = ChallengesLevels.Open(full);
        game.WaitUntil(() => Ui.IsShown(UIType.OutOfMovesUI), "the out-of-moves popup");

        game.TapAndSettle("Close");

        Assert.Contains(UIType.LevelFailed, game.ShownScreens());
        Assert.Contains("BONUS LEVEL FAILED!", game.VisibleTexts());
    }

    /// <summary>
    /// Another try at a lost bonus level comes after its own break and starts the board again at once, without the
    /// transition; the way home comes before the failed level's break and arrives on the main page. Neither costs a
    /// heart, even with hearts on for the bonus levels.
    /// </summary>
    [Theory]
    [InlineData("Try Again", "hardModeLevelTryAgain")]
    [InlineData("Home", "hardModeLevelFailed")]
    public void EachWayOnFromALostBonusLevelHasItsBreak(string button, string placement)
    {
        const string full = """
            { "name": "Full", "goal": "highScore", "moves": 40, "stars": [4, 12, 20], "targets": ["500 points"],
              "board": ["A B A", "B A B", "A B A"] }
            """;
        using Playtester game = ChallengesLevels.Open(full);
        Saves.Core.Data.NoAds = false;
        Saves.Hearts.Data.challengingLevelsActive = true;
        int hearts = HeartSystemManager.Count;
        HardModeManager lost = HardModeManager.Instance;
        game.WaitUntil(() => Ui.IsShown(UIType.OutOfMovesUI), "the out-of-moves popup");
        game.Wait(BreakGap);
        game.TapAndSettle("Close");

        bool transition = false;
        game.FrameEnded += () => transition |= Ui.IsShown(UIType.TransitionUI);
        game.Tap(button);
        game.Step();
        Assert.Equal(placement, game.Ads.Showing?.Placement);
        game.WatchAd();
        game.Settle();

        bool retried = button == "Try Again";
        Assert.Equal(!retried, transition);
        Assert.Equal(retried, HardModeManager.Existing is { } again && again != lost);
        Assert.Equal(!retried, game.ShownScreens().Contains(UIType.MainUI));
        Assert.Equal(hearts, HeartSystemManager.Count);
    }

    /// <summary>The button stops the needle, and the video pays once what the stopped needle showed; a second press
    /// while the video plays asks for none.</summary>
    [Fact]
    public void TheNeedleAsksForOneVideoAtATimeAndAPaidVideoPaysOnce()
    {
        using Playtester game = Playtester.AtHome(Player);
        game.TapThrough("Challenges", "Play 1");
        game.WinLevel();
        int coins = Saves.Core.Data.TotalCoin + Saves.Pending.OwedCoins;
        Button multiply = Ui.Get<HardModeLevelCompleteUI>().FindAll<Button>().First(each => each.Name == "Multiply");

        game.Tap("Multiply");
        multiply.Clicked!();
        game.Wait(0.3f);
        string shown = ((TextButton)multiply).Label.Text;
        game.Wait(0.5f);
        Assert.Equal(shown, ((TextButton)multiply).Label.Text);
        game.WatchAd();
        game.TapWhenReady("Continue");
        game.Settle();

        int paid = Saves.Core.Data.TotalCoin - coins;
        int reward = HardModeSystem.Instance.dataBonusLevels[0].CoinReward;
        Assert.Equal((0, 0), (paid % reward, Saves.Pending.OwedCoins));
        // The base coins were owed already, so the video adds the multiplied coins less those.
        Assert.InRange((paid + reward) / reward, 2, 5);
        Assert.EndsWith($"{paid + reward}", shown);
    }

    /// <summary>
    /// A page of every state: won cards with a score or their items, a failed and a new card beside a locked one, and a
    /// row of locked cards whose titles take two lines. The cards stay in the frame, a row keeps its titles and buttons
    /// level, and no title shrinks to fit.
    /// </summary>
    [Fact]
    public void TheCardsStayInsideTheFrameAndARowKeepsItsTitlesAndButtonsLevel()
    {
        using Playtester game = Playtester.AtHome(Player);
        // What was played and won holds for a run only, so it is set once the game is up.
        foreach (int card in (int[])[0, 1, 2, 3, 4])
            (Data.levelexp[card], Data.isLevelPlayed[card], Data.isLevelsComplete[card]) = (0, card < 4, card < 3);
        game.TapAndSettle("Challenges");
        HardModeUIController page = Ui.Get<HardModeUIController>();
        Rect frame = page.FindAll<PopupFrame>().Single().ScreenRect;
        HardModeCardController[] cards = [.. page.FindAll<HardModeCardController>().Where(card => card.Active)];
        Assert.Equal(BonusLevelsPageSize, cards.Length);
        Assert.Equal(
            ["Completed", "Completed", "Completed", "Failed", "New Challenge"],
            cards[..5].Select(c => c.State)
        );
        Assert.All(cards[5..], card => Assert.StartsWith("Available at\n", card.State));
        Assert.All(cards, card => Assert.True(frame.Encloses(card.ScreenRect), $"{card.Name} leaves {frame}"));
        Assert.All(cards, card => Assert.True(IsFullSize(TitleOf(card)), $"{card.Name}'s title shrinks"));

        foreach (HardModeCardController[] row in cards.Chunk(3))
        {
            Assert.Single(row.Select(card => TitleOf(card).ScreenRect.TopLeft.Y).Distinct());
            Assert.True(
                row.Select(ShownButton).OfType<TextButton>().Select(b => b.ScreenRect.TopLeft.Y).Distinct().Count() <= 1
            );
        }
    }

    /// <summary>
    /// Each card's button wears what pressing it means: a won level played again is orange, a lost one tried again
    /// green, and a new card's play is purple with the video's mark, or green and unmarked while hearts pay for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachCardsButtonWearsTheColourOfWhatItCosts(bool hearts)
    {
        using Playtester game = Playtester.AtHome(Player);
        Saves.Hearts.Data.challengingLevelsActive = hearts;
        foreach (int card in (int[])[0, 1, 2])
            (Data.levelexp[card], Data.isLevelPlayed[card], Data.isLevelsComplete[card]) = (0, card < 2, card < 1);
        game.TapAndSettle("Challenges");

        TextButton[] buttons = [.. Enumerable.Range(0, 3).Select(card => ShownButton(CardOf(game, card))!)];
        (string, Tone)[] expected =
        [
            ("PLAY AGAIN", Tone.Orange),
            ("TRY AGAIN", Tone.Green),
            ("PLAY", hearts ? Tone.Green : Tone.Purple),
        ];
        Assert.Equal(expected, buttons.Select(button => (button.Label.PlainText, button.Tone)));
        Assert.Equal(!hearts, buttons[2].Icon.IsActiveInWorld);
        Assert.True(buttons[2].Content.ScreenRect.Size.X <= buttons[2].Face.ScreenRect.Size.X);
    }

    private static Rect Inflated(Rect rect, float by) =>
        new(rect.TopLeft - new Vector2(by), rect.Size + new Vector2(2 * by));

    private static Heading TitleOf(HardModeCardController card) => card.FindAll<Heading>().Single();

    private static TextButton? ShownButton(HardModeCardController card) =>
        card.FindAll<TextButton>().SingleOrDefault(button => button.Active);

    /// <summary>The label's box holds its text at the style's size.</summary>
    private static bool IsFullSize(Label label)
    {
        Vector2 text = new TextArt(label.Text, label.Style).Size;
        return label.Size.X >= text.X - 0.5f && label.Size.Y >= text.Y - 0.5f;
    }

    private static HardModeCardController CardOf(Playtester game, int card) =>
        Ui.Get<HardModeUIController>().FindAll<HardModeCardController>().First(each => each.levelIndex == card);

    private static string LevelModesLevel(string goal, string targets, string board, string layout) =>
        Levels.LevelModes.Level(goal, targets, board, layout: layout);

    /// <summary>The player, with the bonus levels' save changed and written.</summary>
    private static void PlayerWith(Action change)
    {
        Player();
        change();
        Saves.HardMode.SaveData();
    }

    private static void Player()
    {
        Players.KeepUninterrupted();
        Saves.Core.Data.ExpeirencePoint = Experience;
    }
}
