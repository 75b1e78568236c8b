namespace Tovik.Game.Play.Refills;

/// <summary>Coin prices that rise with every purchase. They are single precision and cut off, not rounded.</summary>
public static class RisingPrice
{
    private const float UsualGrowth = 1.3f;

    /// <summary>Three tenths dearer with each step, but never below the base nor above the limit.</summary>
    public static int Capped(int basePrice, int maxPrice, int steps) =>
        Within(basePrice * MathF.Pow(UsualGrowth, steps), basePrice, maxPrice);

    /// <summary>Cut off between the base and the limit. A price under the base costs the base, any other at most the limit.</summary>
    public static int Within(float price, int basePrice, int maxPrice) =>
        (int)(price < basePrice ? basePrice : Math.Min(price, maxPrice));

    /// <param name="growth">The share that each step adds.</param>
    public static int Compounded(int basePrice, float growth, int steps)
    {
        float price = basePrice;
        for (int step = 0; step < steps; step++)
            price *= growth + 1;
        return (int)price;
    }
}
