namespace Tovik.Rendering;

/// <summary>
/// Part of a premultiplied texture. <paramref name="Overhang"/> is how far it reaches beyond each side of the box that
/// it is shown in, as a share of that box.
/// </summary>
internal readonly record struct Sprite(uint Texture, Vector4 UvBounds, Vector2 Overhang = default);
