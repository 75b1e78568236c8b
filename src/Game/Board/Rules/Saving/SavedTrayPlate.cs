namespace Tovik.Game.Board.Rules.Saving;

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
