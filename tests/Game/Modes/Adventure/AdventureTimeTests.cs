using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Collection;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Tests.Game.Modes.Adventure;

/// <summary>An adventure whose three days run out on the simulated clock: more time for a video, or given up.</summary>
public class AdventureTimeTests
{
    private static AdventureSystem Adventures => AdventureSystem.Instance;
    private static AdventureDefinition First => Adventures.adventureSOsOrderedList[0];

    /// <summary>
    /// Before its start popup starts the clock, the entry on the main page and the bubble beside the board show the
    /// first adventure's three days whole.
    /// </summary>
    [Fact]
    public void TheEntriesShowTheWholeLengthUntilTheClockStarts()
    {
        using Playtester game = Playtester.AtHome(
            () =>
            {
                Players.KeepUninterrupted();
                AdventurePlayers.On();
            },
            new PlaytestOptions { Debug = true }
        );
        Assert.False(First.timeData.CheckIsActive());
        Assert.Contains("3d 00:00", game.VisibleTexts());

        game.TapAndSettle("Play");
        Assert.True(game.CanTap("AdventureBubble"));
        Assert.Contains("3d 00:00", game.VisibleTexts());
    }

    [Fact]
    public void AVideoGivesFiveHoursFromNow()
    {
        using Playtester game = TimedOut();
        game.Tap("MoreTime");
        game.WatchAd();
        game.Settle();

        Assert.DoesNotContain(UIType.AdventureEnded, game.ShownScreens());
        long left = First.timeData.Data.eventEndSinceEpoch - Clock.EpochSeconds;
        Assert.InRange(left, AdventureEndedUIController.ExtraSeconds - 5, AdventureEndedUIController.ExtraSeconds);
        Assert.Equal(AdventureStatus.Default, First.Data.adventureStatus);

        game.Minimise(AdventureEndedUIController.ExtraSeconds + 60);
        game.Wait(2);
        game.TapThrough("Home", "Adventure");
        Assert.Contains(UIType.AdventureEnded, game.ShownScreens());
    }

    [Fact]
    public void GivingUpSendsItToTheEndOfTheRoundUntilItsRetryComes()
    {
        using Playtester game = TimedOut();
        game.TapAndSettle("GiveUp");

        Assert.True(First.Data.isPlayed && First.tryActivetimeData.CheckIsActive());
        Assert.Equal(0, First.Data.cakePartStep);
        Assert.Same(First, Adventures.adventureSOs[^1]);
        Assert.Contains(UIType.AdventureStart, game.ShownScreens());
        Assert.Contains("GARDEN WEDDING", game.VisibleTexts());
        game.TapAndSettle("Start");
        game.TapAndSettle("Adventures");
        Assert.Equal(
            [
                AdventureRowController.State.Active,
                AdventureRowController.State.Locked,
                AdventureRowController.State.Failed,
            ],
            Ui.Get<AdventureMapController>().adventureCollectionUIController.Rows.Select(row => row.Shown)
        );
        Assert.True(First.adventureSteps[0].Data.isCompleted, "The built steps still count for the main screen.");
    }

    /// <summary>The length of a retry is not saved with it, yet its card still tells its days in the next run.</summary>
    [Fact]
    public void AGivenUpAdventuresRetryStillTellsItsDaysAfterARestart()
    {
        using Playtester game = TimedOut();
        game.TapAndSettle("GiveUp");
        game.TapAndSettle("Start");
        game.Rewrite(Players.HasBeenGreetedToday);
        game.Settle();
        Ui.Hide(UIType.DailyRewardUi);
        game.Settle();
        game.TapThrough("Adventure", "Adventures");
        AdventureRowController failed = Ui.Get<AdventureMapController>()
            .adventureCollectionUIController.Rows.Single(row => row.Shown == AdventureRowController.State.Failed);
        Assert.Equal("2d 23:59", failed.adventureFailedItem.timeText.Text);
    }

    /// <summary>
    /// In the second round, whose first adventure was given up before it was ever begun, finishing the adventure under
    /// way moves the play on to the next one. One that still waits for its retry keeps the play there behind the
    /// locked map; one whose wait is over is introduced, and the round goes back to its start.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void FinishingAnAdventureBeforeOneThatWaitsKeepsThePlayOnTheWaitingOne(bool waits, int place)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin();
            foreach (string key in (string[])["Birthday1", "Wedding1", "Forest1", "Forest2"])
                Set(key, data =>
                    (data.adventureStatus, data.giveReward, data.isStarted) = (AdventureStatus.Completed, true, true)
                );
            Set("Forest2", data => data.order = 0);
            Set("Birthday2", data => (data.order, data.isPlayed) = (1, true));
            Set("Wedding2", data => (data.order, data.isPlayed) = (2, true));
        });
        Assert.Equal(["Forest2", "Birthday2", "Wedding2"], Adventures.adventureSOs.Select(each => each.AssetName));
        if (!waits)
            Adventures.adventureSOs[1].tryActivetimeData.TimeEventComplete();

        Ui.Show<AdventureCompleteUI>().SetUI(Adventures.GetActiveAdventure());
        game.Settle();
        game.TapAndSettle("Continue");

        Assert.Equal(place, Saves.Adventure.Data.activeAdventure);
        Assert.Equal(!waits, game.ShownScreens().Contains(UIType.AdventureStart));
    }

    private static void Set(string key, Action<AdventureSettings> change)
    {
        AdventureSO adventure = AdventurePlayers.Of(key);
        change(adventure.Data);
        adventure.SaveData();
    }

    /// <summary>The first adventure under way with a step built, its three days gone, and its page opened.</summary>
    internal static Playtester TimedOut()
    {
        Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            AdventurePlayers.Begin(levelsWon: 4, steps: 1);
        });
        Assert.True(First.timeData.CheckIsActive(), "The countdown runs from the start of the run.");
        game.Minimise(AdventureSystem.AdventureSeconds + 60);
        game.Wait(2);
        Assert.True(First.timeData.Data.eventComplete);
        game.TapAndSettle("Adventure");
        Assert.Contains(UIType.AdventureEnded, game.ShownScreens());
        return game;
    }
}
