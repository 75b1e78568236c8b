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

    /// <summary>One delegate for every style, so that equal styles stay equal and share their painted text.</summary>
    private static readonly Func<string, Art?> Sprites = Find;

    /// <summary>White outlined letters, readable on anything.</summary>
    public static TextStyle Display(float size, Color? outline = null) =>
        new(DisplayFont, size, Color.White) { Outline = outline ?? Plum, Sprites = Sprites };

    /// <summary>Display letters without an outline, for cream panels.</summary>
    public static TextStyle Heading(float size) => new(DisplayFont, size, Cocoa) { Sprites = Sprites };

    public static TextStyle Body(float size = 44) => new(BodyFont, size, Cocoa) { Sprites = Sprites };

    /// <summary>One of our modelled pictures by its name; a name we have no model of shows nothing, and says so.</summary>
    public static Art Icon(string name)
    {
        if (Find(name) is { } icon)
            return icon;
        Log.Warning($"No picture is called \"{name}\".");
        return NoPicture.Instance;
    }

    /// <summary>The modelled picture of that name, if there is one.</summary>
    public static Art? Find(string name) => IconModels.All.ContainsKey(name) ? new ModelIconArt(name) : null;

    private sealed record NoPicture : Art
    {
        public static readonly NoPicture Instance = new();

        public override void Paint(SkiaSharp.SKCanvas canvas, Vector2 size) { }
    }
}
