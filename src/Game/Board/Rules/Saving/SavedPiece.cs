/*
 * Reads and writes one tray piece as seven fields joined by underscores, the last holding its
 * slots. Parse checks layout, slot count and position before it fills the slots. SavedBoard calls
 * it for each piece.
 */
namespace Tovik.Game.Board.Rules.Saving;

/// <summary>A tray piece, as text: "0_-1_0_-18_-45_10_+120|0x60|1x180+0+0+0". Its position is kept in tenths.</summary>
public sealed record SavedPiece(int Index, bool IsUsed, ShapeStyleEnum Style, Vector3 Position, SavedTrayPlate?[] Slots)
{
    /// <summary>Slots that the layout does not use are written, but never read.</summary>
    public static SavedPiece Parse(string text)
    {
        if (text.Split('_') is not [var index, var used, var layout, var x, var y, var z, var slotList])
            throw new FormatException($"'{text}' is no tray piece.");
        var style = (ShapeStyleEnum)int.Parse(layout);
        var position = new Vector3(float.Parse(x), float.Parse(y), float.Parse(z)) / 10;
        // The list opens with "+", so the first entry is empty and is cut: "+120|0x60+0+0+0"
        // leaves four texts.
        string[] slotTexts = slotList.Split('+')[1..];
        // float.Parse accepts NaN and infinity, so the length of the vector is tested too.
        if (!Enum.IsDefined(style) || slotTexts.Length != PieceLayout.SlotCount || !float.IsFinite(position.Length()))
            throw new FormatException($"'{text}' has no layout, or no place in the tray.");

        var slots = new SavedTrayPlate?[PieceLayout.SlotCount];
        foreach (int slot in style.Slots)
            slots[slot] = SavedTrayPlate.Parse(slotTexts[slot]);
        return new SavedPiece(int.Parse(index), int.Parse(used) == 1, style, position, slots);
    }

    public override string ToString() =>
        $"{Index}_{(IsUsed ? 1 : -1)}_{(int)Style}_{Tenths(Position.X)}_{Tenths(Position.Y)}_{Tenths(Position.Z)}_"
        + string.Concat(Slots.Select(slot => $"+{slot?.ToString() ?? "0"}"));

    /// <summary>
    /// Rounds up, so 0.12 is written as 2 and reads back as 0.2.
    /// </summary>
    private static int Tenths(float value) => (int)MathF.Ceiling(value * 10);
}
