using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Board.Effects;

/// <summary>A toy rocket with its nose toward +y and its window toward the camera.</summary>
public sealed class Rocket : SceneObject
{
    /// <summary>Lifts it over the toppings.</summary>
    private static readonly Vector3 Clearance = new(0, 0, -0.12f);
    private static readonly Vector3 Nozzle = new Vector3(0, -0.55f, 0) + Clearance;

    private readonly Model flame = new(BoosterMeshes.Flame) { LocalPosition = Nozzle };

    public Rocket() => this.With(new Model(BoosterMeshes.Rocket) { LocalPosition = Clearance }, flame);

    public void LeaveTrail() => ParticleEffect.Spawn(BoardParticles.Exhaust, flame.Position);

    protected override void OnCreated() =>
        flame.ScaleTo(new Vector3(0.85f, 1.3f, 0.85f), 0.07f).Looped(type: LoopType.Yoyo);
}
