using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>A day is won. Opening this books it; its coins are paid once, plain or multiplied for a video.</summary>
public sealed class DailyChallengeLevelCompleteUI : PopupScreen
{
    private const float PulseDelay = 1;

    /// <summary>How long the paid coins stay in sight before they fade.</summary>
    private const float RevealSeconds = 0.8f;

    /// <summary>The needle's speed over each segment: it hurries over the best one and the one to its left.</summary>
    private static readonly float[] NeedleSpeeds = [140, 140, 224, 224, 140, 140, 140];

    private readonly Heading TitleText = new("", 56);
    private readonly LevelTargets targets = new();
    private readonly CounterPill reward = new(Theme.Icon("coin"), width: 280, height: 104);
    private readonly NeedleBar MultiplierBar = new() { SegmentSpeeds = NeedleSpeeds };
    private readonly MyRVButton CoinRvButton;
    private readonly TextButton NoThanks;
    private int rewardCoin;
    private bool isPaid;

    public DailyChallengeLevelCompleteUI()
        : base(UIType.DailyChallengeLevelComplete)
    {
        CoinRvButton = new MyRVButton("")
        {
            Name = "Multiply",
            Width = 520,
            Clicked = AskForVideo,
        };
        NoThanks = new TextButton("", Tone.Green, Leave, height: 120);
        MultiplierBar.Changed += _ => ShowMultipliedReward();
        Popup(
                "Well Done!",
                null,
                new Showcase(new Icon("trophy", 220), 230),
                TitleText,
                targets,
                new Row(new Heading("You earned", 56), reward) { Spacing = 56 },
                MultiplierBar,
                CoinRvButton,
                NoThanks
            )
            .At(Anchors.Centre, 0, 50)
            .Body.Spacing = 28;
        Add(MoneyTextController.OverHeader());
    }

    private int MultipliedReward => rewardCoin * MultiplierBar.Multiplier;

    public void SetUI(LevelSO level, int RewardCount)
    {
        rewardCoin = RewardCount;
        reward.Label.Text = $"{RewardCount}";
        bool isToday = DailyChallengeSystemManager.Instance.LastPlayedLevelTime.Date == Clock.Today;
        TitleText.Text = isToday ? "Today’s challenge completed!" : "Challenge completed!";
        targets.SetLevel(level);
        ShowMultipliedReward();
    }

    public void GiveReward()
    {
        if (isPaid)
            return;
        isPaid = true;
        MultiplierBar.isStopped = true;
        MultiplierBar.Active = false;
        CoinRvButton.Active = false;
        NoThanks.Label.Text = "Continue";
        reward.Label.Text = $"{MultipliedReward}";
        RewardOpenController.Instance.PayCoins(
            MultipliedReward,
            EconomyTop.DailyChallengeLevelComplete,
            seconds: RevealSeconds
        );
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        FeedbackController.Instance.JourneyLevelCompleteFeedback.PlayFeedbacks();
        isPaid = false;
        CoinRvButton.Active = true;
        NoThanks.Label.Text = "No thanks";
        UIHelper.ButtonScaleAnim(CoinRvButton, PulseDelay);
        DailyChallengeSystemManager.Instance.LevelCompleted();
        MultiplierBar.Restart();
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, this);

    private void ShowMultipliedReward() => CoinRvButton.Label.Text = $"<sprite=coin>{MultipliedReward}";

    private void AskForVideo() =>
        adsManager.Instance.showRewarded("daily_challenge_multiplier_coin", MultipliedReward, GiveReward);

    private void Leave()
    {
        Hide();
        gsm.MoveNext(GameCommand.Stop);
        GameModeManager.Instance.Unload(GameMode.DailyChallenge, page: MainPage.Main);
        if (!isPaid)
        {
            isPaid = true;
            Saves.Core.EarnAndSave(rewardCoin, EconomyTop.DailyChallengeLevelComplete);
        }
        DailyChallengeManager.Existing?.showInterstitial("DailyChallengeLevelCompleted");
    }
}
