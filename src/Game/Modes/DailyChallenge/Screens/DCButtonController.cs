using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>
/// The main page's shortcut to the daily page, named as the bottom bar names it. It is there while cake decoration is
/// on.
/// </summary>
public sealed class DCButtonController : GameButton
{
    public DCButtonController()
        : base(OpenCalendar)
    {
        Name = "Daily Shortcut";
        Face.With(new Icon("spiral-calendar", 150), new Caption(DailyPage.ButtonText, 38).Pinned(Anchors.Bottom));
        Add(new NotificationDotController(Badges.Current.NewDay));
        Attach(new DailyChallengeRemoteConfing());
    }

    private static PageDefinition DailyPage => PageDefinition.All.First(page => page.Page == MainPage.DailyChallenge);

    protected override void OnEnabled() => Active &= Saves.CakeDecoration.Data.isActive;

    private static void OpenCalendar()
    {
        Ui.Get<MainScreenUiManager>().ShowDailyPage();
        Outside.Analytics.UiInteraction("click_dailyChallenge", "dc_button", "Menu", "button");
    }
}
