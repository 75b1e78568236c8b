/*
 * Shows the completed days as a number and as a bar with a chest button at the end of each
 * stretch. The buttons stand at equal shares of the bar, and PositionOf gives each chest one unit
 * of value, so the two must change together. Opening chests is left to the caller.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>The month's track: a bar that fills with completed days, in one equal stretch up to each chest.</summary>
public sealed class ChestSliderManager : Widget
{
    private const float BarWidth = 740;
    private const float MoveSeconds = 0.15f;

    private readonly ProgressBar slider = new(BarWidth, 56, Tone.Gold) { MaxValue = ChestSlot.Table.Length };
    private readonly Caption completed = new Caption("0", 54).At(Anchors.Centre, 0, 6);

    public ChestSliderManager()
    {
        List<ToolTipController> tooltips = [];
        foreach (ChestSlot slot in Slots)
        {
            var button = new ChestInfoButton(slot, $"Win {slot.doneCount} days", tooltips).Named(
                $"Chest {slot.Id + 1}"
            );
            slider.Add(button.Pinned(Anchors.Left, BarWidth * (slot.Id + 1) / Slots.Count - 10, -68));
        }
        Widget count = new Icon(ChestSlot.DaysIcon, 130).With(completed).Pinned(Anchors.Left, -20, -6);
        Art = new PanelArt(Tone.Cream);
        Width = 984;
        Height = 244;
        Add(new Heading("Days won", 44).At(Anchors.TopLeft, 40, 46));
        Add(slider.With(count).At(Anchors.Bottom, 0, -36));
    }

    public List<ChestSlot> Slots { get; } = [.. ChestSlot.Table.Select((_, id) => new ChestSlot(id))];

    /// <summary>The bar's value for a number of days: 1 at the first chest, 2 at the second.</summary>
    public static float PositionOf(int completeCount)
    {
        float position = 0;
        int start = 0;
        foreach ((_, int days) in ChestSlot.Table)
        {
            // Each stretch adds 0 to 1. Ten days give 1 + (10 - 5) / 10 + 0 = 1.5. The table's
            // days must rise, or the divisor would be zero or negative.
            position += Maths.Clamp01((completeCount - start) / (float)(days - start));
            start = days;
        }
        return position;
    }

    public void SetCompleteCount(int completeCount)
    {
        completed.Text = $"{completeCount}";
        // Ends a move still under way, so that two tweens never pull the bar to different values.
        slider.KillTweens();
        slider.ValueTo(PositionOf(completeCount), MoveSeconds).Eased(Ease.Linear);
    }
}
