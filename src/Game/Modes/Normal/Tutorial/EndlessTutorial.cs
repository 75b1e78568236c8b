/*
 * Draws a dotted path and loops a hand along it. createPath replaces the previous path and starts
 * the loop; holder keeps the dots and the ring, follower carries the hand. stopTut hides
 * everything, either for good or, under a panel, with the loop kept for continueTut to show again.
 */
namespace Tovik.Game.Modes.Normal.Tutorial;

/// <summary>The hand that shows a beginner how to drag a piece, along a dotted path.</summary>
public sealed class EndlessTutorial : SceneObject
{
    private const float Spacing = 0.24f;
    /// <summary>
    /// Points tried along the curve for each path; MarkPath keeps only those far enough apart.
    /// </summary>
    private const int Samples = 200;
    private const float PressSeconds = 0.35f;
    private const float DragSeconds = 1.2f;
    private const float RestSeconds = 0.35f;

    private readonly SceneObject holder = new("Path");
    private readonly SceneObject follower = new("Hand");
    /// <summary>
    /// True only if the hand was showing when a panel covered it, so continueTut cannot bring up a
    /// hand that was already hidden.
    /// </summary>
    private bool isPause;

    public EndlessTutorial()
        : base(nameof(EndlessTutorial))
    {
        // The picture's fingertip is up and to the left of its centre.
        follower.Add(Sprite(Theme.Icon("backhand-index-pointing-up"), 1.1f)).LocalPosition = new(0.1f, -0.42f, 0.32f);
        this.With(holder, follower).Hidden();
    }

    public void createPath(params Vector3[] points)
    {
        Active = true;
        MarkPath(points);
        // The old loop would otherwise go on moving the same hand along the former path.
        follower.KillTweens();
        follower.LocalPosition = points[0];
        follower.SetScale(1.3f);
        follower.Alpha = 0;
        // One round takes 2.25 s: 0.35 pressing, 1.2 dragging, 0.35 resting, 0.35 letting go. The
        // zero-length first tween puts the hand back at the start of each round, unseen because
        // its alpha is 0.
        new Sequence(follower)
            .Append(new Tween(follower, 0, () => _ => follower.LocalPosition = points[0]))
            .Append(follower.FadeTo(1, PressSeconds))
            .Join(follower.ScaleTo(1, PressSeconds))
            .Append(
                new Tween(follower, DragSeconds, () => t => follower.LocalPosition = Curves.Spline(points, t)).Eased(
                    Ease.InOutSine
                )
            )
            .Append(follower.FadeTo(0, PressSeconds).Delayed(RestSeconds))
            .Join(follower.ScaleTo(1.3f, PressSeconds).Delayed(RestSeconds))
            .Looped();
    }

    /// <param name="fromPanel">A screen covers it for now; <see cref="continueTut"/> brings it back.</param>
    public void stopTut(bool fromPanel)
    {
        isPause = fromPanel && Active;
        Active = false;
        // Under a panel the tweens stay alive, as continueTut only sets Active and starts nothing.
        if (!isPause)
            follower.KillTweens();
    }

    public void continueTut() => Active |= isPause;

    private static WorldSprite Sprite(Art art, float size) =>
        new(art, new Vector2(size)) { FacesCamera = true, OnTop = true };

    private void MarkPath(Vector3[] points)
    {
        holder.DestroyChildren();
        Vector3 last = points[0];
        foreach (Vector3 point in Enumerable.Range(0, Samples).Select(i => Curves.Spline(points, i / (float)Samples)))
        {
            // Dots stand at least 0.24 apart, and none within 0.48 of the end, which leaves room
            // for the ring. Measuring begins at points[0], so the start gets no dot.
            if (Vector3.Distance(point, last) >= Spacing && Vector3.Distance(point, points[^1]) > 2 * Spacing)
                Mark(Sprite(new RoundedArt(100), 0.11f), last = point);
        }
        WorldSprite ring = Mark(new WorldSprite(new RingArt(14), new Vector2(0.7f)) { OnTop = true }, points[^1]);
        ring.ScaleTo(1.15f, 0.5f).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
    }

    private WorldSprite Mark(WorldSprite marker, Vector3 place)
    {
        marker.LocalPosition = place;
        marker.Tint = Tone.Pink.Bottom;
        return holder.Add(marker);
    }
}
