using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Look.Widgets;

/// <summary>The game's name under a cake that lacks its sixth slice.</summary>
public sealed class Logo : Column
{
    public Logo()
        : base(
            new Widget(
                new Sunburst(1150, Color.White.WithAlpha(0.7f)),
                new CakePreview(760, CakeCatalogue.All[0].Recipe) { Slices = 5, TurnSpeed = 20 }
            ).Sized(640, 560),
            new Label("Sixth", Theme.Display(200) with { Color = Theme.Sunshine }) { LocalAngles = new(0, 0, -4) },
            new Label("Slice", Theme.Display(240)) { LocalAngles = new(0, 0, -4) }
        ) => Spacing = -70;
}
