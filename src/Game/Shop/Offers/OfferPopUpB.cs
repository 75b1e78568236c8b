using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>The compact offer card, for booster bundles.</summary>
public sealed class OfferPopUpB() : LiveOpsIAPPopUpUI(UIType.BoosterPackPopUp, 300, IapPopUpType.B1, IapPopUpType.B2);
