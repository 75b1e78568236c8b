/*
 * Runs the chest's two animations for ChestUi: PlayAnim drops the chest and reports when it may be
 * tapped, then PlayChestOpen squashes it, swaps in the open picture and calls for the rewards.
 * PlayAnim comes first, because it stores the tone that ChestOpen paints with. Each kills the
 * chest's running tweens before it starts its own sequence, so the two never fight over it.
 */
namespace Tovik.Game.Rewards.Chests;

/// <summary>The chest of the opening screen: it drops, rattles and bursts open.</summary>
internal sealed class ChestAnimator : Widget
{
    private const float Side = 640;
    private const float DropHeight = 1700;

    private static readonly ParticleStyle Puff = new(new GlowArt())
    {
        Burst = 22,
        Area = new(520, 30),
        Size = (120, 220),
        Speed = (200, 620),
        Direction = (-180, 0),
        Drag = 4,
        EndScale = 1.5f,
    };

    /// <summary>
    /// The origin sits near the foot, so squashes press the chest towards the ground instead of
    /// shrinking it about its middle.
    /// </summary>
    private readonly Image chest = new(null, Side) { Origin = new(0.5f, 0.9f) };
    private readonly Sunburst chestOpenVfx = new(1700, Color.White.WithAlpha(0.7f));
    private readonly Widget ground = new Widget().Pinned(Anchors.Bottom, 0, -60);
    private Tone material = Tone.Pink;

    public ChestAnimator() => this.With(chestOpenVfx, chest, ground);

    public void PlayAnim(Tone chestMaterial, Action idleStart)
    {
        chest.KillTweens();
        material = chestMaterial;
        chest.Art = new ChestArt(chestMaterial);
        chestOpenVfx.Active = false;
        chest.LocalPosition = new(0, -DropHeight, 0);
        chest.LocalScale = new(0.85f, 1.2f, 1);
        chest.LocalAngles = default;
        // idleStart runs before the rattle, about 1.13 s in (0.15 + 0.45 + 0.08 + 0.45), so a tap
        // need not wait for the rattle to end.
        new Sequence(chest)
            .Append(chest.LocalMoveYTo(0, 0.45f).Eased(Ease.InQuad).Delayed(0.15f))
            .AppendCallback(ChestTouchTheGround)
            .Append(chest.ScaleTo(new Vector3(1.25f, 0.72f, 1), 0.08f))
            .Append(chest.ScaleTo(1, 0.45f).Eased(Ease.OutElastic))
            .AppendCallback(idleStart)
            .Append(chest.PunchRotation(new Vector3(0, 0, 7), 0.8f, vibrato: 9).Delayed(0.3f));
    }

    public void PlayChestOpen(Action showRewards)
    {
        chest.KillTweens();
        // An opening may cut the rattle off mid-swing, so the chest also turns upright within the
        // squash.
        new Sequence(chest)
            .Append(chest.ScaleTo(new Vector3(1.2f, 0.75f, 1), 0.25f))
            .Join(chest.RotateTo(Vector3.Zero, 0.1f))
            .AppendCallback(ChestOpen)
            .Append(chest.ScaleTo(1, 0.55f).Eased(Ease.OutElastic))
            .Then(showRewards);
    }

    private void ChestTouchTheGround()
    {
        FeedbackController.Instance.ChestDropFeedback.PlayFeedbacks();
        ParticleWidget.Spawn(Puff, ground);
    }

    private void ChestOpen()
    {
        FeedbackController.Instance.ChestOpenFeedback.PlayFeedbacks();
        chest.Art = new ChestArt(material, IsOpen: true);
        chestOpenVfx.Active = true;
        UIHelper.PopIn(chestOpenVfx, delay: 0, grow: 0.2f, settle: 0.3f);
        ParticleWidget.Spawn(Celebrations.SparkleBurst with { Burst = 30, Size = (40, 80), Speed = (500, 1300) }, this);
    }
}
