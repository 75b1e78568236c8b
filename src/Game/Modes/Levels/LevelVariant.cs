using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Modes.Levels;

/// <summary>
/// What one level mode changes in the shared level board. Every mode plays the same board; each states here, once,
/// how its levels differ, so that a new mode is a new value rather than a copy of the board.
/// </summary>
public sealed record LevelVariant
{
    /// <summary>What each goal type places on the board and counts.</summary>
    public required Func<JourneyModeType, GoalRules> Goals { get; init; }

    /// <summary>Whether starting a level needs a heart, and leaving one costs it.</summary>
    public required Func<bool> UsesHearts { get; init; }

    /// <summary>Whether letting go of a tray piece counts as having entered the game, for the app-open ad.</summary>
    public required bool DropEntersGame { get; init; }

    /// <summary>The same for letting go of a plate that the replace booster moves.</summary>
    public required bool PlateMoveEntersGame { get; init; }

    /// <summary>Whether the troys hop after every placement.</summary>
    public required bool TroysHop { get; init; }

    /// <summary>How many kinds a dealt tray mixes, asked before each deal.</summary>
    public required Func<LevelManager, int> DealtKinds { get; init; }

    /// <summary>Whether a new tray slides in from the side.</summary>
    public required bool TraySlidesIn { get; init; }

    /// <summary>Whether the developers' test keys work.</summary>
    public required bool ReadsTestKeys { get; init; }

    /// <summary>The interstitial offered when a level is lost; none for a mode that offers none there.</summary>
    public required string? FailInterstitial { get; init; }

    /// <summary>The kinds that the catalogue opens for level modes, more on an extra-hard level.</summary>
    public static int CatalogueKinds(LevelManager game) =>
        CakeManager.Instance.GetDifferentCakeCountForOtherModes(game.activeLevelSO.isExtraHard);
}
