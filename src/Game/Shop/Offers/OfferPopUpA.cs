using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>The tall offer card, with a large picture: starter packs, special and seasonal offers, ad removal.</summary>
public sealed class OfferPopUpA()
    : LiveOpsIAPPopUpUI(
        UIType.IAPPopUp,
        420,
        IapPopUpType.A1,
        IapPopUpType.A2,
        IapPopUpType.A3,
        IapPopUpType.SpecialOffer,
        IapPopUpType.Halloween,
        IapPopUpType.NoAds,
        IapPopUpType.NoAdsB
    );
