namespace Tovik.Game.Modes.Summer;

/// <summary>Where the five cards of an opened card pack go, among the cake packs that are not full yet.</summary>
public static class CardDeal
{
    public const int Cards = 5;

    /// <param name="open">The packs not full yet, in order.</param>
    /// <returns>Five different packs while six are open; the five in order when five are; fewer repeat some; none when all are full.</returns>
    public static List<int> Draw(List<int> open) =>
        open.Count switch
        {
            0 => [],
            > Cards => [.. Shuffled(open).Take(Cards)],
            _ => [.. open, .. Enumerable.Range(0, Cards - open.Count).Select(_ => Rng.Pick(open))],
        };

    private static List<int> Shuffled(List<int> packs)
    {
        List<int> copy = [.. packs];
        for (int n = copy.Count; n > 1; n--)
        {
            int j = Rng.Range(0, n);
            (copy[n - 1], copy[j]) = (copy[j], copy[n - 1]);
        }
        return copy;
    }
}
