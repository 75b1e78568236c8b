namespace Tovik.Game.Rewards.Week;

/// <summary>The days made in a week as a bar, with the chests that they earn standing over it at their marks.</summary>
public sealed class WeekBar : Widget
{
    private const float ChestSize = 100;
    private const float BarHeight = 56;
    private const float MarkSize = 48;

    /// <summary>How far below the chests' foot the marks hang, so that each sits on the bar's top edge.</summary>
    private const float MarkDrop = 4;

    private readonly ProgressBar bar;

    /// <param name="marks">Each chest, and the days made that earn it.</param>
    public WeekBar(float width, Tone tone, params (int Days, Art Chest)[] marks)
    {
        bar = new ProgressBar(width, BarHeight, tone) { MaxValue = WeekView.Days };
        Chests = [.. marks.Select(mark => new Image(mark.Chest, ChestSize))];
        this.Sized(width, BarHeight + ChestSize + 10);
        Add(bar.At(Anchors.Bottom));
        List<Badge> marked = [];
        foreach (((int days, _), Image chest) in marks.Zip(Chests))
        {
            // A mark stands at its share of the bar; the last ones are held in so that neither the mark nor its
            // chest reaches past the bar's end.
            float share = width * days / WeekView.Days;
            float centre = Math.Clamp(share, MarkSize / 2, width - MarkSize / 2);
            Add(chest.At(Anchors.TopLeft, Math.Clamp(centre - ChestSize / 2, 0, width - ChestSize), 0));
            marked.Add(
                Add(new Badge($"{days}", Tone.Blue, MarkSize).Pinned(Anchors.TopLeft, centre, ChestSize + MarkDrop))
            );
        }
        Marks = marked;
    }

    public IReadOnlyList<Image> Chests { get; }

    /// <summary>The days of each chest, on the bar under it.</summary>
    public IReadOnlyList<Badge> Marks { get; }

    public void ShowCount(int made) => bar.ShowCount(made, WeekView.Days);
}
