/*
 * Runs the mission list through play, collection and saved data. Most tests drive a whole game
 * with Playtester: progress goes in through DOMission or real moves, a finished mission is
 * collected on its page, and the freed slot is then checked. The tests on saved data instead host
 * a bare MissionSystem in a TestWorld after preparing the save. The list is reached through a
 * static instance, so the game or host has to be started before Missions is read.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Missions;

namespace Tovik.Tests.Game.Meta;

public sealed class MissionTests
{
    /// <summary>
    /// Looked up at each use and never stored, so a test that restarts the game midway reads
    /// whatever Instance holds afterwards.
    /// </summary>
    private static MissionSystem Missions => MissionSystem.Instance;

    [Fact]
    public void ProgressCountsFromTheFirstMoveAndACollectedMissionMakesWayForTheNext()
    {
        using Playtester game = Playtester.InEndlessGame();
        game.Auto(2);
        Assert.NotEqual(0, Missions.missions[0].CurrentCount);
        // Two moves leave the mission short of its count, and Finish only adds what is still
        // missing.
        Finish(MissionType.PlaceCake);
        Assert.True(Badges.Current.Missions.Status);

        // Read after the mission is finished but before its reward is collected, so the 20 coins
        // checked below are the reward alone.
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Missions");
        game.TapAndSettle("Collect");
        Assert.Contains("Make a x2 combo", game.VisibleTexts());
        Assert.DoesNotContain("Place 15 plates", game.VisibleTexts());

        game.TapAndSettle("Back");
        Assert.Equal((coins + 20, false), (Saves.Core.Data.TotalCoin, Badges.Current.Missions.Status));
        game.TapAndSettle("Missions");
        Assert.True(Ui.IsShown(UIType.MissionUI));
    }

    [Fact]
    public void AKillRightAfterCollectingPaysOnce()
    {
        using Playtester game = Playtester.AtHome();
        Finish(MissionType.MergeCake);
        game.TapAndSettle("Missions");
        // Tap returns without settling, so the kill lands while the collection is still under way.
        game.Tap("Collect");
        game.KillAndRestart();
        game.Settle();
        // A reward lost in the kill would leave 1250 coins and one paid twice 1300, so 1275 proves
        // a single payment.
        Assert.Equal(
            (1250 + 25, MissionStatus.Completed),
            (Saves.Core.Data.TotalCoin, Missions.missions[1].CurrentStatus)
        );
    }

    [Fact]
    public void EveryFilledRowCountsTheScoreOnceMoreAndANewcomerTwice()
    {
        using Playtester game = Playtester.AtHome();
        int score = Missions.missions.FindIndex(mission => mission.missionType == MissionType.Score);
        // With Value 0 each check of the score counts, and a Count of 50 is too high to be reached
        // here, so CurrentCount tells how often the score was checked.
        Missions.missions[score] = Missions.missions[score] with { Count = 50, Value = 0 };
        Finish(MissionType.PlaceCake);

        // Three rows already active, and once more as the page opens.
        game.TapAndSettle("Missions");
        Assert.Equal(4, Missions.missions[score].CurrentCount);

        // Once as the rows move up, once for each row that stays, and twice for the one that comes in.
        game.TapAndSettle("Collect");
        // From the 4 above: 1 as the rows move up, 1 for each of the two rows that stay and 2 for
        // the newcomer make 9.
        Assert.Equal(9, Missions.missions[score].CurrentCount);
    }

    [Theory]
    [InlineData(0.2f, 10)]
    [InlineData(1.5f, 14)]
    public void TwoCollectionsWhileTheRowsMoveFillTheSlotsOnce(float apart, int scoreChecks)
    {
        using Playtester game = Playtester.AtHome();
        int score = Missions.missions.FindIndex(mission => mission.missionType == MissionType.Score);
        Missions.missions[score] = Missions.missions[score] with { Count = 50, Value = 0 };
        Finish(MissionType.PlaceCake);
        // Both rows beside the score mission are now finished, so two collections leave the score
        // row as the one that stays.
        Finish(MissionType.MergeCake);
        game.TapAndSettle("Missions");

        // Four as the page opens. A second collection while the rows still move after the first lets them fill
        // once: the score once, the row that stays once and the two that come in twice each. Far enough apart,
        // each collection fills the slots for itself.
        game.Tap("Collect");
        game.Wait(apart);
        game.Tap("Collect");
        game.Settle();
        // At 0.2 seconds the sum is 4 + 1 + 1 + 2 × 2 = 10. At 1.5 seconds each collection adds
        // its own 5, so 4 + 5 + 5 = 14.
        Assert.Equal(scoreChecks, Missions.missions[score].CurrentCount);
        Assert.Equal(3, Missions.Open.Count(mission => mission.CurrentStatus == MissionStatus.Active));
    }

    [Fact]
    public void APageLeftWhileItsRowsMoveUpSettlesAndFillsWhenItOpensAgain()
    {
        using Playtester game = Playtester.AtHome();
        Finish(MissionType.PlaceCake);
        game.TapAndSettle("Missions");
        game.Tap("Collect");

        // The row has faded and the others are on their way up when the player leaves.
        game.Wait(2.2f);
        game.TapAndSettle("Home");
        game.TapAndSettle("Missions");
        Assert.Equal(3, Missions.Open.Count(mission => mission.CurrentStatus == MissionStatus.Active));
        Assert.Contains("Make a x2 combo", game.VisibleTexts());
    }

    [Fact]
    public void ASlotFreedAfterThePageHasClosedIsFilledWhenItOpensAgain()
    {
        using Playtester game = Playtester.AtHome();
        // The combo mission is the next in line. Made into a score mission for 300, it can be
        // passed by the score before it ever gets a slot.
        int next = Missions.missions.FindIndex(mission => mission.missionType == MissionType.Combo);
        Missions.missions[next] = Missions.missions[next] with { missionType = MissionType.Score, Value = 300 };
        // Finishes the score mission already open, whose slot the altered one will take.
        Missions.DOMission(MissionType.Score, 200);
        game.TapAndSettle("Missions");
        game.Tap("Collect");
        game.TapAndSettle("Home");
        // Gives the steps begun by the collection time to run out with the page closed.
        game.Wait(3);

        // Still waiting for the page, the next score mission does not count a score that passes it...
        Saves.Score.Data.score = 300;
        Missions.DOMission(MissionType.Score, 300);
        Assert.Equal(MissionStatus.Passive, Missions.missions[next].CurrentStatus);

        // ...and the page skips it without its reward.
        game.TapAndSettle("Missions");
        // The saved score of 300 already meets its Value of 300, so opening the page completes it
        // and the slot goes to the booster mission after it.
        Assert.Equal(MissionStatus.Completed, Missions.missions[next].CurrentStatus);
        Assert.Contains("Use a booster", game.VisibleTexts());
    }

    [Fact]
    public void AMissingEntryCostsOnlyItsOwnProgress()
    {
        using var test = new TestWorld();
        // The first entry has no status, the second is null and the third is whole. Restart comes
        // between this write and the new MissionSystem, so that the system starts from the file.
        DataFiles.Write(
            Saves.Missions.FileName,
            """{"MissionItems":[{"CurrentCount":3},null,{"CurrentCount":0,"CurrentStatus":2}]}"""
        );
        test.Restart();
        test.Scene.Host(new MissionSystem());

        // The null falls back to a count of 0 without shifting its neighbours: the 3 stays with
        // the first mission and Ready with the third.
        Assert.Equal(
            [(3, MissionStatus.Active), (0, MissionStatus.Active), (0, MissionStatus.Ready)],
            Missions.missions.Take(3).Select(mission => (mission.CurrentCount, mission.CurrentStatus))
        );
        Assert.Empty(test.Warnings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void ASavedListOfAnotherLengthKeepsWhatFits(int length)
    {
        using var test = new TestWorld();
        Saves.Missions.Data.MissionItems =
        [
            .. Enumerable.Range(0, length).Select(_ => new Mission.MissionItem { CurrentCount = 3 }),
        ];
        Saves.Score.Data.score = 250;
        test.Scene.Host(new MissionSystem());

        // Whether 1 or 500 entries were saved, the array ends with one for each mission.
        Assert.Equal(Missions.missions.Count, Saves.Missions.Data.MissionItems.Length);
        Assert.Equal(3, Missions.missions[0].CurrentCount);
        // The score of 250 already passes the open score mission, so Combo has its slot.
        Assert.Equal(
            [MissionType.PlaceCake, MissionType.MergeCake, MissionType.Combo],
            Missions.Open.Select(mission => mission.missionType)
        );
        Assert.Single(Missions.missions, mission => mission.Text == "Use 2x boosters");
        // The upper bound holds for both Value and Reward, which catches runaway growth along the
        // follow-ups; the lower bound only asks that one of them be positive.
        Assert.All(Missions.missions, mission => Assert.InRange(Math.Max(mission.Value, mission.Reward), 1, 50_000));
    }

    /// <summary>
    /// The first three reward rows match a factor of 1.15 with the fraction dropped: 5 gives 5.75
    /// and stays 5, 10 gives 11.5 and becomes 11. The 20 shows the precision: times 1.15f it rounds
    /// to 23 in single precision, but worked out in double it falls just short and would be cut to
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(MissionType.PlaceCake, 10, 1, 5, 13, 1, 5)]
    [InlineData(MissionType.MergeCake, 20, 1, 20, 26, 1, 23)]
    [InlineData(MissionType.Score, 1, 100, 10, 1, 180, 11)]
    [InlineData(MissionType.Level, 1, 3, 10, 1, 5, 15)]
    [InlineData(MissionType.UseBooster, 1, 1, 10, 2, 1, 13)]
    public void AFollowUpScalesInSinglePrecisionAndTruncates(
        MissionType type,
        int count,
        int value,
        int reward,
        int nextCount,
        int nextValue,
        int nextReward
    )
    {
        MissionScriptableController? next = new MissionScriptableController(
            type,
            count,
            value,
            reward,
            "{0}"
        ).FollowUp();
        // The null-conditional reads turn a missing follow-up into a failed comparison instead of
        // an exception. A combo mission is expected to have none.
        Assert.Equal((nextCount, nextValue, nextReward), (next?.Count, next?.Value, next?.Reward));
        Assert.Null(new MissionScriptableController(MissionType.Combo, 1, 2, 10, "{0}").FollowUp());
    }

    /// <summary>
    /// Advances the open mission of a type one step at a time until it leaves Active. The type must
    /// be among the open missions, or First throws, and each call has to bring it closer, or the
    /// loop never ends.
    /// </summary>
    private static void Finish(MissionType type)
    {
        while (Missions.Open.First(mission => mission.missionType == type).CurrentStatus == MissionStatus.Active)
            Missions.DOMission(type, 1);
    }
}
