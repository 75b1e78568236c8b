/*
 * Opens the gift calendar when pressed and signals an unclaimed gift in two ways: a badge checked
 * every frame, and a tooltip considered in HomeShown.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>The home page's way to the gift calendar, marked while today's gift waits.</summary>
public sealed class DailyGiftButtonController : GameButton, IShownAtHome
{
    private readonly Badge notiIcon = new Badge().Pinned(Anchors.TopRight, 6, -6);
    private readonly ToolTipController tooltip = new(below: true);

    public DailyGiftButtonController()
        : base(() => Ui.Show(UIType.DailyGiftUI))
    {
        Name = "Gifts";
        Face.With(new Image(Theme.Icon("gifts"), 140), new Caption("Gifts", 40).Pinned(Anchors.Bottom));
        Add(notiIcon);
        Add(tooltip);
    }

    public void HomeShown()
    {
        if (!DailyGiftManager.IsTodayClaimed && Saves.DailyGift.Data.showTooltipTime < Clock.EpochSeconds)
            ShowTooltip();
    }

    public void ShowTooltip()
    {
        // Moves showTooltipTime to the next local midnight, so HomeShown stays quiet for the rest
        // of the day.
        DailyGiftManager.NoteTooltipShown();
        tooltip.SetText("Daily reward is ready!");
        tooltip.Active = true;
    }

    /// <summary>
    /// Reading the save each frame clears the badge after a claim and brings it back once the next
    /// day opens.
    /// </summary>
    protected override void OnFrame() => notiIcon.Active = !DailyGiftManager.IsTodayClaimed;
}
