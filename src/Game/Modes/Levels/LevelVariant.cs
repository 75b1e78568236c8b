using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;

namespace Tovik.Game.Modes.Levels;

/// <summary>
/// What one level mode changes in the shared level board. Every mode plays the same board; each states here, once,
/// how its levels differ, so that a new mode is a new value rather than a copy of the board.
/// </summary>
public sealed record LevelVariant
{
    /// <summary>What each goal type places on the board and counts.</summary>
    public required Func<JourneyModeType, GoalRules> Goals { get; init; }

    /// <summary>Whether letting go of a tray piece counts as having entered the game, for the app-open ad.</summary>
    public required bool DropEntersGame { get; init; }

    /// <summary>The same for carrying a plate that the replace booster moves, every frame of it, and letting it go.</summary>
    public required bool PlateMoveEntersGame { get; init; }

    /// <summary>When the troys hop and where they land, on a board of this shape.</summary>
    public required Func<Topology, TroyHops> Troys { get; init; }

    /// <summary>Which cakes a deal draws from, given the most kinds that one plate may mix.</summary>
    public required Func<LevelManager, int, DealOrder> Deals { get; init; }

    /// <summary>The most kinds that one dealt plate may mix, asked before each deal: a mode can let it grow.</summary>
    public required Func<LevelManager, int> DealtKinds { get; init; }

    /// <summary>How the pieces of a new tray come in, once they stand in their places.</summary>
    public required Action<NewTray> TrayEntrance { get; init; }

    /// <summary>Whether a level ends at once when no piece fits, rather than offering to go on.</summary>
    public required bool FailsWhenStuck { get; init; }

    /// <summary>Seconds before the first blocker beside a served cake pops, on a board of this shape.</summary>
    public required Func<Topology, float> FirstPopWait { get; init; }

    /// <summary>Whether a tap with the rocket clears the row; where it does not, the rocket stays selected.</summary>
    public required bool RocketSweepsRows { get; init; }

    /// <summary>Whether a hammer or super hammer tapped on a troy is spent on it, though the troy stays.</summary>
    public required bool HammersHitTroys { get; init; }

    /// <summary>Whether the gem of a plate broken by the hammer still counts, on a board of this shape.</summary>
    public required Func<Topology, bool> HammeredGemsCount { get; init; }

    /// <summary>Whether the gem of a plate that runs empty still counts, on a board of this shape.</summary>
    public required Func<Topology, bool> EmptiedGemsCount { get; init; }

    /// <summary>What a blocker that is gone for good leaves on its cell, given the cell.</summary>
    public required Action<LevelManager, int, bubble> BlockerCleared { get; init; }

    /// <summary>Multiplies the time that slices take to travel, on a board of this shape.</summary>
    public required Func<Topology, float> MergePace { get; init; }

    /// <summary>Whether a blocker hides the cell under it, on a board of this shape.</summary>
    public required Func<Topology, bool> BlockersHideCells { get; init; }

    /// <summary>Seconds before the first slice of a move leaves, from the animation settings.</summary>
    public required Func<CakeAnimationSettingsData, float> FirstSliceWait { get; init; }

    /// <summary>Whether the planner's second pass over the chains' ends weighs each end against its own last pick, on a
    /// board of this shape.</summary>
    public required Func<Topology, bool> SecondPassUpdatesLastPick { get; init; }

    /// <summary>Whether every mixed end of a chain keeps later single-kind ends back in the planner's first pass, or
    /// only a mixed end that gave a slice, on a board of this shape.</summary>
    public Func<Topology, bool> MixedEndsClaimThePass { get; init; } = _ => true;

    /// <summary>Whether the developers' test keys work.</summary>
    public required bool ReadsTestKeys { get; init; }

    /// <summary>The interstitial offered when a level is lost; none for a mode that offers none there.</summary>
    public required string? FailInterstitial { get; init; }

    /// <summary>Whether the log tells what each tray deals and which header items a delivery is matched against.</summary>
    public bool WritesDiagnostics { get; init; }

    /// <summary>Whether the score bar starts a little filled and fills the rest as points come, over a moment.</summary>
    public bool ScoreBarStartsFilled { get; init; }

    /// <summary>The catalogue from the level's first kind, with more kinds as the level's deals move it on.</summary>
    public static DealOrder FromCatalogue(LevelManager game, int maxDifferentCake) =>
        DealOrder.ForLevel(
            game.totalDrag,
            maxDifferentCake,
            game.activeLevelSO.startCakeIndex,
            game.Tray.journeyProgress
        );

    /// <summary>The kinds that the catalogue opens for level modes, more on an extra-hard level.</summary>
    public static int CatalogueKinds(LevelManager game) =>
        CakeManager.Instance.GetDifferentCakeCountForOtherModes(game.activeLevelSO.isExtraHard);
}
