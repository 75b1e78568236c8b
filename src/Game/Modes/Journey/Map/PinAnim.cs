/*
 * Stands a pin on the map with an icon that bobs and turns. The icon hangs under iconParent,
 * hidden until ActivatePin resets it and starts the Bob routine, which hands the height over to
 * tweens while OnFrame does the turning. DisablePin shrinks the icon away, and PinAnimReset begins
 * the motion again from the base.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>A map pin whose treat drops in, then bobs up and down and turns until the map is left alone.</summary>
public sealed class PinAnim : Component
{
    private const float FirstWait = 0.15f;

    private static readonly Mesh Stem = new Mesh()
        .Put(Solids.Cone(0.14f, 0.55f, Material.Glossy(0xf0528e), 12), new(0, 0.55f, 0), new(180, 0, 0))
        .Put(Solids.Ball(0.2f, Material.Glossy(0xf0528e), 14), new(0, 0.62f, 0));

    private readonly SceneObject iconParent = new("Icon");
    private Routine? bob;

    public PinAnim(Mesh icon)
    {
        iconParent.Add(new Model(icon) { LocalScale = new(0.7f) });
    }

    public bool otoStart { get; init; } = true;
    public float rotateSpeed { get; init; } = 40;

    /// <summary>The lowest and highest heights of the treat's bob.</summary>
    public Vector2 yMoveValue { get; init; } = new(0.95f, 1.2f);
    public float ySpeed { get; init; } = 0.75f;
    public bool IsIconShown => iconParent.Active;

    public void ActivatePin()
    {
        Clear();
        bob = StartRoutine(Bob());
    }

    public void PinAnimReset()
    {
        // A routine still in its first wait would otherwise start a second rise on top of the new
        // one.
        bob?.Stop();
        ActivatePin();
    }

    public void Clear()
    {
        // Tweens go first, as a running one would pull the icon off the values set below.
        iconParent.KillTweens();
        iconParent.LocalScale = Vector3.One;
        iconParent.LocalPosition = Vector3.Zero;
        iconParent.Active = true;
    }

    public void DisablePin()
    {
        iconParent.KillTweens();
        iconParent.ScaleTo(0, ySpeed * 0.5f);
        iconParent.LocalMoveTo(Vector3.Zero, ySpeed * 0.25f).Then(() => iconParent.Active = false);
    }

    protected override void OnCreated()
    {
        Object.With(new Model(Stem, "Pin"), new Model(MapModels.ShadowOf(Stem)), iconParent);
        iconParent.Active = false;
    }

    protected override void OnStarted()
    {
        if (otoStart)
            ActivatePin();
    }

    protected override void OnFrame()
    {
        // With a liveliness of 1, 40 degrees a second make a full turn in 9 seconds; 0 holds the
        // icon still.
        if (iconParent.Active)
            iconParent.LocalAngles += new Vector3(0, rotateSpeed * Time.Delta * Calm.Liveliness, 0);
    }

    private IEnumerator<Wait> Bob()
    {
        yield return Wait.Seconds(FirstWait);
        // The icon springs from 0 to 1.2, and only then starts the endless swing between 1.2 and
        // 0.95, so the two tweens never overlap.
        iconParent
            .LocalMoveYTo(yMoveValue.Y, ySpeed)
            .Eased(Ease.OutElastic)
            .Then(() =>
                iconParent
                    .LocalMoveYTo(yMoveValue.X, ySpeed)
                    .Eased(Ease.InOutSine)
                    .Looped(Tween.Forever, LoopType.Yoyo)
                    .ComesToRest()
            );
    }
}
