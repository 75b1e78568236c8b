namespace Tovik.Game.Board.Rules;

/// <summary>
/// Saved pieces store these numbers, so the order must stay.
/// </summary>
public enum ShapeStyleEnum
{
    Single,
    Horizontal,
    Orthogonal,
    UpperLeft_DownRight,
    UpperRight_DownLeft,
}
