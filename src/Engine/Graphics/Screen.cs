namespace Tovik.Engine.Graphics;

/// <summary>The reference screen that everything is laid out on. Hosts scale and letterbox it.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}
