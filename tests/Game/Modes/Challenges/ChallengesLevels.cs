using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Tests.Game.Modes.Challenges;

/// <summary>Opens a level written as a level file has it, as the challenge page's first card.</summary>
public static class ChallengesLevels
{
    public static Playtester Open(string json) =>
        Playtester.InBonusLevel(() => LevelPool.Parse($"[{json}]", ChallengesVariant.Level.Goals)[0]);
}
