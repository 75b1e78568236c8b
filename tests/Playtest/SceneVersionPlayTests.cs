namespace Tovik.Tests.Playtest;

/// <summary>
/// The cameras skip gathering their draws while the scenes' version stays where it was. Through real play, boards in
/// their chains, random taps through every screen and the rest after them, a frame that keeps the version must show
/// every camera the very draws it showed before.
/// </summary>
public sealed class SceneVersionPlayTests
{
    [Theory]
    [InlineData("endless")]
    [InlineData("journey")]
    [InlineData("summer")]
    public void ABoardInPlayKeepsTheVersionOnlyWhileItsDrawsStay(string mode)
    {
        using Playtester game = BoardModes.Start(mode);
        var check = new DrawsCheck(game);
        game.Auto(8);
        game.WaitUntilCalm();
        Assert.True(check.FramesKept > 0);
    }

    [Fact]
    public void RandomPlayKeepsTheVersionOnlyWhileTheDrawsStay()
    {
        using Playtester game = Playtester.AtHome();
        var check = new DrawsCheck(game);
        new Monkey(game, seed: 7).Play(400);
        game.WaitUntilCalm();
        Assert.True(check.FramesKept > 0);
    }

    /// <summary>After every frame, compares what each camera sees with what it saw, where the version says nothing moved.</summary>
    private sealed class DrawsCheck
    {
        private readonly Dictionary<Camera, (long Version, SceneDrawList Draws)> last = [];
        private readonly List<Quad> quads = [];

        public DrawsCheck(Playtester game) => game.FrameEnded += () => Check(game.World);

        public int FramesKept { get; private set; }

        private void Check(World world)
        {
            world.Ui.Collect(quads);
            long version = world.Scenes.Version;
            Camera?[] cameras = [Camera.Main, .. quads.Select(quad => quad.Camera)];
            foreach (Camera camera in cameras.OfType<Camera>().Distinct())
            {
                var draws = new SceneDrawList();
                camera.Collect(draws);
                if (last.TryGetValue(camera, out var before) && before.Version == version)
                {
                    Assert.Equal(before.Draws.Meshes, draws.Meshes);
                    Assert.Equal(before.Draws.Sprites, draws.Sprites);
                    FramesKept++;
                }
                last[camera] = (version, draws);
            }
        }
    }
}
