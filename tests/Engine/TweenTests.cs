/*
 * Runs tweens and sequences on one object by letting world time pass, then checks the values
 * reached and which completions ran. The last test samples the easing curves directly, with no
 * world time.
 */
namespace Tovik.Tests.Engine;

public sealed class TweenTests : WorldTests
{
    private readonly SceneObject target;
    private int completions;

    public TweenTests() => target = world.Scene.Add(new SceneObject());

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOutByDefault()
    {
        target.LocalMoveXTo(10, 1).Delayed(0.5f).Then(() => completions++);
        // Moved during the delay, so the tween must start from 2. Half a second into the move the
        // default ease stands at 0.75, which gives 2 + 8 * 0.75 = 8.
        target.LocalPosition = new Vector3(2, 0, 0);
        world.Wait(1);
        Assert.Equal(8, target.LocalPosition.X, 0.01);
        world.Wait(0.5f);
        Assert.Equal((10, 1), (target.LocalPosition.X, completions));
    }

    [Fact]
    public void KillingOrDestroyingTheTargetDropsTheCompletion()
    {
        target.ScaleTo(2, 1).Then(() => completions++);
        world.Wait(0.5f);
        target.KillTweens();
        target.FadeTo(0, 1).Then(() => completions++);
        // Comes halfway through the fade, so neither completion is ever due.
        target.Destroy(0.5f);
        world.Wait(2);
        Assert.Equal(0, completions);
        // The killed growth stays where it stopped: 1 + 0.75 at half time.
        Assert.Equal(1.75, target.LocalScale.X, 0.01);
    }

    [Fact]
    public void ALoopingSequencePlaysEveryStepOnEveryLap()
    {
        var steps = new List<string>();
        new Sequence(target)
            .AppendCallback(() => steps.Add("first"))
            .Append(target.PunchScale(0.5f, 0.2f).Then(() => steps.Add("punch")))
            .Join(target.ShakePosition(Vector3.One, 0.3f))
            .AppendCallback(() => steps.Add("last"))
            .Looped(2)
            .Then(() => steps.Add("done"));
        // The joined shake of 0.3 seconds sets the length of a lap, so two laps take 0.6.
        world.Wait(0.6f);
        Assert.Equal("first punch last first punch last done", string.Join(' ', steps));
        Assert.Equal((Vector3.One, Vector3.Zero), (target.LocalScale, target.LocalPosition));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth keep the steepest ease below the limit, while a real break in
            // a curve would exceed it.
            float[] values = [.. Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(a - b)).Max() < 0.05f, $"{ease}");
        }
    }
}
