using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// The gift calendar: seven days, today's gift to claim, and once more for a video. A claimed line is revealed on the
/// calendar's own panel, which offers the repeat; a chest day's claim closes the calendar and leaves the stage to its
/// chest, whose screens reveal it and offer the repeat themselves.
/// </summary>
public sealed class CalendarPopUpController : PopupScreen
{
    private const float SmallDay = 196;
    private const float BigDay = 262;
    private const float DayHeight = 250;
    private const float ButtonWidth = 540;

    private readonly DailyButtonController[] dayButtons;
    private readonly Widget nextRewardTitle;
    private readonly Heading readyTitle = new("Today's reward is ready", 44);
    private readonly Heading waitTitle = new("", 44);
    private readonly PopupFrame frame;
    private readonly SkipTicketInfoController ticketOffer = new();
    private readonly TextButton claimButton;
    private readonly MyRVButton repeatButton;
    private readonly GiftRevealPanel revealPanel;
    private bool isCollecting;

    public CalendarPopUpController()
        : base(UIType.DailyGiftUI)
    {
        dayButtons =
        [
            .. Enumerable
                .Range(0, DailyGift.Days)
                .Select(day => new DailyButtonController(
                    day,
                    day < 4 ? SmallDay : BigDay,
                    DayHeight,
                    DayButtonClicked
                )),
        ];
        nextRewardTitle = new Row(waitTitle, new CountdownPill(DailyGiftManager.Timer, 300, 76)) { Spacing = 16 };
        claimButton = new TextButton("Claim", Tone.Green, () => DaySelectButtonClicked(false))
        {
            Name = "Claim",
            Width = ButtonWidth,
        };
        repeatButton = new MyRVButton("Claim again", onSuccess: () => DaySelectButtonClicked(true))
        {
            Name = "Claim again",
            Width = ButtonWidth,
            Silent = false,
        };
        frame = Popup(
            "Daily Gifts",
            Hide,
            new Row(dayButtons.Take(4)) { Spacing = 16 },
            new Row(dayButtons.Skip(4)) { Spacing = 18 },
            readyTitle,
            nextRewardTitle,
            new Column(claimButton, repeatButton) { Spacing = 20 },
            ticketOffer
        );
        ticketOffer.onPackPurchased = repeatButton.refreshState;
        frame.Width = 1000;
        OnBackdropTap(Hide);
        revealPanel = Add(
            new GiftRevealPanel(frame, repeat: () => DaySelectButtonClicked(true, fromPanel: true), NoThanks)
        );
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    /// <summary>A reveal on its panel is still coming in.</summary>
    public override bool IsSettled => base.IsSettled && !isRevealing;

    private bool isRevealing;

    public override bool CanOpen() => DailyGiftManager.CanOpen();

    public override void InitUI() => DailyGiftManager.Instance.DayChanged += UpdateUi;

    protected override void OnShown()
    {
        isCollecting = isRevealing = false;
        revealPanel.Active = false;
        UpdateUi();
    }

    /// <summary>Redraws every day and the buttons below, as the save stands.</summary>
    public void UpdateUi()
    {
        int today = DailyGiftManager.Gift.currentDay;
        foreach (DailyButtonController button in dayButtons)
        {
            GiftDay day = GiftDay.Of(button.buttonId);
            button.SetButtonChest(
                day.IsChest,
                day.Chest is { } chest ? ChestManager.Instance.GetChestSOById(chest).Icon : null
            );
            if (!day.IsChest)
                button.SetItemSO(day.Line.boosterScriptableObject, day.Line.amount);
            ShowLook(button, today);
            // Today is named so while its claim or its repeat is still open; once both are taken it is a day done.
            bool isToday = button._selectedState == DailyButtonController.Look.Current;
            button.SetDayText(isToday ? "Today" : $"Day {button.buttonId + 1}");
        }
        bool claimed = DailyGiftManager.IsTodayClaimed;
        bool isVersion3 = GiftCalendarLayout.IsVersion3Now;
        repeatButton.Placement = revealPanel.RewardButton.Placement = DailyGiftManager.RepeatPlacement;
        repeatButton.Active = DailyGiftManager.CanRepeat;
        // The older layout keeps its claim button, which says that today is taken; the third hides it.
        claimButton.Active = !claimed || !isVersion3;
        claimButton.Label.Text = claimed ? "COLLECTED" : "CLAIM";
        claimButton.Available = !claimed;
        nextRewardTitle.Active = claimed;
        waitTitle.Text = isVersion3 ? "Next reward is in" : "Next Reward";
        readyTitle.Active = !claimed && !isVersion3;
        frame.Close.Active = isVersion3 || claimed;
        // Tickets are offered for the repeat that a free claim has just opened.
        ticketOffer.Setup(repeatButton.Active);
        PulseToday(!claimed && !isVersion3);
    }

    /// <summary>The older layout beckons with today's button until it is taken.</summary>
    private void PulseToday(bool pulses)
    {
        DailyButtonController today = dayButtons[DailyGiftManager.Gift.currentDay];
        foreach (DailyButtonController button in dayButtons)
        {
            button.KillTweens();
            button.SetScale(1);
        }
        if (pulses)
            UIHelper.GameObjectScaleAnim(today, delayTime: 1);
    }

    /// <summary>Today stays current while its claim or its repeat is still open.</summary>
    private static void ShowLook(DailyButtonController button, int today)
    {
        DailyGift gift = DailyGiftManager.Gift;
        int day = button.buttonId;
        if (day < today)
            (gift.dayCompleteData[day] ? (Action)button.DayDone : button.NextDay)();
        else if (day > today)
            button.NextDay();
        else if (gift.dayCompleteData[day] && gift.dayCompleteExtraData[day])
            button.DayDone();
        else
            button.DayCurrent();
    }

    /// <summary>Only today's button does anything: it claims, or offers the video for the repeat.</summary>
    private void DayButtonClicked(int buttonId)
    {
        if (buttonId != DailyGiftManager.Gift.currentDay || !GiftCalendarLayout.IsVersion3Now)
            return;
        if (!DailyGiftManager.IsTodayClaimed)
            DaySelectButtonClicked(false);
        else if (!DailyGiftManager.IsRepeatUsed)
            repeatButton.showRwAds();
    }

    /// <param name="fromPanel">The repeat's video was watched on the reveal panel, which then shows both claims.</param>
    private void DaySelectButtonClicked(bool rvWatched, bool fromPanel = false)
    {
        if (isCollecting && !fromPanel)
            return;
        if (!DailyGiftManager.Instance.Claim(rvWatched, out ChestLoot? line))
            return;
        if (line is null)
        {
            Hide();
            return;
        }
        isCollecting = true;
        UpdateUi();
        ticketOffer.Setup(false);
        if (fromPanel)
        {
            revealPanel.ShowRepeat(line);
            return;
        }
        bool isVersion3 = GiftCalendarLayout.IsVersion3Now;
        // The older layout shows a repeat's line doubled: both claims of the day together.
        int shown = rvWatched && !isVersion3 ? line.amount * 2 : line.amount;
        StartRoutine(Reveal(line, shown, isReward: !rvWatched, isVersion3));
    }

    private IEnumerator<Wait> Reveal(ChestLoot line, int shown, bool isReward, bool isVersion3)
    {
        isRevealing = true;
        IEnumerator<Wait> reveal = revealPanel.ReTurnDelayIe(line, shown, isReward, isVersion3);
        while (reveal.MoveNext())
            yield return reveal.Current;
        isRevealing = isCollecting = false;
        ticketOffer.Setup(isReward && revealPanel.RewardButton.Active);
    }

    /// <summary>The way out of the reveal closes the calendar too.</summary>
    private void NoThanks()
    {
        Hide();
        revealPanel.ResetRvScreen();
    }
}
