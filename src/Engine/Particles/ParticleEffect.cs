namespace Tovik.Engine.Particles;

/// <summary>Particles at a point of the 3D scene, facing the camera and drawn over the scene.</summary>
public sealed class ParticleEffect : SceneObject, IDrawnInScene
{
    public ParticleEffect(ParticleStyle style) => Emitter = Attach(new ParticleEmitter(style));

    public ParticleEmitter Emitter { get; }

    /// <summary>Plays once in the active scene and then removes itself.</summary>
    public static ParticleEffect Spawn(ParticleStyle style, Vector3 position) =>
        World.Current.Scenes.Active.Add(
            new ParticleEffect(style) { LocalPosition = position, Emitter = { OneShot = true } }
        );

    public void Draw(SceneDrawList list, in Matrix4x4 worldMatrix, Color tint)
    {
        var flip = Matrix3x2.CreateScale(1, -1);
        Matrix4x4 plane =
            Matrix4x4.CreateScale(LocalScale.X / WorldSprite.ArtUnitsPerWorldUnit)
            * Matrix4x4.CreateFromQuaternion(list.CameraRotation)
            * Matrix4x4.CreateTranslation(worldMatrix.Translation);
        foreach (Particle particle in Emitter.Particles)
        {
            Matrix4x4 matrix = new Matrix4x4(flip * particle.Placement * flip) * plane;
            list.Sprites.Add(new SpriteDraw(particle.Art, Emitter.ArtSize, matrix, particle.Color * tint, OnTop: true));
        }
    }
}
