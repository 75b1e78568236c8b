namespace Tovik.Tests.Game.Meta;

public sealed class MissionTests
{
    private static MissionSystem Missions => MissionSystem.Instance;

    [Fact]
    public void ProgressCountsFromTheFirstMoveAndACollectedMissionMakesWayForTheNext()
    {
        using Playtester game = Playtester.InEndlessGame();
        game.Auto(2);
        Assert.NotEqual(0, Missions.missions[0].CurrentCount);
        Finish(MissionType.PlaceCake);
        Assert.True(Badges.Current.Missions.Status);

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
        game.Tap("Collect");
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(
            (1250 + 25, MissionStatus.Completed),
            (Saves.Core.Data.TotalCoin, Missions.missions[1].CurrentStatus)
        );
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

        Assert.Equal(Missions.missions.Count, Saves.Missions.Data.MissionItems.Length);
        Assert.Equal(3, Missions.missions[0].CurrentCount);
        Assert.Equal(
            [MissionType.PlaceCake, MissionType.MergeCake, MissionType.Combo],
            Missions.Open.Select(mission => mission.missionType)
        );
        Assert.Single(Missions.missions, mission => mission.Text == "Use 2x boosters");
        Assert.All(Missions.missions, mission => Assert.InRange(Math.Max(mission.Value, mission.Reward), 1, 50_000));
    }

    private static void Finish(MissionType type)
    {
        while (Missions.Open.First(mission => mission.missionType == type).CurrentStatus == MissionStatus.Active)
            Missions.DOMission(type, 1);
    }
}
