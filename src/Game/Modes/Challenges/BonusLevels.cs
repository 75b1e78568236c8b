using Newtonsoft.Json.Linq;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Game.Modes.Challenges;

/// <summary>One card of the challenge page and the level that it plays.</summary>
/// <param name="CoinReward">What winning it pays, before the needle multiplies it.</param>
/// <param name="UnlockXp">The experience beyond the player's first visit at which its card opens.</param>
public sealed record BonusLevelData(LevelSO LevelSO, int CoinReward, int UnlockXp);

/// <summary>
/// The bonus levels, read once from content/levels/hard.json: one list for what the cards show and what they play, two
/// pages of nine.
/// </summary>
public static class BonusLevels
{
    public const string Pool = "hard";
    public const int PageSize = 9;

    public static BonusLevelData[] Load()
    {
        List<LevelSO> levels = LevelPool.Load(Pool, ChallengesVariant.Level.Goals);
        JArray cards = JArray.Parse(Content.ReadText($"levels/{Pool}.json"));
        return
        [
            .. levels.Zip(cards, (level, card) =>
                new BonusLevelData(level, Read(card, "coins"), Read(card, "unlockXp"))
            ),
        ];
    }

    private static int Read(JToken card, string name) =>
        card.Value<int?>(name) ?? throw new InvalidDataException($"\"{card["name"]}\" has no {name}.");
}
