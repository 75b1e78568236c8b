/*
 * Checks the number by which a camera decides whether its last picture still holds. The
 * constructor builds a small tree under one parent and steps the world once, so that the version
 * is settled before a test reads it. The theory takes change names from a static table, runs the
 * matching action on its own fresh instance, steps again and asks for a higher version. The other
 * tests cover the opposite: equal values written back, and particles that have died out.
 */
namespace Tovik.Tests.Engine;

/// <summary>
/// A camera whose scenes' version has not moved draws the picture it drew, without gathering its draws again. So every
/// kind of change that alters what a camera sees must move the version, and a frame in which nothing changes must not.
/// </summary>
public sealed class SceneVersionTests : WorldTests
{
    private readonly SceneObject parent = new("Parent");
    private readonly Model model = new(new Mesh());
    private readonly WorldSprite sprite = new(SolidArt.Instance, Vector2.One);
    private readonly SceneObject spare = new("Spare");
    /// <summary>
    /// With a rate of zero the burst is the whole supply of particles, so the emitter runs dry and
    /// the version can come to rest.
    /// </summary>
    private readonly ParticleEmitter glints = new(new ParticleStyle(SolidArt.Instance) { Burst = 3, Rate = 0 });

    public SceneVersionTests()
    {
        world.Scene.Add(parent).With(model, sprite, new SceneObject("Holder").With(glints));
        // Switched off before the first step, so no particle is alive to move the version in the
        // tests that leave it alone.
        glints.Enabled = false;
        world.Step();
    }

    public static TheoryData<string> Changes => [.. Table.Keys];

    /// <summary>
    /// The name is the theory's data and the key back to its action, since a delegate would not
    /// make a readable test case.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneVersionTests>> Table = new()
    {
        ["moved"] = test => test.model.LocalPosition += Vector3.UnitX,
        ["grown"] = test => test.parent.LocalScale = new Vector3(2),
        ["turned by angles"] = test => test.sprite.LocalAngles = new Vector3(0, 0, 30),
        ["turned by rotation"] = test => test.model.LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0),
        ["tinted"] = test => test.parent.Alpha = 0.5f,
        ["hidden"] = test => test.sprite.Active = false,
        ["added"] = test => test.parent.Add(test.spare),
        ["reordered"] = test => test.model.SiblingIndex = 1,
        ["destroyed"] = test => test.model.Destroy(),
        ["given a component"] = test => test.model.Attach(new ParticleEmitter(new ParticleStyle(SolidArt.Instance))),
        ["a component switched on"] = test => test.glints.Enabled = true,
        ["mesh swapped"] = test => test.model.Mesh = new Mesh(),
        ["art swapped"] = test => test.sprite.Art = new PanelArt(Tone.Cream),
        ["sprite resized"] = test => test.sprite.Size = new Vector2(2, 1),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToWhatTheScenesShowMovesTheVersion(string change)
    {
        long before = world.World.Scenes.Version;
        Table[change](this);
        world.Step();
        Assert.True(world.World.Scenes.Version > before);
    }

    [Fact]
    public void FramesOfSameValuesLeaveIt()
    {
        long before = world.World.Scenes.Version;
        // A setter that counted each write as a change, without comparing values, would fail here.
        for (int frame = 0; frame < 10; frame++)
        {
            model.LocalPosition = model.LocalPosition;
            sprite.LocalAngles = sprite.LocalAngles;
            parent.Tint = parent.Tint;
            world.Step();
        }
        Assert.Equal(before, world.World.Scenes.Version);
    }

    /// <summary>Living particles move every frame; once the last is gone, the version rests again.</summary>
    [Fact]
    public void ParticlesMoveItWhileTheyLive()
    {
        glints.Enabled = true;
        long during = world.World.Scenes.Version;
        world.Step();
        Assert.True(world.World.Scenes.Version > during);

        // Ten seconds outlast the burst; without the wait, living particles would still move the
        // version.
        world.Wait(10);
        long after = world.World.Scenes.Version;
        world.Step();
        Assert.Equal(after, world.World.Scenes.Version);
    }
}
