using Tovik.Game.App.MainScreen;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>The main page's shortcut to the calendar. It is there while the adventure is.</summary>
public sealed class DCButtonController : GameButton
{
    public DCButtonController()
        : base(OpenCalendar)
    {
        Name = "Challenge";
        Face.With(new Icon("spiral-calendar", 150), new Caption("Challenge", 38).Pinned(Anchors.Bottom));
        Add(new NotificationDotController(Badges.Current.NewDay));
        Attach(new DailyChallengeRemoteConfing());
    }

    protected override void OnEnabled() => Active = Saves.Adventure.Data.isActive;

    private static void OpenCalendar()
    {
        Ui.Get<MainScreenUiManager>().ShowDailyPage();
        Outside.Analytics.UiInteraction("click_dailyChallenge", "dc_button", "Menu", "button");
    }
}
