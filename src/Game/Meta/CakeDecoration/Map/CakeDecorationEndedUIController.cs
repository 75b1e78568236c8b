using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The area's time ran out before its last step: five more hours for a video, or give it up and wait for a cool-down
/// before it starts again from its first step.
/// </summary>
public sealed class CakeDecorationEndedUIController() : TimeUpPopup(App.Screens.UIType.CakeDecorationEnded, VideoAmount)
{
    private const int VideoAmount = 1;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void Reward()
    {
        Decoration.ExtraTime();
        CakeDecorationMapController.Existing?.SetUI();
    }

    protected override void GiveUp()
    {
        bool wasLast = Decoration.ActiveAdventureNum() == Decoration.adventureSOs.Count - 1;
        if (Decoration.ActiveAdventureNum() >= Decoration.adventureSOs.Count)
            return;
        if (Decoration.GiveUp())
            CakeDecorationMapController.Existing?.LockCreateTab();
        else if (!wasLast)
            Ui.Show<CakeDecorationStartUIController>().SetUI(Decoration.GetActiveAdventure());
    }
}
