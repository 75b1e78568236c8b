namespace Tovik.Game.Data.Holders;

/// <summary>Rewrites cake kinds in a saved board without building the board.</summary>
internal static class SavedBoardKinds
{
    private const int TrayPieces = 3;

    public static string Switch(string board, int from, int to)
    {
        return string.Join(
            ',',
            board.Split(',').Select((entry, i) => i < TrayPieces ? Piece(entry) : Plate(entry, '_'))
        );

        string Piece(string piece) => string.Join('+', piece.Split('+').Select(slot => Plate(slot, '|')));

        // A plate holds one group for each kind, so slices that become the same kind join the earlier group.
        string Plate(string plate, char separator)
        {
            List<string> fields = [.. plate.Split(separator)];
            int source = fields.FindIndex(field => DegreesOf(field, from) is not null);
            if (source < 0 || from == to)
                return plate;
            int twin = fields.FindIndex(field => DegreesOf(field, to) is not null);
            int? degrees = DegreesOf(fields[source], from) + (twin < 0 ? 0 : DegreesOf(fields[twin], to));
            fields[twin < 0 ? source : Math.Min(source, twin)] = $"{to}x{degrees}";
            if (twin >= 0)
                fields.RemoveAt(Math.Max(source, twin));
            return string.Join(separator, fields);
        }
    }

    private static int? DegreesOf(string field, int kind) =>
        field.Split('x') is [var name, var amount] && name == $"{kind}" && int.TryParse(amount, out int degrees)
            ? degrees
            : null;
}
