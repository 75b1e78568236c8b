/*
 * Holds one experience amount, zero until a caller writes it.
 */
namespace Tovik.Game.Data.Models.LevelModes;

public sealed class DailyChallengeRemaining
{
    public int neededExperience;
}
