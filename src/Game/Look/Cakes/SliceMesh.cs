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

    public static readonly Vector3 Stretch = new(1.01f, 1.5f, 1);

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
        return new Mesh().Put(mesh, angles: new(0, -30, 0), scale: new(1, 1 / Stretch.Y, 1));
    }
}
