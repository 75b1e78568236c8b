using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>
/// Bakes a sixth of a cake: tip at the origin, y up, standing in the plate's well, centred 60 degrees from +z toward
/// +x. It is baked flat and looks right under <see cref="Stretch"/>.
/// </summary>
public static class SliceMesh
{
    public const float Radius = 0.42f;
    public const float Floor = 0.035f;

    /// <summary>Slices are modelled a little small, and widened with their toppings until they fill the plate.</summary>
    private const float Fullness = 1.08f;

    public static readonly Vector3 Stretch = new(1.01f, 1.5f, 1);

    /// <summary>The soft dark edge where a slice meets its plate.</summary>
    public static Mesh Shadow { get; } = BakeShadow();

    internal static Mesh Bake(CakeRecipe recipe, Detail detail, bool joined, SliceParts parts)
    {
        SliceBody body = recipe.Body switch
        {
            CakeBody.Donut => new DonutBody(recipe, detail, joined),
            CakeBody.Roll => new RollBody(recipe, detail, joined),
            _ => new WedgeBody(recipe, detail, joined),
        };

        // Top parts first, so that the depth test skips what they hide.
        var mesh = new Mesh();
        var garnish = new Garnish(mesh, body);
        foreach (Topping topping in parts.HasFlag(SliceParts.Toppings) ? recipe.Toppings : [])
            garnish.Add(topping);
        if (parts.HasFlag(SliceParts.Body))
            body.AddTo(mesh);

        // Bodies are modelled with their crust toward +x.
        return new Mesh().Put(mesh, angles: new(0, -30, 0), scale: new(Fullness, 1 / Stretch.Y, Fullness));
    }

    /// <summary>A fan that is darkest under the middle of the slice, where it is hidden.</summary>
    private static Mesh BakeShadow()
    {
        Vector2[] edge =
        [
            new(-0.1f, 0),
            new(-0.05f, -0.09f),
            new(0.33f, -0.33f),
            new(0.49f, 0),
            new(0.33f, 0.33f),
            new(-0.05f, 0.09f),
        ];
        static Vertex At(Vector2 place, float alpha) =>
            new Material(Color.Rgb(0x6c3c68, alpha)).At(place.Lift((Floor + 0.006f) / Stretch.Y), Vector3.UnitY);

        var fan = new Mesh();
        fan.AddRings(2, edge.Length, (ring, point) => ring == 0 ? At(edge[point], 0) : At(new(0.28f, 0), 0.75f));
        return new Mesh { IsTranslucent = true }.Put(fan, angles: new(0, -30, 0));
    }
}
