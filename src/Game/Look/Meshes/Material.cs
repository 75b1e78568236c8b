/*
 * Pairs a colour with two surface amounts and stamps them on vertices through At. The named
 * factories fix the finish, so glazes differ in colour alone: satin has gloss 0.2, glossy 0.8, and
 * crumbly has crumb 1 with no gloss.
 */
namespace Tovik.Game.Look.Meshes;

/// <summary>A colour and how it catches the light.</summary>
public readonly record struct Material(Color Color, float Gloss = 0, float Crumb = 0)
{
    public static Material Matte(uint hex) => new(Color.Rgb(hex));

    public static Material Satin(uint hex) => Satin(Color.Rgb(hex));

    public static Material Satin(Color color) => new(color, Gloss: 0.2f);

    public static Material Glossy(uint hex) => Glossy(Color.Rgb(hex));

    public static Material Glossy(Color color) => new(color, Gloss: 0.8f);

    public static Material Crumbly(uint hex) => Crumbly(Color.Rgb(hex));

    public static Material Crumbly(Color color) => new(color, Crumb: 1);

    /// <summary>Darkens red least, so that creases stay warm.</summary>
    public Material Shaded(float light) => this with { Color = Color * new Color(0.4f + 0.6f * light, light, light) };

    /// <summary>
    /// Returns a copy, leaving shared glazes unchanged; 0 keeps the colour and 1 makes it white.
    /// </summary>
    public Material Lightened(float amount) => this with { Color = Color.Lerp(Color, Color.White, amount) };

    /// <summary>
    /// A normal left out is the zero vector.
    /// </summary>
    public Vertex At(Vector3 position, Vector3 normal = default) => new(position, normal, Color, new(Gloss, Crumb));
}
