namespace Tovik.Game.Board.Rules;

/// <summary>Slices of one kind going from the plate on one cell to the plate on a neighbouring one.</summary>
public readonly record struct Move(int Kind, int Degrees, int From, int To)
{
    public int SliceCount => Degrees / Plate.Slice;
    public Move OneSliceLess => this with { Degrees = Degrees - Plate.Slice };

    public Move Reversed(int degrees) => new(Kind, degrees, To, From);
}
