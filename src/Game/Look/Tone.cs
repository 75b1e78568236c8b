namespace Tovik.Game.Look;

/// <summary>The colours of a panel or button: its face from top to bottom, and its darker edge and lip.</summary>
/// <remarks>
/// A button's colour tells the player what pressing it does, the same on every screen:
/// <list type="bullet">
/// <item>Green: the way forward and every gain: play, continue, claim, collect, and any price, in money or coins, or a
/// free grant.</item>
/// <item>Purple: a video or a skip ticket pays for it. The tool bars of the boards and the rail beside them wear it
/// too, and so do the tabs not chosen.</item>
/// <item>Blue: somewhere else or a second choice: home, map, back, settings, pause, a screen of details, try, edit,
/// copy.</item>
/// <item>Orange: the level over again, where going on is the other choice: restart, replay a won level.</item>
/// <item>Red: what cannot be undone: delete, reset, retire a cake, give up, leave the level. The cross in a popup's
/// corner is red as well: it belongs to the frame, the same on every popup, and is no choice beside its buttons.</item>
/// <item>Quiet: declining in words: no thanks, later, close, skip.</item>
/// <item>Gold: the tab chosen, and building a step of an area with what play earned.</item>
/// <item>Teal: the plates' counter in the header.</item>
/// <item>Muted: nothing to press yet: locked, or waiting for the store.</item>
/// </list>
/// </remarks>
public sealed record Tone(Color Top, Color Bottom, Color Edge, bool Glossy = true)
{
    public static readonly Tone Cream = Of(0xfffaf0, 0xffe4c4, 0xc9784a) with { Glossy = false };
    public static readonly Tone Paper = Of(0xffffff, 0xfff6ea, 0xe6b88e) with { Glossy = false };
    public static readonly Tone Pink = Of(0xff9cc4, 0xf0528e, 0xa82860);
    public static readonly Tone Blue = Of(0x8cc8ff, 0x4488f0, 0x2850a8);
    public static readonly Tone Purple = Of(0xc8a4ff, 0x8a5ce8, 0x5634a8);
    public static readonly Tone Green = Of(0xb0f050, 0x48b828, 0x287818);
    public static readonly Tone Red = Of(0xff9488, 0xee4248, 0xa0222e);
    public static readonly Tone Orange = Of(0xffc860, 0xff8a1e, 0xb4540c);
    public static readonly Tone Gold = Of(0xfff078, 0xffbe24, 0xb4700c);
    public static readonly Tone Teal = Of(0x8cf0dc, 0x28b8b4, 0x147078);
    public static readonly Tone Muted = Of(0xdcd0e0, 0xab9cb8, 0x6e5e80);

    /// <summary>For declining: it stands back from the green of the main action.</summary>
    public static readonly Tone Quiet = Of(0xfff2e2, 0xf2d6b8, 0xb07a52) with { Glossy = false };

    /// <summary>The tone that a content file names.</summary>
    public static Tone Called(string name) =>
        typeof(Tone).GetField(name)?.GetValue(null) as Tone
        ?? throw new InvalidDataException($"There is no tone {name}.");

    private static Tone Of(uint top, uint bottom, uint edge) => new(Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(edge));
}
