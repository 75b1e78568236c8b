/*
 * Builds a mallet from two nested parts and animates one blow. The aim sits on the struck point
 * and turns the whole mallet sideways, while the arm inside it scales and tilts. Place the hammer
 * before calling Swing, which reads its position to pick a side; the caller then waits
 * SwingSeconds for the hit and destroys the hammer itself.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Look.Sounds;

namespace Tovik.Game.Board.Effects;

/// <summary>A toy mallet that strikes the point <see cref="Length"/> up the board from where it stands.</summary>
public sealed class Hammer : SceneObject
{
    public const float Length = BoosterMeshes.HammerLength;
    /// <summary>
    /// Adds up to 1.1 seconds, the moment the blow lands. Steps added before the hit in Swing must
    /// be counted here, or effects and callbacks come early.
    /// </summary>
    public const float SwingSeconds = AppearSeconds + WindUpSeconds + BlowSeconds;

    private const float AppearSeconds = 0.35f;
    private const float WindUpSeconds = 0.63f;
    private const float BlowSeconds = 0.12f;
    private const float SidewaysDegrees = 78;
    /// <summary>
    /// Used twice after the hit, for recoil and shrinking: 0.4 seconds in all, which the caller's
    /// linger time must cover.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    private readonly SceneObject aim = new() { LocalPosition = new(0, Length, 0) };
    private readonly Model arm;
    private readonly float size;

    public Hammer(bool isSuper)
    {
        size = isSuper ? 1.1f : 0.85f;
        // The offset grows with the size, so that the larger mallet still meets the aim point.
        arm = Add(aim)
            .Add(
                new Model(isSuper ? BoosterMeshes.SuperHammer : BoosterMeshes.Hammer)
                {
                    LocalPosition = new Vector3(0, -Length, -0.62f) * size,
                }
            );
    }

    public void Swing()
    {
        // Seen from the side the blow reads best; coming from the middle keeps the handle on the screen.
        aim.LocalAngles = new(0, 0, Position.X > 0 ? -SidewaysDegrees : SidewaysDegrees);
        arm.LocalScale = Vector3.Zero;
        arm.LocalAngles = new(-20, 0, 0);
        new Sequence(this)
            .Append(arm.ScaleTo(size, AppearSeconds).Eased(Ease.OutBack))
            .Append(arm.RotateTo(new(-85, 0, 0), WindUpSeconds).Eased(Ease.InOutSine))
            .AppendCallback(() => World.Current.Audio.Play(SoundBank.Swish))
            .Append(arm.RotateTo(Vector3.Zero, BlowSeconds).Eased(Ease.InQuad))
            .Append(arm.RotateTo(new(-14, 0, 0), FadeSeconds))
            .Append(arm.ScaleTo(0, FadeSeconds).Eased(Ease.InBack));
    }
}
