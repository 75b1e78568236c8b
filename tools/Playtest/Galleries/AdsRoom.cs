/*
 * Supplies the gallery's pictures of advertising, skip tickets, shields and rewards. Each exhibit
 * pairs a way to start a game with an action that brings up the screen, and the helpers below set
 * the saved data or call the managers those screens depend on. Preparations run before the game is
 * up, actions once it is.
 */
using Tovik.Game.Ads;
using Tovik.Game.Ads.Credits;
using Tovik.Game.Ads.Shield;
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Playtest.Galleries;

internal sealed class AdsRoom : IGalleryRoom
{
    /// <summary>
    /// Builds new exhibits at each read; no game starts until one is staged.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("HouseAdRewarded", WithoutTickets, _ => adsManager.Instance.showRewarded("earn_coin", 1, null)),
            new("HouseAdInterstitial", WithoutTickets, _ => adsManager.Instance.showInterstitial("level_ad_break")),
            new("RewardReveal", WithoutTickets, _ => RevealCoinsAndBrushes()) { Seconds = 0.28f },
            Exhibit.InGame(UIType.AdBreakUI),
            Exhibit.InGame(UIType.CreditBubble, _ => CreditSystemManager.Instance.AddCredit(3)),
            Exhibit.AtHome(UIType.SkipTicketUseUI),
            Exhibit.AtHome(UIType.BuyCoinUI, game => game.Tap("Free Coins")),
            Exhibit.AtHome(UIType.AdBlockOver),
            Exhibit.InGame(UIType.AdShieldPopUp, _ => Offer(AdShield.SkipType.countBased, videos: 1)),
            new("AdShieldPopUpTimed", WithoutTickets, _ => Offer(AdShield.SkipType.timeBased, videos: 2)),
            Exhibit.InGame(UIType.AdShieldOver),
            Exhibit.InGame(UIType.AdShieldEndPopUp, _ => AdShieldEnd.Open(), HaveBlockedAds),
            Exhibit.InGame(UIType.AdShieldInfo, prepare: HaveBlockedAds),
            new("AdEntriesAtHome", WithoutTickets, _ => GrantEverything()) { Seconds = 7 },
            new("AdEntriesInGame", () => Playtester.InEndlessGame(), _ => GrantEverything()) { Seconds = 7 },
            Exhibit.AtHome(UIType.InterOpenUi) with
            {
                Seconds = 0.2f,
            },
        ];

    /// <summary>
    /// The tickets are cleared in the preparation, so the main page already opens with none.
    /// </summary>
    private static Playtester WithoutTickets() => Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);

    /// <summary>
    /// Only the kind of skip and the number of videos differ between the two shield pictures; the
    /// rest is fixed here to keep them comparable.
    /// </summary>
    private static void Offer(AdShield.SkipType type, int videos) =>
        AdShieldManager.Instance.ActivateOffer(type, 5, videos, showAds: false, "level_ad_break");

    /// <summary>
    /// Gives the shield's end and info screens a count of four to show, in place of a new player's.
    /// </summary>
    private static void HaveBlockedAds()
    {
        Saves.AdShield.Data.blockedAds = 4;
        Saves.AdShield.SaveData();
    }

    private static void GrantEverything()
    {
        AdShieldManager.Instance.GiveRewardShield();
        InventoryManager.Instance.AddItems([new(ItemType.NoAdsTime, 2), new(ItemType.Credit, 3)]);
    }

    private static void RevealCoinsAndBrushes()
    {
        // The main reward is set and activated first, then the other slot is set before it is
        // activated in turn.
        RewardOpenController reveal = RewardOpenController.Instance;
        reveal.OpenRewardstatus(true, true);
        reveal.SetData(Items.Of(ItemType.coin), 240);
        reveal.Activate();
        reveal.OtherSlotSettings(6);
        reveal.OtherSlotActivate();
    }
}
