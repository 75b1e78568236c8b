using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The map's scene stays loaded once visited, and must then be seen by no other camera.</summary>
public sealed class MapSightTests
{
    [Fact]
    public void OnceLeftTheMapIsNotSeenBehindTheHomePage()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1, 3);
        });
        int atHome = MeshesInSight();

        game.TapAndSettle("Journey");
        Assert.NotEqual(atHome, MeshesInSight());
        game.TapAndSettle("Home");
        Assert.Equal(atHome, MeshesInSight());
    }

    /// <summary>
    /// Back from the endless game, the map waits loaded behind the home page; opened then, it still walks the baker on
    /// from a win that it has not shown yet.
    /// </summary>
    [Fact]
    public void AMapLoadedOutOfSightWalksOnFromTheLastWinWhenItsPageOpens()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1, 3);
            WinLeftToWalk();
        });
        game.TapAndSettle("Play");
        game.TapThrough("Pause", "Home");
        game.TapAndSettle("Journey");
        game.SettleOnMap();

        JourneyEnvironment map = JourneyMapSceneController.Instance.activeJourneyEnvironmentController!;
        Assert.Equal((true, 3), (map.roadCreator.dots[1].IsButtonShown, map.roadCreator.dots[1].LitStars));
        Assert.Equal(map.roadCreator.dotPositions[2].Z, JourneyCharacterManager.Instance.Object.LocalPosition.Z, 0.05f);
        Assert.False(Saves.Of<JourneySaveSO>("JourneySave1").Data.levelCompleted);
    }

    /// <summary>
    /// Leaving the map while the baker walks on from a won level cuts the walk short; seen again, the map stands as
    /// the walk would have left it, and the baker walks again. This win reaches the journey's stars.
    /// </summary>
    [Theory]
    [InlineData("Journeys", "Map")]
    [InlineData("Home", "Journey")]
    public void AWalkCutShortByLeavingTheMapEndsAsTheWinLeftIt(string away, string back)
    {
        const int won = 16;
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1, [.. Enumerable.Repeat(3, won)]);
            WinLeftToWalk();
        });
        game.Tap("Journey");
        game.WaitUntil(() => JourneyCharacterManager.Existing is { _isAnimActive: true }, "the baker to set out");
        game.Tap(away);
        game.Wait(5);
        game.TapAndSettle(back);
        game.SettleOnMap();

        JourneyEnvironment map = JourneyMapSceneController.Instance.activeJourneyEnvironmentController!;
        RoadDotController dot = map.roadCreator.dots[won];
        Assert.Equal((true, 3), (dot.IsButtonShown, dot.LitStars));
        Assert.True(map.roadCreator.dots[won + 1].IsCircleShown);
        Assert.Equal(won + 1, map.roadCreator.EndRatio * JourneySystem.Instance.journeySOs[0].Levels.Count, 0.01f);
        Vector3 figure = JourneyCharacterManager.Instance.Object.LocalPosition;
        Assert.Equal(map.roadCreator.dotPositions[won + 1].Z, figure.Z, 0.05f);
        Assert.Contains(UIType.JourneyEndUI, game.ShownScreens());
    }

    /// <summary>The meadow after the last journey is as large as a journey's map, and few players ever see it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMeadowAfterTheLastJourneyIsLaidOnlyWhenItShows(bool everyJourneyDone)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            if (everyJourneyDone)
                JourneyPlayers.FinishAll();
            else
                JourneyPlayers.Reach(1, 3);
        });
        game.TapAndSettle("Journey");
        EmptyMeadow meadow = game.World.Scenes.FindAll<EmptyMeadow>(includeInactive: true).Single();
        Assert.Equal(everyJourneyDone, meadow.IsLaid);
    }

    /// <summary>The last win of the first journey is still to be walked on the map.</summary>
    private static void WinLeftToWalk()
    {
        var first = Saves.Of<JourneySaveSO>("JourneySave1");
        first.Data.levelCompleted = true;
        first.SaveData();
    }

    private static int MeshesInSight()
    {
        var list = new SceneDrawList();
        Camera.Main!.Collect(list);
        return list.Meshes.Count;
    }
}
