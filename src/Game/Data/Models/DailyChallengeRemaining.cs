/*
 * Holds one experience number, which is 0 until it is set.
 */
namespace Tovik.Game.Data.Models;

public sealed class DailyChallengeRemaining
{
    public int neededExperience;
}
