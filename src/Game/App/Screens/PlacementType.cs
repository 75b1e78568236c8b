/*
 * Sorts screens by kind; InterruptingPopup counts shown PopUp screens as covering the board.
 */
namespace Tovik.Game.App.Screens;

public enum PlacementType
{
    FullScreen = 1,
    PopUp = 2,
}
