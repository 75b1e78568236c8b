namespace Tovik.Game.Look;

public static class ColorBlindFilter
{
    /// <summary>
    /// For <see cref="World.ColorFilter"/>. It turns part of the difference between red and green into lightness and
    /// blue, which eyes weak in red or green can see. Each column adds up to 1, so greys stay as they are.
    /// </summary>
    // csharpier-ignore
    public static readonly Matrix4x4 Matrix = new(
        1, -0.12f,  0.3f, 0,
        0,  1.12f, -0.3f, 0,
        0,  0,      1,    0,
        0,  0,      0,    1);
}
