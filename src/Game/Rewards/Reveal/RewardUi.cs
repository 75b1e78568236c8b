using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.Reveal;

/// <summary>Reveals a list of loot line by line, grants it, and then offers a video for more or only a way on.</summary>
public sealed class RewardUi : PopupScreen
{
    private const float FadeSeconds = 0.25f;

    private readonly LootRows rows = new();
    private readonly SkipTicketInfoController ticketOffer = new();
    private readonly MyRVButton rvButton;
    private readonly Column offer;
    private readonly TextButton continueFirstButton;
    private ILootReveal? opening;
    private Action? continueButtonAction;
    private Action? rvButtonAction;
    private bool breaksOnContinue = true;
    private bool isGrantDue;

    public RewardUi()
        : base(UIType.RewardUi)
    {
        rvButton = new MyRVButton("Open Again", onSuccess: OnVideoWatched);
        offer = new Column(rvButton, new TextButton("No Thanks", Tone.Quiet, OnContinue, height: 120));
        continueFirstButton = new TextButton("Continue", Tone.Green, OnContinue);
        Content.With(
            MoneyTextController.OverHeader(),
            new TitleRibbon("Your Rewards").At(Anchors.Top, 0, 190),
            rows.At(Anchors.Top, 0, 440),
            new Column(offer, continueFirstButton).At(Anchors.Top, 0, 1460),
            ticketOffer.At(Anchors.Bottom, 0, -20)
        );
    }

    /// <summary>Set before showing to offer no video.</summary>
    public bool RvWatched { get; set; }

    public override bool IsSettled => !isGrantDue && !offer.IsTweening && !continueFirstButton.IsTweening;

    public override void InitUI() => UIHelper.ButtonScaleAnim(rvButton, delayTime: 1);

    /// <param name="newRvButtonAction">What a video brings; none for the same loot once more.</param>
    /// <param name="breakOnContinue">Whether the way on may bring an ad break first, as a chest's rewards do.</param>
    /// <param name="videoClicks">Whether the video's press clicks before the video; the daily boxes' does not.</param>
    public void SetEvent(
        string newEventName,
        Action? newContinueButtonAction,
        Action? newRvButtonAction,
        bool breakOnContinue = true,
        bool videoClicks = true
    )
    {
        rvButton.Placement = newEventName;
        rvButton.Silent = !videoClicks;
        continueButtonAction = newContinueButtonAction;
        rvButtonAction = newRvButtonAction;
        breaksOnContinue = breakOnContinue;
    }

    /// <summary>The loot that is revealed; it is granted, and its booking settled, as the reveal ends.</summary>
    public void SetLoots(ILootReveal loot)
    {
        GrantIfDue();
        opening = loot;
    }

    protected override void PlayEntrance()
    {
        Backdrop.Alpha = 0;
        if (!Ui.IsShown(UIType.ChestUi))
            Backdrop.FadeTo(UIHelper.BackdropAlpha, FadeSeconds);
    }

    protected override void OnShown() => ShowRewards();

    /// <summary>Closing the window during the reveal must not lose what is being revealed.</summary>
    protected override void OnAppQuit() => GrantIfDue();

    private void ShowRewards()
    {
        CloseAll();
        StopRoutines();
        isGrantDue = true;
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        if (RvWatched)
            yield return Wait.Seconds(LootRows.PauseAfterVideo);
        ParticleWidget.Spawn(Celebrations.Confetti, Content);
        yield return Wait.For(rows.Reveal(opening?.Loots ?? []));
        GrantIfDue();
        Saves.Core.MoneyChanged(Saves.Core.Data.TotalCoin, delay: 0.6f);
        UIHelper
            .FadeInButtons(RvWatched ? continueFirstButton : offer, FadeSeconds)
            .Then(() => ticketOffer.Setup(!RvWatched));
    }

    private void GrantIfDue()
    {
        if (isGrantDue)
            opening?.Grant();
        isGrantDue = false;
    }

    private void CloseAll()
    {
        offer.Active = continueFirstButton.Active = false;
        ticketOffer.Setup(false);
        rows.Clear();
    }

    private void OnVideoWatched()
    {
        RvWatched = true;
        CloseAll();
        (rvButtonAction ?? ShowRewards)();
    }

    private void OnContinue()
    {
        if (!RvWatched && breaksOnContinue && adsManager.Instance.EnableLevelUpAds)
            adsManager.Instance.ShowInterWithCallBack("level_up", _ => End());
        else
            End();
    }

    private void End()
    {
        Action? next = continueButtonAction;
        continueButtonAction = null;
        rvButtonAction = null;
        breaksOnContinue = true;
        RvWatched = false;
        CloseAll();
        Hide();
        next?.Invoke();
    }
}
