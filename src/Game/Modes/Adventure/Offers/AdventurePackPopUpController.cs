using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Adventure.Offers;

/// <summary>The adventure pack with lives, for when lives apply to the adventures.</summary>
public sealed class AdventurePackPopUpController()
    : AdventurePackPopup(UIType.AdventureOfferPopUp, () => Saves.OutOfMove.adventurousPackId);
