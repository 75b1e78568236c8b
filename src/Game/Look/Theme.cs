using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Look;

/// <summary>The game's type and colours.</summary>
public static class Theme
{
    public static readonly Color Plum = Color.Rgb(0x5a2a4a);
    public static readonly Color Cocoa = Color.Rgb(0x7a4330);
    public static readonly Color Night = Color.Rgb(0x2a1244);
    public static readonly Color Shadow = Color.Rgb(0x301030, 0.33f);
    public static readonly Color Sunshine = Color.Rgb(0xffe14a);

    /// <summary>The least letter size, in interface units: 12 pixels on the small 540x960 screen.</summary>
    public const float SmallestText = 24;

    private static readonly FontFace BodyFont = new("fonts/Nunito-ExtraBold.ttf");
    private static readonly FontFace DisplayFont = new("fonts/LilitaOne.ttf", BodyFont);

    /// <summary>White outlined letters, readable on anything.</summary>
    public static TextStyle Display(float size, Color? outline = null) =>
        new(DisplayFont, size, Color.White) { Outline = outline ?? Plum };

    /// <summary>Display letters without an outline, for cream panels.</summary>
    public static TextStyle Heading(float size) => new(DisplayFont, size, Cocoa);

    public static TextStyle Body(float size = 44) => new(BodyFont, size, Cocoa);

    /// <summary>A picture by its name in content/icons, or our modelled one where we have it.</summary>
    public static Art Icon(string name) =>
        IconModels.All.ContainsKey(name) ? new ModelIconArt(name) : new SvgArt($"icons/{name}.svg");
}
