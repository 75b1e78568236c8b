namespace Tovik.Game.Ads.AdFree;

/// <summary>Keeps a label on the ad-free hours and minutes left.</summary>
public sealed class AdBlockerTimeSetter(Label AdBlockerTime) : Component
{
    private int shownMinutes = -1;

    protected override void OnFrame()
    {
        int minutes = (int)Math.Max(Saves.NoAdsTime.Data.NoAdsRemainingSecond, 0) / TimeHelper.SecondsPerMinute;
        if (minutes != shownMinutes)
            AdBlockerTime.Text = $"{minutes / 60:00}h {minutes % 60:00}m";
        shownMinutes = minutes;
    }
}
