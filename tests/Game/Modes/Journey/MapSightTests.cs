using Tovik.Game.Modes.Journey.Map;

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

    private static int MeshesInSight()
    {
        var list = new SceneDrawList();
        Camera.Main!.Collect(list);
        return list.Meshes.Count;
    }
}
