using SkiaSharp;
using Tovik.Game.Rewards.DailyBoxes;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>A calendar page with a wrapped gift on it, for the calendar's button. It is drawn on a square of 100 units.</summary>
public sealed record GiftCalendarArt : Art
{
    private static readonly GiftBoxArt Gift = new(Tone.Teal);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(Math.Min(size.X, size.Y) / 100);
        canvas.Fill(SKRect.Create(10, 16, 80, 78), 14, Theme.Shadow, blur: 3);
        canvas.Fill(SKRect.Create(8, 10, 80, 78), 14, Tone.Paper.Top, Tone.Paper.Bottom);
        canvas.Fill(SKRect.Create(8, 10, 80, 22), 14, Tone.Red.Top, Tone.Red.Bottom);
        canvas.Fill(SKRect.Create(8, 24, 80, 8), 0, Tone.Red.Bottom);
        foreach (float x in (float[])[28, 68])
            canvas.Fill(SKRect.Create(x - 4, 4, 8, 14), 4, Tone.Muted.Edge);
        canvas.Translate(24, 34);
        Gift.Paint(canvas, new Vector2(52));
    }
}
