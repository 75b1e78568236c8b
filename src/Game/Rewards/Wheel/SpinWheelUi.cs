/*
 * Runs the wheel's window from showing the prizes to paying the one it stops at. CanSpinControl
 * sets up a round and OfferSpin unlocks the buttons a moment later. A click leads to
 * StartStopping, which picks and books the prize; once the wheel stands still, Reward pays it and
 * returns to CanSpinControl. SpinCycle keeps the counts and the timer, isSpinning holds back a
 * refresh during a spin, and unpaidPrize carries the booked prize until PayPrize hands it over.
 */
using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The wheel of prizes: one free stop in each cycle, and two more for a video each.</summary>
public sealed class SpinWheelUi : PopupScreen
{
    private const float ButtonsDelay = 1;
    private const float RewardSeconds = 2;
    private const float StopHeight = 170;

    private readonly SpinWheelRewardSO rewards = new();
    private readonly PrizeWheel wheel = new();
    private readonly SkipTicketInfoController ticketOffer = new();
    private readonly Caption countTxt = new("", 52);
    private readonly Caption countdown = new("", 52);
    private readonly Dimmer rewardBackground = new();
    private readonly Widget rewardParent = new();
    private readonly ChestUiItem prizeRow = new(440);
    /// <summary>
    /// Gathers the prizes of one opening, so that a cake won is celebrated when the window hides
    /// and not between spins.
    /// </summary>
    private readonly List<ChestLoot> takenLootList = [];
    private readonly UIButton stopButton;
    private readonly CloseButton closeButton;
    private readonly TimeWriter timeWriter;
    private readonly TimeWriter NexttimeWriter;
    private readonly Widget nextSpins;
    private readonly Widget rewardPanel;
    /// <summary>
    /// Indexed like the wheel's slots. What is drawn and what is paid both come from here, so it
    /// must not be refilled during a spin.
    /// </summary>
    private List<ChestLoot>[] prizes = [];
    /// <summary>
    /// Set from the choice of the slot until the payment; null means that nothing is owed.
    /// </summary>
    private (int Booking, List<ChestLoot> Prize)? unpaidPrize;
    private bool isSpinning;

    public SpinWheelUi()
        : base(UIType.SpinWheel)
    {
        stopButton = new UIButton("Stop", Tone.Green, StopButtonClicked, Theme.Icon("video"), height: StopHeight)
        {
            Name = "Stop",
            Width = 460,
            Silent = true,
        };
        RVButtonController.AttachTo(stopButton, StopHeight);
        Caption onButton = stopButton.timeStateParent.Add(new Caption("", 72));
        timeWriter = onButton.Attach(new TimeWriter(onButton));
        closeButton = new CloseButton(Hide);
        NexttimeWriter = countdown.Attach(new TimeWriter(countdown));
        nextSpins = new Row(new Caption("New spins in", 52), countdown) { Spacing = 16 };
        Content.With(
            new TitleRibbon("Lucky Wheel").At(Anchors.Top, 0, 190),
            closeButton.At(Anchors.TopRight, -40, 36),
            new Showcase(wheel, 920).At(Anchors.Top, 0, 430),
            new Column(stopButton, countTxt, nextSpins) { Spacing = 12 }.At(Anchors.Top, 0, 1400),
            ticketOffer.At(Anchors.Bottom, 0, -30)
        );
        rewardPanel = Add(new Widget(rewardBackground, rewardParent.With(prizeRow)).Stretched().Hidden());
        Add(MoneyTextController.OverHeader());
    }

    public SpinCycle Cycle { get; } = new();

    public override bool IsSettled => base.IsSettled && !isSpinning && closeButton.Interactable;

    public override void InitUI()
    {
        Cycle.Start();
        if (!SpinCycle.IsExhausted)
            Badges.Current.SpinWheel.ToggleBadge(true);
        // A renewal during a spin only lights the badge: refilling the slots then could change the
        // prize under the wheel, and Reward ends with CanSpinControl anyway.
        Cycle.Renewed += () =>
        {
            Badges.Current.SpinWheel.ToggleBadge(true);
            if (Status && !isSpinning)
                CanSpinControl();
        };
    }

    protected override void PlayEntrance() => UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.965f);

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    protected override void OnShown()
    {
        SpinCycle.FixSpinCount();
        FeedbackController.Instance.SpinUiOpenFeedback.PlayFeedbacks();
        CanSpinControl();
    }

    protected override void OnHiding()
    {
        RvCakeUnlockedUi.CelebrateWholeSpecialCake(takenLootList);
        takenLootList.Clear();
        if (SpinCycle.IsFreeSpinUsed)
            Badges.Current.SpinWheel.ToggleBadge(false);
    }

    /// <summary>The video or ticket is spent by now, so closing the window grants the prize at once.</summary>
    protected override void OnAppQuit() => PayPrize();

    /// <summary>Fills the slots afresh, since a prize can change what the next one is, and offers a spin if one is left.</summary>
    private void CanSpinControl()
    {
        prizes = rewards.Prizes();
        // A prize of several lines shows the first line's picture and the sum of the amounts, so
        // lines of 2 and 3 read "x5".
        foreach ((SpinWheelItem slot, List<ChestLoot> prize) in wheel.Slots.Zip(prizes))
            slot.SetItemData(prize[0].boosterScriptableObject, prize.Sum(line => line.amount));

        bool canSpin = !SpinCycle.IsExhausted;
        wheel.IsTurning = canSpin;
        wheel.IsResting = false;
        ShowCount();
        // The first spin of a cycle is free, so the video icon and the purple tone come only after
        // it, while spins are left.
        bool paysWithVideo = SpinCycle.IsFreeSpinUsed && canSpin;
        stopButton.IconControl(paysWithVideo);
        stopButton.Tone = paysWithVideo ? Tone.Purple : Tone.Green;
        stopButton.ShowWaiting(!canSpin);
        nextSpins.Active = SpinCycle.IsFreeSpinUsed && canSpin;
        timeWriter.SetTimeData(SpinCycle.Timer);
        NexttimeWriter.SetTimeData(SpinCycle.Timer);
        // With a spin on offer, the buttons stay locked until OfferSpin opens them. With none
        // left, the close button opens at once and the stop button stays locked.
        LockButtons();
        closeButton.Interactable = !canSpin;
        if (canSpin)
            StartRoutine(OfferSpin());
    }

    /// <summary>
    /// Close and stop open after 1 second, the ticket offer half a second later and only if the
    /// free spin is gone.
    /// </summary>
    private IEnumerator<Wait> OfferSpin()
    {
        yield return Wait.Seconds(ButtonsDelay);
        closeButton.Interactable = true;
        stopButton.SetInteractable(true);
        yield return Wait.Seconds(0.5f);
        ticketOffer.Setup(SpinCycle.IsFreeSpinUsed && !isSpinning);
    }

    private void LockButtons()
    {
        closeButton.Interactable = false;
        stopButton.SetInteractable(false);
        ticketOffer.Setup(false);
    }

    /// <summary>
    /// When a video is needed but none is ready, the click plays its feedback and changes nothing
    /// else.
    /// </summary>
    private void StopButtonClicked()
    {
        FeedbackController.Instance.SpinStopButtonFeedback.PlayFeedbacks();
        if (!SpinCycle.IsFreeSpinUsed)
            StartStopping();
        else if (adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded("spin_daily_spin", 1, StartStopping);
    }

    private void StartStopping()
    {
        StopRoutines();
        LockButtons();
        isSpinning = true;
        // Asked once for each spin: the answer may be drawn at random and the call may advance the
        // preset order, so a second call could name another slot than the one booked.
        int slot = rewards.GetRewardSlot();
        unpaidPrize = (SpinPrize.Book(rewards, slot), prizes[slot]);
        wheel.StopAt(slot, () => StartRoutine(Reward(slot)));
    }

    /// <summary>
    /// Pays 0.1 seconds after the panel opens and keeps it up for 2 more. The last wait of 0.3
    /// seconds outlasts the fade of 0.25, so the panel is gone before the next round is set up.
    /// </summary>
    private IEnumerator<Wait> Reward(int slot)
    {
        List<ChestLoot> prize = prizes[slot];
        rewardPanel.Active = true;
        rewardPanel.Alpha = 1;
        UIHelper.ContentAnimation(rewardBackground, rewardParent);
        prizeRow.Clear();
        prizeRow.SetData(prize[0].boosterScriptableObject, prize.Sum(line => line.amount));
        yield return Wait.Seconds(0.1f);

        wheel.Slots[slot].Anim();
        prizeRow.Activate();
        PayPrize();
        yield return Wait.Seconds(RewardSeconds);

        rewardPanel.FadeTo(0, 0.25f).Then(() => rewardPanel.Active = false);
        yield return Wait.Seconds(0.3f);
        isSpinning = false;
        CanSpinControl();
    }

    /// <summary>
    /// Called by Reward and when the app quits. Clearing unpaidPrize before paying makes a second
    /// call do nothing, so a prize is not paid twice.
    /// </summary>
    private void PayPrize()
    {
        if (unpaidPrize is not var (booking, prize))
            return;
        unpaidPrize = null;
        takenLootList.AddRange(prize);
        SpinPrize.Pay(booking, prize, RewardOpenController.CounterDelay);
        ShowCount();
    }

    private void ShowCount() => countTxt.Text = $"{SpinCycle.SpinsUsed} / {SpinCycle.Spins}";
}
