using Tovik.Game.Shop;

namespace Tovik.Playtest.Galleries;

internal sealed class ShopRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [Exhibit.AtHome(UIType.IAPSuccessUI, _ => IAPManagerV2.Instance.Purchase("partypack", "partypack"))];
}
