using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Play.Refills;

/// <summary>A pack from the shop below a popup's card. It pops in once the card has arrived.</summary>
public sealed class OfferBanner : Widget
{
    private const float EntranceDelay = 0.35f;

    private readonly SetIapData tile = new();

    public OfferBanner()
    {
        Width = 920;
        Add(tile).OnPurchased += () => Purchased?.Invoke();
    }

    public event Action? Purchased;

    /// <summary>An empty id hides the banner.</summary>
    public void SetProduct(string productId)
    {
        Active = productId.Length > 0;
        if (Active)
            tile.SetIapProduct(productId);
    }

    public void Conceal()
    {
        this.KillTweens();
        this.SetScale(0);
    }

    public void Enter(float delay = EntranceDelay) => UIHelper.ContentAnimation(null, this, delay: delay);
}
