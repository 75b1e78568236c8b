namespace Tovik.Game.Board.Rules;

/// <summary>Slices of one kind going from the plate on one cell to the plate on a neighbouring one.</summary>
public readonly record struct Move(int Kind, int Degrees, int From, int To)
{
    public int SliceCount => Degrees / Plate.Slice;
    public Move OneSliceLess => this with { Degrees = Degrees - Plate.Slice };

    public Move Reversed(int degrees) => new(Kind, degrees, To, From);

    /// <summary>Written by hand: the one slice less is itself a move, so the written-out members would never end.</summary>
    public override string ToString() => $"{Degrees} degrees of kind {Kind} from cell {From} to cell {To}";
}
