namespace Tovik.Game.Data;

public static class IEnumerableExtensions
{
    /// <summary>
    /// Picks with a chance in proportion to the weight; the default value for an empty sequence. The pick draws from a
    /// generator of its own, so it leaves the game's shared run of draws, and every deal that follows it, as it was.
    /// </summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector) =>
        sequence.ElementByWeight(weightSelector, (float)OwnDraw());

    /// <summary>From 0 up to but excluding 1, before it is made single precision.</summary>
    private static double OwnDraw() => Rng.Apart().NextDouble();

    /// <summary>The element at <paramref name="share"/> (0 to 1) of the total weight; a boundary goes to the earlier.</summary>
    public static T? ElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector, float share)
    {
        float threshold = (float)sequence.Sum(element => (double)weightSelector(element)) * share;
        float running = 0;
        T? lastWithWeight = default;
        foreach (T element in sequence)
        {
            float weight = weightSelector(element);
            running += weight;
            if (threshold <= running)
                return element;
            if (weight > 0)
                lastWithWeight = element;
        }

        // Rounding can leave the running sum just short of the threshold.
        return lastWithWeight;
    }
}
