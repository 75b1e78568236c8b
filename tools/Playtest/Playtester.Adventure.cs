using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>Opens a level from the main screen as the first level of the adventure under way.</summary>
    public static Playtester InAdventureLevel(
        Func<LevelSO> level,
        Action? prepare = null,
        PlaytestOptions? options = null
    )
    {
        Playtester game = AtHome(
            () =>
            {
                AdventurePlayers.Begin();
                prepare?.Invoke();
            },
            options
        );
        AdventureSystem adventures = AdventureSystem.Instance;
        adventures.GetActiveAdventure().levelSOs[adventures.ActiveLevelNum()].levelSO = level();
        adventures.PlayAdventure();
        game.Settle();
        return game;
    }
}
