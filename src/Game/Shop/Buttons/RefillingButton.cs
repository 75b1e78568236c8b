using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.Buttons;

/// <summary>
/// Claims a pack without a price, then counts down until it can be claimed again. The wait survives restarts, and the
/// free and the video button of one pack share it.
/// </summary>
public abstract class RefillingButton : UIButton
{
    private readonly Caption timeToRefillText;
    private IAPManagerV2.Obtained? onClaimed;
    private long refilledAt;
    private long secondsShown;
    private bool waitingShown;

    protected RefillingButton(Tone tone, Art? icon, float height)
        : base("FREE", tone, null, icon, height) =>
        timeToRefillText = timeStateParent.Add(new Caption("", height * 0.42f));

    protected PackTerms Terms { get; private set; } = new();

    /// <summary>Until the claim's second, as it is stored, is a whole wait ago.</summary>
    protected bool IsWaiting => SecondsLeft > 0;

    private string ClaimKey => $"last_claim_for_{Terms.ProductId}";

    private int minToRefill => Terms.RefillMinutes;

    private double SecondsLeft => refilledAt - (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The whole seconds that the countdown shows.</summary>
    private long SecondsToRefill => (long)Math.Max(0, SecondsLeft);

    public void RefreshButton()
    {
        refilledAt =
            minToRefill < 1 ? 0 : StoredSettings.GetLong(ClaimKey) + (long)minToRefill * TimeHelper.SecondsPerMinute;
        ShowState();
    }

    /// <param name="onClaimed">Told of each claim and of the lines it granted.</param>
    public void SetProduct(PackTerms terms, IAPManagerV2.Obtained? onClaimed)
    {
        (Terms, this.onClaimed) = (terms, onClaimed);
        if (terms.ProductId != "")
            Name = $"Claim {terms.ProductId}";
        RefreshButton();
    }

    protected void Claim(Action? afterClaim = null)
    {
        IAPManagerV2.Obtained claimed = (record, items) =>
        {
            StoreClaim();
            RefreshButton();
            afterClaim?.Invoke();
            onClaimed?.Invoke(record, items);
        };
        if (Terms.GrantsItself is { } grant)
            grant(claimed);
        else
            IAPManagerV2.Instance.PurchaseFree(
                Terms.ProductId,
                (record, items) =>
                {
                    FlyCoins(items);
                    claimed(record, items);
                },
                Terms.Rewards
            );
    }

    private void FlyCoins(ItemWithCount[] items)
    {
        int coins = items.Where(line => line.ItemEnumType == ItemType.coin).Sum(line => line.Count);
        if (coins > 0)
            MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), coins, this);
        else
            FeedbackController.Instance.CoinWithRv.PlayFeedbacks();
    }

    private void StoreClaim()
    {
        if (minToRefill >= 1)
            StoredSettings.Set(ClaimKey, Clock.EpochSeconds);
    }

    protected virtual void ShowState()
    {
        (secondsShown, waitingShown) = (SecondsToRefill, IsWaiting);
        timeToRefillText.Show(TimeHelper.TwoUnits(secondsShown));
        ShowWaiting(waitingShown);
    }

    protected override void OnEnabled() => RefreshButton();

    protected override void OnFrame()
    {
        if (SecondsToRefill != secondsShown || IsWaiting != waitingShown)
            ShowState();
    }
}
