using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>Puts the bank's button beside the endless game's progress bar, where the combo coins fly to.</summary>
public sealed class PiggyHeaderButton : Component
{
    protected override void OnCreated() =>
        Ui.Get<InGameUIController>().RightRail.Add(new PiggyBankShow(RailTile.Side, onRailTile: true));
}
