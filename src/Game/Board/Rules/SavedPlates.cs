namespace Tovik.Game.Board.Rules;

/// <summary>A plate on the board, as text: "60_2_0_3x120" is turned by 60 degrees and stands on column 2, row 0.</summary>
public sealed record SavedPlate(int ShiftDegree, int X, int Y, Plate Plate)
{
    public static SavedPlate Parse(string text) =>
        text.Split('_') is [var shift, var x, var y, .. var groups]
            ? new SavedPlate(int.Parse(shift), int.Parse(x), int.Parse(y), SliceText.Parse(groups))
            : throw new FormatException($"'{text}' is no plate.");

    public override string ToString() => $"{ShiftDegree}_{X}_{Y}{SliceText.Write(Plate, '_')}";
}

/// <summary>A plate of a tray piece, as text: "120|0x60|1x180". In a level, "120*1|…" carries target number 1.</summary>
public sealed record SavedTrayPlate(int ShiftDegree, Plate Plate, int? Target = null)
{
    /// <summary>None for "0", a slot that has never held anything.</summary>
    public static SavedTrayPlate? Parse(string text)
    {
        if (text == "0")
            return null;
        string[] parts = text.Split('|');
        string[] head = parts[0].Split('*');
        int? target = head.Length > 1 ? int.Parse(head[1]) : null;
        return new SavedTrayPlate(int.Parse(head[0]), SliceText.Parse(parts[1..]), target);
    }

    public override string ToString() => $"{ShiftDegree}{SliceText.Write(Plate, '|')}";
}

file static class SliceText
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
