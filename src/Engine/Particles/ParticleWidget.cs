namespace Tovik.Engine.Particles;

/// <summary>Particles at a point of the interface. It takes no room in a layout.</summary>
public sealed class ParticleWidget : Widget
{
    public ParticleWidget(ParticleStyle style)
    {
        Emitter = Attach(new ParticleEmitter(style));
        Floats = true;
    }

    public ParticleEmitter Emitter { get; }

    /// <summary>Plays once at the centre of a widget and then removes itself.</summary>
    public static ParticleWidget Spawn(ParticleStyle style, Widget parent) =>
        parent.Add(new ParticleWidget(style) { Emitter = { OneShot = true } });

    protected override void Draw(List<Quad> quads, in Quad quad)
    {
        Vector2 size = Emitter.ArtSize;
        Matrix3x2 toUnitSquare = Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(Vector2.One / size);
        foreach (Particle particle in Emitter.Particles)
        {
            Matrix3x2 transform = toUnitSquare * particle.Placement * quad.Transform;
            quads.Add(
                quad with
                {
                    Art = particle.Art,
                    Size = size,
                    Transform = transform,
                    Tint = particle.Color * quad.Tint,
                }
            );
        }
    }
}
