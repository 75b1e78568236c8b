using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.Reveal;

/// <summary>The one reveal of won rewards, and the flight of a reward over every popup.</summary>
public sealed class RevealFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<RewardUi>(560)];

    public override IEnumerable<Placed<Cover>> Covers =>
        [new(10, new(ScreenLayer.Popup, () => new RewardOpenController()))];
}
