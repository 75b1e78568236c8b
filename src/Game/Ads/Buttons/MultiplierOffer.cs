namespace Tovik.Game.Ads.Buttons;

/// <summary>Offers to multiply a coin reward for a video, by whatever the needle stops on. Its screen pays.</summary>
public sealed class MultiplierOffer : Column
{
    private const int PlainMultiplier = 2;

    private readonly NeedleBar bar;
    private readonly string placement;
    private readonly Action<int> earned;
    private int coins;

    /// <param name="earned">Called with the multiplied amount once the video has been watched.</param>
    public MultiplierOffer(NeedleBar bar, string placement, Action<int> earned)
    {
        this.bar = bar;
        this.placement = placement;
        this.earned = earned;
        Spacing = 36;
        Button = new MyRVButton("")
        {
            Name = "Multiply",
            Width = 520,
            Clicked = OnVideoButton,
        };
        bar.Changed += multiplier => Button.ShowCoins(coins * multiplier);
        this.With(bar, Button);
    }

    public MyRVButton Button { get; }

    /// <summary>The seconds for which the stopped needle is seen before the video.</summary>
    public float NeedlePause { get; init; }

    /// <param name="withNeedle">Without it the video simply doubles.</param>
    public void Open(int baseCoins, bool withNeedle = true)
    {
        coins = baseCoins;
        Active = true;
        bar.Restart();
        bar.Active = withNeedle;
        if (!withNeedle)
            Button.ShowText("Get X2 Coins");
    }

    private void OnVideoButton()
    {
        StopRoutines();
        StartRoutine(waitAndShowRewardAds(coins * (bar.Active ? bar.Stop() : PlainMultiplier)));
    }

    private IEnumerator<Wait> waitAndShowRewardAds(int amount)
    {
        yield return Wait.Seconds(NeedlePause);
        adsManager.Instance.showRewarded(placement, amount, () =>
        {
            Active = false;
            earned(amount);
        });
    }
}
