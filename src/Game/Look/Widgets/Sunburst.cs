namespace Tovik.Game.Look.Widgets;

/// <summary>Slowly turning rays and a glow behind a prize. It takes no room.</summary>
public sealed class Sunburst : Widget
{
    private const float DegreesPerSecond = 14;

    public Sunburst(float size, Color? color = null)
    {
        Width = size;
        Height = size;
        Floats = true;
        Art = new RaysArt();
        Tint = color ?? Theme.Sunshine;
        Add(new Image(new GlowArt(), size * 0.75f));
    }

    protected override void OnFrame() => LocalAngles = new Vector3(0, 0, Calm.Seconds * DegreesPerSecond % 360);
}
