/*
 * Builds the meshes for pictures of cakes, sweets and vessels out of simple solids. A caller picks
 * a builder by name from All and runs it; the builder fills a mesh through chained Put calls,
 * which add a solid at a place, with angles in degrees and a scale, and hand the mesh back. Models
 * have y upward and their front toward negative z, and a finished one is often put into a second
 * mesh to tilt or lift it whole. Cake slices come from one catalogue recipe, and Fitted sizes
 * models whose own bounds do not suit a picture.
 */
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>The bakery's sweets and crockery. The cakes among them are the board's own, baked from the catalogue.</summary>
public static class SweetModels
{
    /// <summary>
    /// Key of the catalogue cake that the shortcake, the birthday cake and the place setting all
    /// cut their slices from, so changing it changes three pictures.
    /// </summary>
    private const string FirstCake = "strawberry";
    private static readonly Material Crust = Material.Satin(0xe0a050);
    private static readonly Material Bake = Material.Satin(0xd88a38);
    private static readonly Material Icing = Material.Glossy(0xff8cb8);
    private static readonly Material Whip = Material.Satin(0xfff8ea);
    private static readonly Material Paper = Material.Satin(0x8cd8f0);
    private static readonly Material Waffle = Material.Satin(0xe8a860);
    private static readonly Material China = Material.Glossy(0xfffaf4);
    private static readonly Material Mug = Material.Glossy(0xf0528e);
    /// <summary>
    /// Shared by the teapot and the amphora; a new colour here shows in both.
    /// </summary>
    private static readonly Material Pottery = Material.Glossy(0xf0784a);
    private static readonly Material Honey = Material.Glossy(0xffb020);
    private static readonly Material Coffee = Material.Satin(0x6c381e);
    private static readonly Material Wicker = Material.Satin(0xc88848);

    /// <summary>
    /// Holds builders, not meshes: nothing is modelled until a caller invokes the entry, and each
    /// call models anew. A name entered twice would not fail, as the later line silently replaces
    /// the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["shortcake"] = Shortcake,
        ["birthday-cake"] = BirthdayCake,
        ["cupcake"] = Cupcake,
        ["doughnut"] = Doughnut,
        ["pie"] = Pie,
        ["croissant"] = Croissant,
        ["soft-ice-cream"] = SoftIceCream,
        ["honey-pot"] = HoneyPot,
        ["teapot"] = Teapot,
        ["hot-beverage"] = HotBeverage,
        ["fork-and-knife-with-plate"] = PlaceSetting,
        ["plates"] = Plates,
        ["basket"] = Basket,
        ["amphora"] = Amphora,
        ["golden-cup"] = GoldenCup,
    };

    /// <summary>
    /// Looked up at each use and not kept in a field, so the catalogue is not touched when this
    /// class is initialised.
    /// </summary>
    private static CakeRecipe Recipe => CakeCatalogue.Get(FirstCake).Recipe;

    /// <summary>One slice on its plate, its layers toward the viewer.</summary>
    private static Mesh Shortcake() =>
        Fitted(new Mesh().Put(Recipe.Slice(Detail.High), angles: new(0, 120, 0), scale: SliceMesh.Stretch), 0.95f);

    /// <summary>Scales and moves a model so that its widest side spans <paramref name="size"/>, in the middle.</summary>
    private static Mesh Fitted(Mesh model, float size)
    {
        // Only width and height count; depth may come out larger than the size. A model 2 wide and
        // 1 high fitted to 0.95 is scaled by 0.475 and spans 0.95 by 0.475. The model must have
        // some width or height, as the larger of the two is the divisor.
        Vector3 extent = model.Bounds.Max - model.Bounds.Min;
        float scale = size / MathF.Max(extent.X, extent.Y);
        Vector3 middle = (model.Bounds.Max + model.Bounds.Min) / 2;
        // The inner Put brings the middle of the bounds to the origin first, so that the outer one
        // scales about that middle and then sets it at height 0.52.
        return new Mesh().Put(new Mesh().Put(model, -middle), new(0, 0.52f, 0), scale: new(scale));
    }

    /// <summary>A whole cake of the board's with three candles lit.</summary>
    private static Mesh BirthdayCake()
    {
        var cake = new Mesh().Put(PlateMesh.Of(Detail.High), scale: PlateMesh.ServingScale);
        // The slices share one place and differ only in their angles, which together close the
        // circle.
        for (int i = 0; i < CakeSlice.PerCake; i++)
            cake.Put(Recipe.Slice(Detail.High), default, CakeSlice.AnglesOf(i), SliceMesh.Stretch);
        // Read after the slices and before the candles: a candle raises the bounds, so reading it
        // inside the loop would stand the next candle on the last flame.
        float top = cake.Bounds.Max.Y;
        // A candle starts 0.04 inside the cake and ends at top + 0.2, just where its flame begins
        // (0.28 less the flame's half height of 0.08). The exact test for zero is sound because
        // the middle value is a literal 0; that candle is blue and stands 0.08 further back.
        foreach (float x in new[] { -0.2f, 0, 0.2f })
            cake.Put(Solids.Cylinder(0.035f, 0.24f, x == 0 ? Sky : Icing), new(x, top - 0.04f, x == 0 ? 0.08f : 0))
                .Put(
                    Solids.Blob(new(0.045f, 0.08f, 0.045f), Material.Glossy(0xffc42a)),
                    new(x, top + 0.28f, x == 0 ? 0.08f : 0)
                );
        return new Mesh().Put(cake, new(0, 0.1f, 0), new(14, 0, 0));
    }

    /// <summary>
    /// The paper's profile, given as radius and height, starts and ends at radius 0, which closes
    /// it below and above. Each layer on it reaches into the one beneath, the cream up to 0.64 and
    /// the icing down to 0.48, so no gap shows between them.
    /// </summary>
    private static Mesh Cupcake()
    {
        var cupcake = new Mesh()
            .Put(
                Solids.Lathe([new(0, 0), new(0.26f, 0), new(0.36f, 0.42f), new(0.38f, 0.44f), new(0, 0.44f)], Paper, 12)
            )
            .Put(Solids.Blob(new(0.42f, 0.16f, 0.42f), Whip), new(0, 0.48f, 0))
            .Put(Solids.Blob(new(0.3f, 0.14f, 0.3f), Icing), new(0, 0.62f, 0))
            .Put(Solids.Blob(new(0.17f, 0.12f, 0.17f), Whip), new(0, 0.74f, 0))
            .Put(Solids.Ball(0.1f, Cherry), new(0, 0.88f, 0));
        return cupcake;
    }

    private static Mesh Doughnut()
    {
        // The icing is a slightly thinner ring, raised and flattened: it tops out at 0.05 + 0.15 *
        // 0.9 = 0.185, above the dough's 0.16, but ends at -0.085, so the dough stays bare below.
        var doughnut = new Mesh()
            .Put(Solids.Blob(new(0.46f, 0.16f, 0.46f), Bake).Put(Solids.Torus(0.3f, 0.16f, Bake)))
            .Put(Solids.Torus(0.3f, 0.15f, Icing), new(0, 0.05f, 0), scale: new(1.02f, 0.9f, 1.02f));
        for (int i = 0; i < 12; i++)
        {
            // Twelve sprinkles, one to each 30 degrees, with the odd ones moved on by 0.3 of a
            // step, or 9 degrees. The distance from the middle runs through 0.22, 0.29 and 0.36,
            // which breaks up the circle without any random numbers, so the picture is the same
            // each time.
            Vector2 at = Solids.Around(i + 0.3f * (i % 2), 12) * (0.22f + 0.14f * (i % 3) / 2);
            doughnut.Put(
                Solids.RoundedBox(new(0.09f, 0.03f, 0.03f), 0.012f, Material.Satin(i % 2 == 0 ? 0xfffaf4u : 0x48c8f0u)),
                at.Lift(0.2f),
                new(0, i * 67, 0)
            );
        }
        // Tilted only once decorated, so that the icing and sprinkles turn with the dough.
        return new Mesh().Put(doughnut, new(0, 0.5f, 0), new(-62, 0, 0));
    }

    private static Mesh Pie()
    {
        var pie = new Mesh()
            .Put(Solids.Lathe([new(0, 0), new(0.36f, 0), new(0.5f, 0.2f), new(0.52f, 0.24f), new(0, 0.24f)], Crust))
            .Put(Solids.Blob(new(0.46f, 0.14f, 0.46f), Material.Glossy(0xc83a5a)), new(0, 0.2f, 0))
            .Put(Solids.Torus(0.47f, 0.06f, Crust), new(0, 0.24f, 0));
        foreach (float offset in new[] { -0.22f, 0, 0.22f })
        {
            // The strips' ends, 0.43 from the middle, are buried in the crust ring, which covers
            // radii 0.41 to 0.53.
            pie.Put(Solids.RoundedBox(new(0.86f, 0.05f, 0.07f), 0.02f, Crust), new(0, 0.3f, offset));
            // Laid 0.01 higher than the strips it crosses; at equal height their top faces would
            // coincide and flicker.
            pie.Put(Solids.RoundedBox(new(0.07f, 0.05f, 0.86f), 0.02f, Crust), new(offset, 0.31f, 0));
        }
        return new Mesh().Put(pie, new(0, 0.28f, 0), new(-26, 0, 0));
    }

    /// <summary>Plump rolls along a crescent, thinning to its tips.</summary>
    private static Mesh Croissant()
    {
        var croissant = new Mesh();
        // Counts from the middle roll outward: i = 0 sits at 90 degrees with size 0.22, and i = 3
        // at 162 degrees with size 0.13. Each roll is turned by the same i * 24 as its place, so
        // it keeps facing out from the arc. The test for even i also holds for negative values,
        // since it compares with 0.
        for (int i = -3; i <= 3; i++)
        {
            Vector2 at = Maths.Direction(90 + i * 24) * 0.36f;
            float size = 0.22f - 0.03f * Math.Abs(i);
            croissant.Put(
                Solids.Blob(new(size, size * 0.9f, size * 0.95f), i % 2 == 0 ? Bake : Crust),
                new(at.X, at.Y * 0.8f, 0),
                new(0, 0, i * 24)
            );
        }
        // The arc lies wholly above the origin, so it has to be centred as well as scaled.
        return Fitted(croissant, 1.1f);
    }

    /// <summary>
    /// A cone grows upward from its base, so the waffle is turned by 180 degrees at height 0.56 to
    /// bring its tip down to 0. The small sideways shifts of the upper scoops suggest a swirl.
    /// </summary>
    private static Mesh SoftIceCream() =>
        new Mesh()
            .Put(Solids.Cone(0.24f, 0.56f, Waffle, 12), new(0, 0.56f, 0), new(180, 0, 0))
            .Put(Solids.Blob(new(0.28f, 0.13f, 0.28f), Whip), new(0, 0.6f, 0))
            .Put(Solids.Blob(new(0.21f, 0.11f, 0.21f), Whip), new(0.02f, 0.76f, 0))
            .Put(Solids.Blob(new(0.13f, 0.1f, 0.13f), Whip), new(-0.01f, 0.9f, 0))
            .Put(Solids.Cone(0.06f, 0.12f, Whip), new(0, 0.97f, 0));

    /// <summary>
    /// The pot's profile stops at radius 0.32 and leaves the mouth open; the flat blob of honey at
    /// the same height fills it. The drip hangs at negative z, on the viewer's side.
    /// </summary>
    private static Mesh HoneyPot() =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [new(0, 0), new(0.3f, 0), new(0.44f, 0.28f), new(0.4f, 0.56f), new(0.3f, 0.64f), new(0.32f, 0.72f)],
                    Honey
                )
            )
            .Put(Solids.Blob(new(0.3f, 0.06f, 0.3f), Material.Glossy(0xffd24a)), new(0, 0.72f, 0))
            .Put(Solids.Blob(new(0.07f, 0.16f, 0.05f), Material.Glossy(0xffd24a)), new(0.12f, 0.6f, -0.36f))
            .Put(Solids.Tube([new(0.05f, 0.7f, 0), new(0.3f, 1.02f, 0)], 0.035f, Wood))
            .Put(Solids.Torus(0.34f, 0.035f, Cocoa), new(0, 0.5f, 0));

    /// <summary>
    /// The body is open at radius 0.2, and the lid of radius 0.22 covers the hole. The handle is a
    /// full ring whose inner part is sunk in the wall, so that only a loop shows.
    /// </summary>
    private static Mesh Teapot() =>
        new Mesh()
            .Put(
                Solids.Lathe([new(0, 0), new(0.28f, 0), new(0.4f, 0.22f), new(0.34f, 0.54f), new(0.2f, 0.62f)], Pottery)
            )
            .Put(Solids.Blob(new(0.22f, 0.08f, 0.22f), Pottery.Lightened(0.2f)), new(0, 0.62f, 0))
            .Put(Solids.Ball(0.07f, Pottery.Lightened(0.2f)), new(0, 0.72f, 0))
            .Put(Solids.Tube([new(0.3f, 0.24f, 0), new(0.46f, 0.4f, 0), new(0.54f, 0.56f, 0)], 0.055f, Pottery))
            .Put(Solids.Torus(0.15f, 0.04f, Pottery), new(-0.4f, 0.36f, 0), Upright)
            .Put(Solids.Torus(0.36f, 0.03f, White), new(0, 0.3f, 0));

    /// <summary>
    /// The mug starts at 0.06, inside the saucer whose top is at 0.09, so it does not seem to
    /// float.
    /// </summary>
    private static Mesh HotBeverage() =>
        new Mesh()
            .Put(Solids.Blob(new(0.52f, 0.05f, 0.52f), China), new(0, 0.04f, 0))
            .Put(
                Solids.Lathe(
                    [new(0, 0.06f), new(0.22f, 0.06f), new(0.34f, 0.3f), new(0.36f, 0.54f), new(0, 0.54f)],
                    Mug
                )
            )
            .Put(Solids.Cylinder(0.33f, 0.02f, Coffee), new(0, 0.52f, 0))
            .Put(Solids.Torus(0.36f, 0.03f, China), new(0, 0.54f, 0))
            .Put(Solids.Torus(0.12f, 0.045f, Mug), new(0.38f, 0.34f, 0), Upright)
            .Put(Solids.Tube([new(-0.06f, 0.64f, 0), new(0.04f, 0.78f, 0), new(-0.04f, 0.94f, 0)], 0.035f, White));

    /// <summary>A plate with its fork and knife: what every piece lands on.</summary>
    private static Mesh PlaceSetting() =>
        new Mesh()
            .Put(
                new Mesh()
                    .Put(PlateMesh.Of(Detail.High))
                    .Put(Recipe.Slice(Detail.High), new(0, 0.03f, 0), new(0, 150, 0), SliceMesh.Stretch),
                new(0, 0.3f, 0),
                new(-24, 0, 0),
                new(0.92f)
            )
            .Put(Cutlery(isFork: true), new(-0.5f, 0.08f, 0))
            .Put(Cutlery(isFork: false), new(0.5f, 0.08f, 0));

    /// <summary>
    /// Built upward from the handle's foot at the origin. Tines and blade both start at 0.48, which
    /// overlaps the handle's end at 0.5 and joins them to it.
    /// </summary>
    private static Mesh Cutlery(bool isFork)
    {
        var piece = new Mesh().Put(
            Solids.RoundedBox(new(0.07f, 0.5f, 0.04f), 0.02f, Material.Glossy(0xc8d0e0)),
            new(0, 0.25f, 0)
        );
        if (isFork)
            for (int i = -1; i <= 1; i++)
                piece.Put(
                    Solids.RoundedBox(new(0.025f, 0.28f, 0.03f), 0.01f, Material.Glossy(0xc8d0e0)),
                    new(i * 0.04f, 0.62f, 0)
                );
        else
            piece.Put(
                Solids.RoundedBox(new(0.1f, 0.36f, 0.03f), 0.04f, Material.Glossy(0xc8d0e0)),
                new(0.01f, 0.66f, 0)
            );
        return piece;
    }

    /// <summary>A stack of the board's plates with a flash: the energy that a level spends.</summary>
    private static Mesh Plates()
    {
        var stack = new Mesh();
        // Doubling the height of each plate keeps the rims readable at the size of a picture.
        for (int i = 0; i < 3; i++)
            stack.Put(PlateMesh.Of(Detail.High), new(0, i * 0.12f, 0), scale: new(1.1f, 2, 1.1f));
        // The bolt is put in after the tilt, so it stays upright in front of the stack.
        return new Mesh()
            .Put(stack, new(0, 0.18f, 0), new(-34, 0, 0))
            .Put(ThingModels.Bolt(Gold), new(0.02f, 0.6f, -0.6f), scale: new(0.86f));
    }

    /// <summary>
    /// The hoops must follow the wall: at height 0.2 its radius is about 0.41, and a hoop of 0.43
    /// stands out from it. Reshaping the profile means resizing them.
    /// </summary>
    private static Mesh Basket() =>
        new Mesh()
            .Put(
                Solids.Lathe([new(0, 0), new(0.34f, 0), new(0.5f, 0.44f), new(0.46f, 0.46f), new(0, 0.46f)], Wicker, 24)
            )
            .Put(Solids.Torus(0.49f, 0.04f, Wicker.Lightened(0.2f)), new(0, 0.45f, 0))
            .Put(Solids.Torus(0.43f, 0.035f, Wicker.Lightened(0.2f)), new(0, 0.2f, 0))
            .Put(Solids.Torus(0.4f, 0.035f, Wicker), new(0, 0.46f, 0), Upright, new(1, 1, 1.6f));

    /// <summary>
    /// The handles are one path mirrored in x. Their ends lie just inside the wall, at 0.14 in the
    /// neck and 0.3 in the belly, where the clay is about 0.16 and 0.31 wide, so the open ends of
    /// the tubes are hidden.
    /// </summary>
    private static Mesh Amphora() =>
        new Mesh()
            .Put(
                Solids.Lathe(
                    [
                        new(0, 0),
                        new(0.16f, 0),
                        new(0.12f, 0.08f),
                        new(0.36f, 0.42f),
                        new(0.3f, 0.7f),
                        new(0.14f, 0.82f),
                        new(0.18f, 0.98f),
                        new(0, 0.98f),
                    ],
                    Pottery
                )
            )
            .Put(Solids.Torus(0.35f, 0.03f, Cocoa), new(0, 0.46f, 0))
            .Put(Solids.Tube([new(0.14f, 0.9f, 0), new(0.34f, 0.86f, 0), new(0.3f, 0.66f, 0)], 0.04f, Pottery))
            .Put(Solids.Tube([new(-0.14f, 0.9f, 0), new(-0.34f, 0.86f, 0), new(-0.3f, 0.66f, 0)], 0.04f, Pottery));

    /// <summary>
    /// A jewelled goblet on a tall stem, without handles or star, so that it reads as a vessel for coins and not as the
    /// trophy of the best score.
    /// </summary>
    private static Mesh GoldenCup()
    {
        // The profile returns to radius 0 at the rim's height, so the bowl is closed on top and
        // not hollow.
        var cup = new Mesh()
            .Put(
                Solids.Lathe(
                    [
                        new(0, 0),
                        new(0.3f, 0),
                        new(0.3f, 0.05f),
                        new(0.09f, 0.14f),
                        new(0.06f, 0.36f),
                        new(0.1f, 0.42f),
                        new(0.06f, 0.48f),
                        new(0.2f, 0.6f),
                        new(0.4f, 0.8f),
                        new(0.46f, 1.02f),
                        new(0, 1.02f),
                    ],
                    Gold,
                    32
                )
            )
            .Put(Solids.Torus(0.46f, 0.04f, DeepGold, sides: 32), new(0, 1.02f, 0))
            .Put(Solids.Torus(0.41f, 0.035f, DeepGold, sides: 32), new(0, 0.8f, 0));
        Material[] jewels = [Berry, Sky, Leaf];
        for (int i = 0; i < 5; i++)
        {
            float turn = (i - 2) * 32;
            // The second coordinate becomes z, so 270 degrees is the front. The five jewels stand
            // at 206 to 334 degrees, and 0.43 is about the bowl's radius at height 0.9, which
            // leaves them half sunk in the gold.
            Vector2 at = Maths.Direction(270 + turn) * 0.43f;
            cup.Put(Solids.Ball(0.055f, jewels[i % jewels.Length]), new(at.X, 0.9f, at.Y));
        }
        return cup;
    }
}
