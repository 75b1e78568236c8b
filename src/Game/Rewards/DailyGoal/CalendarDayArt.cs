using SkiaSharp;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>A page of the goal's calendar, with one dot for each day of the week reached so far. Square, 100 units.</summary>
public sealed record CalendarDayArt(int Day) : Art
{
    private const int Columns = 4;

    /// <summary>Beyond the week it shows the first day again.</summary>
    public static CalendarDayArt Of(int day) => new(day is >= 0 and < DailyGoalManager.Days ? day : 0);

    /// <summary>Today's page, as the toast of a day's goal reached shows it.</summary>
    public static CalendarDayArt Current => Of(Saves.WeeklyReward.Data.currentDay);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(Math.Min(size.X, size.Y) / 100);
        canvas.Fill(SKRect.Create(12, 18, 76, 74), 14, Theme.Shadow, blur: 3);
        canvas.Fill(SKRect.Create(10, 12, 80, 76), 14, Tone.Paper.Top, Tone.Paper.Bottom);
        canvas.Fill(SKRect.Create(10, 12, 80, 24), 14, Tone.Pink.Top, Tone.Pink.Bottom);
        canvas.Fill(SKRect.Create(10, 26, 80, 10), 0, Tone.Pink.Bottom);
        foreach (float x in (float[])[30, 70])
            canvas.Fill(SKRect.Create(x - 4, 6, 8, 16), 4, Tone.Muted.Edge);
        for (int dot = 0; dot <= Day; dot++)
        {
            float x = 24 + dot % Columns * 17.5f;
            float y = 50 + dot / Columns * 20;
            canvas.Fill(SKRect.Create(x - 6, y - 6, 12, 12), 6, Tone.Pink.Top, Tone.Pink.Edge);
        }
    }
}
