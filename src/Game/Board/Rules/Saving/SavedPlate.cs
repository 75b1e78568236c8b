namespace Tovik.Game.Board.Rules.Saving;

/// <summary>A plate on the board, as text: "60_2_0_3x120" is turned by 60 degrees and stands on column 2, row 0.</summary>
public sealed record SavedPlate(int ShiftDegree, int X, int Y, Plate Plate)
{
    public static SavedPlate Parse(string text) =>
        text.Split('_') is [var shift, var x, var y, .. var groups]
            ? new SavedPlate(int.Parse(shift), int.Parse(x), int.Parse(y), SliceText.Parse(groups))
            : throw new FormatException($"'{text}' is no plate.");

    public override string ToString() => $"{ShiftDegree}_{X}_{Y}{SliceText.Write(Plate, '_')}";
}
