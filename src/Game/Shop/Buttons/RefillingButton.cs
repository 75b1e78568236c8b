using Tovik.Game.App.Flights;

namespace Tovik.Game.Shop.Buttons;

/// <summary>Claims a pack without a price, then counts down until it can be claimed again. The wait survives restarts.</summary>
public abstract class RefillingButton : UIButton
{
    private readonly Caption timeToRefillText;
    private int minToRefill;
    private long refilledAt;
    private long secondsShown;

    protected RefillingButton(Tone tone, Art? icon, float height)
        : base("FREE", tone, null, icon, height) =>
        timeToRefillText = timeStateParent.Add(new Caption("", height * 0.42f));

    protected string productId { get; private set; } = "";
    protected bool IsWaiting => secondsShown > 0;

    private string ClaimKey => $"last_claim_for_{productId}";
    private long SecondsToRefill => Math.Max(0, refilledAt - Clock.EpochSeconds);

    public void RefreshButton()
    {
        refilledAt =
            minToRefill < 1 ? 0 : StoredSettings.GetLong(ClaimKey) + (long)minToRefill * TimeHelper.SecondsPerMinute;
        ShowState();
    }

    protected void Bind(string productId, int minToRefill)
    {
        this.productId = productId;
        this.minToRefill = minToRefill;
        Name = $"Claim {productId}";
        RefreshButton();
    }

    protected void Claim(Action? onClaimed) => IAPManagerV2.Instance.PurchaseFree(productId, (_, items) =>
        {
            int coins = items.Where(line => line.ItemEnumType == ItemType.coin).Sum(line => line.Count);
            if (coins > 0)
                MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), coins, this);
            else
                FeedbackController.Instance.CoinWithRv.PlayFeedbacks();
            if (minToRefill >= 1)
                StoredSettings.Set(ClaimKey, Clock.EpochSeconds);
            RefreshButton();
            onClaimed?.Invoke();
        });

    protected virtual void ShowState()
    {
        secondsShown = SecondsToRefill;
        timeToRefillText.Text = TimeHelper.SecondsToString(secondsShown);
        ShowWaiting(IsWaiting);
    }

    protected override void OnEnabled() => RefreshButton();

    protected override void OnFrame()
    {
        if (SecondsToRefill != secondsShown)
            ShowState();
    }
}
