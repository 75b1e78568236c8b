/*
 * Builds the tweens that move, turn, scale and fade an object. Each one adds itself to the current
 * world's runner when it is made, so a caller has nothing to start and only chains settings onto
 * the result. Most vector animations pair a Channel, which reads and writes the value, with a
 * function that works out the new value from the start, an argument and the progress. FadeTo,
 * MoveThrough and the single-axis moves go through From with closures instead.
 */
namespace Tovik.Engine.Tweens;

/// <summary>Animations of an object. Called on a component, they move the object that carries it.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// Holds no object of its own, so one instance of each channel serves every tween.
    /// </summary>
    private sealed record Channel(Func<SceneObject, Vector3> Get, Action<SceneObject, Vector3> Set);

    private static readonly Channel WorldPosition = new(o => o.Position, (o, v) => o.Position = v);
    private static readonly Channel LocalPosition = new(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    private static readonly Channel Scale = new(o => o.LocalScale, (o, v) => o.LocalScale = v);
    private static readonly Channel Angles = new(o => o.LocalAngles, (o, v) => o.LocalAngles = v);

    extension(Behaviour target)
    {
        // A tween that a sequence has taken over doesn't count, though the sequence itself does if
        // it was given this target.
        public bool IsTweening => World.Current.Tweens.AnyOf(target.Object);

        /// <summary>Stops the object's tweens where they are, without their completion callbacks.</summary>
        public void KillTweens() => World.Current.Tweens.KillAllOf(target.Object);

        // Of returns a new list, so completion callbacks can add tweens without disturbing this
        // loop.
        public void CompleteTweens() => World.Current.Tweens.Of(target.Object).ForEach(tween => tween.Complete());

        public void SetScale(float scale) => target.Object.LocalScale = new Vector3(scale);

        public Tween MoveTo(Vector3 position, float seconds) => To(target, WorldPosition, position, seconds);

        public Tween LocalMoveTo(Vector3 position, float seconds) => To(target, LocalPosition, position, seconds);

        public Tween LocalMoveXTo(float x, float seconds) => AxisTo(target, 0, x, seconds);

        public Tween LocalMoveYTo(float y, float seconds) => AxisTo(target, 1, y, seconds);

        public Tween LocalMoveZTo(float z, float seconds) => AxisTo(target, 2, z, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => To(target, Scale, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => To(target, Scale, new Vector3(scale), seconds);

        /// <summary>Turns to local angles, each axis by its shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            Animate(target, Angles, seconds, angles, static (from, to, t) => from + ShortestTurn(from, to) * t);

        /// <summary>Adds to the local angles; the turn can be more than a full one.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            Animate(target, Angles, seconds, angles, static (from, by, t) => from + by * t);

        public Tween FadeTo(float alpha, float seconds) =>
            From(target, seconds, o => o.Alpha, (o, from, t) => o.Alpha = float.Lerp(from, alpha, t));

        /// <summary>Moves in arcs whose tops lie <paramref name="lift"/> off the straight way.</summary>
        public Tween JumpTo(Vector3 position, Vector3 lift, float seconds, int jumps = 1) =>
            Animate(target, WorldPosition, seconds, (position, lift, jumps), static (from, jump, t) =>
                Vector3.Lerp(from, jump.position, t) + jump.lift * Curves.Arc(t * jump.jumps % 1)
            );

        /// <summary>Follows a smooth path from where the object is through the points.</summary>
        public Tween MoveThrough(Vector3[] points, float seconds) =>
            From(
                target,
                seconds,
                o => (Vector3[])[o.Position, .. points],
                (o, path, t) => o.Position = Curves.Spline(path, t)
            );

        // With the default vibrato and less than three seconds, this is a single swing: the
        // offsets are zero, the full punch and zero.
        public Tween PunchScale(float size, float seconds, int vibrato = 1, float elasticity = 1) =>
            target.PunchScale(new Vector3(size), seconds, vibrato, elasticity);

        // Vibrato is swings per second, with at least two in all. At 10 over 0.5 seconds and an
        // elasticity of 1, the offsets are 0, 1, -0.8, 0.6, -0.4 and 0 times the punch.
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 1, float elasticity = 1) =>
            Wobble(target, Scale, seconds, Curves.Punch(punch, seconds, vibrato, elasticity));

        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 1, float elasticity = 1) =>
            Wobble(target, LocalPosition, seconds, Curves.Punch(punch, seconds, vibrato, elasticity));

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 1, float elasticity = 1) =>
            Wobble(target, Angles, seconds, Curves.Punch(punch, seconds, vibrato, elasticity));

        // The random directions are drawn at this call, not as the tween plays, so a looped shake
        // repeats the same swings.
        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            Wobble(target, Scale, seconds, Curves.Shake(strength, seconds, vibrato, randomness));

        // Strength multiplies each swing's direction axis by axis, so an axis with zero strength
        // stays still.
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            Wobble(target, LocalPosition, seconds, Curves.Shake(strength, seconds, vibrato, randomness));

        // Z takes the direction's Y share with its sign turned, so a strength on Z alone still
        // shakes.
        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90) =>
            Wobble(target, Angles, seconds, Curves.Shake(strength, seconds, vibrato, randomness));
    }

    private static Tween From<T>(
        Behaviour target,
        float seconds,
        Func<SceneObject, T> read,
        Action<SceneObject, T, float> apply
    ) => new ObjectTween<T>(target, seconds, read, apply);

    /// <summary>
    /// Pass a static function and hand it what it needs through the argument; capturing values
    /// would cost a closure for each tween.
    /// </summary>
    private static Tween Animate<TArg>(
        Behaviour target,
        Channel channel,
        float seconds,
        TArg argument,
        Func<Vector3, TArg, float, Vector3> way
    ) => new VectorTween<TArg>(target, seconds, channel.Get, channel.Set, argument, way);

    /// <summary>
    /// Lerp doesn't clamp, so an ease that goes beyond 1, such as OutBack, carries the value past
    /// its end before it settles.
    /// </summary>
    private static Tween To(Behaviour target, Channel channel, Vector3 end, float seconds) =>
        Animate(target, channel, seconds, end, static (from, to, t) => Vector3.Lerp(from, to, t));

    /// <summary>
    /// Reads the other two axes back on each update, so moves along X and Y can run together; two
    /// LocalMoveTo tweens would overwrite each other.
    /// </summary>
    private static Tween AxisTo(Behaviour target, int axis, float end, float seconds) =>
        From(
            target,
            seconds,
            o => o.LocalPosition[axis],
            (o, from, t) => o.LocalPosition = o.LocalPosition.WithElement(axis, float.Lerp(from, end, t))
        );

    /// <summary>
    /// Linear, because Curves.Steps already eases each swing and the default OutQuad would crowd
    /// the swings towards the start. Each update writes the starting value plus an offset, so other
    /// changes to the same channel are overwritten meanwhile, and a kill midway leaves the offset
    /// in place.
    /// </summary>
    private static Tween Wobble(Behaviour target, Channel channel, float seconds, Vector3[] offsets) =>
        Animate(target, channel, seconds, offsets, static (from, steps, t) => from + Curves.Steps(steps, t))
            .Eased(Ease.Linear);

    /// <summary>
    /// A difference to add, not an end to set: turning from 350 to 10 degrees adds 20, so the last
    /// value written is 370.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
