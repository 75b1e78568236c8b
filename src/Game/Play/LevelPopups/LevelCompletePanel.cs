using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Rewards.Reveal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>
/// A level is won: the goals that were met, the coins earned, a needle that multiplies them for a video, and the way
/// home. The coins are paid once, plain or multiplied. Each level mode's screen is a short setup of this panel.
/// </summary>
public abstract class LevelCompletePanel : PopupScreen
{
    private const float PulseDelay = 1;

    /// <summary>How long the paid coins stay in sight before they fade.</summary>
    private const float RevealSeconds = 0.8f;

    /// <summary>No booking has this id, so settling or paying it does nothing.</summary>
    private const int NothingOwed = 0;

    private readonly LevelCompleteSetup setup;
    private readonly Heading subtitle = new("", 56);
    private readonly LevelTargets targets;
    private readonly CounterPill reward = new(Theme.Icon("coin"), width: 280, height: 104);
    private readonly NeedleBar multiplierBar;
    private readonly MyRVButton videoButton;
    private readonly TextButton leaveButton;
    private readonly SkipTicketInfoController skipTickets = new();
    private readonly Widget earned;
    private int rewardCoin;
    private int owedCoins;
    private bool isPaid;

    protected LevelCompletePanel(UIType type, LevelCompleteSetup setup)
        : base(type)
    {
        this.setup = setup;
        targets = new LevelTargets(setup.ShowsStarGoals);
        multiplierBar = new() { SegmentSpeeds = setup.NeedleSpeeds };
        videoButton = new MyRVButton("")
        {
            Name = "Multiply",
            Width = 520,
            Clicked = AskForVideo,
        };
        leaveButton = new TextButton("", Tone.Green, Leave, height: 120);
        multiplierBar.Changed += _ => ShowMultipliedReward();
        skipTickets.onPackPurchased = videoButton.refreshState;
        earned = new Row(new Heading("You earned", 56), reward) { Spacing = 56 };
        Popup(
                "Well Done!",
                null,
                [
                    new Showcase(new Icon(setup.Picture, 220), 230),
                    subtitle,
                    targets,
                    .. setup.Extra is { } extra ? [extra()] : Array.Empty<Widget>(),
                    earned,
                    multiplierBar,
                    videoButton,
                    .. setup.OffersSkipTickets ? [skipTickets] : Array.Empty<Widget>(),
                    leaveButton,
                ]
            )
            .At(Anchors.Centre, 0, 50)
            .Body.Spacing = 28;
        Add(MoneyTextController.OverHeader());
    }

    /// <summary>The panel is whole once its way on has shown.</summary>
    public override bool IsSettled => base.IsSettled && leaveButton.Active && leaveButton.Label.Active;

    /// <summary>The line under the title, read when the level is set.</summary>
    protected abstract string Subtitle { get; }

    private int MultipliedReward => rewardCoin * multiplierBar.Multiplier;

    /// <summary>The level is won: the mode books it, and its coins are owed from now on, in the same frame.</summary>
    public void SetUI(LevelSO level, int rewardCount)
    {
        BookLevel();
        rewardCoin = rewardCount;
        owedCoins = OwesCoins(level) ? Saves.Pending.Book(rewardCount, setup.CoinSource) : NothingOwed;
        reward.Label.Text = $"{rewardCount}";
        subtitle.Text = Subtitle;
        targets.SetLevel(level);
        ShowMultipliedReward();
        bool paysCoins = PaysCoins(level);
        earned.Active = multiplierBar.Active = videoButton.Active = paysCoins;
        if (!paysCoins)
        {
            // What the level pays stands to be claimed at once, label and all: only the way on past coins waits.
            leaveButton.Label.Text = "Claim";
            leaveButton.Tone = Tone.Green;
            leaveButton.Active = leaveButton.Label.Active = true;
        }
    }

    public void GiveReward()
    {
        if (isPaid)
            return;
        isPaid = true;
        multiplierBar.isStopped = true;
        multiplierBar.Active = false;
        videoButton.Active = false;
        leaveButton.Label.Text = "Continue";
        leaveButton.Tone = Tone.Green;
        reward.Label.Text = $"{MultipliedReward}";
        Saves.Pending.Settle(owedCoins);
        RewardOpenController.Instance.PayCoins(MultipliedReward, setup.CoinSource, seconds: RevealSeconds);
    }

    /// <summary>A level that pays something else in place of coins shows no coins and no needle.</summary>
    protected virtual bool PaysCoins(LevelSO level) => true;

    /// <summary>
    /// Whether the way on pays the coins shown. Where it does not, they are not owed either, and only the video pays
    /// them, multiplied.
    /// </summary>
    protected virtual bool OwesCoins(LevelSO level) => true;

    /// <summary>The mode books the won level, as the panel is set.</summary>
    protected abstract void BookLevel();

    /// <summary>The mode takes the player off the board and home.</summary>
    protected abstract void GoHome();

    /// <summary>Runs once the player is on the way home and the coins are paid.</summary>
    protected virtual void AfterLeaving() { }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        FeedbackController.Instance.JourneyLevelCompleteFeedback.PlayFeedbacks();
        isPaid = false;
        videoButton.Active = true;
        leaveButton.Label.Text = setup.LeaveText;
        leaveButton.Tone = Tone.Quiet;
        ShowWayOnAfter(setup.LeaveDelay);
        skipTickets.Setup(setup.OffersSkipTickets);
        UIHelper.ButtonScaleAnim(videoButton, PulseDelay);
        multiplierBar.Restart();
    }

    /// <summary>The way on, or only its label, waits a while so that the video is seen first.</summary>
    private void ShowWayOnAfter(float delay)
    {
        Widget waiting = setup.LeaveLabelWaits ? leaveButton.Label : leaveButton;
        leaveButton.Active = leaveButton.Label.Active = true;
        if (delay <= 0)
            return;
        waiting.Active = false;
        After(delay, () => waiting.Active = true);
    }

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, this);

    private void ShowMultipliedReward() => videoButton.ShowCoins(MultipliedReward);

    private void AskForVideo()
    {
        if (setup.NeedlePause is not { } pause)
        {
            adsManager.Instance.showRewarded(setup.VideoPlacement, MultipliedReward, GiveReward);
            return;
        }
        // The amount shown on the stopped needle is the amount the video pays.
        multiplierBar.Stop();
        StopRoutines();
        StartRoutine(AskAfter(pause));
    }

    private IEnumerator<Wait> AskAfter(float pause)
    {
        yield return Wait.Seconds(pause);
        adsManager.Instance.showRewarded(setup.VideoPlacement, MultipliedReward, GiveReward);
    }

    private void Leave()
    {
        Hide();
        gsm.MoveNext(GameCommand.Stop);
        GoHome();
        if (!isPaid)
        {
            isPaid = true;
            Saves.Pending.Pay(owedCoins);
        }
        AfterLeaving();
    }
}
