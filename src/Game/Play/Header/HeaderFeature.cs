/*
 * Registers the in-game header and the combo banner, both built on the board's screen layer.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Header;

/// <summary>The bars over a running board.</summary>
public sealed class HeaderFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<InGameUIController>(60), Screen<ComboUIController>(70)];
}
