namespace Tovik.Engine.Core;

/// <summary>The world's one seeded random generator.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>For ids and ciphers. They come from the host, so asking for them does not change the next deal.</summary>
    public static byte[] UniqueBytes(int count) => World.Current.Options.Entropy(count);

    /// <summary>
    /// A generator apart from the world's, seeded by the host, for draws whose rules keep them out of the deals: they
    /// leave the next deal as it was, and a seeded run still repeats them.
    /// </summary>
    public static Random Apart() => new(BitConverter.ToInt32(UniqueBytes(sizeof(int))));

    public static Vector2 InsideCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
