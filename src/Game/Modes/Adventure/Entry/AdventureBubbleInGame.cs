using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>Puts the adventure bubble on the in-game screen's left rail.</summary>
public sealed class AdventureBubbleInGame : Component
{
    protected override void OnCreated() => Ui.Get<InGameUIController>().LeftRail.Add(new AdventureBubbleButton());
}
