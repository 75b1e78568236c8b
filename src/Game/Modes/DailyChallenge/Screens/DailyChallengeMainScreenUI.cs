using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>The daily page: the month's chests, its calendar, and the button that starts the selected day.</summary>
public sealed class DailyChallengeMainScreenUI : PageScreen, ISettles
{
    private const float ButtonWidth = 580;
    private const float ButtonHeight = 160;
    private const float PulseDelay = 1;
    private const float TopGap = 12;

    private readonly TextButton playButton;
    private readonly TextButton playRvButton;
    private readonly SetIapData setIapData = new(new PurchaseButtonGroup(240, 84));
    private readonly Panel IAPButton;
    private DateTime _selectedDateTime;

    public DailyChallengeMainScreenUI()
        : base(MainPage.DailyChallenge)
    {
        playButton = new TextButton("", Tone.Green, PlayButtonClick, height: ButtonHeight)
        {
            Name = "Play",
            Width = ButtonWidth,
            Silent = true,
        };
        playRvButton = new TextButton("", Tone.Purple, RvButtonClick, Theme.Icon("video"), ButtonHeight)
        {
            Name = "Video",
            Width = ButtonWidth,
            Silent = true,
        };
        RVButtonController.AttachTo(playRvButton, ButtonHeight);
        IAPButton = new Panel(Tone.Orange, new Column(new Caption("Unlock all days", 38), setIapData) { Spacing = 2 })
        {
            Padding = new Insets(20, 8, 20, 24),
        }.Sized(316, null);
        setIapData.Paid += () => Days.UnlockAllRv();
        setIapData.OnPurchased += UnlockAllRv;
        var actions = new Row(IAPButton, playButton, playRvButton) { Spacing = 48, Height = 170 };
        // The track comes last so that the chests' hints are drawn over the calendar below them.
        var trackRoom = new Widget { Height = Track.Height };
        Add(new Column(trackRoom, Calendar, actions) { Spacing = 18 }.At(Anchors.Top, 0, TopGap));
        Add(Track.At(Anchors.Top, 0, TopGap));
    }

    public CalendarUI Calendar { get; } = new();
    public ChestSliderManager Track { get; } = new();
    public CalendarGiftUi Gift { get; } = new();
    public bool IsSettled => !Days.isAnimActive;

    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;
    private static bool UsesHearts => Saves.Hearts.Data.dailyChallengesActive;

    public override void InitUI()
    {
        var InfoButton = new InfoButton(() => Ui.Show(UIType.ChestInfoUI));
        PageButton.SubHeader.Add(InfoButton.At(Anchors.Right, -16));
        PageButton.SubHeader.HeartBar.Add(new HeartTopBarController(height: 104));
        PageButton.Buttonevent += CheckHeartTabClick;
        FindAbove<MainScreenUiManager>()?.Add(Gift);
    }

    /// <summary>The day's rules choose the button even when it cannot be pressed, as for a won today with no day left.</summary>
    public void ButtonSelect(DateTime dateTime, bool interactable)
    {
        _selectedDateTime = dateTime;
        ControlPlayButton(Days.NeedsVideo(dateTime) ? playRvButton : playButton, interactable);
    }

    public void CheckIAPButtonShow(bool status) =>
        IAPButton.Active = status && Saves.Core.Data.dailyChallengeUnlockAllStatus;

    /// <summary>The month was opened in the frame that sold it; its thanks have closed.</summary>
    public void UnlockAllRv()
    {
        CheckIAPButtonShow(false);
        ButtonSelect(_selectedDateTime, Days.CanPlay(_selectedDateTime));
    }

    protected override void OnShown()
    {
        PageButton.SubHeader.HeartBarStatus(UsesHearts);
        // Hearts stand in for the video, so the button promises none.
        playRvButton.Icon.Active = !UsesHearts;
        // Until a day is selected the page shows a Play button that cannot be pressed yet.
        _selectedDateTime = Clock.LocalNow;
        ControlPlayButton(playButton, interactable: false);
        Days.ShowDailyChallenge();
        setIapData.SetIapProduct(Saves.Core.Data.dailyChallengeUnlockAllActiveIAP);
    }

    protected override void OnHiding()
    {
        Days.HideDailyChallenge();
        PageButton.SubHeader.HeartBarStatus(false);
    }

    /// <summary>A player who comes back from a level has just seen that the hearts are gone.</summary>
    private static void CheckHeartTabClick()
    {
        if (UsesHearts && !HeartSystemManager.CurrentHeartCountCheck() && !Ui.IsShown(UIType.TransitionUI))
            Ui.Show(UIType.MoreLivesUI);
    }

    private void ControlPlayButton(TextButton button, bool interactable)
    {
        playButton.Active = button == playButton;
        playRvButton.Active = button == playRvButton;
        button.Label.Text = $"PLAY {_selectedDateTime:MMM d}";
        button.Available = interactable;
        button.Face.Shines = interactable;
        Tween shake = button.Bump(0.15f, 0.2f);
        if (button == playButton)
            shake.Then(() => UIHelper.ButtonScaleAnim(button, PulseDelay));
    }

    /// <summary>A retry after the offline gate asks for lives again, so that going offline never skips them.</summary>
    private void PlayButtonClick() =>
        NoConnectionPopUpController.ClickWhenAllowed(() => WithHeart(PlayLevel, PlayLevel));

    private void RvButtonClick() =>
        NoConnectionPopUpController.ClickWhenAllowed(() => WithHeart(PlayLevelWithRv, RvPlay));

    private static void WithHeart(Action start, Action withoutHearts)
    {
        if (UsesHearts)
            HeartSystemManager.Instance.CheckHeartForStartGame(start, null);
        else
            withoutHearts();
    }

    private void RvPlay()
    {
        if (RVButtonController.State != RewardedState.Loading)
            adsManager.Instance.showRewarded("play_old_daily_challenge", 1, PlayLevelWithRv);
    }

    private void PlayLevel() => Start(playWithRv: false);

    private void PlayLevelWithRv() => Start(playWithRv: true);

    /// <summary>The page stays in sight until the transition covers it; the board's coming hides it.</summary>
    private void Start(bool playWithRv)
    {
        Days.HideDailyChallenge();
        Days.PlayLevel(_selectedDateTime, playWithRv);
    }
}
