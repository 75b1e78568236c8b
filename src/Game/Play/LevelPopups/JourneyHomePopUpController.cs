/*
 * Asks before the player goes home from a level; a yes abandons the running level.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Play.LevelPopups;

public sealed class JourneyHomePopUpController()
    : LevelQuestion(UIType.JourneyHomePopUp, "Leave Level?", Theme.Icon("house"), "Home")
{
    protected override void GiveUp(LevelManager level) => level.Abandon();
}
