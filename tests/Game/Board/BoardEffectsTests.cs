/*
 * Runs the hammer and rocket booster animations as routines in a test world, steps time with Wait
 * and checks what is left in the scene.
 */
using Tovik.Game.Board.Effects;

namespace Tovik.Tests.Game.Board;

public sealed class BoardEffectsTests : WorldTests
{
    [Fact]
    public void TheHammerCallsBackAtTheHitAndLeavesAlthoughItsPlateIsGone()
    {
        SceneObject plate = world.Scene.Add(new SceneObject());
        plate.StartRoutine(AnimationController.Instance.UseHammerBooster(plate, plate.Destroy));

        // The two waits bracket the callback, between 1.05 and 1.15. The plate also hosts the
        // routine, so the hammer must finish after its host is destroyed.
        world.Wait(1.05f);
        Assert.False(plate.IsDestroyed);
        world.Wait(0.1f);
        Assert.True(plate.IsDestroyed);
        Assert.Single(world.Scene.FindAll<Hammer>());
        world.Wait(1);
        Assert.Empty(world.Scene.Children);
    }

    [Theory]
    [InlineData(0, new[] { 2f })]
    [InlineData(1, new[] { -2f, 2f })]
    [InlineData(3, new[] { -2f })]
    public void RocketsFlyOnlyWhereThereAreCells(int column, float[] ends)
    {
        world.Scene.StartRoutine(AnimationController.Instance.UseRocketBooster(new SceneObject(), 2, 0.4f, column, 4));

        world.Wait(1.5f);
        Assert.Equal(ends, world.Scene.FindAll<Rocket>().Select(rocket => rocket.Position.X));
        world.Wait(3);
        Assert.Empty(world.Scene.Children);
    }
}
