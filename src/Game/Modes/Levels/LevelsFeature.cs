/*
 * Gives the app the tutorial screen and the level test keys, building each list afresh whenever it
 * is read.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;

namespace Tovik.Game.Modes.Levels;

/// <summary>What every level mode shares.</summary>
public sealed class LevelsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<TutorialUI>(170)];

    public override IEnumerable<TestKey> TestKeys => LevelTestKeys.All;
}
