namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>The levels won against the adventure's levels, with the reward cake at the bar's end.</summary>
public sealed class AdventureProgressController : Row
{
    private readonly ProgressBar percentFill = new(420, 70, Tone.Gold);

    public AdventureProgressController()
    {
        Spacing = -30;
        this.With(percentFill, RewardIcon);
    }

    public Image RewardIcon { get; } = new(null, 120);
    public Label PercentValueText => percentFill.Label;

    public void SetProgress(int value, int maxValue, Art? sprite)
    {
        percentFill.MaxValue = Math.Max(1, maxValue);
        percentFill.Value = value;
        PercentValueText.Text = $"{value}/{maxValue}";
        RewardIcon.Art = sprite;
    }
}
