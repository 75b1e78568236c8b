using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>The daily challenge plays the level board as it stands: it is the one that the others are told apart from.</summary>
public static class DailyChallengeVariant
{
    public static readonly LevelVariant Level = new()
    {
        Goals = GoalRules.Of,
        DropEntersGame = true,
        PlateMoveEntersGame = true,
        Troys = _ => TroyHops.AfterEveryDrop,
        Deals = LevelVariant.FromCatalogue,
        DealtKinds = LevelVariant.CatalogueKinds,
        TrayEntrance = LevelTray.SlideIn,
        FailsWhenStuck = false,
        FirstPopWait = _ => 0,
        RocketSweepsRows = true,
        HammersHitTroys = false,
        HammeredGemsCount = _ => false,
        EmptiedGemsCount = _ => false,
        BlockerCleared = (_, _, _) => { },
        MergePace = _ => 1,
        BlockersHideCells = _ => true,
        FirstSliceWait = times => times.delayBaseDuration,
        SecondPassUpdatesLastPick = _ => false,
        ReadsTestKeys = true,
        FailInterstitial = "DailyChallengeLevelFailed",
    };
}
