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

    private static int MeshesInSight()
    {
        var list = new SceneDrawList();
        Camera.Main!.Collect(list);
        return list.Meshes.Count;
    }
}
