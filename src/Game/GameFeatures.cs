using Tovik.Game.App.Features;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Normal;

namespace Tovik.Game;

/// <summary>Every feature of the game, one line each. The frame knows them only through this list.</summary>
public static class GameFeatures
{
    public static Feature[] All() => [new EndlessFeature(), new DailyChallengeFeature()];
}
