using Tovik.Game.Modes.Adventure.Scenery;
using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>
/// The things that one step of the cake adds to its environment. Claiming the step pops them up one after another
/// with a burst of sparkles; after that they stand in their finished state.
/// </summary>
public sealed class StepGroup : SceneObject
{
    public const float PopSeconds = 0.7f;
    public const float Stagger = 0.3f;

    /// <summary>The sparkles lift off a little above the thing's foot.</summary>
    private static readonly Vector3 SparkleLift = new(0, 0.6f, 0);

    private readonly List<(SceneObject Holder, float Size)> things = [];

    public StepGroup(int index, IEnumerable<Piece> pieces)
        : base($"Step{index + 1}")
    {
        foreach (Piece piece in pieces)
        {
            var holder = new SceneObject
            {
                LocalPosition = piece.At,
                LocalAngles = new(0, piece.Turn, 0),
                LocalScale = new Vector3(piece.Size),
            };
            holder.With(
                new Model(piece.Mesh),
                new Model(MapModels.ShadowOf(piece.Mesh)) { LocalPosition = MapModels.ShadowLift }
            );
            things.Add((Add(holder), piece.Size));
        }
    }

    /// <summary>The middle of the group's things on the ground, for the camera that looks closer at the claim.</summary>
    public Vector3 Centre =>
        things.Count == 0
            ? Vector3.Zero
            : things.Aggregate(Vector3.Zero, (sum, thing) => sum + thing.Holder.LocalPosition) / things.Count;

    /// <summary>Seconds from the start of the animation until its last thing has settled.</summary>
    public float Seconds => Stagger * Math.Max(0, things.Count - 1) + PopSeconds;

    /// <summary>Milliseconds, as the map counts a step's animation.</summary>
    public int GetDuration() => (int)MathF.Round(Seconds * 1000);

    /// <summary>Shown in its finished state, or hidden.</summary>
    public void Toggle(bool shown)
    {
        Active = shown;
        foreach ((SceneObject holder, float size) in things)
        {
            holder.KillTweens();
            holder.LocalScale = new Vector3(size);
        }
    }

    /// <summary>A replay without the camera runs quicker than the claim, as the player has seen it once already.</summary>
    public const float ReplayPace = 0.8f;

    /// <summary>Seconds until a quickened replay of the group has settled.</summary>
    public float ReplaySeconds => Seconds * ReplayPace;

    /// <summary>Pops each thing up in turn; the group is in its finished state once <see cref="Seconds"/> have passed.</summary>
    /// <param name="pace">Below 1, every time of the animation is shortened by it.</param>
    public void Animate(float pace = 1)
    {
        Active = true;
        foreach ((int turn, (SceneObject holder, float size)) in things.Index())
        {
            holder.KillTweens();
            holder.LocalScale = Vector3.Zero;
            float wait = turn * Stagger * pace;
            holder.ScaleTo(size, PopSeconds * pace).Eased(Ease.OutBack).Delayed(wait);
            After(wait, () => Sparkle(holder));
        }
    }

    private void Sparkle(SceneObject holder) =>
        Add(
            new ParticleEffect(Celebrations.SparkleBurst with { Burst = 18 })
            {
                LocalPosition = holder.LocalPosition + SparkleLift,
                Emitter = { OneShot = true },
            }
        );
}
