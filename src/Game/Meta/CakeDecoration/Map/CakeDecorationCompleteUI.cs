/*
 * Continue first resets the page's play button and the failure state, then returns unless
 * AllCompleted holds; only past that does the ending run.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>Closes a decorated area; once every area is done, its garden plays through once more.</summary>
public sealed class CakeDecorationCompleteUI()
    : AreaCompletePopup(UIType.CakeDecorationComplete, "Area Completed!", "ContinueArea")
{
    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void Continue()
    {
        // Undoes the SetPlayButtonToggle(false) that AdvenureCompleteCheck makes before the cake
        // shows.
        CakeDecorationMapController.Existing?.SetPlayButtonToggle(true);
        Decoration.ClearFailed();
        if (!Decoration.AllCompleted)
            return;
        Decoration.GetActiveAdventure().timeData.StopTimer();
        // A replay that runs to its end checks the page's tabs itself, so only a missing scenery
        // needs the check here.
        if (DecorationScenery.Existing is { } scenery)
            scenery.PlayAllAnimations(Decoration.GetActiveAdventure());
        else
            CakeDecorationMapController.Existing?.CheckFinishAdventures();
    }
}
