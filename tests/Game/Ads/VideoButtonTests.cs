/*
 * Checks the buttons that offer a reward for a video, and the skip tickets that can pay in a
 * video's place. The theory runs once for each key of Buttons: Start prepares the saves and
 * launches the game, Reach follows the placement's route to its button, and Standing takes a
 * snapshot to compare. The remaining tests cover a spin cut off by a restart, the ticket look of a
 * button, and the way from a new cake's window to the shop and back. The helpers act on static
 * managers and saves, so they need a running Playtester.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Rewards.Chests;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Ads;

public sealed class VideoButtonTests
{
    /// <summary>By placement: the way from the main screen to the button, and the button's name.</summary>
    private static readonly Dictionary<string, (Action<Playtester> Reach, string Button)> Buttons = new()
    {
        ["rv_for_videocoins"] = (game => game.Tap("Shop"), "Claim videocoins"),
        ["spin_daily_spin"] = (game => game.TapThrough("Spin", "Stop"), "Stop"),
        ["chest_level_up"] = (OnBoard(_ => ExperienceSystem.Instance.AddExperience(301, true)), "Open Again"),
        ["ad_shield"] = (OnBoard(_ => AdShieldManager.Instance.OpenFinishPopUp()), "Watch"),
        ["game_over_multiplier_coin"] = (OnBoard(_ => GameManager.Instance.Failed()), "Multiply"),
        ["game_super_hammer_rw"] = (OnBoard(_ => GameManager.Instance.OutOfMoves()), "REVIVE"),
        ["booster_buy_rv_Normal"] = (OnBoard(game => game.Tap("Refresh")), "Video"),
        ["buy_turbo_mode"] = (OnBoard(game => game.Tap("Turbo")), "Free"),
        ["cake_unlock_withRv"] = (OnBoard(game => game.Tap("VideoCake")), "Watch"),
        ["daily_reward"] = (OnBoard(_ => ReachNextCake(cards: true)), "Claim x2"),
        ["new_cake_unlocked_x2"] = (OnBoard(_ => ReachNextCake(cards: false)), "Multiply"),
        ["suprise_collect"] = (OnBoard(PopBubble), "Watch"),
        ["refill_heart_ad"] = (SpendAHeart, "Video"),
        ["daily_challenge_multiplier_coin"] = (InOldLevel(game => game.Level.DebugLevelComplete()), "Multiply"),
        ["daily_challenge_fail_refresh"] = (InOldLevel(game => game.Level.Failed()), "Video"),
    };

    /// <summary>
    /// Read from the table's keys, so a new entry in Buttons becomes a test case with no other
    /// change.
    /// </summary>
    public static TheoryData<string> Placements => [.. Buttons.Keys];

    /// <summary>
    /// Presses the same button three times: the first video fails to display, the second is closed
    /// early, the third is watched to its end. The collect event must appear exactly once over the
    /// whole test, so a reward logged by either of the first two tries fails it as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void AFailedOrAbandonedVideoChangesNothingAndTheButtonStillWorks(string placement)
    {
        using Playtester game = Start(placement);
        string button = Reach(game, placement);
        string before = Standing(game);

        // Makes rewarded videos fail to display until the set is cleared below. Without that
        // clearing the second tap would show no ad and the wait for one could not succeed.
        game.Ads.FailingDisplays.Add(AdFormat.Rewarded);
        game.Tap(button);
        game.Wait(1);
        game.Ads.FailingDisplays.Clear();
        game.Tap(button);
        game.WaitUntil(() => game.IsAdShowing);
        game.Wait(1);
        game.TapAndSettle("Close");
        // The window must still be open in the same game state, with no coin gained or lost by the
        // two unfinished videos.
        Assert.Equal(before, Standing(game));

        game.Tap(button);
        game.WatchAd();
        game.Settle();
        Assert.Single(Outside.Events.Named($"rv_collect_{placement}"));
    }

    /// <summary>
    /// The opening taps use up one spin, so the count stands at 1 while the new player's ticket is
    /// still there. Closed 1 second into the next spin, the game keeps (1, 1): ticket unspent, spin
    /// not counted. Closed after 2.5 seconds it has (0, 2): both are booked. A mixed pair such as
    /// (0, 1) would mean a ticket lost for nothing.
    /// </summary>
    [Fact]
    public void ClosingTheWindowLosesNeitherATicketNorTheSpinThatItPaidFor()
    {
        using Playtester game = Playtester.AtHome();
        game.TapThrough("Spin", "Stop");
        foreach ((float seconds, int tickets, int spins) in new[] { (1f, 1, 1), (2.5f, 0, 2) })
        {
            game.Tap("Stop");
            game.Wait(seconds);
            game.Restart();
            game.Settle();
            Assert.Equal((tickets, spins), (Saves.Core.Data.TotalSkipTicket, Saves.ChestReward.Data.spinAmount));
            // The restart leads back to the home page, so the wheel has to be opened again for the
            // next round.
            game.TapAndSettle("Spin");
        }
    }

    /// <summary>
    /// Puts the ticket look on twice more before the ticket goes. A look that remembered the icon
    /// to restore at each call would by then remember the ticket itself and could not bring the old
    /// icon back.
    /// </summary>
    [Fact]
    public void TheTicketLookLeavesWithTheLastTicketHoweverOftenItWasPutOn()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Free Coins");
        UIController popup = Ui.Get(UIType.BuyCoinUI);
        RVButtonController look = popup.FindAll<RVButtonController>().Single();
        // Picks the button that holds the ticket look among the popup's buttons; Single throws if
        // none or several do.
        TextButton watch = popup.FindAll<TextButton>().Single(button => button.FindAll<RVButtonController>().Count > 0);
        Art ticket = watch.Icon.Art!;
        look.CheckIfSkipTicketAvailable();
        look.CheckIfSkipTicketAvailable();

        Saves.Core.Data.TotalSkipTicket = 0;
        // The save is changed directly, so the button gets a few frames to notice it.
        game.Wait(0.1f);
        Assert.NotEqual(ticket, watch.Icon.Art);
        Assert.DoesNotContain("Use", game.VisibleTexts());
    }

    [Fact]
    public void TheTicketCounterOfANewCakeLeadsToTheShopAndBack()
    {
        using Playtester game = Playtester.InEndlessGame();
        ReachNextCake(cards: true);
        game.Settle();

        game.TapThrough("SkipTickets", "Buy skipit_pack_1", "Continue", "Back");
        // The cards must be the only screen left, with the game still paused behind them. Play
        // resumes when they are declined.
        Assert.Equal([UIType.CakeUnlockedUIV2], game.ShownScreens());
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.TapAndSettle("No Thanks");
        Assert.Equal((GameState.Playing, true), (gsm.CurrentState, game.CanTap("Pause")));
    }

    /// <summary>
    /// The counter sets the new cake's cards aside for the shop, with a chest's reward that the testers opened under
    /// them. A reward shown again and closed while the shop is up has had its end there: the cards alone come back.
    /// </summary>
    [Fact]
    public void ARewardClosedWhileTheShopIsUpStaysClosedAfterIt()
    {
        using Playtester game = Playtester.InEndlessGame();
        OpenAChest(game);
        Ui.Show(UIType.CakeUnlockedUIV2);
        game.Settle();

        game.TapAndSettle("SkipTickets");
        OpenAChest(game);
        // Taps through whatever steps the chest shows, declining its video where that is offered.
        // The limit of ten keeps a chest that won't close from looping for ever.
        for (int i = 0; i < 10 && Ui.IsShown(UIType.ChestUi); i++)
            game.TapAndSettle(game.CanTap("No Thanks") ? "No Thanks" : "Continue");
        game.TapAndSettle("Back");

        Assert.Equal([UIType.CakeUnlockedUIV2], game.ShownScreens());
        Assert.True(game.CanTap("Continue"));
    }

    /// <summary>
    /// Returns once the reward can be declined, so callers may cover it or close it straight away.
    /// </summary>
    private static void OpenAChest(Playtester game)
    {
        ChestManager.Instance.OpenChestWithChestId(ChestNames.DgBronze, "debugger", EconomyTop.Debug, rvWatched: false);
        game.WaitUntil(() => game.CanTap("No Thanks"), "the chest's reward");
    }

    /// <summary>A game at home, ready to be led to the button of that placement's video.</summary>
    internal static Playtester Start(string placement) =>
        Playtester.AtHome(() => Prepare(isNewcomer: placement == "chest_level_up"));

    /// <summary>Leads the game to the button of that placement's video and names it once it can be pressed.</summary>
    internal static string Reach(Playtester game, string placement)
    {
        (Action<Playtester> reach, string button) = Buttons[placement];
        reach(game);
        game.Settle();
        // Some buttons appear only a while after the screen has settled, so settling alone is not
        // enough before the tap.
        game.WaitUntil(() => game.CanTap(button), button);
        return button;
    }

    /// <summary>
    /// Two snapshots are equal only if the game state, the shown screens with their order, and the
    /// coins all agree.
    /// </summary>
    private static string Standing(Playtester game) =>
        $"{gsm.CurrentState} {string.Join(' ', game.ShownScreens())} {Saves.Core.Data.TotalCoin}";

    /// <summary>
    /// With no ticket in hand a press has to play a video, and with both boosters at zero the game
    /// has a reason to offer them for one. Only the chest_level_up placement runs as a newcomer and
    /// skips KeepUninterrupted.
    /// </summary>
    private static void Prepare(bool isNewcomer)
    {
        if (!isNewcomer)
            Players.KeepUninterrupted();
        (Saves.Core.Data.TotalSkipTicket, Saves.Core.Data.NoAds, Saves.TurboMode.Data.isFirstUse) = (0, false, false);
        Saves.TurboMode.SaveData();
        Given.Stock(ItemType.refreshBooster, 0);
        Given.Stock(ItemType.superBreakerBooster, 0);
    }

    /// <summary>
    /// Wraps a step so that it runs only after Play has been tapped and the board has settled.
    /// </summary>
    private static Action<Playtester> OnBoard(Action<Playtester> then) =>
        game =>
        {
            game.TapAndSettle("Play");
            then(game);
        };

    private static Action<Playtester> InOldLevel(Action<Playtester> then) =>
        game =>
        {
            Saves.Hearts.Data.dailyChallengesActive = false;
            // Opens the level of two days ago, with hearts switched off just before.
            DailyChallengeSystemManager.Instance.PlayLevel(Clock.Today.AddDays(-2), playWithRv: false);
            game.Settle();
            then(game);
        };

    /// <summary>
    /// The flag chooses the window that greets the cake: true leads to the one with "Claim x2",
    /// false to the one with "Multiply". It is set before the score moves, because nothing after
    /// these calls opens the window.
    /// </summary>
    private static void ReachNextCake(bool cards)
    {
        Saves.Core.Data.newCakeUnlockActive = cards;
        ScoreManager.Instance.SetScore(212);
        GameManager.Instance.ShowScore();
    }

    private static void PopBubble(Playtester game)
    {
        GameManager.Instance.Surprise.BubleStaus(true);
        // The bubble needs these seconds before it can be tapped.
        game.Wait(6);
        game.Tap("Surprise");
    }

    /// <summary>
    /// Spends a heart first, so that the hearts window has one to refill.
    /// </summary>
    private static void SpendAHeart(Playtester game)
    {
        Saves.Hearts.Data.dailyChallengesActive = true;
        HeartSystemManager.Instance.SpendHeart();
        game.TapThrough("Daily", "Hearts");
    }
}
