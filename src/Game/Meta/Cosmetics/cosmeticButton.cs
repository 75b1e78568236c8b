/*
 * Adds a button to the left rail of the in-game screen when the component is created. A tap opens
 * the decoration page, reports the tap, and then pauses the game and hides the in-game screen.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>The endless game's shortcut to the decoration page, which it opens over the paused game.</summary>
public sealed class cosmeticButton : Component
{
    protected override void OnCreated() =>
        Ui.Get<InGameUIController>()
            .LeftRail.Add(
                new IconButton(
                    "Decorate",
                    Theme.Icon("artist-palette"),
                    Tone.Purple,
                    Click,
                    InGameUIController.RailButton
                )
                {
                    Silent = true,
                }
            );

    private static void Click()
    {
        Ui.Get<MainScreenUiManager>().ShowDecorationPage(isInGame: true);
        Outside.Analytics.UiInteraction("click_go_decoration", "decoration_button", "InGame", "button");
        // Tested after the page is opened: if the in-game screen is not up by then, neither the
        // pause command nor the hide is issued.
        if (!Ui.IsShown(UIType.InGameUI))
            return;
        gsm.MoveNext(GameCommand.Pause);
        Ui.Hide(UIType.InGameUI);
    }
}
