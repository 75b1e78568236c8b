/*
 * Supplies the gallery's pictures of single popups, shown at home or in a game, of which only the
 * banner's close area needs a state set up by hand.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes;

namespace Tovik.Playtest.Galleries;

internal sealed class PopupRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.ValentinesDayUi),
            Exhibit.AtHome(UIType.NewVersionAlert),
            Exhibit.AtHome(UIType.NoConnection),
            Exhibit.AtHome(UIType.DataDeletionUI),
            Exhibit.InGame(UIType.ReviewModalUI),
            Exhibit.InGame(UIType.BannerCloseArea, _ => ShowBanner()),
        ];

    private static void ShowBanner()
    {
        // Set before the banner is asked for, so that ShowBanner runs with 20 moves already
        // counted. Without a current game manager the call is skipped.
        Saves.Core.Data.MoveCountInCurrentGame = 20;
        BaseGameManager.Current?.ShowBanner();
    }
}
