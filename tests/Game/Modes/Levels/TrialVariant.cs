using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// The level board with every switch that today's boards can show turned away from the daily challenge's, so that the
/// tests see each one do its work before a mode of ours needs it.
/// </summary>
public static class TrialVariant
{
    /// <summary>One more kind every this many placed pieces.</summary>
    public const int DropsPerKind = 3;

    public const float ShapedBoardPopWait = 0.8f;

    public static readonly LevelVariant Level = DailyChallengeVariant.Level with
    {
        Goals = GoalRules.WithBlockerScores,
        PlateMoveEntersGame = false,
        Troys = board => board.HasLines ? TroyHops.OnceATrayIsUsed : TroyHops.EveryThirdDropAnywhere,
        DealtKinds = game => Math.Min(1 + game.totalDrag / DropsPerKind, LevelVariant.CatalogueKinds(game)),
        TrayEntrance = _ => { },
        FailsWhenStuck = true,
        FirstPopWait = board => board.HasLines ? 0 : ShapedBoardPopWait,
        RocketSweepsRows = false,
        HammersHitTroys = true,
        HammeredGemsCount = board => !board.HasLines,
        BlockersHideCells = board => board.HasLines,
        ReadsTestKeys = false,
        FailInterstitial = null,
    };
}
