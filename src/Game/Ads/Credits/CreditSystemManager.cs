/*
 * Keeps a saved count of ad credits. Changes go into the save before CreditUIController is told to
 * redraw, since the bubble reads its count from there.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Credits;

/// <summary>Ad credits: rewards grant them, and each can stand in for an interstitial.</summary>
public sealed class CreditSystemManager : Singleton<CreditSystemManager>
{
    private static CreditSystem Credits => Saves.Credits.Data;

    public bool CreditCheck() => Credits is { CreditCount: >= 1, CreditSystemActive: true };

    public void AddCredit(int value)
    {
        Credits.CreditCount += value;
        Saves.Credits.SaveData();
        Ui.Find<CreditUIController>()?.Show();
    }

    public void DecreaseCredit(int value)
    {
        // With no credit left nothing is reported, saved or shown, and the interstitial timer is
        // left alone.
        if (Credits.CreditCount <= 0)
            return;
        Outside.Analytics.Economy("spend", "ticket", Product.Item("adsTicket", "ticket"), null);
        Credits.CreditCount -= value;
        Saves.Credits.SaveData();
        Ui.Find<CreditUIController>()?.ShowSpent();
        adsManager.Instance.SetInterstitialTimer();
    }
}
