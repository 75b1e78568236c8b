/*
 * Stacks a ribbon, the rendered cake over a sunburst, and the cake's name, which is empty until
 * SetCakeSettings fills it; that call changes the name alone, while the picture comes from
 * CakeRenderTextureController.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The current cake, served slice by slice under a ribbon, with its name.</summary>
public sealed class CakePresentation : Column
{
    private readonly Caption cakeName = new("", 88);

    public CakePresentation() =>
        this.With(
            new TitleRibbon("New Cake!"),
            new Widget(
                new Sunburst(960),
                CakeRenderTextureController.View(820),
                new ParticleWidget(Celebrations.Twinkles)
            ).Sized(820),
            cakeName
        );

    public void SetCakeSettings(CakeScriptableObject cake) => cakeName.Text = cake.PieName.ToUpperInvariant();
}
