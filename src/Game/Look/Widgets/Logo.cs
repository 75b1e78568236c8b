using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Look.Widgets;

/// <summary>The game's name under a cake that lacks its sixth slice.</summary>
public sealed class Logo : Column
{
    private readonly CakePreview cake;

    public Logo()
        : this(new CakePreview(760, Recipe) { Slices = 5, TurnSpeed = 20 }) { }

    private Logo(CakePreview cake)
        : base(
            new Widget(new Sunburst(1150, Color.White.WithAlpha(0.7f)), cake).Sized(640, 560),
            new Label("Sixth", Theme.Display(200) with { Color = Theme.Sunshine }) { LocalAngles = new(0, 0, -4) },
            new Label("Slice", Theme.Display(240)) { LocalAngles = new(0, 0, -4) }
        )
    {
        this.cake = cake;
        Spacing = -70;
    }

    private static CakeRecipe Recipe => CakeCatalogue.All[0].Recipe;

    /// <summary>Reads the catalogue and bakes the cake's slice, on any thread, so that the first logo finds them.</summary>
    public static void Prepare() => Recipe.Slice(Detail.High);

    /// <summary>Clears the plate, for the cake to be filled again.</summary>
    public unlockItem EmptyCake() => cake.ShowEmpty(Recipe);
}
