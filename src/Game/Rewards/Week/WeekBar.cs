namespace Tovik.Game.Rewards.Week;

/// <summary>The days made in a week as a bar, with the chests that they earn standing over it at their marks.</summary>
public sealed class WeekBar : Widget
{
    private const float ChestSize = 100;
    private const float BarHeight = 56;

    private readonly ProgressBar bar;

    /// <param name="marks">Each chest, and the days made that earn it.</param>
    public WeekBar(float width, Tone tone, params (int Days, Art Chest)[] marks)
    {
        bar = new ProgressBar(width, BarHeight, tone) { MaxValue = WeekView.Days };
        Chests = [.. marks.Select(mark => new Image(mark.Chest, ChestSize))];
        this.Sized(width, BarHeight + ChestSize + 10);
        Add(bar.At(Anchors.Bottom));
        foreach (((int days, _), Image chest) in marks.Zip(Chests))
        {
            float x = width * days / WeekView.Days - ChestSize / 2;
            Add(chest.At(Anchors.TopLeft, Math.Min(x, width - ChestSize * 0.8f), 0));
            chest.Add(new Badge($"{days}", Tone.Blue, 48).Pinned(Anchors.BottomRight, 10, 6));
        }
    }

    public IReadOnlyList<Image> Chests { get; }

    public void ShowCount(int made) => bar.ShowCount(made, WeekView.Days);
}
