using Tovik.Game;
using Tovik.Game.App.Features;

namespace Tovik.Tests.Support;

/// <summary>The data components of the current world, handed the game's keys and grants as the game hands them.</summary>
public static class GameData
{
    public static void Install(Scene persistent)
    {
        new FeatureSet(GameFeatures.All()).Register(World.Current);
        PlayerData.Install(persistent);
    }
}
