namespace Tovik.Game.Ads.AdFree;

/// <summary>The ad-free time left. A shade closes over its icon as the period is used up.</summary>
public sealed class NoAdsTimeBubbleController : CounterPill
{
    private readonly Image TimeFill = new(new RoundedArt(100)) { Color = Theme.Night.WithAlpha(0.45f), Margin = 5 };

    public NoAdsTimeBubbleController()
        : base(Theme.Icon("no-ads"), width: 260, height: 68) => Icon.Add(TimeFill);

    public void CheckTimeStatus(NoAdsTime period)
    {
        var left = TimeSpan.FromSeconds((long)period.NoAdsRemainingSecond);
        Label.Show(new TimeLine("{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds));
        TimeFill.RadialFill = 1 - Maths.InverseLerp(0, period.NoAdsTotalSecond, period.NoAdsRemainingSecond);
    }

    protected override void OnEnteredWorld() => NoAdsTimeManager.Instance.Register(this);
}
