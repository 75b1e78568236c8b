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
    private double refilledAt;
    private long secondsShown;

    protected RefillingButton(Tone tone, Art? icon, float height)
        : base("FREE", tone, null, icon, height) =>
        timeToRefillText = timeStateParent.Add(new Caption("", height * 0.42f));

    protected PackTerms Terms { get; private set; } = new();
    protected bool IsWaiting => secondsShown > 0;

    private string ClaimKey => $"last_claim_for_{Terms.ProductId}";

    private int minToRefill => Terms.RefillMinutes;

    /// <summary>Whole seconds left, counted down from the claim's exact moment.</summary>
    private long SecondsToRefill => (long)Math.Max(0, refilledAt - NowSeconds);

    private static double NowSeconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void RefreshButton()
    {
        refilledAt = minToRefill < 1 ? 0 : ClaimedAt() + (double)minToRefill * TimeHelper.SecondsPerMinute;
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
        if (minToRefill < 1)
            return;
        // The file keeps whole seconds; this run counts from the moment itself.
        StoredSettings.Set(ClaimKey, Clock.EpochSeconds);
        World.Current.Shared<ExactClaims>()[ClaimKey] = NowSeconds;
    }

    protected virtual void ShowState()
    {
        secondsShown = SecondsToRefill;
        timeToRefillText.Show(TimeHelper.TwoUnits(secondsShown));
        ShowWaiting(IsWaiting);
    }

    protected override void OnEnabled() => RefreshButton();

    /// <summary>A claim of this run is known to the fraction of a second; one of an earlier run only to the second.</summary>
    private double ClaimedAt()
    {
        long stored = StoredSettings.GetLong(ClaimKey);
        return World.Current.Shared<ExactClaims>().TryGetValue(ClaimKey, out double exact) && (long)exact == stored
            ? exact
            : stored;
    }

    protected override void OnFrame()
    {
        if (SecondsToRefill != secondsShown)
            ShowState();
    }
}

/// <summary>The moments of this run's claims, by their stored key; the free and the video button of a pack share one.</summary>
internal sealed class ExactClaims : Dictionary<string, double>;
