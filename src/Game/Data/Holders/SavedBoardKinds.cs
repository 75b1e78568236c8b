namespace Tovik.Game.Data.Holders;

/// <summary>Rewrites cake kinds in a saved board without building the board.</summary>
internal static class SavedBoardKinds
{
    private const int TrayPieces = 3;

    /// <summary>
    /// Renames the kind in every slice group, and nothing else: a plate that already held the new kind keeps two groups
    /// of it, which the board joins when it reads them. The tray's groups follow "|", the plates' follow "_".
    /// </summary>
    public static string Switch(string board, int from, int to) =>
        string.Join(
            ',',
            board
                .Split(',')
                .Select(
                    (entry, i) =>
                        i < TrayPieces ? entry.Replace($"|{from}x", $"|{to}x") : entry.Replace($"_{from}x", $"_{to}x")
                )
        );
}
