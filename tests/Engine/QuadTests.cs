/*
 * Takes one sample quad, changes a single member at a time and demands that the result is unequal,
 * then checks that a copy with an equal art stays equal. A member added to Quad needs an entry in
 * ChangesByName, or nothing here notices that equality overlooks it.
 */
namespace Tovik.Tests.Engine;

/// <summary>
/// The kept frame draws again only the quads that differ from the last frame's, so a member that equality overlooks
/// leaves a stale picture on the screen.
/// </summary>
public sealed class QuadTests
{
    private static readonly Quad Shown = new()
    {
        Art = new TextArt("12", new TextStyle(new FontFace("none.ttf"), 40, Color.White)),
        Size = new(100, 40),
        Transform = Matrix3x2.CreateTranslation(10, 20),
        Tint = Color.White,
        Clip = Screen.Bounds,
    };

    /// <summary>
    /// Computed when read, so it may stand above the dictionary it needs; an initialised static
    /// field in this place would find that dictionary still null.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    private static readonly Dictionary<string, Func<Quad, Quad>> ChangesByName = new()
    {
        ["another art"] = quad => quad with { Art = SolidArt.Instance },
        ["no art"] = quad => quad with { Art = null },
        ["a camera"] = quad => quad with { Camera = new Camera() },
        ["size"] = quad => quad with { Size = new(100, 41) },
        ["place"] = quad => quad with { Transform = Matrix3x2.CreateTranslation(10, 20.5f) },
        ["turn"] = quad => quad with { Transform = Matrix3x2.CreateRotation(0.1f) * quad.Transform },
        ["tint"] = quad => quad with { Tint = Color.White.WithAlpha(0.5f) },
        ["clip"] = quad => quad with { Clip = new Rect(Vector2.Zero, new(500, 500)) },
        ["clip radius"] = quad => quad with { ClipRadius = 8 },
        ["greyness"] = quad => quad with { Greyness = 1 },
        ["radial cut"] = quad => quad with { RadialCut = 0.25f },
        ["shine"] = quad => quad with { Shine = 0.5f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AQuadDiffersByEachMember(string change)
    {
        Quad changed = ChangesByName[change](Shown);

        Assert.NotEqual(Shown, changed);
        // Asked both ways round, as equality has to be symmetric.
        Assert.NotEqual(changed, Shown);
    }

    [Fact]
    public void AQuadWithAnEqualArtIsTheSame()
    {
        // The empty "with" makes a second TextArt with the same values, so the quads are equal
        // only if their arts are compared by value and not by reference.
        var again = Shown with { Art = ((TextArt)Shown.Art!) with { } };

        Assert.NotSame(Shown.Art, again.Art);
        Assert.Equal(Shown, again);
        Assert.Equal(Shown.GetHashCode(), again.GetHashCode());
    }
}
