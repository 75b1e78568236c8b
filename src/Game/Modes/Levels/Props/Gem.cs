namespace Tovik.Game.Modes.Levels.Props;

/// <summary>A cut stone that turns and bobs over its plate, leaning back so that the camera sees its outline.</summary>
internal sealed class Gem : SceneObject
{
    private const float DegreesPerSecond = 50;
    private const float Hover = 0.12f;

    private readonly Model stone;

    public Gem(Mesh mesh)
    {
        LocalAngles = new Vector3(32, 0, 0);
        Add(
            new WorldSprite(new GlowArt(), new Vector2(0.8f))
            {
                FacesCamera = true,
                LocalPosition = new(0, Hover - 0.05f, 0.1f),
            }
        );
        stone = Add(new Model(mesh));
    }

    protected override void OnFrame()
    {
        stone.LocalAngles = new Vector3(0, Time.Now * DegreesPerSecond % 360, 0);
        stone.LocalPosition = new Vector3(0, Hover + 0.025f * MathF.Sin(Time.Now * 2.4f), 0);
    }
}
