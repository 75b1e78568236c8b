using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look.Cakes;

/// <summary>Lays toppings on one slice.</summary>
internal sealed class Garnish(Mesh mesh, SliceBody body)
{
    /// <summary>The share of a crown's height at which the next one sits.</summary>
    private const float Nesting = 0.62f;

    private static readonly Dictionary<Arrangement, Spot[]> Spots = new()
    {
        [Arrangement.Crown] = [new(0.68f, 0, 0.088f)],
        [Arrangement.Pair] = [new(0.76f, -0.44f, 0.062f, 25), new(0.7f, 0.46f, 0.062f, -20)],
        [Arrangement.Trio] =
        [
            new(0.79f, -0.38f, 0.054f, 20),
            new(0.79f, 0.38f, 0.054f, -30),
            new(0.54f, 0, 0.054f, 70),
        ],
        [Arrangement.Rim] = [new(0.86f, -0.62f, 0.044f), new(0.86f, 0, 0.044f), new(0.86f, 0.62f, 0.044f)],
        [Arrangement.Tip] = [new(0.32f, 0, 0.04f)],
        [Arrangement.Scatter] =
        [
            new(0.3f, 0.1f, 0.026f, 20),
            new(0.48f, -0.45f, 0.026f, 100),
            new(0.52f, 0.5f, 0.026f, -35),
            new(0.69f, -0.02f, 0.026f, 65),
            new(0.82f, -0.6f, 0.026f, -10),
            new(0.85f, 0.55f, 0.026f, 125),
        ],
    };

    private float crownHeight;

    private readonly record struct Spot(float Reach, float Side, float Size, float Turn = 0);

    public void Add(Topping topping)
    {
        Color color = topping.Colors[0];
        switch (topping.Kind)
        {
            case "drizzle":
                foreach (float reach in (float[])[0.38f, 0.6f, 0.82f])
                    AddRope(color, 0.016f, [new(reach - 0.07f, -0.62f), new(reach, 0), new(reach + 0.07f, 0.62f)]);
                break;
            case "lattice":
                foreach (int side in (int[])[-1, 1])
                {
                    AddRope(
                        color,
                        0.019f,
                        [new(0.3f, 0.7f * side), new(0.55f, -0.45f * side), new(0.9f, -0.85f * side)]
                    );
                    AddRope(
                        color,
                        0.019f,
                        [new(0.58f, 0.85f * side), new(0.7f, 0.3f * side), new(0.92f, -0.15f * side)]
                    );
                }
                break;
            case "crust":
                AddRing(Material.Crumbly(color), 0.95f, new(0.04f, 0.04f));
                break;
            case "ring":
                AddRing(Material.Satin(color), 0.8f, new(0.028f, 0.012f));
                break;
            case "centre":
                AddRing(Material.Glossy(color), 0.2f, new(0.08f, 0.035f));
                break;
            default:
                AddPieces(topping);
                break;
        }
    }

    private void AddPieces(Topping topping)
    {
        bool isCrown = topping.Arrangement == Arrangement.Crown;
        Spot[] spots = Spots[topping.Arrangement];
        int sides = body.IsFine ? 16 : 8 - Math.Min(spots.Length - 1, 2) - spots.Length / 3;
        for (int i = 0; i < spots.Length; i++)
        {
            Mesh piece = ToppingPieces.Make(topping.Kind, topping.Colors[i % topping.Colors.Count], sides);
            Spot spot = spots[i];
            float size = isCrown && crownHeight > 0 ? spot.Size * 0.72f : spot.Size;
            Vector3 at = body.Top(spot.Reach, spot.Side) + new Vector3(0, isCrown ? crownHeight : 0, 0);
            mesh.Put(piece, at, new(0, spot.Turn, 0), new(size));
            if (isCrown)
                crownHeight += piece.Vertices.Max(vertex => vertex.Position.Y) * size * Nesting;
        }
    }

    /// <summary>Pipes a line through (reach, side) points of the top.</summary>
    private void AddRope(Color color, float radius, Vector2[] points)
    {
        Vector3[] through = Array.ConvertAll(points, point => new Vector3(point, 0));
        int steps = (points.Length - 1) * (body.IsFine ? 6 : 1);
        Vector3[] path =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Curves.Spline(through, i / (float)steps))
                .Select(p => body.Top(p.X, p.Y)),
        ];
        mesh.Put(Shapes.Tube(path, radius * (body.IsFine ? 1 : 1.2f), Material.Satin(color), body.IsFine ? 8 : 4));
    }

    private void AddRing(Material material, float reach, Vector2 radii)
    {
        Vector2[] Section(float side)
        {
            Vector3 point = body.Top(reach, side);
            return body.Oval(new(float.Hypot(point.X, point.Z), point.Y), radii, coarsePoints: 6);
        }
        mesh.Put(body.Sweep(Section, material));
    }
}
