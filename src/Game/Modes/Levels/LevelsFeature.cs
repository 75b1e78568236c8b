using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Levels;

/// <summary>What every level mode shares.</summary>
public sealed class LevelsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<TutorialUI>(170)];
}
