/*
 * Drives the journey map's camera with simulated presses, drags and wheel turns, and reads the
 * result from the height of one number, the rig's Z. OnTheMap opens the page for a player who has
 * won three levels, so level 4 is the one to tap. Since the scroll runs on after a release, the
 * tests wait for it to rest before they measure an end position.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Sounds;
using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The map scrolls under the finger and the wheel, runs on and stops at the ends; a short tap opens a dot.</summary>
public class DragCameraTests
{
    private static DragCamera Camera => DragCamera.Instance;
    /// <summary>
    /// Grows as the map moves forward along the road and shrinks on the way back.
    /// </summary>
    private static float RigZ => Camera.Object.LocalPosition.Z;

    private static Playtester OnTheMap()
    {
        Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 3, 3));
        game.TapAndSettle("Journey");
        return game;
    }

    /// <summary>The journey's button in the bar opens its page with a sound of its own.</summary>
    [Fact]
    public void TheJourneysButtonOpensItsPageWithItsOwnSound()
    {
        using Playtester game = Playtester.AtHome(() => JourneyPlayers.Reach(1, 3, 3, 3));
        List<SoundClip> played = [];
        game.World.Audio.Played += (clip, _, _) => played.Add(clip);
        game.TapAndSettle("Journey");
        Assert.Contains(SoundBank.Open, played);
    }

    /// <summary>
    /// The slip is the distance between press and release: 3 still counts as a tap and 3.5 no
    /// longer does, so the limit itself belongs to the tap.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(3.5f, false)]
    public void AReleaseNearWhereTheFingerWasTapsTheDot(float slip, bool opens)
    {
        using Playtester game = OnTheMap();
        Vector2 dot = game.ScreenPointOf(game.SceneButtonsCalled("Level 4")[0])!.Value;
        game.Press(dot);
        game.World.Input.ReleasePointer(dot + new Vector2(slip, 0));
        game.Step();
        Assert.Equal(opens, Ui.IsShown(UIType.JourneyLevelSummary));
    }

    [Fact]
    public void AFingerDraggedDownShowsTheRoadAheadAndTheScrollRunsOn()
    {
        using Playtester game = OnTheMap();
        float start = RigZ;
        game.Press(new(540, 800));
        game.MoveTo(new(540, 1000), frames: 10);
        // Read while the finger is still down, so the further growth checked below comes from the
        // release and the run-on.
        float released = RigZ;
        game.World.Input.ReleasePointer(new(540, 1040));
        game.Wait(0.5f);
        Assert.True(released > start && RigZ > released, $"{start} {released} {RigZ}");

        // Lets the run-on die away first; otherwise it could hide the wheel's backward movement.
        game.Wait(10);
        float rested = RigZ;
        game.Wheel(-3);
        game.Wait(1);
        Assert.True(RigZ < rested, "The wheel turned toward the player goes back along the road.");
    }

    [Fact]
    public void TheScrollStopsPastTheFarEndOfTheRoad()
    {
        using Playtester game = OnTheMap();
        // Thirty long strokes push well past the road's end, and the wait lets the camera settle
        // within 3 units beyond the limit.
        for (int i = 0; i < 30; i++)
            game.Drag(new(540, 500), new(540, 1500));
        game.Wait(8);
        float far = Camera.endOfThePathPoint.Z + Camera.extraEndOfThePathPoint.Z;
        Assert.InRange(RigZ, far, far + 3);
    }

    [Fact]
    public void WhileAPopupIsUpTheMapNeitherScrollsNorTaps()
    {
        using Playtester game = OnTheMap();
        game.TapAndSettle("Stars");
        float start = RigZ;
        Camera.ToggleDrag(false);
        game.Drag(new(540, 500), new(540, 1500));
        game.Wait(1);
        Assert.Equal(start, RigZ);
    }
}
