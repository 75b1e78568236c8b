using SkiaSharp;

namespace Tovik.Game.Look.Widgets;

/// <summary>A glossy fill in a dark track, with an optional caption over it.</summary>
public class ProgressBar : Slider
{
    public ProgressBar(float width, float height = 60, Tone? tone = null)
        : base(new FillArt(tone ?? Tone.Green))
    {
        Width = width;
        Height = height;
        Art = new WellArt(height, Dark: true);
        Padding = height / 9;
        Label = Add(new Caption("", height * 0.64f).Pinned(Anchors.Centre));
    }

    public Label Label { get; }

    /// <summary>Fills the bar to a count, and writes it as "2/3".</summary>
    public void ShowCount(int current, int max)
    {
        MaxValue = max;
        Value = current;
        Label.Text = $"{current}/{max}";
    }

    private sealed record FillArt(Tone Tone) : Art
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Fill(size.Box(), size.Y / 2, Tone.Top, Tone.Bottom);
            canvas.Fill(
                size.Box().Inset(size.Y / 3, size.Y / 8, size.Y / 3, size.Y * 0.6f),
                size.Y / 6,
                Color.White.WithAlpha(0.45f)
            );
        }
    }
}
