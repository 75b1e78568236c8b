using System.Runtime.InteropServices;

namespace Tovik.Engine.Particles;

/// <summary>The particles of one effect. It plays whenever its object is enabled.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];
    private float owed;

    public bool IsEmitting { get; private set; }

    /// <summary>Destroys the object once the last particle is gone.</summary>
    public bool OneShot { get; set; }

    /// <summary>All particles are painted at this one size and scaled, so that they share their art.</summary>
    internal Vector2 ArtSize => new(style.Size.Max * Math.Max(style.EndScale, 1));

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsEmitting = style.Rate > 0;
        for (int i = 0; i < style.Burst; i++)
            particles.Add(new Particle(style));
        SceneManager.NoteChange();
    }

    /// <summary>No more are born; those alive live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnabled() => Play();

    protected override void OnDisabled()
    {
        particles.Clear();
        SceneManager.NoteChange();
    }

    protected internal override void OnFrame()
    {
        bool hadAny = particles.Count > 0;
        // A stream of glints is idle motion: it thins out and stops as the game calms.
        for (owed += IsEmitting ? style.Rate * Time.Delta * Calm.Liveliness : 0; owed >= 1; owed--)
            particles.Add(new Particle(style));
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Time.Delta);
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (hadAny || particles.Count > 0)
            SceneManager.NoteChange();
        if (OneShot && !IsEmitting && particles.Count == 0)
            Object.Destroy();
    }
}

internal struct Particle(ParticleStyle style)
{
    private const float FadeShare = 0.35f;

    private readonly Color color = Rng.Pick(style.Colors);
    private readonly float seconds = style.Seconds.Draw();
    private readonly float size = style.Size.Draw();
    private readonly float spin = float.DegreesToRadians(style.Spin.Draw());
    private Vector2 position = Rng.InsideCircle() * style.Area / 2;
    private Vector2 velocity = Maths.Direction(style.Direction.Draw()) * style.Speed.Draw();

    public Art Art { get; } = Rng.Pick(style.Arts);

    /// <summary>From 0 at birth to 1.</summary>
    public float Age { get; private set; }

    public readonly Color Color => color.WithAlpha(color.A * Maths.Clamp01((1 - Age) / FadeShare));

    /// <summary>From the unit square around the origin to the effect's plane.</summary>
    public readonly Matrix3x2 Placement =>
        Matrix3x2.CreateScale(size * float.Lerp(1, style.EndScale, Age))
        * Matrix3x2.CreateRotation(spin * (1 + Age * seconds))
        * Matrix3x2.CreateTranslation(position);

    public void Advance(float delta)
    {
        Age += delta / seconds;
        velocity = velocity * MathF.Exp(-style.Drag * delta) + new Vector2(0, style.Gravity * delta);
        position += velocity * delta;
    }
}
