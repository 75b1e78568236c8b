/*
 * Tests the building blocks of the interface and the scene in a bare world, without starting the
 * whole game: a button, a counting label, an animation group and a walking customer. Each test
 * adds its object to the scene, moves time on by exact amounts and checks the state at chosen
 * moments, so the waits within a test add up and cannot be changed singly.
 */
using Tovik.Game.App.Kit;
using Tovik.Game.App.StepAnimation;
using Tovik.Game.App.StepAnimation.Steps;
using Tovik.Game.Board.Props;

namespace Tovik.Tests.Game.App;

public sealed class KitTests : WorldTests
{
    [Fact]
    public void AButtonIgnoresADoubleClickAndReportsClicksWhileDisabled()
    {
        var button = new XButton(null).Stretched();
        world.Scene.Add(new Canvas(0, button));
        (int clicks, int refused) = (0, 0);
        button.OnClicked += _ => clicks++;
        button.OnDisableClicked += _ => refused++;
        // Each pause runs before its click. The first click counts, the second follows at once and
        // is dropped, the third comes 0.15 s later and counts, and the last meets a disabled
        // button: two clicks, one refusal.
        foreach ((float pause, bool enabled) in new[] { (1, true), (0, true), (0.15f, true), (1, false) })
        {
            world.Wait(pause);
            button.Enable = enabled;
            world.World.Input.PressPointer(Screen.Centre).ReleasePointer();
            world.Step(2);
        }
        Assert.Equal((2, 1), (clicks, refused));
    }

    [Fact]
    public void ANumberCountsUpButJumpsDown()
    {
        XNumberLabel label = world.Scene.Add(new XNumberLabel(Theme.Body()));
        label.Set(1000, useEffect: true);
        world.Wait(0.1f);
        Assert.InRange(int.Parse(label.Text), 1, 999);
        label.Set(500, useEffect: true);
        world.Wait(1.9f);
        // The drop to 500 was asked for at 0.1 s, yet at 0.1 + 1.9 = 2.0 s the label still shows
        // the full count; the lower number appears by 2.2 s, with no counting down checked
        // between.
        Assert.Equal("1,000", label.Text);
        world.Wait(0.2f);
        Assert.Equal("500", label.Text);
    }

    [Fact]
    public void AGroupPlaysItsStepsThenItsChildrenAndAReplayIsQuicker()
    {
        SceneObject leaf = world.Scene.Add(new SceneObject().Hidden());
        SceneObject trunk = world.Scene.Add(new SceneObject { LocalPosition = Vector3.One }.Hidden());
        AnimationGroupController child = leaf.Attach(new AnimationGroupController(new DoScale(new Vector3(2))));
        AnimationGroupController group = trunk.Attach(
            new AnimationGroupController(new DoMove(Vector3.Zero) { delayMS = 1000, durationMS = 500 })
            {
                childAnimationGroups = [child],
            }
        );

        Routine play = group.Animate(0, enableAnimationCam: false);
        world.Wait(0.75f);
        Assert.False(trunk.Active);
        world.Wait(0.25f);
        // The trunk is already half way at 1.0 s, when the written delay of 1000 ms alone would
        // just be ending, so the steps play faster than written. The leaf stays hidden until the
        // trunk's move is over.
        Assert.Equal(0.5, trunk.LocalPosition.X, 0.05);
        Assert.False(leaf.Active);
        world.Wait(0.4f);
        // The trunk comes to rest at its own position, Vector3.One, so the vector given to DoMove
        // is not where the move ends.
        Assert.Equal((false, Vector3.One, 2), (play.IsRunning, trunk.LocalPosition, leaf.LocalScale.X));
        Assert.Equal(600 + 800 + 600, group.GetDuration(0));
    }

    [Fact]
    public void AServedCustomerWalksOffAndIsGone()
    {
        var triggers = new List<string>();
        customer guest = world.Scene.Host(
            new customer([new(new SceneObject(), triggers.Add)], [new()], [new()], new cardboard())
        );
        guest.setCharacter(0, 0);
        guest.makeSuccess(anotherReady: true, new SceneObject());
        world.Wait(2.7f);
        // Comparing the whole list also proves that the walk was triggered just once and nothing
        // else was.
        Assert.Equal(["walk"], triggers);
        Assert.Equal((customer.customerSituation.dead, -12), (guest.cSituation, guest.Object.LocalPosition.X));
    }
}
