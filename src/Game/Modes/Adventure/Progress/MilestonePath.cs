namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// Where the milestones lie on a path of levels, seen from the level to play next (counted from 0): the stretches
/// that the map's dots show, for the adventures and for the decorated areas alike.
/// </summary>
public readonly record struct MilestonePath(List<AdventureLevels> Levels, int Played)
{
    /// <summary>The level after the next milestone at or after the level to play, counted from 1; else the count.</summary>
    public int Next => NextFrom(Played, m => m + 1);

    /// <summary>The level after the last milestone before the level to play; else 0.</summary>
    public int Prev => PrevBefore(Played, m => m + 1);

    /// <summary>The same, taken from the level won last, as the dots' animation counts them.</summary>
    public int NextAnim => NextFrom(Math.Max(Played - 1, 0), AnimPosition);

    public int PrevAnim => PrevBefore(Math.Max(Played - 1, 0), AnimPosition);

    public int Last => NextFrom(Played <= 2 ? 0 : Played - 2, m => m + 1);

    public int LastPrev => Played <= 2 ? 0 : PrevBefore(Played - 2, m => m + 1);

    /// <summary>The level won last, held inside the path.</summary>
    public AdventureLevels LevelWonLast => Levels[Math.Clamp(Played - 1, 0, Levels.Count - 1)];

    private int NextFrom(int from, Func<int, int> position)
    {
        int found = Levels.FindIndex(Math.Max(from, 0), level => level.milestone);
        return found < 0 ? Levels.Count : position(found);
    }

    private int PrevBefore(int before, Func<int, int> position)
    {
        int found =
            before <= 0 ? -1 : Levels.FindLastIndex(Math.Min(before, Levels.Count) - 1, level => level.milestone);
        return found < 0 ? 0 : position(found);
    }

    /// <summary>The dots' animation runs one level behind, except at the start of a path.</summary>
    private int AnimPosition(int milestone) => Played <= 1 ? milestone + 1 : milestone;
}
