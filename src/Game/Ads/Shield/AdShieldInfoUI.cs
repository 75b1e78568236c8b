using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

/// <summary>Tells what the running shield has blocked so far.</summary>
public sealed class AdShieldInfoUI : ShieldScreen
{
    public AdShieldInfoUI()
        : base(UIType.AdShieldInfo, "Ad Shield", ShieldArt.Whole) => AdButton.Active = false;

    protected override void OnShown()
    {
        base.OnShown();
        descText.Text = BlockedText(Shield.blockedAds, offersRemoval: true);
    }
}
