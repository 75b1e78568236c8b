using Tovik.Game.Look.Meshes;
using Tovik.Game.Look.Sounds;
using static Tovik.Game.Look.Meshes.Material;

namespace Tovik.Game.Board.Effects;

/// <summary>A toy mallet that strikes the point <see cref="Length"/> up the board from where it stands.</summary>
public sealed class Hammer : SceneObject
{
    public const float Length = 1.5f;
    public const float SwingSeconds = AppearSeconds + WindUpSeconds + BlowSeconds;

    private const float AppearSeconds = 0.35f;
    private const float WindUpSeconds = 0.63f;
    private const float BlowSeconds = 0.12f;
    private const float SidewaysDegrees = 78;
    private const float FadeSeconds = 0.2f;

    private static readonly Vector3 AlongZ = new(90, 0, 0);
    private static readonly Mesh Plain = Bake(head: Glossy(0xf5455f), trim: Satin(0xfff4e0), grip: Satin(0x35b8e8));
    private static readonly Mesh Super = Bake(head: Glossy(0xffc42a), trim: Glossy(0x9a4ff0), grip: Satin(0x9a4ff0));

    private readonly SceneObject aim = new() { LocalPosition = new(0, Length, 0) };
    private readonly Model arm;
    private readonly float size;

    public Hammer(bool isSuper)
    {
        size = isSuper ? 1.1f : 0.85f;
        arm = Add(aim)
            .Add(new Model(isSuper ? Super : Plain) { LocalPosition = new Vector3(0, -Length, -0.62f) * size });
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

    private static Mesh Bake(Material head, Material trim, Material grip)
    {
        Mesh cap = Shapes.Cylinder(0.35f, 0.17f, trim);
        Mesh star = Shapes.Star(0.2f, 0.14f, trim);
        return new Mesh()
            .Put(Shapes.Cylinder(0.075f, Length, Satin(0xe8b070)))
            .Put(Shapes.Cylinder(0.105f, 0.55f, grip))
            .Put(Shapes.Ball(0.135f, trim))
            .Put(
                Shapes.Lathe([new(0.28f, -0.35f), new(0.32f, -0.15f), new(0.32f, 0.15f), new(0.28f, 0.35f)], head),
                new(0, Length, 0),
                AlongZ
            )
            .Put(cap, new(0, Length, 0.3f), AlongZ)
            .Put(cap, new(0, Length, -0.3f), -AlongZ)
            .Put(star, new(0.32f, Length, 0), new(0, 0, 90))
            .Put(star, new(-0.32f, Length, 0), new(0, 0, 90));
    }
}
