namespace Tovik.Rendering;

/// <summary>
/// What the slower of the two sprite shaders adds. The clip box is a centre and a half size in framebuffer pixels.
/// </summary>
internal readonly record struct SpriteEffects(
    Vector4 ClipBox,
    float ClipRadius,
    float Greyness,
    float RadialCut,
    float Shine
);
