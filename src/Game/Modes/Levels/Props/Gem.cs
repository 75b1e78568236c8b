using SkiaSharp;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>A cut stone that turns and bobs over its plate, leaning back so that the camera sees its outline.</summary>
internal sealed class Gem : SceneObject
{
    private const float DegreesPerSecond = 50;
    private const float Hover = 0.08f;

    private readonly Model stone;

    public Gem(Mesh mesh)
    {
        LocalAngles = new Vector3(32, 0, 0);
        LocalScale = new Vector3(0.88f);
        Add(
            new WorldSprite(new HaloArt(), new Vector2(0.56f))
            {
                FacesCamera = true,
                LocalPosition = new(0, Hover - 0.04f, 0),
            }
        );
        stone = Add(new Model(mesh));
    }

    protected override void OnFrame()
    {
        stone.LocalAngles = new Vector3(0, Calm.Seconds * DegreesPerSecond % 360, 0);
        stone.LocalPosition = new Vector3(0, Hover + 0.025f * Calm.Liveliness * MathF.Sin(Calm.Seconds * 2.4f), 0);
    }

    /// <summary>Sets the stone off from a cake of its own colour.</summary>
    private sealed record HaloArt : Art
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Color light = Color.White;
            using SKPaint glow = Painting.Radial(
                size.Box(),
                light,
                light,
                light.WithAlpha(0.95f),
                light.WithAlpha(0.75f),
                Color.Clear
            );
            canvas.DrawOval(size.Box(), glow);
        }
    }
}
