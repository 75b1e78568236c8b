using Tovik.Game.App.Features;

namespace Tovik.Game.Ads;

/// <summary>The ads and everything that spares the player them: credits, tickets, the shield and the ad-free time.</summary>
public sealed class AdsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<AdBreakUIController>(300),
            Screen<SkipTicketUIController>(310),
            Screen<CreditUIController>(320),
            Screen<InterOpenUi>(330),
            Screen<AdBlockOverUIController>(340),
            Screen<AdShieldPopUp>(350),
            Screen<AdShieldEnd>(360),
            Screen<AdShieldOverUI>(370),
            Screen<AdShieldInfoUI>(380),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [
            Manager<adsManager>(60),
            Manager<SkipTicketChangeScript>(70),
            Manager<NoAdsTimeManager>(80),
            Manager<CreditSystemManager>(90),
            Manager<CustomMetricsManager>(100),
            Manager<InterOpenManager>(110),
        ];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers =>
        [Manager<AdShieldManager>(50), Manager<AdShieldLoader>(60)];

    public override IEnumerable<ItemGrant> Grants =>
        [
            new(ItemType.Credit, count => CreditSystemManager.Instance.AddCredit(count)),
            new(ItemType.NoAdsTime, GrantNoAdsTime),
            new(ItemType.NoAds, _ => NoAds.Activate()),
            new(ItemType.SkipTicket, count => Saves.Core.EarnSkipTicket(count)),
        ];

    /// <summary>Ad-free time is what the offline popup asks for, so it closes once the time is granted.</summary>
    private static void GrantNoAdsTime(int count)
    {
        NoAdsTimeManager.Instance.AddTime(count);
        if (Ui.IsShown(UIType.NoConnection))
            Ui.Hide(UIType.NoConnection);
    }
}
