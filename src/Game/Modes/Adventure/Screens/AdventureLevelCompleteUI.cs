using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Flights;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Rewards.Reveal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// An adventure level is won: how far the stretch to the next step has come, and a few coins, twice as many for a
/// video. The win and the plain coins are booked as the screen opens; the next level follows at once, unless a step
/// is due or the adventure is over, when the way leads back to the map.
/// </summary>
public sealed class AdventureLevelCompleteUI : PopupScreen
{
    public const int reward = 10;
    public const int VideoReward = 20;
    private const string VideoPlacement = "adventure_level_complete_rv";
    private const string Interstitial = "AdventurelCompleted";
    private const float PulseDelay = 1;

    /// <summary>How long the doubled coins stay in view once they have popped in.</summary>
    private const float RevealSeconds = 1.4f;

    private readonly PopupFrame frame;
    private readonly Image SliderIcon = new(null, 200);
    private readonly Heading StepText = new("", 54);
    private readonly ProgressBar progressSlider = new(640, 76, Tone.Gold);
    private readonly CounterPill RewardText = new(Theme.Icon("coin"), width: 280, height: 104);
    private readonly MyRVButton rvButton;
    private readonly TextButton NextLevel;
    private int owedCoins;

    public AdventureLevelCompleteUI()
        : base(UIType.AdventureLevelComplete)
    {
        rvButton = new MyRVButton($"<sprite=coin>{VideoReward}")
        {
            Name = "Double",
            Width = 520,
            Clicked = AskForVideo,
        };
        NextLevel = new TextButton("Next Level", Tone.Green, Next) { Name = "NextLevel", Width = 520 };
        frame = Popup(
            "",
            Close,
            new Showcase(SliderIcon, 240),
            StepText,
            progressSlider,
            new Row(new Heading("You earned", 56), RewardText) { Spacing = 56 },
            rvButton,
            NextLevel
        );
        frame.Body.Spacing = 30;
        Add(MoneyTextController.OverHeader());
    }

    /// <summary>The doubled coins are paid for this showing.</summary>
    public bool rewardGived { get; private set; }

    /// <summary>Whether the next button leads home: after a milestone, or at the end of the adventure.</summary>
    public bool LeadsHome { get; private set; }

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    /// <summary>Records the win and books its coins, in one frame; the stretch is read before the win moves it on.</summary>
    public void SetUI()
    {
        int next = Adventures.GetActiveAdventureNextMilestone();
        int prev = Adventures.GetActiveAdventurePrevMilestone();
        SetSlider(Adventures.ActiveLevelNum() - prev + 1, next - prev);
        Adventures.AdvenutureLevelCompleted();
        owedCoins = Saves.Pending.Book(reward, EconomyTop.AdventureLevelComplete);
        adsManager.Existing?.hideBanner();
        frame.Title.Text = $"LEVEL {Adventures.ActiveLevelNum()} COMPLETE!";
        rewardGived = false;
        RewardText.Label.Text = $"{reward}";
        LeadsHome = Adventures.GetActiveAdventureLevel().milestone || Adventures.CheckActiveAdventureFinish();
        NextLevel.Label.Text = LeadsHome ? "Continue" : "Next Level";
        rvButton.Active = true;
    }

    /// <summary>The video's coins replace the plain ones, in the frame that marks them paid.</summary>
    public void GiveReward()
    {
        if (rewardGived)
            return;
        rewardGived = true;
        rvButton.Active = false;
        RewardText.Label.Text = $"{VideoReward}";
        Saves.Pending.Settle(owedCoins);
        RewardOpenController.Instance.PayCoins(VideoReward, EconomyTop.AdventureLevelComplete, seconds: RevealSeconds);
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyLevelCompleteFeedback.PlayFeedbacks();
        UIHelper.ButtonScaleAnim(rvButton, PulseDelay);
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, this);

    private void SetSlider(int value, int maxValue)
    {
        AdventureStepData step = Adventures.GetActiveAdventureStep();
        StepText.Text = step.StepTitle;
        SliderIcon.Art = step.Icon;
        progressSlider.MaxValue = Math.Max(1, maxValue);
        progressSlider.Value = value;
        progressSlider.Label.Text = $"{value}/{maxValue}";
    }

    /// <summary>A press while a video is under way asks for none: the ads take one request at a time.</summary>
    private void AskForVideo()
    {
        if (!rewardGived && adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded(VideoPlacement, VideoReward, GiveReward);
    }

    private void PayPlainCoins()
    {
        if (!rewardGived)
            Saves.Pending.Pay(owedCoins);
    }

    private void Close()
    {
        PayPlainCoins();
        Leave(home: true);
    }

    private void Next()
    {
        PayPlainCoins();
        Leave(LeadsHome);
    }

    private void Leave(bool home)
    {
        Hide();
        adsManager.Existing?.hideBanner();
        if (home)
        {
            gsm.MoveNext(GameCommand.Stop);
            GameModeManager.Instance.Unload(GameMode.Adventure);
        }
        else
            GameModeManager.Instance.Refresh(GameMode.Adventure);
        ShowInterstitial();
    }

    /// <summary>The level is won by now, so the ad goes by its gate alone, asking for no connection.</summary>
    private static void ShowInterstitial()
    {
        if (!Saves.Core.Data.NoAds && adsManager.Instance.IsInterstitialReady(Interstitial, GameMode.Adventure))
            adsManager.Instance.showInterstitial(Interstitial);
    }
}
