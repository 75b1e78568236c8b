/*
 * Flies an item's picture to its target, reports the arrival, then fades and destroys itself.
 */
namespace Tovik.Game.Modes.Levels.Header;

/// <summary>A collected gem on its way from the board to its target in the header.</summary>
public sealed class FlyingGem(ItemSO item) : Image(item.EnabledIcon, CollectItemController.IconSize)
{
    private const float FlightSeconds = 0.7f;
    private const float SwellSeconds = 0.3f;
    private const float PunchSeconds = 0.2f;

    public void Fly(Vector2 from, Widget target, Action arrived)
    {
        // The destination is read once at the start, so a target that moves during the flight is
        // not followed.
        Vector3 destination = target.Position;
        this.Pinned(Anchors.TopLeft).Position = new Vector3(from, 0);
        this.MoveTo(destination, FlightSeconds);
        // Swelling for 0.3 s and shrinking for the remaining 0.4 s add up to the flight's 0.7 s,
        // so Land runs as the move ends.
        new Sequence(this)
            .Append(this.ScaleTo(1.5f, SwellSeconds))
            .Append(this.ScaleTo(1, FlightSeconds - SwellSeconds))
            .Then(() => Land(arrived));
    }

    private void Land(Action arrived)
    {
        arrived();
        Shines = true;
        FeedbackController.Instance.StarUnlockFeedback.PlayFeedbacks();
        ParticleWidget.Spawn(Celebrations.SparkleBurst, this);
        this.PunchScale(0.2f, PunchSeconds, vibrato: 10);
        // The fade waits 0.4 s, twice the length of the punch, so that the punch is over before
        // the gem disappears.
        this.FadeTo(0, PunchSeconds).Delayed(2 * PunchSeconds).Then(Destroy);
    }
}
