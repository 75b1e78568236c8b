/*
 * Pins down the order in which objects, routines, delayed calls, tweens and input run within a
 * frame, and when loading and destroying take effect. Probes and callbacks write their names into
 * one shared list, and AssertCalls compares that list as text and empties it. Tests change the
 * world, step it by frames or seconds, and then assert the sequence.
 */
namespace Tovik.Tests.Engine;

public sealed class LifecycleTests : WorldTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneLoadsAFrameLaterAndCreatesEverythingBeforeAnythingStarts()
    {
        // Nothing is called on this probe while its object is hidden, not even OnCreated, although
        // a look-up that includes inactive objects already finds it.
        var hidden = new SceneObject().Hidden().With(new Probe("c", calls));
        world.World.Scenes.Load(
            new("Scene", scene =>
                scene.With(new Probe("a", calls)).With(new SceneObject().With(new Probe("b", calls)), hidden)
            ),
            LoadSceneMode.Additive
        );
        Assert.Empty(calls);

        world.Step();
        // Creating and enabling go object by object down the tree; starting waits until the whole
        // scene exists, so a start may rely on its neighbours.
        AssertCalls("a created, a enabled, b created, b enabled, a started, b started, a frame, b frame");
        Assert.Equal(3, world.World.Scenes.FindAll<Probe>(includeInactive: true).Count);

        // Showing the object creates and enables its probe at once, without a step; its start
        // waits for the next frame.
        hidden.Active = true;
        AssertCalls("c created, c enabled");
        world.Step();
        AssertCalls("c started, a frame, b frame, c frame");
    }

    [Fact]
    public void DestroyingTakesEffectAtTheEndOfTheFrame()
    {
        Probe probe = world.Scene.Host(new Probe("a", calls));
        world.Step();
        calls.Clear();

        // Only marks the object: it can still be found and runs one more frame before it is
        // disabled and destroyed.
        probe.Object.Destroy();
        Assert.Same(probe, Probe.Existing);
        world.Step();

        AssertCalls("a frame, a disabled, a destroyed");
        Assert.Null(Probe.Existing);
        // The variable still holds the destroyed probe; OrNone is what turns it into null.
        Assert.Null(probe.OrNone());
    }

    [Fact]
    public void ASceneCanBeUnloadedAndLoadedAgainInOneFrame()
    {
        // Numbers the probes by build, so that the log tells the unloaded scene's probe, 1, from
        // the new one's, 2.
        int builds = 0;
        var definition = new SceneDefinition("Board", scene => scene.Host(new Probe($"{++builds}", calls)));
        world.World.Scenes.Load(definition, LoadSceneMode.Additive);
        world.Step();
        calls.Clear();

        world.World.Scenes.Unload("Board");
        world.World.Scenes.Load(definition, LoadSceneMode.Additive);
        world.Step();

        AssertCalls("1 disabled, 1 destroyed, 2 created, 2 enabled, 2 started, 2 frame");
        Assert.Single(world.World.Scenes.Loaded);
    }

    [Fact]
    public void AFrameRunsItsStagesInOrderAndSurvivesAFailureInEach()
    {
        Probe probe = world.Scene.Host(new Probe("a", calls));
        world.Scene.Add(new Canvas(0, new Button(() => Fail("click")).Stretched()));
        // The step below takes only the press. The release, and with it the click, falls into the
        // frame under test.
        world.World.Input.PressPointer(Screen.Centre);
        world.World.Input.ReleasePointer();
        world.Step();
        calls.Clear();

        // Queued in the reverse of the expected order, so the order asserted below can come only
        // from the stages and, for the two delayed calls, from their due times.
        probe.StartRoutine(After(Wait.EndOfFrame, () => Fail("end of frame")));
        probe.StartRoutine(After(Wait.Seconds(0), () => Fail("routine")));
        probe.After(0.002f, () => Fail("later call"));
        probe.After(0.001f, () => Fail("sooner call"));
        Tween.Call(0, () => Fail("tween"));
        world.Step();

        AssertCalls("click, a frame, tween, sooner call, later call, routine, end of frame");
        // One error for each Fail; the probe's own frame is the seventh entry and does not throw.
        Assert.Equal(6, world.Errors.Count);
        world.Errors.Clear();
    }

    [Fact]
    public void RoutinesDieWithTheirObjectsActivityButDelayedCallsDoNot()
    {
        SceneObject owner = world.Scene.Add(new SceneObject());
        owner.StartRoutine(After(Wait.For(After(Wait.Seconds(1), () => calls.Add("inner"))), () => calls.Add("outer")));
        owner.After(1, () => calls.Add("call"));
        owner.After(1, () => calls.Add("cancelled")).Cancel();
        // Ticks fall at 0.5 and 0.9 seconds and the next would be at 1.3, so a wait of 1.1 seconds
        // sees two ticks and then the call due at 1.
        owner.Every(0.4f, () => calls.Add("tick"), firstAfter: 0.5f);

        world.Scene.Active = false;
        world.Scene.Active = true;
        owner.Active = false;
        world.Wait(1.1f);
        AssertCalls("tick, tick, call");

        // Ends the repeating call too, which would otherwise tick five more times in the next two
        // seconds.
        owner.Destroy();
        world.Wait(2);
        Assert.Empty(calls);
    }

    [Fact]
    public void ADelayedCallNeverFiresInTheFrameThatMadeIt()
    {
        long made = 0;
        long fired = 0;
        // The tween's callback runs inside a frame, so the delayed call is made while that frame
        // is still running and must wait for the next, even with a delay of zero.
        Tween.Call(0, () =>
        {
            made = Time.Frame;
            world.Scene.After(0, () => fired = Time.Frame);
        });
        world.Step(3);
        Assert.Equal(made + 1, fired);
    }

    [Fact]
    public void AFrozenWorldRunsOnlyItsOverlay()
    {
        world.Scene.Host(new Probe("game", calls)).After(0.1f, () => calls.Add("call"));
        world.World.FrozenBehind = world.Scene.Host(new Probe("ad", calls)).Object;
        world.Wait(1);
        Assert.Equal(0, Time.Now);
        // Drops the entries for creating, enabling and starting, and folds the many frames of one
        // second into one entry. A frame of the game's probe or its delayed call would show as a
        // further entry.
        Assert.Equal(["ad frame"], calls.Where(call => call.EndsWith("frame") || call == "call").Distinct());
    }

    private static IEnumerator<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private void Fail(string call)
    {
        // Recorded before the throw, so that the failing call still shows in the order.
        calls.Add(call);
        throw new InvalidOperationException(call);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Singleton<Probe>
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
