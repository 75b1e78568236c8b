using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The decoration page's start of an area: it starts the area's countdown from its whole length as it opens, and
/// either button begins the area afresh from its first step.
/// </summary>
public sealed class CakeDecorationStartUIController()
    : AreaStartPopup(UIType.CakeDecorationStart, "New Area!", "StartArea")
{
    /// <summary>Opened before the decoration page was first seen: answering it opens that page.</summary>
    public bool _showAfter => OpensPageAfter;

    protected override bool IsPageSeen => CakeDecorationSystem.Holder.Data.isOnboard;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void StartCountdown(AdventureDefinition area) => Decoration.StartCountdown(area);

    protected override void OnShown()
    {
        base.OnShown();
        if (_showAfter)
            Log.Info("test onboard");
    }

    protected override void Started()
    {
        Decoration.StartAreaAfresh();
        if (_showAfter)
        {
            Ui.Get<MainScreenUiManager>().ShowCakeDecorationPage(isInGame: false);
            Log.Info("test onboard 2");
        }
        else if (DecorationScenery.Existing is { } scenery)
        {
            scenery.EnviromentActive();
            CakeDecorationMapController.Existing?.SetUI();
            CakeDecorationMapController.Existing?.centerParent.Active = true;
        }
    }

    protected override void Closed()
    {
        Decoration.StartAreaAfresh();
        if (_showAfter)
            return;
        if (DecorationScenery.Existing is { } scenery)
        {
            scenery.EnviromentActive();
            CakeDecorationMapController.Existing?.SetUI();
        }
        CakeDecorationMapController.Existing?.centerParent.Active = true;
    }
}
