/*
 * Turns a whole board into text and back. Parse splits at commas, gives the leading parts to
 * SavedPiece and the rest to SavedPlate, and throws on bad text. TryParse wraps it for callers
 * that want null instead, and also checks the cake kinds. ToString writes in the order that Parse
 * reads.
 */
namespace Tovik.Game.Board.Rules.Saving;

/// <summary>The board string: the three tray pieces and then every plate, joined by commas.</summary>
public sealed record SavedBoard(IReadOnlyList<SavedPiece> Pieces, IReadOnlyList<SavedPlate> Plates)
{
    public const int PieceCount = 3;

    /// <summary>None for a damaged text, or one that names a kind beyond the catalogue.</summary>
    public static SavedBoard? TryParse(string text, int kindCount)
    {
        try
        {
            SavedBoard board = Parse(text);
            // Kinds count from 0: with a kindCount of 5, kind 4 passes and kind 5 gives null.
            return board.AllPlates().SelectMany(plate => plate.Groups).All(group => group.Kind < kindCount)
                ? board
                : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    public static SavedBoard Parse(string text)
    {
        string[] parts = text.Split(',');
        // Exactly three parts is valid: a board without plates.
        if (parts.Length < PieceCount)
            throw new FormatException("A board starts with three tray pieces.");
        SavedPlate[] plates = [.. parts[PieceCount..].Select(SavedPlate.Parse)];
        if (plates.DistinctBy(plate => (plate.X, plate.Y)).Count() < plates.Length)
            throw new FormatException("Two plates stand on one cell.");
        return new SavedBoard([.. parts[..PieceCount].Select(SavedPiece.Parse)], plates);
    }

    public override string ToString() => string.Join(',', [.. Pieces, .. Plates.Cast<object>()]);

    /// <summary>
    /// OfType drops the null slots of a piece.
    /// </summary>
    private IEnumerable<Plate> AllPlates() =>
        Pieces
            .SelectMany(piece => piece.Slots.OfType<SavedTrayPlate>())
            .Select(slot => slot.Plate)
            .Concat(Plates.Select(saved => saved.Plate));
}
