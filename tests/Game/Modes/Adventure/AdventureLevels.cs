using Tovik.Game.Modes.Adventure.Board;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Tests.Game.Modes.Adventure;

/// <summary>Opens a level written as a level file has it, as the next level of the adventure under way.</summary>
public static class AdventureLevels
{
    public static Playtester Open(string json) => Open(json, prepare: null);

    public static Playtester Open(string json, Action? prepare) =>
        Playtester.InAdventureLevel(() => LevelPool.Parse($"[{json}]", AdventureVariant.Level.Goals)[0], prepare);
}
