/*
 * Picks, by a level file's name, the goal rules for its levels and the way to start a playtest in
 * one of them. The name is compared with the pools of three modes, then with the adventure prefix,
 * and the shared instance for that mode is returned.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

/// <summary>The mode that plays a level file's levels, told by the file's name: its goal table and how it opens one.</summary>
public sealed record ProofMode(
    Func<JourneyModeType, GoalRules>? Goals,
    Func<Func<LevelSO>, Action, PlaytestOptions, Playtester> Open
)
{
    /// <summary>
    /// Goals is null here, so callers must cope with a mode that has no goal table.
    /// </summary>
    public static readonly ProofMode Daily = new(null, (level, prepare, options) =>
        Playtester.InLevel(level, prepare, options)
    );

    public static readonly ProofMode BonusLevels = new(ChallengesVariant.Level.Goals, Playtester.InBonusLevel);

    public static readonly ProofMode Adventures = new(AdventureVariant.Level.Goals, Playtester.InAdventureLevel);

    public static readonly ProofMode Summer = new(SummerVariant.Level.Goals, Playtester.InSummerLevel);

    public static readonly ProofMode Patrick = new(PatrickVariant.Level.Goals, Playtester.InPatrickLevel);

    private const string AdventurePrefix = "adventure-";

    public static ProofMode For(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (name == Game.Modes.Challenges.BonusLevels.Pool)
            return BonusLevels;
        if (name == SummerEventSystem.LevelPool)
            return Summer;
        if (name == PatrickEventSystem.LevelPool)
            return Patrick;
        // The prefix is case-sensitive: "adventure-3.json" gives Adventures, but
        // "Adventure-3.json" is taken as Daily, as is an unknown name, without an error.
        return name.StartsWith(AdventurePrefix, StringComparison.Ordinal) ? Adventures : Daily;
    }
}
