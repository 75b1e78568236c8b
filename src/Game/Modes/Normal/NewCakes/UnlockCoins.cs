namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The coins that come with a new cake.</summary>
public static class UnlockCoins
{
    private const int Step = 5;
    private const int FlatRate = 15;

    public static int Current => For(Saves.CakeUnlockPrice.Data, Saves.Core.Data.UnlockedCake);

    /// <summary>The booking of the coins of the cake last unlocked, which its screen pays.</summary>
    private static Owed Booking => World.Current.Shared<Owed>();

    /// <summary>Books the coins in the frame that unlocks their cake.</summary>
    public static void Owe() => Booking.Id = Saves.Pending.Book(Current, EconomyTop.NewCakeUnlocked);

    /// <summary>Pays the booked coins as they are; false when they were paid already.</summary>
    public static bool Pay() => Booking.Id is { } id && Saves.Pending.Pay(id);

    /// <summary>The screen pays the coins itself, multiplied by a video.</summary>
    public static void Settle()
    {
        if (Booking.Id is { } id)
            Saves.Pending.Settle(id);
    }

    private sealed class Owed
    {
        public int? Id { get; set; }
    }

    /// <summary>The curve has no value for the very first cakes, which get the offset alone.</summary>
    public static int For(CakePrice price, int unlockedCakes)
    {
        if (!price.active)
            return Math.Max(FlatRate * unlockedCakes - Step, 0);
        double steps = Math.Log(price.friction * unlockedCakes - 2) * price.basePrice / Step;
        return Math.Max((int)(price.offset + Step * (double.IsFinite(steps) ? Math.Round(steps) : 0)), 0);
    }
}
