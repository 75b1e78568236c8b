/*
 * Opens the boxes from the home page or, while the next ones are awaited, shows the time left in a
 * tooltip. DailyBoxesGift decides everything here: whether the button shows, whether it opens and
 * which timer the countdown reads.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>The home page's way to the boxes, from the second day on. It asks the boxes' own gate: one pick a day.</summary>
public sealed class DailyRewardOpenButton : GameButton, IShownAtHome
{
    private readonly Badge ready = new Badge().Pinned(Anchors.TopRight, 6, -6);
    private readonly ToolTipController tooltip = new(below: true);
    private readonly Caption countdown = new("", 34);

    public DailyRewardOpenButton()
        : base(null)
    {
        Name = "Boxes";
        Clicked = ButtonClick;
        Face.With(new Image(new GiftBoxArt(Tone.Blue), 130), new Caption("Boxes", 40).Pinned(Anchors.Bottom));
        Add(ready);
        Add(tooltip);
        tooltip.Add(countdown);
        countdown.Attach(
            new TimeWriter(countdown, TimeWriter.WriteType.HourMinuteSecond) { timeData = DailyBoxesGift.Timer }
        );
    }

    public void HomeShown() => Active = !DailyBoxesGift.IsInstallDay;

    public void ButtonClick()
    {
        // While the wait runs, CanOpen also activates the timer that the tooltip counts down.
        if (DailyBoxesGift.CanOpen())
        {
            Ui.Show(UIType.DailyRewardUi);
            return;
        }
        tooltip.SetText("New boxes in");
        tooltip.Active = true;
    }

    /// <summary>
    /// Checked on each frame, so the badge appears as soon as the countdown's end passes, with no
    /// event to listen for.
    /// </summary>
    protected override void OnFrame() => ready.Active = !DailyBoxesGift.IsWaiting;
}
