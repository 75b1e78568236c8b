namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>The dotted way from one point of the summer map to the next, lit as far as it is filled.</summary>
public sealed class SummerEventLineSilder : Widget
{
    private const int Dots = 3;
    private const float DotSide = 26;

    private static readonly Color Lit = Color.Rgb(0xffc93c);
    private static readonly Color Unlit = Color.Rgb(0xfff6ea).WithAlpha(0.75f);

    private readonly Image[] dots;
    private float fill;

    /// <param name="angle">Which way it leads: 0 up, 90 to the left, -90 to the right.</param>
    /// <param name="length">From the centre of its point to the centre of the next.</param>
    public SummerEventLineSilder(float angle, float length)
    {
        Floats = true;
        IgnoresPointer = true;
        Vector2 way = angle switch
        {
            90 => new(-1, 0),
            -90 => new(1, 0),
            _ => new(0, -1),
        };
        dots =
        [
            .. Enumerable
                .Range(1, Dots)
                .Select(dot => way * length * dot / (Dots + 1))
                .Select(at => Add(new Image(new RoundedArt(DotSide / 2), DotSide).Pinned(Anchors.Centre, at.X, at.Y))),
        ];
        Slider = 0;
    }

    /// <summary>How much of the way is lit, from 0 to 1.</summary>
    public float Slider
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0, 1);
            foreach ((int i, Image dot) in dots.Index())
                dot.Color = fill * Dots >= i + 1 - 0.01f ? Lit : Unlit;
        }
    }

    /// <summary>Lights the way up to a fill, unless it is lit that far already.</summary>
    public Tween? Animate(float value, float seconds) =>
        Slider < value
            ? Tween.Value(this, Slider, value, seconds, each => Slider = each).Then(() => Slider = value)
            : null;
}
