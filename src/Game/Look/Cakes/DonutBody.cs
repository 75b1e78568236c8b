using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>A piece of a plump ring of dough under a wavy cap of icing.</summary>
internal sealed class DonutBody(CakeRecipe recipe, Detail detail, bool joined) : SliceBody(detail, joined)
{
    private const float Icing = 1.07f;

    private static readonly Vector2 Radii = new(0.152f, 0.135f);
    private static readonly Vector2 Centre = new(SliceMesh.Radius - Radii.X, SliceMesh.Floor + Radii.Y);

    public override Vector3 Top(float reach, float side)
    {
        Vector2 point = Centre + Maths.Direction(float.Lerp(160, 48, reach)) * Radii * Icing;
        return (Way(side) * point.X).Lift(point.Y);
    }

    public override void AddTo(Mesh mesh)
    {
        Color dough = recipe.Layers[0];
        mesh.Put(Sweep(IcingSection, new Material(recipe.Glaze, Gloss: 0.6f), steps: IsFine ? 16 : 4, span: 0.97f));
        mesh.Put(
            Sweep(
                _ => Oval(Centre, Radii, coarsePoints: 12),
                Material.Crumbly(dough),
                Material.Crumbly(recipe.Layers[^1])
            )
        );
    }

    /// <summary>An arch over the dough, closed deep inside it and short of the cut, which shows the crumb.</summary>
    private Vector2[] IcingSection(float side)
    {
        int points = IsFine ? 14 : 6;
        float hem = 16 + 11 * float.CosPi(side * 2);
        Vector2 On(float degrees, float scale) => Centre + Maths.Direction(degrees) * Radii * scale;
        IEnumerable<Vector2> arch = Enumerable
            .Range(0, points)
            .Select(i => On(float.Lerp(hem, 175, i / (points - 1f)), Icing));
        return [On(hem - 4, 0.9f), .. arch, On(180, 0.9f)];
    }
}
