namespace Tovik.Game.Ads.AdFree;

/// <summary>Keeps a label on the ad-free hours and minutes left.</summary>
public sealed class AdBlockerTimeSetter(Label AdBlockerTime) : Component
{
    private int shownMinutes = -1;

    protected override void OnFrame()
    {
        int minutes = (int)Math.Max(Saves.NoAdsTime.Data.NoAdsRemainingSecond, 0) / TimeHelper.SecondsPerMinute;
        if (minutes != shownMinutes)
            AdBlockerTime.Show(new TimeLine("{0:00}h {1:00}m", minutes / 60, minutes % 60));
        shownMinutes = minutes;
    }
}
