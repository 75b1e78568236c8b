using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>A piece of a coil seen from above: its layers wind outward, and the glaze is the last wrap.</summary>
internal sealed class RollBody(CakeRecipe recipe, Detail detail, bool joined) : SliceBody(detail, joined)
{
    private const float Core = 0.03f;

    public override Vector3 Top(float reach, float side) =>
        (Way(side) * reach * SliceMesh.Radius).Lift(SliceMesh.Floor + Height(reach));

    public override void AddTo(Mesh mesh)
    {
        Material[] wraps = [.. recipe.Layers.Select(Material.Crumbly), new(recipe.Glaze, Gloss: 0.5f)];
        float width = (SliceMesh.Radius - Core) / wraps.Length;
        for (int i = 0; i < wraps.Length; i++)
        {
            float radius = Core + width * (i + 0.5f);
            float half = Height(radius / SliceMesh.Radius) / 2;
            Vector2[] section = Oval(new(radius, SliceMesh.Floor + half), new(width * 0.58f, half * 1.02f), 0.4f);
            mesh.Put(Sweep(_ => section, wraps[i], steps: IsFine ? 10 : 2 + i / 2));
        }
    }

    private static float Height(float reach) => 0.33f - 0.08f * reach * reach;
}
