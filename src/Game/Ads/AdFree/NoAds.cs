namespace Tovik.Game.Ads.AdFree;

/// <summary>The bought end of ads for good.</summary>
public static class NoAds
{
    public static void Activate()
    {
        Saves.Core.Data.NoAds = true;
        adsManager.Existing?.hideBanner();
        Saves.Core.SaveData();
    }
}
