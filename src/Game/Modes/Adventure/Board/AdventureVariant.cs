using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Adventure.Board;

/// <summary>
/// How an adventure's levels play the level board: numbered lockers that open by points, troys that hop only once a
/// tray is used up, the first slice of a move that leaves after a short beat, and a plate moved by the replace
/// booster that does not count as entering the game.
/// </summary>
public static class AdventureVariant
{
    public static readonly LevelVariant Level = DailyChallengeVariant.Level with
    {
        Goals = AdventureGoals.Of,
        PlateMoveEntersGame = false,
        Troys = _ => TroyHops.OnceATrayIsUsed,
        FirstSliceWait = times => times.delayItemDuration,
        FailInterstitial = null,
    };
}
