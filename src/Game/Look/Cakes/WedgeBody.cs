/*
 * Builds the mesh of one cake slice: AddTo skins the glaze and closes its top at a single summit
 * vertex, then AddLayers stacks sponge and filling beneath it. Outline walks round the slice as
 * seen from above, and At joins a corner of that walk to a ring's height to make a vertex. Glaze
 * and layers both go through these two, so they keep one silhouette.
 */
using Tovik.Game.Look.Meshes;
using static System.MathF;

namespace Tovik.Game.Look.Cakes;

/// <summary>A bevelled wedge of sponge and filling, under a glaze that overhangs and drips.</summary>
internal sealed class WedgeBody(CakeRecipe recipe, Detail detail, bool joined) : SliceBody(detail, joined)
{
    private const float Bevel = 0.022f;
    private const float GlazeDepth = 0.05f;
    private const float SpongeShare = 1.7f;

    /// <summary>
    /// Crust takes side from -1 at one cut to 1 at the other. Star falls from 1.1 in the middle to
    /// 0.68 at the cuts; Hexagon divides by the direction's X, which makes its crust straight. A
    /// body without an entry throws on construction.
    /// </summary>
    private static readonly Dictionary<CakeBody, Form> Forms = new()
    {
        [CakeBody.Layered] = new(0.31f, _ => 1, Drip: 0.06f),
        [CakeBody.Tart] = new(0.19f, _ => 1.02f, FootScale: 0.88f),
        [CakeBody.Stack] = new(0.3f, _ => 0.94f, Drip: 0.02f, Bulge: 0.034f),
        [CakeBody.Flan] = new(0.31f, _ => 0.8f, Drip: 0.07f, FootScale: 1.28f),
        [CakeBody.Hexagon] = new(0.29f, side => 0.92f / Way(side).X),
        [CakeBody.Star] = new(0.28f, side => 1.1f - 0.42f * Abs(side)),
        [CakeBody.Petal] = new(0.28f, side => 0.72f + 0.33f * Sqrt(1 - side * side * 0.98f)),
    };

    private readonly Form form = Forms[recipe.Body];

    /// <summary><paramref name="Crust"/> scales the radius across the slice, <paramref name="FootScale"/> at the plate.</summary>
    private sealed record Form(
        float Height,
        Func<float, float> Crust,
        float Drip = 0,
        float FootScale = 1,
        float Bulge = 0
    );

    /// <summary>A point on the wedge seen from above, before the bevel is added.</summary>
    private readonly record struct Corner(Vector2 Centre, Vector2 Outward, float Drip = 0, bool OnCrust = true);

    /// <summary>A height above the plate, and how far the wall stands out there.</summary>
    private readonly record struct Ring(
        float Y,
        float Bulge = -0.003f,
        float Light = 1,
        float Drips = 0,
        float Swell = 0
    );

    public override Vector3 Top(float reach, float side) =>
        (Way(side) * reach * SliceMesh.Radius * form.Crust(side)).Lift(SliceMesh.Floor + form.Height);

    public override void AddTo(Mesh mesh)
    {
        // Rings run from the bottom up. Only the lowest drips, and the top one's -Bevel cancels
        // the bevel that At adds, drawing the shoulder inward.
        Ring[] glaze =
        [
            new(form.Height - GlazeDepth, 0.002f, 0.9f, Drips: 1),
            new(form.Height - 0.022f, 0.006f),
            new(form.Height - 0.005f, -0.005f),
            new(form.Height, -Bevel),
        ];
        Corner[] rim = Outline(IsFine ? 30 : 12);
        var icing = new Material(recipe.Glaze, Gloss: 0.6f);
        Vertex summit = icing.At(Top(0.55f, 0));
        mesh.Put(
            MeshBuilding.Skin(glaze.Length + 1, rim.Length, (r, i) =>
                r < glaze.Length ? At(rim[i], glaze[r], icing) : summit
            )
        );
        AddLayers(mesh, Outline(IsFine ? 12 : 6));
    }

    /// <summary>Sponge and filling take turns, sponge first.</summary>
    private void AddLayers(Mesh mesh, Corner[] outline)
    {
        int count = recipe.Layers.Count;
        // The layers end 0.004 above the glaze's undripped hem, so no gap opens there. At height
        // 0.31 with three layers, 0.264 / (2 * 1.7 + 1) = 0.06: sponge is 0.102 thick, filling
        // 0.06.
        float unit = (form.Height - GlazeDepth + 0.004f) / ((count + 1) / 2 * SpongeShare + count / 2);
        float y = 0;
        for (int layer = 0; layer < count; layer++)
        {
            bool isSponge = layer % 2 == 0;
            float next = y + unit * (isSponge ? SpongeShare : 1);
            Ring bottom = new(y, Light: layer == 0 ? 0.72f : 0.96f);
            Ring middle = new((y + next) / 2, isSponge ? -0.003f : 0.002f, Swell: isSponge ? form.Bulge : 0);
            // Swell sits on the middle ring alone, so a bulging sponge keeps that ring even at low
            // detail.
            Ring[] rings = middle.Swell > 0 || IsFine ? [bottom, middle, new(next)] : [bottom, new(next)];
            Material material = isSponge
                ? Material.Crumbly(recipe.Layers[layer])
                : Material.Satin(recipe.Layers[layer]);
            mesh.Put(MeshBuilding.Skin(rings.Length, outline.Length, (r, i) => At(outline[i], rings[r], material)));
            y = next;
        }
    }

    private Vertex At(Corner corner, Ring ring, Material material)
    {
        float y = ring.Y - ring.Drips * corner.Drip;
        // The crust leans from FootScale at the plate to 1 at the top, while the tip's corners
        // stay put.
        float spread = corner.OnCrust
            ? float.Lerp(form.FootScale, 1, y / form.Height) + ring.Swell / SliceMesh.Radius
            : 1;
        float overhang = ring.Drips * corner.Drip > 0 ? form.Bulge / 2 + 0.004f : 0;
        Vector2 ground = corner.Centre * spread + corner.Outward * (Bevel + ring.Bulge + overhang);
        return material.Shaded(ring.Light).At(ground.Lift(SliceMesh.Floor + y));
    }

    private Corner[] Outline(int crustSteps)
    {
        const float sideNormal = HalfAngle + 90;
        int turns = IsFine ? 3 : 1;
        float clearance = IsJoined ? 0 : Bevel + 0.002f;
        // Pulls the crust's ends in by the angle that the clearance spans at that radius. A
        // separate slice then stops 0.002 short of its cut once the bevel is added, before any
        // ring's bulge; a joined one has no clearance and runs past the cut.
        float edge = HalfAngle - float.RadiansToDegrees(Asin(clearance / CrustRadius(1)));
        Corner Crust(float side, float outward, float drip = 0) =>
            new(Maths.Direction(side * edge) * CrustRadius(side), Maths.Direction(outward), drip);

        var corners = new List<Corner>();
        for (int i = 0; i <= turns; i++)
        {
            Vector2 outward = Maths.Direction(float.Lerp(sideNormal, 360 - sideNormal, i / (float)turns));
            corners.Add(new(new(clearance * 2, 0), outward, OnCrust: false));
        }
        // Stops before the last turn, because the crust loop starts with that same corner and
        // normal.
        for (int i = 0; i < turns; i++)
            corners.Add(Crust(-1, -float.Lerp(sideNormal, edge, i / (float)turns)));
        for (int i = 0; i <= crustSteps; i++)
        {
            float along = i / (float)crustSteps;
            // The sine is zero at 0, 1/3, 2/3 and 1, giving three drips that meet the undripped
            // sides. The last factor varies them: with Drip 0.06 their middles hang about 0.085,
            // 0.051 and 0.048.
            float drip = form.Drip * Sqrt(Abs(float.SinPi(along * 3))) * (1 + 0.45f * Sin(along * 7));
            corners.Add(Crust(along * 2 - 1, (along * 2 - 1) * edge, drip));
        }
        for (int i = 1; i <= turns; i++)
            corners.Add(Crust(1, float.Lerp(edge, sideNormal, i / (float)turns)));
        return [.. corners];
    }

    private float CrustRadius(float side) => SliceMesh.Radius * form.Crust(side) - Bevel;
}
