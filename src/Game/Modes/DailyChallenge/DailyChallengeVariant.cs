using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>The daily challenge plays the level board as it stands: it is the one that the others are told apart from.</summary>
public static class DailyChallengeVariant
{
    public static readonly LevelVariant Level = new()
    {
        Goals = GoalRules.Of,
        UsesHearts = () => Saves.Hearts.Data.dailyChallengesActive,
        DropEntersGame = true,
        PlateMoveEntersGame = true,
        TroysHop = true,
        DealtKinds = LevelVariant.CatalogueKinds,
        TraySlidesIn = true,
        ReadsTestKeys = true,
        FailInterstitial = "DailyChallengeLevelFailed",
    };
}
