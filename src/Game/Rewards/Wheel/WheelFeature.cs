using Tovik.Game.App.Features;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The spin wheel.</summary>
public sealed class WheelFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<SpinWheelUi>(570)];
}
