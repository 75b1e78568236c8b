namespace Tovik.Game.Modes.Summer.CardPacks;

/// <summary>
/// One opened card pack: its five cards are added to the cake packs, or booked as coins once every pack is full, in the
/// frame that opens it, together with the card pack that it spends.
/// </summary>
/// <param name="Cards">Cake pack numbers, or <see cref="CoinCard"/> for a coin.</param>
/// <param name="OwedCoins">The booking of the coin cards, which the close pays.</param>
public sealed record CardOpening(List<int> Cards, int? OwedCoins)
{
    public const int CoinCard = 6;
    public const int CoinsPerCard = 10;

    /// <summary>The cards of an opening whose pack has been paid for, by a ticket or a video.</summary>
    public static CardOpening Deal()
    {
        SummerEventSystem events = SummerEventSystem.Instance;
        List<int> cards = events.GenerateCakePackCounts();
        if (cards.Count == 0)
        {
            List<int> coins = [.. Enumerable.Repeat(CoinCard, CardDeal.Cards)];
            // Booked as the close grants them, as any granted coins are reported.
            return new(coins, Saves.Pending.Book(coins.Count * CoinsPerCard, EconomyTop.IAP));
        }
        foreach (IGrouping<int, int> pack in cards.GroupBy(card => card))
            events.AddCakePack(pack.Key, pack.Count());
        return new(cards, null);
    }

    /// <summary>The cards that each cake pack got.</summary>
    public int CardsFor(int pack) => Cards.Count(card => card == pack);

    public int Coins => CardsFor(CoinCard) * CoinsPerCard;
}
