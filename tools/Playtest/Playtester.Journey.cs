using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>A player on the first journey, at the start of a level of the caller's choice in the given place.</summary>
    public static Playtester InJourneyLevel(
        string json,
        Action? prepare = null,
        PlaytestOptions? options = null,
        int place = 0
    )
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
        first.Levels[place] = LevelPool.Parse($"[{json}]", JourneyVariant.Goals)[0];
        JourneySystem.Instance.PlayJourney(first, place);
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
