using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Map;
using Tovik.Game.Modes.Adventure.Entry;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>
/// The home page's way to the decoration page, with the time that the area under way has left. A clock that the
/// page's start has not set going shows no time, and none shows once every area is done.
/// </summary>
public sealed class CakeDecorationMainAdventureButtonContoller()
    : AreaHomeButton(ButtonClick, "AreasHome", "tulip", IconSize, "Areas"),
        IShownAtHome
{
    private const float IconSize = 130;

    /// <summary>Comes back with the page once the decoration has opened, which it may do during a run.</summary>
    public void HomeShown() => Active = IsOn;

    protected override bool IsOn => CakeDecorationSystem.Existing is { IsOpen: true };
    protected override bool ShowsTime => !DecorationCountdown.AllDone && DecorationCountdown.Runs;

    protected override bool BindTime(TimeWriter writer) => DecorationCountdown.Bind(writer);

    private static void ButtonClick()
    {
        Ui.Get<MainScreenUiManager>().GoToPage(MainPage.CakeDecoration);
        CakeDecorationMapController.CheckShowOfferPopUp();
        CakeDecorationMapController.CheckHeartTabClick();
    }
}
