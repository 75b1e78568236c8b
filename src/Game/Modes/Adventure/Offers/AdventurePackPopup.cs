using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Modes.Adventure.Offers;

/// <summary>
/// The adventure pack: what it holds, and its price button. It comes in two, with lives for when lives apply to the
/// adventures and without; each popup is one of them.
/// </summary>
public abstract class AdventurePackPopup : PopupScreen
{
    private readonly Func<string> productId;
    private readonly Heading packName = new("", 60);
    private readonly Row contents = new() { Spacing = 20 };
    private readonly PurchaseButtonGroup purchase = new(420, 130);

    protected AdventurePackPopup(UIType type, Func<string> productId)
        : base(type)
    {
        this.productId = productId;
        Popup(
            "Adventure Pack",
            Hide,
            new Showcase(new Image(AdventurePackButtonController.Picture, 300), 340),
            packName,
            new Paragraph("Everything you need to beat the clock!", 46) { Width = 760 },
            contents,
            purchase
        ).Body.Spacing = 26;
    }

    public string ProductId => productId();

    protected override void OnShown()
    {
        FeedbackController.Instance.AdventureSpecialOffer.PlayFeedbacks();
        contents.DestroyChildren();
        if (IAPManagerV2.Instance.GetLocalProduct(ProductId) is { } pack)
        {
            packName.Text = pack.title;
            contents.With(pack.rewards.Select(line => new RewardTile(line.GetIcon(), Count(line), 150)));
        }
        purchase.SetButton(ProductId, Hide);
    }

    /// <summary>Side by side, every tile reads as so many of its thing: the lives "x5" like the coins' "x1000".</summary>
    private static string Count(ItemWithCount line)
    {
        string count = line.GetCountForReward();
        return int.TryParse(count, out _) ? $"x{count}" : count;
    }
}
