namespace Tovik.Game.Play.Refills;

/// <summary>A pack from the shop below a popup's card. It pops in once the card has arrived.</summary>
public sealed class OfferBanner : Widget
{
    private const float EntranceDelay = 0.35f;

    public string ProductId { get; private set; } = "";

    /// <summary>An empty id hides the banner.</summary>
    public void SetProduct(string productId)
    {
        (ProductId, Active) = (productId, productId.Length > 0);
        // WIRE(shop): a SetIapData tile in this banner, bound to productId
    }

    public void Conceal()
    {
        this.KillTweens();
        this.SetScale(0);
    }

    public void Enter() => UIHelper.ContentAnimation(null, this, delay: EntranceDelay);
}
