namespace Tovik.Playtest.Galleries;

internal sealed class AdsRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("HouseAdRewarded", WithoutTickets, _ => adsManager.Instance.showRewarded("earn_coin", 1, null)),
            new("HouseAdInterstitial", WithoutTickets, _ => adsManager.Instance.showInterstitial("level_ad_break")),
            new("RewardReveal", WithoutTickets, _ => RevealCoinsAndBrushes()) { Seconds = 0.28f },
            Exhibit.InGame(UIType.AdBreakUI),
            Exhibit.InGame(UIType.CreditBubble, _ => CreditSystemManager.Instance.AddCredit(3)),
            Exhibit.AtHome(UIType.SkipTicketUseUI),
            Exhibit.AtHome(UIType.InterOpenUi) with
            {
                Seconds = 0.2f,
            },
        ];

    private static Playtester WithoutTickets() => Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);

    private static void RevealCoinsAndBrushes()
    {
        RewardOpenController reveal = RewardOpenController.Instance;
        reveal.OpenRewardstatus(true, true);
        reveal.SetData(Items.Of(ItemType.coin), 240);
        reveal.Activate();
        reveal.OtherSlotSettings(6);
        reveal.OtherSlotActivate();
    }
}
