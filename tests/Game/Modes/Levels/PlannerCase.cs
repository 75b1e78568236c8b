using Tovik.Game.Board.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// A level board made from a seed, and the plates dropped on it one after another. Few kinds, many part-filled plates
/// and chains of them, gems, blockers and ice, so that each way the planner can read a pair of plates turns up often.
/// </summary>
public sealed record PlannerCase(
    int Seed,
    int Width,
    int Height,
    JourneyModeType Goal,
    List<PlannerCase.Dish> Plates,
    HashSet<(int X, int Y)> Bubbles,
    List<PlannerCase.Dish> Drops
)
{
    /// <summary>A plate on a cell: its kinds in the order they were put on it, with their degrees.</summary>
    public sealed record Dish(int X, int Y, (int Kind, int Degrees)[] Pies, int Index, bool Gem, bool Frozen);

    private static readonly (int Width, int Height)[] Sizes = [(4, 6), (3, 3), (3, 4), (4, 5)];

    /// <summary>Every goal that some mode's planner tells apart, and two that it reads as any other.</summary>
    private static readonly JourneyModeType[] Goals =
    [
        gem,
        bubble,
        troy,
        highScore,
        bubbleAndGem,
        bubbleAndTroy,
        bubbleScore,
        bubbleTroyScore,
        locker,
        star,
    ];

    public static PlannerCase Make(int seed)
    {
        var random = new Random(seed);
        (int width, int height) = Sizes[random.Next(Sizes.Length)];
        JourneyModeType goal = Goals[random.Next(Goals.Length)];
        int kinds = random.Next(1, 4);
        double fill = 0.4 + random.NextDouble() * 0.6,
            gems = random.NextDouble() * 0.4,
            blockers = random.NextDouble() * 0.25,
            ice = random.NextDouble() * 0.15;
        var plates = new List<Dish>();
        var bubbles = new HashSet<(int, int)>();
        int index = 0;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            if (random.NextDouble() < fill)
            {
                bool frozen = random.NextDouble() < ice;
                plates.Add(new Dish(x, y, Pies(random, kinds), index++, random.NextDouble() < gems, frozen));
                if (frozen)
                    bubbles.Add((x, y));
            }
            else if (random.NextDouble() < blockers)
                bubbles.Add((x, y));
        }
        // Plates were laid in any order, so their ages do not follow the cells.
        int[] ages = [.. Enumerable.Range(0, plates.Count)];
        random.Shuffle(ages);
        plates = [.. plates.Select((plate, at) => plate with { Index = ages[at] })];

        var drops = new List<Dish>();
        var free = Enumerable
            .Range(0, width * height)
            .Select(cell => (X: cell % width, Y: cell / width))
            .Where(cell => !bubbles.Contains(cell) && plates.All(plate => (plate.X, plate.Y) != cell))
            .ToList();
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(free));
        foreach ((int x, int y) in free.Take(3))
            drops.Add(new Dish(x, y, Pies(random, kinds), index++, random.NextDouble() < gems, false));
        return new PlannerCase(seed, width, height, goal, plates, bubbles, drops);
    }

    /// <summary>One to three kinds, never a whole cake of one kind.</summary>
    private static (int Kind, int Degrees)[] Pies(Random random, int kinds)
    {
        int[] chosen = random.GetItems([.. Enumerable.Range(0, kinds)], random.Next(1, kinds + 1)).Distinct().ToArray();
        int room = random.Next(Math.Max(2, chosen.Length), 7);
        var pies = new List<(int, int)>();
        foreach (int kind in chosen)
        {
            int left = room - pies.Sum(pie => pie.Item2 / 60) - (chosen.Length - pies.Count - 1);
            if (left < 1)
                break;
            int slices = random.Next(1, left + 1);
            pies.Add((kind, slices * 60));
        }
        if (pies is [(int only, 360)])
            pies[0] = (only, 300);
        return [.. pies];
    }

    /// <summary>Rows from the top, as the board is seen: "A2B1/5*" is two slices of A and one of B on plate 5 with a
    /// gem; "#" marks ice over the plate, "o" a blocker and "." an empty cell.</summary>
    public string Drawing(IEnumerable<Dish> plates)
    {
        var at = plates.ToDictionary(plate => (plate.X, plate.Y));
        var rows = new List<string>();
        for (int y = Height - 1; y >= 0; y--)
        {
            var cells = new List<string>();
            for (int x = 0; x < Width; x++)
                cells.Add(
                    at.TryGetValue((x, y), out Dish? plate) ? Text(plate)
                    : Bubbles.Contains((x, y)) ? "o"
                    : "."
                );
            rows.Add(string.Join(" ", cells.Select(cell => cell.PadRight(12))));
        }
        return string.Join("\n", rows);
    }

    public override string ToString() =>
        $"seed {Seed}, {Goal} on {Width}x{Height}\n{Drawing(Plates)}\ndrops: "
        + string.Join(", ", Drops.Select(drop => $"({drop.X},{drop.Y}) {Text(drop)}"));

    private static string Text(Dish plate) =>
        string.Concat(plate.Pies.Select(pie => $"{(char)('A' + pie.Kind)}{pie.Degrees / 60}"))
        + $"/{plate.Index}"
        + (plate.Gem ? "*" : "")
        + (plate.Frozen ? "#" : "");
}
