/*
 * Draws the lid and padlock that cover one board cell, and plays their opening. BoardLocks creates
 * one per locked cell, reads the kind and score back to decide whether a tap or a new score opens
 * it, and drops it from its dictionary before calling DestroySlot. The constructor settles the
 * look; DestroySlot then runs the animation and switches the object off.
 */
using Tovik.Game.Look.Meshes;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Normal.Locks;

/// <summary>A lid with a padlock on a board cell. The padlock says what opens it: a video or a score.</summary>
public sealed class CustomSlotObject : SceneObject
{
    /// <summary>
    /// The padlock's steps take 0.3 + 0.2 + 0.2 + 0.35 = 1.05 seconds, so this must stay above that
    /// sum or the object vanishes before the padlock has shrunk away.
    /// </summary>
    private const float OpenSeconds = 1.1f;
    private static readonly Mesh Lid = Solids.RoundedBox(new(0.9f, 0.9f, 0.26f), 0.12f, Material.Satin(0xa888ec));
    private static readonly Mesh Body = Solids.RoundedBox(new(0.66f, 0.44f, 0.18f), 0.085f, Material.Glossy(0xffc62e));
    private static readonly Mesh Shackle = new Mesh().Put(
        Solids.Torus(0.18f, 0.055f, Material.Glossy(0xf0f0ff)),
        angles: new(90, 0, 0)
    );

    private readonly Model lid = new(Lid) { LocalPosition = new(0, 0, -0.2f) };
    private readonly Model padlock = new(Body) { LocalPosition = new(0, -0.2f, -0.48f), LocalAngles = new(-18, 0, 0) };
    private readonly Model shackle = new(Shackle) { LocalPosition = new(0, 0.27f, 0) };
    private readonly WorldSprite sign;

    public CustomSlotObject(LockSlotType lockSlotType, int score)
    {
        this.lockSlotType = lockSlotType;
        Score = score;
        sign = lockSlotType == LockSlotType.rvSlot ? new(Theme.Icon("video"), new Vector2(0.42f)) : ScoreSign(score);
        sign.LocalPosition = new Vector3(0, 0, -0.1f);
        // The shackle and the sign hang on the padlock, so they shake, move and shrink with it,
        // while the lid is animated apart.
        this.With(lid, padlock.With(shackle, sign));
    }

    public LockSlotType lockSlotType { get; }
    public int Score { get; }

    public void DestroySlot(bool feedbackPlay)
    {
        sign.Active = false;
        if (feedbackPlay)
            FeedbackController.Instance.LockSlotUnlock.PlayFeedbacks();
        lid.ScaleTo(0, 0.4f).Eased(Ease.InBack);
        new Sequence(padlock)
            .Append(padlock.LocalMoveZTo(-1, 0.3f))
            .Join(padlock.ShakeRotation(new Vector3(0, 0, 20), 0.3f))
            .Append(shackle.LocalMoveTo(new Vector3(0.16f, 0.36f, 0), 0.2f).Eased(Ease.OutBack))
            .AppendCallback(() => ParticleEffect.Spawn(Celebrations.SparkleBurst, padlock.Position))
            .Append(padlock.ScaleTo(0, 0.35f).Delayed(0.2f).Eased(Ease.InBack));
        After(OpenSeconds, () => Active = false);
    }

    private static WorldSprite ScoreSign(int score)
    {
        // Four digits need smaller type: 999 is drawn at 54, 1000 at 42.
        var text = new TextArt($"{score}", Theme.Display(score < 1000 ? 54 : 42));
        return new WorldSprite(text, text.Size / WorldSprite.ArtUnitsPerWorldUnit);
    }
}
