/*
 * Puts four idle things on one canvas, two looped tweens marked with ComesToRest, a component that
 * turns by Calm.Seconds and a particle emitter, and checks when the drawn frame stops changing.
 * The constructor starts them for each test, which then lets world time pass Calm.SettledSeconds
 * and asks IsMoving. IsMoving steps the world by a frame itself and leaves the collected quads in
 * the shared lists.
 */
namespace Tovik.Tests.Engine;

/// <summary>
/// Idle motion plays while someone is there, comes to rest a few seconds after the last stir and stays there, so that
/// a screen left alone draws the very same frame again; a touch, a key or a scene wakes it.
/// </summary>
public sealed class CalmTests : WorldTests
{
    private readonly Widget pulse = new()
    {
        Art = SolidArt.Instance,
        Width = 100,
        Height = 100,
    };
    private readonly Widget bob = new()
    {
        Art = SolidArt.Instance,
        Width = 100,
        Height = 100,
    };
    private readonly Widget rays = new()
    {
        Art = SolidArt.Instance,
        Width = 100,
        Height = 100,
        Shines = true,
    };
    private readonly ParticleWidget glints = new(new ParticleStyle(SolidArt.Instance) { Burst = 0, Rate = 20 });
    private readonly List<Quad> before = [];
    private readonly List<Quad> after = [];

    public CalmTests()
    {
        world.Scene.Add(new Canvas(0, pulse, bob, rays, glints));
        new Sequence(pulse).Append(pulse.PunchScale(0.2f, 0.5f).Delayed(1)).Looped().ComesToRest();
        bob.LocalMoveYTo(-40, 0.7f).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo).ComesToRest();
        rays.Attach(new TurnsByTheIdleClock());
    }

    [Fact]
    public void IdleMotionComesToItsRestingPoseAndStaysThere()
    {
        world.Wait(1.3f);
        Assert.True(IsMoving());
        Assert.True((Calm.Liveliness, Calm.IsCalm) == (1, false));

        world.Wait(Calm.SettledSeconds);
        Assert.True(Calm.IsCalm);
        Assert.Equal(0, Calm.Liveliness);
        Assert.False(IsMoving());
        Assert.Equal((Vector3.One, Vector3.Zero), (pulse.LocalScale, bob.LocalPosition));
        // Reads the list that the IsMoving call above filled, so no other call that refills it may
        // come in between.
        Assert.Equal(3, after.Count); // the three boxes, and no glint left
        // The rays have no pose to return to, unlike the two tweens: they stop at whatever angle
        // the clock had reached, so the angle is compared with itself 30 seconds later.
        float restingAngle = rays.LocalAngles.Z;
        world.Wait(30);
        Assert.False(IsMoving());
        Assert.Equal(restingAngle, rays.LocalAngles.Z);
    }

    [Fact]
    public void MotionThatIsNotIdleGoesOnRegardless()
    {
        var hint = world.Scene.Add(new Widget());
        hint.LocalMoveXTo(10, 0.4f).Looped(type: LoopType.Yoyo);
        // Outlasts the calm by two seconds, so it is still under way at SettledSeconds + 0.3 and
        // has ended at SettledSeconds + 2.3.
        Tween entrance = hint.FadeTo(0.5f, Calm.SettledSeconds + 2);
        world.Wait(Calm.SettledSeconds + 0.2f);
        float x = hint.LocalPosition.X;
        world.Wait(0.1f);
        Assert.NotEqual(x, hint.LocalPosition.X);
        Assert.True(entrance.IsActive);
        world.Wait(2);
        Assert.Equal(0.5f, hint.Alpha, 0.001);
    }

    public static TheoryData<string> Stirs => ["touch", "drag", "key", "scene"];

    [Theory]
    [MemberData(nameof(Stirs))]
    public void AStirWakesIdleMotionUntilTheGameCalmsAgain(string stir)
    {
        world.Wait(Calm.SettledSeconds + 1);
        Assert.False(IsMoving());

        Stir(stir);
        world.Wait(1.2f);
        Assert.True(IsMoving(), stir);
        Assert.Equal(1, Calm.Liveliness);
        world.Wait(Calm.SettledSeconds);
        Assert.False(IsMoving(), stir);
    }

    /// <summary>
    /// A name without a case here does nothing, and the test then fails because nothing moves.
    /// </summary>
    private void Stir(string stir)
    {
        InputState input = world.World.Input;
        switch (stir)
        {
            case "touch":
                input.PressPointer(new Vector2(900, 1800)).ReleasePointer();
                break;
            case "drag":
                input.PressPointer(new Vector2(900, 1800)).MovePointer(new Vector2(900, 1700)).ReleasePointer();
                break;
            case "key":
                input.PressKey(Key.Space);
                break;
            case "scene":
                // Loaded additively, so that the scene with the idle widgets stays.
                world.World.Scenes.Load(new SceneDefinition("Elsewhere", _ => { }), LoadSceneMode.Additive);
                break;
        }
    }

    /// <summary>Whether the next frame draws anything other than this one.</summary>
    private bool IsMoving()
    {
        world.World.Ui.Collect(before);
        world.Step();
        world.World.Ui.Collect(after);
        // Compares quad by quad in drawing order, so it relies on Quad's equality noticing each
        // visible difference.
        return !before.SequenceEqual(after);
    }

    /// <summary>Turns as the rays behind a prize do.</summary>
    private sealed class TurnsByTheIdleClock : Component
    {
        /// <summary>
        /// Evaluated from left to right: 30 seconds give 420 degrees, which wrap to 60. The angle
        /// holds still once Calm.Seconds stops advancing.
        /// </summary>
        protected override void OnFrame() => Object.LocalAngles = new Vector3(0, 0, Calm.Seconds * 14 % 360);
    }
}
