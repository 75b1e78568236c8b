/*
 * Builds a LevelSO from a LevelFile, all within the constructor. Rectangle or Shaped first settles
 * the board's size and pairs each cell's address with its text. The plain fields are copied next,
 * and last each cell's text is cut into things that Place adds to the level's lists. LevelPool
 * catches a FormatException thrown on the way and adds the level's number and name to it.
 */
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Levels.Files;

/// <summary>Turns the written form of a level into its definition. What it cannot read is a format exception.</summary>
internal sealed class LevelReader
{
    private const string Empty = ".";
    private const string Troy = "troy";

    public LevelReader(LevelFile file)
    {
        // Exactly three numbers pass; a shorter or longer list is refused before the board is
        // read.
        if (file.Stars is not [int oneStar, int twoStars, int threeStars])
            throw new FormatException("It needs three star notches.");
        (BoardManager.BoardSize size, IEnumerable<(CellAddress, string)> cells) = file.Layout is { } shape
            ? Shaped(shape, file.Board)
            : Rectangle(file.Board);
        // Level has to be set before anything is placed: Place adds to its lists, and ReadSlices
        // counts from its startCakeIndex.
        Level = new LevelSO
        {
            about = file.Name,
            levelType = file.Goal,
            boardSize = size,
            JourneyTutorialSO = file.Tutorial is null ? null : LevelTutorials.Named(file.Tutorial),
            levelTargets = [.. file.Targets.Select(ReadTarget)],
            startCakeIndex = file.Deal.FirstCake,
            shapeStartString = file.Deal.FirstTray,
            journeyProgressStart = file.Deal.Progress,
            journeyProgressIncreaseSpeed = file.Deal.Step,
            doubleDishStartProgress = file.Deal.PairsAbove,
            isExtraHard = file.Deal.ExtraHard,
            ghostChance = file.Deal.Ghost,
            crossChance = file.Deal.Cross,
            totalMoveCount = file.Moves,
            oneStarNotch = oneStar,
            twoStarNotch = twoStars,
            threeStarNotch = threeStars,
            gachaChance = file.Prize,
        };
        // An empty list leaves these three fields at LevelSO's own values; any length but 0 or 3
        // is refused.
        if (file.Deal.Kinds is [int initial, int most, int step])
            (Level.initialCake, Level.maxCake, Level.stepRequired) = (initial, most, step);
        else if (file.Deal.Kinds.Length > 0)
            throw new FormatException("Its kinds are the first, the most and the pieces per step.");
        // A plus sign puts several things in one cell, so "AAB+troy" gives it both a cake and a
        // troy, while a dot adds nothing.
        foreach ((CellAddress cell, string things) in cells)
        foreach (string thing in things.Split('+').Where(thing => thing != Empty))
            Place(thing, cell);
    }

    public LevelSO Level { get; }

    /// <summary>
    /// Runs of spaces count as one, so the columns of a board may be padded to line up.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Rows of columns, the far row first.</summary>
    private static (BoardManager.BoardSize, IEnumerable<(CellAddress, string)>) Rectangle(string[] board)
    {
        // The last line written becomes row 0, so on a board of four lines the first is row 3.
        string[][] rows = [.. board.Reverse().Select(Words)];
        return (
            SizeOf(rows),
            from row in rows.Index()
            from cell in row.Item.Index()
            select (CellAddress.At(cell.Index, row.Index), cell.Item)
        );
    }

    /// <summary>The cells of a shaped board by their numbers, however the lines are broken.</summary>
    private static (BoardManager.BoardSize, IEnumerable<(CellAddress, string)>) Shaped(string name, string[] board)
    {
        // The position in ShapeNames is the shape's number, which gives both its cell count and
        // its size below.
        int shape = Array.FindIndex(BoardLayout.ShapeNames, named =>
            named.Equals(name, StringComparison.OrdinalIgnoreCase)
        );
        if (shape < 0)
            throw new FormatException($"There is no board '{name}'.");
        string[] cells = [.. board.SelectMany(Words)];
        if (cells.Length != BoardLayout.CellCountOfShape(shape))
            throw new FormatException($"The {name} board has {BoardLayout.CellCountOfShape(shape)} cells.");
        // The size is reached by offset, so the enum's members from board_3x4_custom on must keep
        // the order of ShapeNames.
        return (
            BoardManager.BoardSize.board_3x4_custom + shape,
            cells.Select((cell, number) => (CellAddress.Numbered(number), cell))
        );
    }

    /// <summary>
    /// Columns come before rows in the name: four rows of three cells give board_3x4. Rows of
    /// unequal length, or no rows, are refused.
    /// </summary>
    private static BoardManager.BoardSize SizeOf(string[][] rows) =>
        rows.DistinctBy(row => row.Length).ToArray() is [var row]
        && Enum.TryParse($"board_{row.Length}x{rows.Length}", out BoardManager.BoardSize size)
            ? size
            : throw new FormatException("Its rows make no board of 3x3, 3x4, 4x5 or 4x6 cells.");

    /// <summary>"4 ruby @2": four rubies, which two in ten dealt plates carry.</summary>
    private static LevelSO.LevelTarget ReadTarget(string text) =>
        Words(text) is [var amount, var item, .. { Length: <= 1 } frequency]
            ? new LevelSO.LevelTarget
            {
                Item = LevelItems.Named(item),
                Value = int.Parse(amount),
                Frequency = frequency.Sum(word => int.Parse(word.TrimStart('@'))),
            }
            : throw new FormatException($"'{text}' is no target.");

    /// <summary>
    /// Spelling decides the kind: the word troy, then capitals alone for a cake, then an item's
    /// name. "AAB" is two slices of A and one of B; with startCakeIndex 3 these are the catalogue's
    /// entries 3 and 4.
    /// </summary>
    private void Place(string thing, CellAddress cell)
    {
        if (thing == Troy)
            Level.troyCells.Add(cell);
        else if (thing.All(char.IsAsciiLetterUpper))
            Level.InitialCakes.Add(
                new() { Cell = cell, CakeOptions = [.. thing.CountBy(letter => letter).Select(ReadSlices)] }
            );
        else
        {
            (string name, int number) = ReadLocker(thing);
            ItemSO item = LevelItems.Named(name);
            Level.initialBoardItems.Add(
                new()
                {
                    ItemSO = item,
                    ItemUpgradeRuleSO = LevelItems.RuleOf(item),
                    Cell = cell,
                    value = number,
                }
            );
        }
    }

    /// <summary>
    /// A number is split off only where it directly follows the locker's name; otherwise the whole
    /// text is the name and the number is 0.
    /// </summary>
    private static (string Name, int Number) ReadLocker(string thing) =>
        thing.StartsWith(LevelItems.Locker, StringComparison.Ordinal)
        && int.TryParse(thing[LevelItems.Locker.Length..], out int number)
            ? (LevelItems.Locker, number)
            : (thing, 0);

    /// <summary>A letter is a slice: A of the level's first cake, B of the next.</summary>
    private LevelSO.InitialCake.CakeOption ReadSlices(KeyValuePair<char, int> slices) =>
        new()
        {
            cakeScriptableObject = CakeCatalogue.All.ElementAtOrDefault(Level.startCakeIndex + slices.Key - 'A')
                ?? throw new FormatException($"Cake {slices.Key} lies beyond the catalogue."),
            PieCount = slices.Value,
        };
}
