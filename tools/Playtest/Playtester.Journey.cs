using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>A player on the first journey, at the start of a level of the caller's choice as its first level.</summary>
    public static Playtester InJourneyLevel(string json, Action? prepare = null, PlaytestOptions? options = null)
    {
        Playtester game = AtHome(
            () =>
            {
                JourneyPlayers.Reach(1);
                prepare?.Invoke();
            },
            options
        );
        JourneySO first = JourneySystem.Instance.journeySOs[0];
        first.Levels[0] = LevelPool.Parse($"[{json}]", JourneyVariant.Goals)[0];
        JourneySystem.Instance.PlayJourney(first, 0);
        game.Settle();
        return game;
    }

    /// <summary>The map has walked on and every screen that follows a walk has come.</summary>
    public void SettleOnMap()
    {
        WaitUntil(
            () =>
                JourneyMapSceneController.Existing?.activeJourneyEnvironmentController is not { IsAdvancing: true }
                && JourneyCharacterManager.Existing is not { _isAnimActive: true },
            "the map to walk on"
        );
        Settle();
    }
}
