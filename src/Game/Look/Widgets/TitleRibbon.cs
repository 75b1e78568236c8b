/*
 * Lays a caption over a band whose notched tails stick out past the widget's width. RibbonArt
 * paints both tails first, then a PanelArt that covers their inner ends.
 */
using SkiaSharp;

namespace Tovik.Game.Look.Widgets;

/// <summary>A title on a glossy band with folded tails.</summary>
public sealed class TitleRibbon : Widget
{
    public TitleRibbon(string text, Tone? tone = null, float width = 660)
    {
        Width = width;
        Height = 148;
        Art = new RibbonArt(tone ?? Tone.Pink);
        Padding = new Insets(48, 0, 48, PanelArt.Lip);
        Label = Add(new Caption(text, 80));
    }

    public Label Label { get; }

    private sealed record RibbonArt(Tone Tone) : Art
    {
        private const float Tail = 62;

        /// <summary>
        /// Each tail reaches 62 past the box, and the 8 more leaves room for its hem.
        /// </summary>
        public override float Bleed => Tail + 8;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using SKPaint cloth = Painting.Brush(Color.Lerp(Tone.Bottom, Tone.Edge, 0.35f));
            using SKPaint hem = Painting.Pen(Tone.Edge, 8);
            // The way points outwards: at width 660 the right tail runs from root 598 to tip 722,
            // notched back to 691.
            foreach ((float end, float way) in new[] { (0, -1f), (size.X, 1f) })
            {
                (float top, float bottom) = (size.Y * 0.3f, size.Y * 0.98f);
                (float root, float tip) = (end - way * Tail, end + way * Tail);
                using SKPath tail = Painting.Polygon([
                    new(root, top),
                    new(tip, top),
                    new(end + way * Tail / 2, (top + bottom) / 2),
                    new(tip, bottom),
                    new(root, bottom),
                ]);
                // The cloth is filled over the hem, so only the stroke's outer half shows.
                canvas.DrawPath(tail, hem);
                canvas.DrawPath(tail, cloth);
            }
            new PanelArt(Tone, 56).Paint(canvas, size);
        }
    }
}
