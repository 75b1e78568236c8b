using Tovik.Game.Data.Pending;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>
/// A super hammer that a revive has paid for, by the stock, coins or a video, is owed until it strikes. Quitting first
/// puts it into the stock, and a start after a kill does the same.
/// </summary>
public static class OwedSuperHammer
{
    public const string Kind = "superHammer";

    public static RewardPayer Payer => new(Kind, reward => RoundRevives.ChangeHammers(reward.Amount));

    private static Booking Current => World.Current.Shared<Booking>();

    /// <summary>In the frame that pays for the revive.</summary>
    public static void Book() => Current.Id = Saves.Pending.Book(Kind, 1, nameof(ItemType.superBreakerBooster));

    /// <summary>The hammer has done its work.</summary>
    public static void Settle()
    {
        if (Current.Id is { } id)
            Saves.Pending.Settle(id);
        Current.Id = null;
    }

    /// <summary>The hammer never struck: it goes into the stock.</summary>
    public static void IntoStock()
    {
        if (Current.Id is { } id)
            Saves.Pending.Pay(id);
        Current.Id = null;
    }

    private sealed class Booking
    {
        public int? Id { get; set; }
    }
}
