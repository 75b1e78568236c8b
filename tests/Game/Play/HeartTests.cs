/*
 * Plays scripted games and checks what hearts cost, when they are asked for, and how they come
 * back through coins, videos, time or endless periods. Most tests set the hearts through Holding,
 * which runs while Playtester prepares the saves, then tap buttons by their label and compare the
 * hearts, coins and game state left behind. InLevel opens a daily challenge with hearts switched
 * on or off, and Lose fails it and answers the popup that follows. The properties read the live
 * saves, so a test must let the game settle before it looks at them.
 */
using System.Text.RegularExpressions;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Play.Hearts;
using Tovik.Tests.Game.Modes.Adventure;
using Tovik.Tests.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Summer;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Play;

public class HeartTests
{
    private static int Hearts => HeartSystemManager.Count;
    private static int Coins => Saves.Core.Data.TotalCoin;
    /// <summary>
    /// The array counts from zero, so the 1st of the month is entry 0. A month without data gives
    /// null, which makes the comparison fail instead of throwing.
    /// </summary>
    private static int? Attempts => DailyChallengeSO.Instance.MonthOf(Clock.Today)?.Data.attempts[Clock.Today.Day - 1];

    /// <summary>
    /// The first tap only opens the question and the second answers it, so "Quit Close" leaves 5
    /// hearts and "Quit Quit" leaves 4. A confirmed restart counts a second attempt whether or not
    /// hearts apply. Without hearts the quit question is confirmed with "Home" instead of "Quit".
    /// </summary>
    [Theory]
    [InlineData(true, "Quit Close", 5, 1, GameState.Playing)]
    [InlineData(true, "Quit Quit", 4, 1, GameState.Stopped)]
    [InlineData(true, "Restart Restart", 4, 2, GameState.Playing)]
    [InlineData(false, "Restart Close Quit Close", 5, 1, GameState.Playing)]
    [InlineData(false, "Quit Home", 5, 1, GameState.Stopped)]
    [InlineData(false, "Restart Restart", 5, 2, GameState.Playing)]
    public void GivingUpAsksFirstAndCostsAHeartWhereTheyApply(
        bool apply,
        string taps,
        int hearts,
        int attempts,
        GameState state
    )
    {
        using Playtester game = InLevel(5, apply);
        Array.ForEach(taps.Split(' '), game.TapAndSettle);
        Assert.Equal((hearts, attempts, state), (Hearts, Attempts, gsm.CurrentState));
        // The button that can be tapped proves that the screen matches the state: the level's
        // header while playing, the page that starts it once stopped.
        Assert.True(game.CanTap(state == GameState.Playing ? "Quit" : "Play"));
    }

    /// <summary>An event's hearts are asked for only as a level starts: its header leaves and restarts without them.</summary>
    [Fact]
    public void AnEventLevelIsRestartedAtOnceAndLeftWithoutAHeart()
    {
        using Playtester game = PatrickPlayTests.AtMap();
        // The hearts and tickets are read after this tap, so whatever starting the level costs is
        // already out of both numbers.
        game.TapAndSettle("Play");
        (int hearts, int tickets) = (Hearts, PatrickEventSystem.Instance.TicketCount);
        // Guards the test: with hearts switched off for these levels, unchanged counts would prove
        // nothing.
        Assert.True(Saves.Hearts.Data.challengingLevelsActive);

        game.TapAndSettle("Restart");
        Assert.Equal(
            (GameState.Playing, hearts, tickets),
            (gsm.CurrentState, Hearts, PatrickEventSystem.Instance.TicketCount)
        );
        // One tap was enough, so the question that a restart asks elsewhere must not have come up.
        Assert.DoesNotContain(UIType.ResetLevel, game.ShownScreens());

        game.TapAndSettle("Quit");
        Assert.Contains(UIType.JourneyHomePopUp, game.ShownScreens());
        game.TapAndSettle("Home");
        Assert.Equal((GameState.Stopped, hearts), (gsm.CurrentState, Hearts));
        Assert.Contains(UIType.PatrickEventMap, game.ShownScreens());
    }

    /// <summary>A level of either event waits for a heart before play, where the bonus levels' switch has hearts on.</summary>
    [Theory]
    [InlineData(GameMode.PatrickEvent)]
    [InlineData(GameMode.SummerEvent)]
    public void AnEventLevelStartsOnlyWithAHeart(GameMode mode)
    {
        using Playtester game = mode == GameMode.PatrickEvent ? PatrickPlayTests.AtMap() : SummerPlayTests.AtMap();
        (Saves.Hearts.Data.CurrentHeartCount, Saves.Hearts.Data.challengingLevelsActive) = (0, true);
        // The hearts were emptied only after the map had opened, so it is this tap that finds
        // none. The mode is already the event's while the state stays Stopped, which shows that
        // the level was chosen but not begun.
        game.TapAndSettle("Play");
        Assert.Equal((mode, GameState.Stopped), (gameMode, gsm.CurrentState));
        Assert.Contains(UIType.OutOfHeart, game.ShownScreens());
    }

    /// <summary>
    /// Each row starts with 3 hearts and 1250 coins. Trying again or going home takes a heart, 3 to
    /// 2, while buying keeps all 3 for 100 coins, 1250 to 1150.
    /// </summary>
    [Theory]
    [InlineData("Try Again", 2, 1250, GameState.Playing)]
    [InlineData("Buy", 3, 1150, GameState.Playing)]
    [InlineData("Home", 2, 1250, GameState.Stopped)]
    public void ALostLevelIsPaidForWithAHeartOrCoins(string choice, int hearts, int coins, GameState state)
    {
        using Playtester game = InLevel(3);
        Lose(game, choice);
        Assert.Equal((hearts, coins, state), (Hearts, Coins, gsm.CurrentState));
    }

    [Fact]
    public void WithoutAHeartTheLevelWaitsForARefill()
    {
        using Playtester game = InLevel(1);
        Lose(game, "Try Again");
        // With no coins, "Buy" leads to the shop instead of a refill, and "Back" must return to
        // the same popup with nothing else shown.
        Saves.Core.Data.TotalCoin = 0;
        game.TapThrough("Buy", "Back");
        Assert.Equal([UIType.OutOfHeart], game.ShownScreens());

        // A plain tap, because the video has to be watched before the game can settle.
        game.Tap("Video");
        game.WatchAd();
        game.Settle();
        // The video's heart is still there once play begins: starting a level needs a heart but
        // does not take it. Only giving up or losing does.
        Assert.Equal((1, GameState.Playing, true), (Hearts, gsm.CurrentState, game.CanTap("Quit")));
    }

    /// <summary>
    /// Buying costs 300 coins, 1250 to 950, keeps the 3 hearts and goes on to the Booster state,
    /// where a plate is picked. Closing takes a heart and ends the level without a further
    /// question.
    /// </summary>
    [Theory]
    [InlineData("Buy", 3, 950, GameState.Booster)]
    [InlineData("Close", 2, 1250, GameState.Stopped)]
    public void TheHeartsReviveTakesCoinsOrTheHeart(string choice, int hearts, int coins, GameState state)
    {
        using Playtester game = InLevel(3);
        game.Level.OutOfMoves();
        // Swaps the usual popup for the hearts' version by hand, so the test does not depend on
        // what would choose between them.
        Ui.Hide(UIType.OutOfMovesUI);
        Ui.Show(UIType.OutOfMovesHeart);
        game.Settle();
        game.TapAndSettle(choice);
        Assert.Equal((hearts, coins, state), (Hearts, Coins, gsm.CurrentState));
    }

    /// <summary>Each earlier coin revive of the kind of game adds the same share of the base, up to the limit.</summary>
    [Theory]
    [InlineData(GameMode.Normal, 660, 1, 4, 390)]
    [InlineData(GameMode.DailyChallenge, 660, 1, 2, 480)]
    [InlineData(GameMode.Adventure, 660, 0, 5, 660)]
    [InlineData(GameMode.DailyChallenge, 250, 0, 0, 250)]
    public void TheHeartsRevivePriceRisesBetweenTheBaseAndTheLimit(
        GameMode mode,
        int limit,
        int endlessRevives,
        int levelRevives,
        int price
    )
    {
        using var world = new TestWorld();
        // The rows fit a base of 300 and 90 for each earlier revive: 300 + 90 = 390 and 300 + 2 ×
        // 90 = 480, while 300 + 5 × 90 = 750 is cut to 660. A limit below the base wins as well,
        // hence 250. The endless game reads the first counter and the other modes the second, so
        // the two differ wherever a mix-up would change the price.
        OutOfMoveData revives = Saves.OutOfMove;
        (gameMode, revives.coinMaxPrice) = (mode, limit);
        (revives.Data.coinBuyCounter, revives.Data.otherModecoinBuyCounter) = (endlessRevives, levelRevives);
        Assert.Equal(price, AreYouSureHeartOutOfMoves.GetCoinPrice());
    }

    [Fact]
    public void LeavingALevelForLackOfHeartsDoesNotOfferThemAgain()
    {
        using Playtester game = InLevel(1);
        // The last heart goes with the loss, so trying again opens the refill. Closing that must
        // leave the main and daily screens alone, with no second offer on top.
        Lose(game, "Try Again");
        game.TapAndSettle("Close");
        Assert.Equal([UIType.MainScreenUI, UIType.DailyChallengeMainScreen], game.ShownScreens());
    }

    /// <summary>
    /// Leaving an adventure level from the header with hearts on is its first failure, from which on the map shows the
    /// hearts; turning back from the refill that a restart with the last heart leads to gives nothing up.
    /// </summary>
    [Theory]
    [InlineData("Quit Quit", true)]
    [InlineData("Restart Restart Close", false)]
    public void OnlyGivingUpAnAdventureLevelIsItsFirstFailure(string taps, bool firstFailed)
    {
        const string open = """
            { "name": "Open", "goal": "gem", "moves": 40, "stars": [4, 12, 20], "targets": ["3 ruby @4"],
              "board": [". . . .", ". . . .", ". . . .", ". . . .", ". . . ."] }
            """;
        using Playtester game = AdventureLevels.Open(open, Holding(1));
        // Both rows end with no hearts and a stopped game, so firstFailed alone tells them apart.
        // Restarting also spends the only heart, yet closing the refill does not count as a
        // failure.
        Saves.Hearts.Data.adventureModeActive = true;
        Array.ForEach(taps.Split(' '), game.TapAndSettle);
        Assert.Equal((0, GameState.Stopped), (Hearts, gsm.CurrentState));
        Assert.Equal(firstFailed, Saves.Adventure.Data.firstFailed);
    }

    [Fact]
    public void CoinsRefillUpToTheCap()
    {
        using Playtester game = Playtester.AtHome(Holding(2), PlaytestOptions.WithDailyHearts);
        // Starts from 2 hearts: one purchase fills up to 5 for 200 coins and closes the popup by
        // itself.
        game.TapThrough("Daily", "Hearts", "Buy");
        Assert.Equal((5, 1050, false), (Hearts, Coins, Ui.IsShown(UIType.MoreLivesUI)));
        Assert.Contains("FULL", game.VisibleTexts());
    }

    /// <summary>The popup that offers more hearts and the hearts' bar above it tell the same time to the next heart.</summary>
    [Fact]
    public void ThePopupAndTheBarAgreeOnTheTimeToTheNextHeart()
    {
        using Playtester game = Playtester.AtHome(Holding(5), PlaytestOptions.WithDailyHearts);
        // Falling below the full 5 sets the countdown going; with full hearts there would be no
        // time to compare.
        HeartSystemManager.Instance.SpendHeart();
        game.Wait(0.4f);
        game.TapThrough("Daily", "Hearts");
        // Thirty samples a tenth of a second apart cover three seconds, so several changes of the
        // second are crossed. Two clocks that tick at different moments would differ in some
        // sample.
        for (int sample = 0; sample < 30; sample++)
        {
            // Only texts of the form 00:00:00 count, and there must be exactly two: the popup's
            // and the bar's.
            string[] clocks = [.. game.VisibleTexts().Where(text => Regex.IsMatch(text, @"^\d\d:\d\d:\d\d$"))];
            Assert.Equal(2, clocks.Length);
            Assert.True(clocks[0] == clocks[1], $"{clocks[0]} and {clocks[1]} after {sample} samples");
            game.Wait(0.1f);
        }
    }

    /// <summary>
    /// 1100 seconds are too short for one heart, 3000 bring two, and a day stops at the cap of 5.
    /// The timer keeps running only below the cap.
    /// </summary>
    [Theory]
    [InlineData(1100, 0)]
    [InlineData(3000, 2)]
    [InlineData(86400, 5)]
    public void HeartsComeBackWhileTheGameIsClosed(int secondsAway, int hearts)
    {
        using Playtester game = Playtester.AtHome(Holding(0));
        game.Restart(secondsAway);
        game.Settle();
        Assert.Equal((hearts, hearts < 5), (Hearts, Timers.Hearts.CheckIsActive()));
    }

    /// <summary>A period that the clock was set back before begins again as a level is given up, endless hearts or not.</summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void GivingUpRestartsAPeriodThatBeginsInTheFuture(bool endless, int hearts)
    {
        using Playtester game = Playtester.AtHome(Holding(3));
        // With endless time running, giving up costs nothing, so 3 hearts stay where they would
        // otherwise drop to 2. The period must begin again in both cases.
        if (endless)
            HeartSystemManager.Instance.AddEndlessHeartTime(3600);
        Timers.Hearts.SetEventStartDateTime(Clock.UtcNow.AddSeconds(600));

        HeartSystemManager.Instance.ExitGame(0);
        Assert.Equal((hearts, Clock.EpochSeconds), (Hearts, Timers.Hearts.Data.eventStartSinceEpoch));
    }

    [Fact]
    public void EndlessHeartsAddUpOutliveARestartAndEnd()
    {
        using Playtester game = Playtester.AtHome();
        // Endless time is counted in seconds, so two of these make 7200. After 7100 away some is
        // left, and spending takes nothing from the 8 hearts, which may stand above the cap when
        // they are given as items.
        ItemWithCount hour = new(ItemType.EndlessHeartTime, 3600);
        InventoryManager.Instance.AddItems([hour, hour, new(ItemType.Heart, 3)]);
        game.Restart(7100);
        game.Settle();
        HeartSystemManager.Instance.SpendHeart();
        Assert.Equal((8, true), (Hearts, HeartSystemManager.IsEndless));

        // Another 100 seconds use up the rest, and the short wait lets the running game notice it.
        // The next heart spent then counts, 8 to 7.
        game.Minimise(100);
        game.Wait(1.1f);
        HeartSystemManager.Instance.SpendHeart();
        Assert.Equal((7, false), (Hearts, HeartSystemManager.IsEndless));
    }

    /// <summary>
    /// Returns an action instead of writing at once, because the saves must be filled while the
    /// game is being prepared, before anything reads them.
    /// </summary>
    private static Action Holding(int hearts) =>
        () =>
        {
            Players.KeepUninterrupted();
            (Saves.Hearts.Data.Initialized, Saves.Hearts.Data.CurrentHeartCount) = (true, hearts);
            Saves.Hearts.SaveData();
        };

    private static Playtester InLevel(int hearts, bool apply = true)
    {
        Playtester game = Playtester.InDailyChallenge(
            prepare: Holding(hearts),
            options: apply ? PlaytestOptions.WithDailyHearts : null
        );
        game.ClearTheWay();
        return game;
    }

    /// <summary>
    /// Fails the level directly instead of playing it out, then settles so that the popup's buttons
    /// can be tapped.
    /// </summary>
    private static void Lose(Playtester game, string choice)
    {
        game.Level.Failed();
        game.Settle();
        game.TapAndSettle(choice);
    }
}
