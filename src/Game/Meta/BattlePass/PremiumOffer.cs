using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>What every offer of a track's premium shows: a line, the time left and the price of its pack.</summary>
public sealed class PremiumOffer : Column
{
    private readonly PurchaseButtonGroup BuyButton = new(420, 130);
    private readonly Paragraph descText = new("", 44);
    private readonly Widget timeWriter = new() { Width = 380, Height = 80 };

    public PremiumOffer(params IEnumerable<SceneObject> above)
    {
        Spacing = 30;
        this.With([.. above, descText, timeWriter, BuyButton]);
    }

    /// <param name="bought">Runs once the pack and its premium ticket are granted.</param>
    public void Bind(BattlePassData track, string description, Action bought)
    {
        BuyButton.SetButton(track.Data.iapProduct ?? "", bought);
        descText.Text = description;
        timeWriter.DestroyChildren();
        timeWriter.Add(PassCountdown.Pill(track).Pinned(Anchors.Centre));
    }
}
