using Tovik.Game.App.Screens;
using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

/// <summary>
/// A page that no one touches comes to rest and then draws the very same frame again, the interface's quads and every
/// camera's meshes and sprites alike, which is what lets the renderer copy the last frame; only a countdown's tick
/// changes a text, and nothing around it, and the scenes' version stays, which lets the cameras skip gathering their
/// draws. A touch or a screen that comes and goes sets its idle motion going again.
/// </summary>
[Collection(nameof(MemoryTests))]
public sealed class RestTests
{
    private const int Frames = 120;

    [Theory]
    [InlineData("MainUI")]
    [InlineData("JourneyUI")]
    [InlineData("SummerEventMap")]
    [InlineData("PatrickEventMap")]
    [InlineData("SpinWheel-UsedUp")]
    public void APageLeftAloneDrawsNothingNew(string exhibit)
    {
        using Playtester game = Gallery.Stage(exhibit);
        game.WaitUntilCalm();
        long version = game.World.Scenes.Version;
        Assert.Equal(0, FramesRedrawn(game));
        Assert.Equal(version, game.World.Scenes.Version);
    }

    /// <summary>Motion that play waits on is not idle: the needle of a multiplier, the wheel that the player stops.</summary>
    [Theory]
    [InlineData("SpinWheel")]
    [InlineData("GameOverUI")]
    public void MotionThatThePlayerCatchesGoesOn(string exhibit)
    {
        using Playtester game = Gallery.Stage(exhibit);
        game.WaitUntilCalm();
        Assert.Equal(Frames, FramesRedrawn(game));
    }

    [Fact]
    public void TheHomePageWakesOnATouchAndOnAScreenThatComesAndGoes()
    {
        using Playtester game = Playtester.AtHome();
        // The bakery's rays turn behind the newest cake at every frame; the decoration's garden, which stands there
        // while the decoration is switched on, has no idle motion of its own.
        Saves.CakeDecoration.Data.isActive = false;
        game.TapThrough("Shop", "Home");
        game.WaitUntilCalm();
        Assert.Equal(0, FramesRedrawn(game));

        game.Click(new Vector2(Screen.Width / 2, 700));
        Assert.Equal(Frames, FramesRedrawn(game));
        game.Wait(Calm.SettledSeconds);
        Assert.Equal(0, FramesRedrawn(game));

        Ui.Show(UIType.SettingsUI);
        game.Wait(Calm.SettledSeconds);
        Ui.Hide(UIType.SettingsUI);
        Assert.True(FramesRedrawn(game) > Frames / 2);
    }

    /// <summary>How many of the next frames differ from the one before in more than a text.</summary>
    private static int FramesRedrawn(Playtester game)
    {
        var shown = new Shown();
        shown.Read(game.World);
        int redrawn = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Step();
            var next = new Shown();
            next.Read(game.World);
            if (!next.Matches(shown))
                redrawn++;
            shown = next;
        }
        return redrawn;
    }

    private sealed class Shown
    {
        private readonly List<Quad> quads = [];
        private readonly List<SceneDrawList> scenes = [];

        public void Read(World world)
        {
            world.Ui.Collect(quads);
            Camera?[] cameras = [Camera.Main, .. quads.Select(quad => quad.Camera)];
            foreach (Camera camera in cameras.OfType<Camera>().Distinct())
            {
                var seen = new SceneDrawList();
                camera.Collect(seen);
                scenes.Add(seen);
            }
        }

        public bool Matches(Shown other) =>
            quads.Count == other.quads.Count
            && quads.Zip(other.quads).All(both => both.First == both.Second || BothTexts(both.First, both.Second))
            && scenes.Count == other.scenes.Count
            && scenes
                .Zip(other.scenes)
                .All(both =>
                    both.First.Meshes.SequenceEqual(both.Second.Meshes)
                    && both.First.Sprites.SequenceEqual(both.Second.Sprites)
                );

        private static bool BothTexts(Quad one, Quad other) => IsText(one) && IsText(other);

        /// <summary>
        /// A painted text, or of a countdown's label, which is drawn by letter, a letter or the unseen quad that tells
        /// its text to whoever reads the screen.
        /// </summary>
        private static bool IsText(Quad quad) => quad.Art is TextArt or LetterPicture || quad.Tint.A == 0;
    }
}
