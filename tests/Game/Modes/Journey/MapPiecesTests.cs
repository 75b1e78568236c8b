/*
 * Puts single pieces of the map into the bare world that WorldTests provides, without a game, a
 * save or a page around them. Each test adds its piece to the scene, calls it directly and moves
 * time on with Step or Wait before looking at the result. The tests that need the baker share a
 * short road of three dots.
 */
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The baker, the dots, the pins and the speech balloons of the map, each on its own.</summary>
public sealed class MapPiecesTests : WorldTests
{
    private static readonly Vector3[] Dots = [new(0, 0, 0), new(1, 0, 3), new(-1, 0, 6)];

    private JourneyCharacterManager Baker()
    {
        SceneObject figure = world.Scene.Add(JourneyCharacterManager.Build());
        var baker = figure.Find<JourneyCharacterManager>()!;
        // The road comes before SetLevel, JumpToPosition or a walk, since all of them place the
        // baker along it.
        baker.basicPathFollower.SetPath(new RoadPath(Dots));
        return baker;
    }

    [Fact]
    public void AWalkAskedForDuringAWalkIsForgottenWithItsEnd()
    {
        JourneyCharacterManager baker = Baker();
        baker.SetLevel(2);
        // The endings add 1 and 10, so the sum tells which ran: 1 is the first alone, 10 the
        // second alone and 11 both.
        int ends = 0;
        baker.MoveToNextLevel(() => ends++);
        // One step gets the first walk under way before the second is asked for.
        world.Step();
        baker.MoveToNextLevel(() => ends += 10);
        world.Wait(5);
        Assert.Equal(1, ends);
        Assert.Equal(Dots[2].Z, baker.Object.LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void TheBakerStandsHalfAUnitAboveThePointItJumpsTo()
    {
        JourneyCharacterManager baker = Baker();
        baker.JumpToPosition(new(1, 0.2f, 3));
        Assert.Equal(new Vector3(1, 0.7f, 3), baker.Object.LocalPosition);
        // The distance along the road must follow the jump too, or the next walk would set out
        // from the old place.
        Assert.Equal(new RoadPath(Dots).DistanceOfDot(1), baker.basicPathFollower.distanceTravelled, 0.01f);
    }

    /// <summary>The next dot's button is already up; when its level is won it rises again, with a sparkle.</summary>
    [Fact]
    public void AWonDotRisesAgainFromTheSelectedLook()
    {
        var dot = world.Scene.Add(new RoadDotController(Dots[1]));
        dot.SetLevelNumber(1);
        dot.SelectedState();
        Assert.True(dot.IsButtonShown);

        dot.ActiveState(anim: true);
        // Reached by the names of its parents, so renaming "Parts" or "Button" breaks this test.
        SceneObject button = dot
            .Children.Single(child => child.Name == "Parts")
            .Children.Single(child => child.Name == "Button");
        // The rise starts 0.375 under the resting height and is over within half a second.
        Assert.Equal(DotMeshes.PlateTop - 0.375f, button.LocalPosition.Y, 0.001f);
        Assert.Single(dot.Children.OfType<ParticleEffect>());
        world.Wait(0.5f);
        Assert.Equal(DotMeshes.PlateTop, button.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void APinThatDoesNotStartByItselfWaitsHidden()
    {
        var pin = world.Scene.Add(new SceneObject()).Attach(new PinAnim(BadgeModels.Of("pizza")) { otoStart = false });
        // Time enough for a pin that starts by itself to show.
        world.Wait(1);
        Assert.False(pin.IsIconShown);
        pin.ActivatePin();
        Assert.True(pin.IsIconShown);
        pin.DisablePin();
        world.Wait(1);
        Assert.False(pin.IsIconShown);
    }

    [Fact]
    public void OnlyTheBakerWalkingInOpensABalloon()
    {
        var spot = world
            .Scene.Add(new SceneObject { LocalPosition = Dots[1] })
            .Attach(new TextBallonTrigger("Bonjour!"));
        // Something else on the very same spot must leave the balloon shut.
        world.Scene.Add(new SceneObject { LocalPosition = Dots[1] });
        world.Step(2);
        Assert.False(spot.IsShown);

        JourneyCharacterManager baker = Baker();
        baker.SetLevel(1);
        baker.MoveToNextLevel(null);
        world.Wait(3);
        Assert.True(spot.IsShown);
    }
}
