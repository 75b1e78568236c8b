/*
 * Builds a random but repeatable level board from a seed and describes it as text. Make draws the
 * links first, then the plates, blockers and free cells, and last the plates to be dropped, all
 * from one Random. The order of the draws is therefore part of the result: a draw added or moved
 * changes the boards of existing seeds from that point on.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// A seeded shaped board of one of the modes that play them: links that may run one way, plates of mixed ages, ice,
/// gems and blockers, and up to three plates dropped on it one after another.
/// </summary>
internal sealed record ShapedBoardCase(
    int Seed,
    int Mode,
    JourneyModeType Goal,
    int[][] Links,
    Vector2[] Places,
    List<(int Cell, Plate Plate)> Plates,
    HashSet<int> Bubbles,
    List<(int Cell, Plate Plate)> Drops
)
{
    /// <summary>
    /// Make picks by position in this list, so a goal added to the enum changes which goal and mode
    /// a seed stands for.
    /// </summary>
    private static readonly JourneyModeType[] Goals = Enum.GetValues<JourneyModeType>();

    /// <summary>Only the summer levels settle two single-kind plates by age alone on the blocker levels.</summary>
    public static readonly (string Name, LevelVariant Variant, bool BlockersDrawSingles)[] Modes =
    [
        ("bonus levels", ChallengesVariant.Level, true),
        ("clover levels", PatrickVariant.Level, true),
        ("summer levels", SummerVariant.Level, false),
    ];

    public static ShapedBoardCase Make(int seed)
    {
        var random = new Random(seed);
        int size = random.Next(4, 14);
        var links = Enumerable.Range(0, size).Select(_ => new List<int>()).ToArray();
        void Link(int a, int b)
        {
            if (a != b && !links[a].Contains(b))
                links[a].Add(b);
        }
        // Each cell links to an earlier one, so following the links leads from anywhere to cell 0.
        // The way back is missing about one time in ten, which makes that link one-way.
        for (int cell = 1; cell < size; cell++)
        {
            int other = random.Next(cell);
            Link(cell, other);
            if (random.NextDouble() < 0.9)
                Link(other, cell);
        }
        // Up to size - 1 extra tries; Link ignores a cell paired with itself and a link that
        // exists, so fewer may be added.
        for (int extra = random.Next(size); extra > 0; extra--)
        {
            (int a, int b) = (random.Next(size), random.Next(size));
            Link(a, b);
            if (random.NextDouble() < 0.7)
                Link(b, a);
        }
        int[][] shuffled = [.. links.Select(each => Shuffle(each, random))];

        int kinds = random.Next(2, 5);
        // A shuffled run of 0 to size - 1, so age does not follow the position of the cell.
        // Dropped plates continue from size and are younger than all of these.
        int[] serials = [.. Enumerable.Range(0, size).OrderBy(_ => random.Next())];
        var plates = new List<(int, Plate)>();
        var bubbles = new HashSet<int>();
        var free = new List<int>();
        for (int cell = 0; cell < size; cell++)
        {
            double roll = random.NextDouble();
            if (roll < 0.6)
                plates.Add((cell, MakePlate(random, kinds, serials[cell])));
            else if (roll < 0.75)
                bubbles.Add(cell);
            else
                free.Add(cell);
        }
        // Ice is a blocker over the plate it holds.
        bubbles.UnionWith(plates.Where(each => each.Item2.IsFrozen).Select(each => each.Item1));
        var drops = new List<(int, Plate)>();
        // One to three drops, or fewer when there are not enough free cells, down to none.
        foreach (int cell in free.Take(random.Next(1, 4)))
        {
            Plate dropped = MakePlate(random, kinds, size + drops.Count);
            dropped.IsFrozen = false;
            drops.Add((cell, dropped));
        }
        Vector2[] places = [.. Enumerable.Range(0, size).Select(cell => new Vector2(cell % 4, cell / 4))];
        // The goal changes with every seed and the mode after each full round of goals, so
        // Goals.Length * Modes.Length seeds in a row cover each pairing once.
        return new ShapedBoardCase(
            seed,
            seed / Goals.Length % Modes.Length,
            Goals[seed % Goals.Length],
            shuffled,
            places,
            plates,
            bubbles,
            drops
        );
    }

    public static string Show(Plate plate) =>
        string.Join("+", plate.Groups.Select(group => $"{group.Kind}x{group.Degrees}"))
        + (plate.IsFrozen ? " ice" : "")
        + (plate.CarriesTarget ? " gem" : "")
        + $" #{plate.Serial}";

    public override string ToString() =>
        $"{Modes[Mode].Name}, {Goal}; "
        + $"links {string.Join(" ", Links.Select((each, cell) => $"{cell}:[{string.Join(",", each)}]"))}; "
        + $"plates {string.Join(", ", Plates.Select(each => $"{each.Cell}={Show(each.Plate)}"))}; "
        + $"blockers [{string.Join(",", Bubbles)}]; "
        + $"drops {string.Join(", ", Drops.Select(each => $"{each.Cell}={Show(each.Plate)}"))}";

    private static int[] Shuffle(List<int> cells, Random random) => [.. cells.OrderBy(_ => random.Next())];

    private static Plate MakePlate(Random random, int kinds, int serial)
    {
        // GetItems may draw a kind twice, so three draws can end as one or two kinds.
        int[] chosen = random.GetItems([.. Enumerable.Range(0, kinds)], random.Next(1, 4)).Distinct().ToArray();
        var plate = new Plate
        {
            Serial = serial,
            IsFrozen = random.NextDouble() < 0.08,
            CarriesTarget = random.NextDouble() < 0.15,
        };
        // A plate gets one to five slices in all, never none. If the first kind takes all five,
        // the loop stops and the plate has a single kind.
        int room = 5;
        foreach (int kind in chosen)
        {
            if (room == 0)
                break;
            int slices = random.Next(1, room + 1);
            plate.Add(kind, slices * Plate.Slice);
            room -= slices;
        }
        return plate;
    }
}
