using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.LevelPopups;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>A summer level is lost: try it again for a ticket or a video, buy tickets once they are spent, or go back to the map.</summary>
public sealed class SummerEventLevelFailedController : PopupScreen
{
    private readonly Heading levelText = new("", 64);
    private readonly LevelTargets targets = new();
    private readonly TextButton HeartModeTryAgain;
    private readonly MyRVButton NextLevel;
    private readonly TicketOffer _eventTicketBtn = new();

    public SummerEventLevelFailedController()
        : base(UIType.SummerEventLevelFailed)
    {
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
        Popup(
            "NO SPACE LEFT",
            null,
            new Icon("crying-face", 230),
            levelText,
            targets,
            HeartModeTryAgain,
            NextLevel,
            _eventTicketBtn,
            MapButton
        ).Body.Spacing = 22;
    }

    public void SetUI(SummerEventManager level)
    {
        levelText.Text = level.FailedText;
        targets.SetLevel(level.activeLevelSO);
        _eventTicketBtn.Bind(RefreshTickets);
        RefreshTickets();
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyFailedFeedback.PlayFeedbacks();
    }

    private void RefreshTickets()
    {
        int tickets = SummerEventSystem.Instance.TicketCount;
        HeartModeTryAgain.Label.Text = $"Try Again {EventTickets.Shown(tickets)}";
        HeartModeTryAgain.Active = tickets >= 1;
        NextLevel.Active = _eventTicketBtn.Active = tickets == 0;
    }

    private void RetryWithTicket()
    {
        SummerEventManager.Existing?.showInterstitial("hardModeLevelTryAgain");
        if (SummerEventSystem.Instance.OnUsedTicket())
            Restart();
    }

    private void Restart()
    {
        Hide();
        adsManager.Existing?.hideBanner();
        GameModeManager.Instance.Refresh(GameMode.SummerEvent);
    }

    private void ToMap()
    {
        Hide();
        SummerEventManager.Existing?.Exit();
    }
}
