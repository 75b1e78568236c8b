/*
 * Declares what the ads add to the game: widgets, screens, managers, item grants, configuration
 * keys and testers' options. Most entries are factories or callbacks, so reading a list builds no
 * screen or manager; that happens when an entry is invoked. Configuration callbacks write into the
 * saves, where the ad managers and popups later read the values.
 */
using Tovik.Game.Ads.AdFree;
using Tovik.Game.Ads.AppOpen;
using Tovik.Game.Ads.Credits;
using Tovik.Game.Ads.Shield;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Services.HouseAds;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Ads;

/// <summary>The ads and everything that spares the player them: credits, tickets, the shield and the ad-free time.</summary>
public sealed class AdsFeature : Feature
{
    /// <summary>
    /// Pairs the IAdMediation interface with the house-ad implementation.
    /// </summary>
    public override IEnumerable<KeyValuePair<Type, Func<object>>> StandIns =>
        [StandIn<IAdMediation, HouseAdMediation>()];

    /// <summary>
    /// A factory rather than a button, so each call gives a new widget that fills the width of its
    /// parent.
    /// </summary>
    public override IEnumerable<Placed<Func<Widget>>> SettingsEntries =>
        [new(10, () => new NoAdsButton().Stretched(Axes.X))];

    /// <summary>
    /// The bubble registers itself with NoAdsTimeManager on entering the world, and that manager
    /// then shows or hides it as ad-free time starts and ends.
    /// </summary>
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [
            new(10, new(() => new NoAdsTimeBubbleController().At(Anchors.Top, 0, 36))),
            new(20, new(() => new SkipTicketTextController().At(Anchors.BottomLeft, 44, -186))),
            new(60, new(() => new AdShieldButton(), HomeSpot.RightSide)),
        ];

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

    /// <summary>
    /// Maps an item type to the code that pays it out. The count means credits, tickets or, for
    /// ad-free time, hours; permanent ad removal ignores it, because it only sets a flag and
    /// granting it again changes nothing.
    /// </summary>
    public override IEnumerable<ItemGrant> Grants =>
        [
            new(ItemType.Credit, count => CreditSystemManager.Instance.AddCredit(count)),
            new(ItemType.NoAdsTime, GrantNoAdsTime),
            new(ItemType.NoAds, _ => NoAds.Activate()),
            new(ItemType.SkipTicket, GrantSkipTickets),
        ];

    /// <summary>Saved with the grant, as every owner saves what it grants: a pass's line saves nothing else.</summary>
    private static void GrantSkipTickets(int count)
    {
        Saves.Core.EarnSkipTicket(count);
        Saves.Core.SaveData();
    }

    /// <summary>Ad-free time is what the offline popup asks for, so it closes once the time is granted.</summary>
    private static void GrantNoAdsTime(int count)
    {
        // The count is in hours: 2 adds 7200 seconds to what is left, up to the longest period
        // allowed. AddTime saves the result itself, so no save is needed here.
        NoAdsTimeManager.Instance.AddTime(count);
        if (Ui.IsShown(UIType.NoConnection))
            Ui.Hide(UIType.NoConnection);
    }

    /// <summary>
    /// One remote value, adsCreditSystemActive, is listed twice on purpose of its two targets: it
    /// switches both the credit system and the ad-free time, so the two go on and off together. The
    /// product list arrives as JSON text, and its order matters, because AdBlockOverUIController
    /// searches it from the front.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(20, "adBreakCoinRv", value => Saves.Core.Data.AdBreakCoinRv = value.Int),
            Key(40, "adIdSettings", Record<AdIdSettings>),
            Key(50, "defaultInterAdUnitIdIOS", ApplyDefaultAdUnit),
            Key(90, "disableIntersOnIAP", Record<InterRemoveSetting>),
            Key(150, "adsSettings", Record<RemoteConfigInit.AdsSettings>),
            Key(160, "adShieldSettings", Record<AdShieldSettings>),
            Key(220, "bannerShow", value => Saves.Core.Data.bannerShow = value.Bool),
            Key(430, "adsCreditSystemActive", value => Saves.Credits.Data.CreditSystemActive = value.Bool),
            Key(440, "adsCreditSystemActive", value => Saves.NoAdsTime.Data.NoAdsTimeActive = value.Bool),
            Key(450, "adsCreditSystemProducts", value =>
                Saves.NoAdsTime.Data.productIds = SaveJson.Read<List<string>>(value.Text)
            ),
        ];

    /// <summary>
    /// The options look up their managers when they are run, not when they are listed.
    /// </summary>
    public override IEnumerable<DebugOption> DebugOptions => AdsDebugOptions.All;
}
