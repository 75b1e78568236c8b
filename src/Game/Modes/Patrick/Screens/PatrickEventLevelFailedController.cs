using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Play.LevelPopups;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// A clover level is lost, with no offer to go on: try it again for a ticket, or for a video once they are spent, or
/// go back to the map. It counts down to the player's next midnight.
/// </summary>
public sealed class PatrickEventLevelFailedController : PopupScreen
{
    private readonly Heading levelText = new("", 64);
    private readonly LevelTargets targets = new();
    private readonly TextButton HeartModeTryAgain;
    private readonly MyRVButton NextLevel;
    private readonly CounterPill _timeWriter = new(Theme.Icon("hourglass-not-done"), width: 420, height: 84);

    public PatrickEventLevelFailedController()
        : base(UIType.PatrickEventLevelFailed)
    {
        HeartModeTryAgain = new TextButton("", Tone.Green, RetryWithTicket, TicketArt.Picture)
        {
            Name = "Retry",
            Width = 620,
        };
        NextLevel = new MyRVButton("Try Again", "hard_mode_fail_refresh", onSuccess: GiveReward)
        {
            Name = "Video",
            Width = 620,
        };
        var MapButton = new TextButton("Map", Tone.Blue, ToMap, GlyphArt.Home.On(Tone.Blue), 120) { Name = "Map" };
        Popup(
            "NO SPACE LEFT",
            null,
            new Icon("crying-face", 230),
            levelText,
            targets,
            new Row(new Heading("Next day in", 42), _timeWriter) { Spacing = 16 },
            HeartModeTryAgain,
            NextLevel,
            MapButton
        ).Body.Spacing = 22;
    }

    /// <summary>The time to the player's own midnight, as the clock on the popup shows it.</summary>
    public static TimeSpan UntilLocalMidnight => Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;

    public void SetUI(PatrickEventManager level)
    {
        levelText.Text = level.FailedText;
        targets.SetLevel(level.activeLevelSO);
        int tickets = PatrickEventSystem.Instance.TicketCount;
        HeartModeTryAgain.Label.Text = $"Try Again {EventTickets.Shown(tickets)}";
        HeartModeTryAgain.Active = tickets > 0;
        NextLevel.Active = tickets < 1;
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyFailedFeedback.PlayFeedbacks();
    }

    protected override void OnFrame() => _timeWriter.Label.Text = EventTickets.Countdown(UntilLocalMidnight);

    private void RetryWithTicket()
    {
        PatrickEventManager.Existing?.showInterstitial("hardModeLevelTryAgain");
        if (PatrickEventSystem.Instance.OnUsedTicket())
            GiveReward();
    }

    private void GiveReward()
    {
        Hide();
        adsManager.Existing?.hideBanner();
        GameModeManager.Instance.Refresh(GameMode.PatrickEvent);
    }

    private void ToMap()
    {
        Hide();
        PatrickEventManager.Existing?.Exit();
    }
}
