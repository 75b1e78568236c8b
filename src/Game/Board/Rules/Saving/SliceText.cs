namespace Tovik.Game.Board.Rules.Saving;

/// <summary>The groups of a plate in the board string: a kind, "x" and its degrees.</summary>
internal static class SliceText
{
    public static string Write(Plate plate, char separator) =>
        string.Concat(plate.FilledGroups.Select(group => $"{separator}{group.Kind}x{group.Degrees}"));

    /// <summary>A kind may come twice, after one cake was swapped for another; its groups then join.</summary>
    public static Plate Parse(string[] groups)
    {
        var plate = new Plate(groups.Select(ParseGroup).Where(group => group.Degrees > 0));
        return plate.Room >= 0 ? plate : throw new FormatException("A plate holds more than a whole cake.");
    }

    private static SliceGroup ParseGroup(string text) =>
        text.Split('x').Select(int.Parse).ToArray() is [>= 0 and var kind, >= 0 and <= Plate.WholeCake and var degrees]
        && degrees % Plate.Slice == 0
            ? new SliceGroup(kind, degrees)
            : throw new FormatException($"'{text}' is no group of slices.");
}
