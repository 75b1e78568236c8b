using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Adventure.Offers;

/// <summary>The adventure pack without lives, for when the adventures cost none.</summary>
public sealed class AdventureNoHeartPackPopUp()
    : AdventurePackPopup(UIType.AdventureNoHeartPack, () => Saves.OutOfMove.adventurousNoHeartPackId);
