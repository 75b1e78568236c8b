using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.LevelPopups;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Events;

/// <summary>
/// A seasonal event's level is lost: try it again for a ticket, or for a video once they are spent, or go back to the
/// map. An event adds what it shows beside the buttons.
/// </summary>
public abstract class EventLevelFailedPopup : PopupScreen
{
    private readonly Heading levelText = new("", 64);
    private readonly LevelTargets targets;
    private readonly TextButton HeartModeTryAgain;
    private readonly MyRVButton NextLevel;
    private readonly GameMode mode;

    /// <param name="aboveRetry">Shown between the level's targets and the ticket's button.</param>
    /// <param name="belowVideo">Shown between the video's button and the map's.</param>
    /// <param name="showsStarGoals">The event plays the star types, whose goals are listed as items.</param>
    protected EventLevelFailedPopup(
        UIType type,
        GameMode mode,
        Widget? aboveRetry = null,
        Widget? belowVideo = null,
        bool showsStarGoals = false
    )
        : base(type)
    {
        this.mode = mode;
        targets = new LevelTargets(showsStarGoals);
        HeartModeTryAgain = new TextButton("", Tone.Green, RetryWithTicket, TicketArt.Picture)
        {
            Name = "Retry",
            Width = 620,
        };
        NextLevel = new MyRVButton("Try Again", "hard_mode_fail_refresh", onSuccess: Restart)
        {
            Name = "Video",
            Width = 620,
        };
        var MapButton = new TextButton("Map", Tone.Blue, ToMap, GlyphArt.Home.On(Tone.Blue), 120) { Name = "Map" };
        Widget[] body =
        [
            new Icon("crying-face", 230),
            levelText,
            targets,
            .. Optional(aboveRetry),
            HeartModeTryAgain,
            NextLevel,
            .. Optional(belowVideo),
            MapButton,
        ];
        Popup("NO SPACE LEFT", null, body).Body.Spacing = 22;
    }

    protected abstract IEventSystem Event { get; }

    /// <summary>The event's level being played, while there is one.</summary>
    protected abstract LevelManager? Level { get; }

    public void SetUI(LevelManager level)
    {
        levelText.Text = level.FailedText;
        targets.SetLevel(level.activeLevelSO);
        OnSetUp();
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyFailedFeedback.PlayFeedbacks();
    }

    /// <summary>Called once the level is written on the popup.</summary>
    protected virtual void OnSetUp() => RefreshTickets();

    /// <summary>The ticket's button while tickets are left, the video's once they are spent.</summary>
    protected void RefreshTickets()
    {
        int tickets = Event.TicketCount;
        HeartModeTryAgain.Label.Text = $"Try Again {EventTickets.Shown(tickets)}";
        HeartModeTryAgain.Active = tickets >= 1;
        NextLevel.Active = tickets == 0;
        OnTicketsShown(spent: tickets == 0);
    }

    /// <summary>Called once the buttons show the tickets.</summary>
    protected virtual void OnTicketsShown(bool spent) { }

    private static Widget[] Optional(Widget? widget) => widget is null ? [] : [widget];

    private void RetryWithTicket()
    {
        Level?.OfferInterstitial("hardModeLevelTryAgain");
        if (Event.OnUsedTicket())
            Restart();
    }

    private void Restart()
    {
        Hide();
        adsManager.Existing?.hideBanner();
        GameModeManager.Instance.Refresh(mode);
    }

    private void ToMap()
    {
        Hide();
        Level?.Exit();
    }
}
