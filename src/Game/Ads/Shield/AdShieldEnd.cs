using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

/// <summary>The shield has run out: one more video buys some minutes, or the player removes ads for good.</summary>
public sealed class AdShieldEnd() : ShieldScreen(UIType.AdShieldEndPopUp, "Shield Over", ShieldArt.Broken)
{
    private const int CountInPlaceOfNone = 2;

    private ShieldOffer? extension;

    public static void Open()
    {
        var screen = Ui.Get<AdShieldEnd>();
        screen.SetUI(Shield.EndshowNoAds, Shield.endOfferRvMinutes, Shield.blockedAds, Shield.EndrvCount);
        screen.Show();
    }

    public void SetUI(bool NoAdsShow, int value, int blockedAdCount, int rvCount)
    {
        extension = new ShieldOffer(AdShield.SkipType.timeBased, value, rvCount, NoAdsShow, "adShieldEnd");
        int blocked = blockedAdCount == 0 && !NoAdsShow ? CountInPlaceOfNone : blockedAdCount;
        descText.Text = BlockedText(blocked, offersRemoval: NoAdsShow);
        AdButton.Active = rvCount != 0;
        AdButton.Label.Text = $"DISABLE ADS FOR {value} MIN!";
        singlePurchaseButton.Active = NoAdsShow;
    }

    /// <summary>Back on the board, the used-up shield shows once more and shrinks away.</summary>
    protected override void Close()
    {
        Hide();
        if (!Ui.IsShown(UIType.MainScreenUI))
            Manager.SetAnimMode();
        Manager.SetButtonStatus(false);
    }

    protected override void OnWatched()
    {
        Hide();
        Manager.ExtendByVideo();
        extension?.ReportClaimed();
        Manager.PlayAnim();
    }

    protected override void OnHiding()
    {
        AdShieldManager.ForgetBlockedAds();
        base.OnHiding();
    }
}
