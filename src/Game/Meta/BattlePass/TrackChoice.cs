namespace Tovik.Game.Meta.BattlePass;

/// <summary>Which of the tracks is the active one, by their flags first and then by their windows.</summary>
public static class TrackChoice
{
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    /// <summary>
    /// An opened track that runs, or that has ended with rewards still to claim; else the first whose window holds
    /// <paramref name="localNow"/>; else the last, switched off so that it counts nothing.
    /// </summary>
    public static BattlePassData Choose(IReadOnlyList<BattlePassData> tracks, DateTime localNow)
    {
        if (tracks.FirstOrDefault(IsOpen) is { } open)
            return open;
        if (tracks.FirstOrDefault(track => InWindow(track, localNow)) is { } dated)
            return dated;
        BattlePassData fallback = tracks[^1];
        fallback.Data.isActive = false;
        return fallback;
    }

    /// <summary>
    /// Both ends inclusive, to the whole second: from the start day's 00:00:00 to the end day's 23:59:59, so the
    /// fraction of a second after that already lies outside.
    /// </summary>
    public static bool InWindow(BattlePassData track, DateTime localNow) =>
        localNow >= Start(track) && localNow <= EndDay(track).Add(LastSecond);

    /// <summary>The first second of the end day, after which the track can no longer be joined.</summary>
    public static DateTime EndDay(BattlePassData track) => new(track.endYear, track.endMonth, track.endDay);

    private static DateTime Start(BattlePassData track) => new(track.StartYear, track.StartMonth, track.StartDay);

    private static bool IsOpen(BattlePassData track) =>
        track.Data is { isActive: true, isUnlock: true } data && (!data.battlePassEnded || track.UnclaimedChecks());
}
