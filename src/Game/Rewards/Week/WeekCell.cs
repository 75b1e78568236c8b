/*
 * Draws one day as a button whose colour and single mark follow from a DayLook. The constructor
 * builds all the marks once, stacked near the foot of the face, and Show then switches them on and
 * off, so a cell can change its look without being rebuilt. WeekView creates the cells, wires
 * their clicks and hands each the look at its Day index.
 */
using System.Globalization;

namespace Tovik.Game.Rewards.Week;

/// <summary>One day of a week of goals: its number, and a tick, today's progress, a video or a padlock.</summary>
public sealed class WeekCell : GameButton
{
    /// <summary>A strip's cells are too small for anything but their colour.</summary>
    private const float SmallestWithMarks = 60;

    /// <summary>
    /// Show indexes this directly, so a DayLook without an entry throws. Failed and Lost share a
    /// tone: only the video mark tells them apart, and a tiny cell has none.
    /// </summary>
    private static readonly Dictionary<DayLook, Tone> Tones = new()
    {
        [DayLook.Locked] = Tone.Paper,
        [DayLook.Current] = Tone.Pink,
        [DayLook.Done] = Tone.Green,
        [DayLook.Failed] = Tone.Muted,
        [DayLook.Lost] = Tone.Muted,
    };

    private readonly Caption number;
    private readonly Caption percent;
    private readonly TickMark tick = new();
    private readonly Image video = new(Theme.Icon("video"), 64);
    private readonly Image padlock = new(Theme.Icon("locked"), 44);
    private readonly Image selection;
    private readonly float radius;
    private readonly bool isTiny;

    public WeekCell(int day, float width, float height)
        : base(null)
    {
        Day = day;
        Name = $"Day {day + 1}";
        float size = Math.Min(width, height);
        radius = size * 0.28f;
        // The shorter side decides: a 100 by 50 cell has size 50, below 60, so it goes without
        // number and marks.
        isTiny = size < SmallestWithMarks;
        number = new Caption($"{day + 1}", size * 0.36f) { Active = !isTiny };
        percent = new Caption("", size * 0.26f);
        selection = new Image(new RingArt(8), width + 22, height + 22) { Color = Theme.Sunshine };
        this.Sized(width, height);
        Add(selection.At(Anchors.Centre).Hidden());
        Face.With(
            number.At(Anchors.Top, 0, height * 0.1f),
            tick.Sized(size * 0.5f).At(Anchors.Bottom, 0, -height * 0.1f),
            video.Sized(size * 0.46f).At(Anchors.Bottom, 0, -height * 0.1f),
            padlock.Sized(size * 0.36f).At(Anchors.Bottom, 0, -height * 0.14f),
            percent.At(Anchors.Bottom, 0, -height * 0.14f)
        );
        Show(DayLook.Locked);
    }

    /// <summary>
    /// Counts from zero, as the list given to WeekView.Show does; day 0 is captioned 1.
    /// </summary>
    public int Day { get; }

    public DayLook Look { get; private set; }

    /// <summary>
    /// Held by the ring alone and untouched by Show, so a selection outlasts a change of look.
    /// </summary>
    public bool Selected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    /// <param name="progress">Today's share of the goal, shown on the current day.</param>
    public void Show(DayLook look, float progress = 0)
    {
        Look = look;
        Face.Art = new PanelArt(Tones[look], radius);
        Face.Shines = look == DayLook.Current && !isTiny;
        number.Style = look == DayLook.Locked ? Theme.Heading(number.Style.Size) : Theme.Display(number.Style.Size);
        tick.Active = look == DayLook.Done && !isTiny;
        video.Active = look == DayLook.Failed && !isTiny;
        padlock.Active = look == DayLook.Locked && !isTiny;
        percent.Active = look == DayLook.Current && !isTiny;
        // Whole percents, a half rounded up.
        percent.Text = $"{(Math.Clamp(progress, 0, 1) * 100).ToString("0", CultureInfo.InvariantCulture)}%";
    }
}
