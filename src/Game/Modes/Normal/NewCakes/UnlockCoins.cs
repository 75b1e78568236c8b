namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The coins that come with a new cake.</summary>
public static class UnlockCoins
{
    private const int Step = 5;
    private const int FlatRate = 15;

    public static int Current => For(Saves.CakeUnlockPrice.Data, Saves.Core.Data.UnlockedCake);

    /// <summary>The curve has no value for the very first cakes, which get the offset alone.</summary>
    public static int For(CakePrice price, int unlockedCakes)
    {
        if (!price.active)
            return Math.Max(FlatRate * unlockedCakes - Step, 0);
        double steps = Math.Log(price.friction * unlockedCakes - 2) * price.basePrice / Step;
        return Math.Max((int)(price.offset + Step * (double.IsFinite(steps) ? Math.Round(steps) : 0)), 0);
    }
}
