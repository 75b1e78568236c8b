using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.LevelPopups;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// A journey level is won: its stars light one by one, a video can raise them to three, and the player goes back to
/// the map, tries again or plays on. While a video's reward is on its way every button waits for it, so that a second
/// press cannot pay twice and leaving cannot strand the reward on a closed screen.
/// </summary>
public sealed class JourneyLevelCompleteUI : PopupScreen
{
    private const float StarsDelay = 1;
    private const float StarStep = 0.22f;
    private const float PulseDelay = 1;
    private const int AllStars = 3;
    private const string StarPlacement = "journey_get_star";

    // Three buttons and their gaps fit inside the popup's padding.
    private const float ButtonWidth = 246;
    private const float ButtonHeight = 130;
    private const float ButtonGap = 16;

    private readonly StarRow stars = new(170);
    private readonly Caption CongText = new("Well done!", 72);
    private readonly LevelTargets targets = new();
    private readonly MyRVButton StarRwButton;
    private readonly Widget AdParent;
    private readonly TextButton MapButton;
    private readonly TextButton RetryButton;
    private readonly TextButton NextLevel;
    private readonly PopupFrame frame;
    private Routine? lighting;

    public JourneyLevelCompleteUI()
        : base(UIType.JourneyLevelComplete)
    {
        StarRwButton = new MyRVButton("Get 3 stars", StarPlacement) { Name = "GetStars", Width = 560 };
        StarRwButton.Clicked = AskForStars;
        AdParent = new Widget(StarRwButton) { Height = 150, Stretch = Axes.X };
        // Map and Next click as they lead on; Retry starts the level again without a sound.
        MapButton = new TextButton("Map", Tone.Blue, GoToMap, height: ButtonHeight)
        {
            Name = "Map",
            Width = ButtonWidth,
            Silent = true,
        };
        RetryButton = new TextButton("Retry", Tone.Orange, Retry, height: ButtonHeight)
        {
            Name = "Retry",
            Width = ButtonWidth,
            Silent = true,
        };
        NextLevel = new TextButton("Next", Tone.Green, Next, height: ButtonHeight)
        {
            Name = "Next",
            Width = ButtonWidth,
            Silent = true,
        };
        frame = Popup(
            "",
            null,
            stars,
            CongText,
            targets,
            AdParent,
            new Row(MapButton, RetryButton, NextLevel) { Spacing = ButtonGap }
        );
        frame.Body.Spacing = 30;
        frame.At(Anchors.Centre, 0, 40);
    }

    public JourneySO? _ActiveJourney { get; private set; }
    public int ActiveIndex { get; private set; }
    public int oldStarCount { get; private set; }
    public bool reward { get; private set; }
    public string LevelText => frame.Title.Text;
    public int StarsLit => stars.Lit;
    public bool OffersStars => AdParent.Active;

    /// <summary>A video for the missing stars has been asked for and its reward has not come yet.</summary>
    public bool IsRewardPending { get; private set; }

    public override bool IsSettled => !IsRewardPending && lighting is not { IsRunning: true } && base.IsSettled;

    public void SetUI(JourneySO journey, LevelSO level, bool isReward, int starCount, int selectIndex)
    {
        _ActiveJourney = journey;
        ActiveIndex = selectIndex;
        oldStarCount = starCount;
        reward = isReward;
        IsRewardPending = false;
        SetButtonsLive(true);
        adsManager.Existing?.hideBanner();
        stars.DimAll();
        frame.Title.Text = $"Level {journey.LevelGameData.Data.selectedLevelIndex + 1} Complete!";
        targets.SetLevel(level);
        MapButton.Active = NextLevel.Active = true;
        AdParent.Active = starCount < AllStars;
        if (AdParent.Active)
            UIHelper.ButtonScaleAnim(StarRwButton, PulseDelay);
        lighting = StartRoutine(SetStar(starCount));
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyLevelCompleteFeedback.PlayFeedbacks();
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, this);

    private IEnumerator<Wait> SetStar(int starCount)
    {
        yield return Wait.Seconds(StarsDelay);
        Tween? last = null;
        for (int i = 0; i < starCount; i++)
        {
            CongText.PunchScale(0.5f, StarRow.PunchSeconds, vibrato: 10).Delayed(StarStep * i);
            last = stars.Punch(i, StarStep * i);
        }
        if (last is not null)
            yield return Wait.For(last);
    }

    private void AskForStars()
    {
        if (IsRewardPending || !AdParent.Active)
            return;
        IsRewardPending = true;
        SetButtonsLive(false);
        // A video covers the screen until it ends; a skip ticket pays a moment later, and until then nothing may move.
        if (!adsManager.Instance.showRewarded(StarPlacement, AllStars, GetStars))
            ReleaseButtons();
    }

    /// <summary>The missing stars are saved at once; their lighting follows.</summary>
    public void GetStars()
    {
        if (_ActiveJourney is not { } journey || !AdParent.Active)
            return;
        StopRoutines();
        stars.LightAt(oldStarCount);
        JourneySystem.Instance.GrantAllStars(journey, ActiveIndex);
        AdParent.Active = false;
        ReleaseButtons();
        lighting = StartRoutine(GetStars(oldStarCount));
    }

    private IEnumerator<Wait> GetStars(int starCount)
    {
        yield return Wait.Seconds(StarsDelay);
        Tween? last = null;
        // Each missing star waits for the one before it to land, and a little longer each time.
        float at = 0;
        for (int i = Math.Max(starCount, 0), step = 1; i < AllStars; i++, step++)
        {
            at += StarStep * step;
            CongText.PunchScale(0.5f, StarRow.PunchSeconds, vibrato: 10).Delayed(at);
            last = stars.Punch(i, at);
            at += StarRow.PunchSeconds;
        }
        if (last is not null)
            yield return Wait.For(last);
    }

    private void ReleaseButtons()
    {
        IsRewardPending = false;
        SetButtonsLive(true);
    }

    private void SetButtonsLive(bool live)
    {
        foreach (TextButton button in (TextButton[])[MapButton, RetryButton, NextLevel, StarRwButton])
            button.Interactable = live;
    }

    private void GoToMap()
    {
        adsManager.Existing?.hideBanner();
        Hide();
        gsm.MoveNext(GameCommand.Stop);
        GameModeManager.Instance.Unload(GameMode.Journey);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        ShowInterstitial();
    }

    private void Retry()
    {
        Hide();
        adsManager.Existing?.hideBanner();
        GameModeManager.Instance.Refresh(GameMode.Journey);
        ShowInterstitial();
    }

    /// <summary>After a badge, once the stars are in, or after the last level the map has something to show first.</summary>
    private void Next()
    {
        if (_ActiveJourney is not { } journey)
            return;
        Hide();
        if (reward || journey.StarsCollected || journey.AllLevelsWon)
        {
            gsm.MoveNext(GameCommand.Stop);
            adsManager.Existing?.hideBanner();
            GameModeManager.Instance.Unload(GameMode.Journey);
        }
        else
            JourneySystem.Instance.PlayJourney(journey, ActiveIndex + 1);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        ShowInterstitial();
    }

    private static void ShowInterstitial()
    {
        const string placement = "JourneyLevelCompleted";
        if (!Saves.Core.Data.NoAds && adsManager.Instance.IsInterstitialReady(placement, GameMode.Journey))
            adsManager.Instance.showInterstitial(placement);
    }
}
