namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>
/// The reward track's arithmetic written out plainly from the rules, apart from the engine: which event gives how many
/// points, how a level fills and completes, when the track ends, what waits to be claimed, how the endless game's star
/// cycle starts again, and what the progress widget and the parts bar show. It keeps its own copy of the state and
/// never touches the game.
/// </summary>
public sealed class PassModel
{
    public const int PerSummerWin = 5;
    public const int PerCake = 6;

    /// <summary>Stars of one cycle after which every marker counts as collected.</summary>
    private const int StarsPerCycle = 3;

    public required bool WholePoints { get; init; }
    public int MaxParts { get; init; } = 3;
    public required int[] Targets { get; init; }
    public required int[] Stars { get; init; }
    public required bool[] Completed { get; init; }
    public required bool[] FreeClaimed { get; init; }
    public required bool[] PremiumClaimed { get; init; }
    public required IReadOnlyList<int[]> Rows { get; init; }

    public int Level { get; set; }
    public int Total { get; set; }
    public bool IsActive { get; set; }
    public bool IsUnlock { get; set; }
    public bool Ended { get; set; }
    public bool OutOfTime { get; set; }
    public bool Premium { get; set; }
    public bool WinCountMode { get; set; }
    public bool CakeMode { get; set; }

    public int StarIndex { get; set; }
    public int Parts { get; set; }
    public int RowIndex { get; init; }
    public bool Collectable { get; set; }
    public int LastCurrent { get; set; }
    public int LastTarget { get; set; }

    /// <summary>Every level is done: all rows completed, or (with matching lists) every row holding its target.</summary>
    public bool LevelsEnded
    {
        get
        {
            if (Completed.Count(done => done) >= Targets.Length)
                return true;
            if (Targets.Length == 0 || Stars.Length != Targets.Length)
                return false;
            return Targets.Select((target, level) => Stars[level] >= target).All(held => held);
        }
    }

    public bool Unclaimed =>
        Completed
            .Select((done, level) => done && (!FreeClaimed[level] || (Premium && !PremiumClaimed[level])))
            .Any(x => x);

    /// <summary>Rewards waiting on the levels up to the current one: free ones, and premium ones once bought.</summary>
    public int UnclaimedUpToLevel =>
        Enumerable
            .Range(0, Math.Min(Level + 1, Completed.Length))
            .Where(level => Completed[level])
            .Sum(level => (FreeClaimed[level] ? 0 : 1) + (Premium && !PremiumClaimed[level] ? 1 : 0));

    public bool Live => IsActive && IsUnlock && !Ended && !OutOfTime && !LevelsEnded;

    public bool AllStarsCollected => StarIndex >= StarsPerCycle;

    public int LastStarScore => Rows.Count == 0 ? 0 : Rows[RowIndex].Max();

    /// <summary>What the progress widget shows: the level number and the level's points, never above its target.</summary>
    public (string Level, string Points) Widget
    {
        get
        {
            int target = Targets.Length == 0 ? 0 : Targets[Level];
            int points = Stars.Length == 0 ? 0 : Stars[Level];
            return ((Level + 1).ToString(), $"{Math.Min(points, target)}/{target}");
        }
    }

    /// <summary>The out-of-moves popup's bar of parts in hand in the endless game, or null while it stays hidden.</summary>
    public string? PartsBar =>
        !WholePoints && !OutOfTime && !LevelsEnded && IsUnlock && IsActive && StarIndex != 0 && Parts != 0
            ? $"{Parts}/{MaxParts}"
            : null;

    public void SummerWin()
    {
        if (!Ended && !OutOfTime && !LevelsEnded && WinCountMode)
            Add(PerSummerWin);
    }

    public void Cakes(int count)
    {
        if (Live && CakeMode)
            Add(PerCake * count);
    }

    public void TicketGranted() => Premium = true;

    /// <summary>The countdown's end handler: a bought track or one with rewards waiting stays open.</summary>
    public void CountdownEnds()
    {
        OutOfTime = true;
        if (!Premium && !Unclaimed)
            Ended = true;
    }

    public void End() => Ended = true;

    public void ClaimFree(int level) => FreeClaimed[level] = true;

    public void ResetCycle() => (StarIndex, Parts) = (0, 0);

    public void NewCycle()
    {
        if (!IsActive || !IsUnlock || OutOfTime || LevelsEnded)
            return;
        Collectable = true;
        (LastCurrent, LastTarget) = (Stars[Level], Targets[Level]);
        (Parts, StarIndex) = (0, 0);
    }

    private void Add(int points)
    {
        Total += points;
        Stars[Level] += points;
        CompleteLevel();
    }

    private void CompleteLevel()
    {
        if (Stars[Level] < Targets[Level])
            return;
        Completed[Level] = true;
        Level = Math.Min(Level + 1, Targets.Length - 1);
    }
}
