namespace Tovik.Engine.Graphics;

/// <summary>
/// One picture of the interface: the box from (0, 0) to <see cref="Size"/>, taken to screen units by
/// <see cref="Transform"/>. It shows either <see cref="Art"/> or what a <see cref="Camera"/> sees.
/// </summary>
public readonly record struct Quad
{
    public Art? Art { get; init; }
    public Camera? Camera { get; init; }
    public Vector2 Size { get; init; }
    public Matrix3x2 Transform { get; init; }
    public Color Tint { get; init; }

    /// <summary>Nothing is drawn outside this box, in screen units.</summary>
    public Rect Clip { get; init; }

    public float ClipRadius { get; init; }

    /// <summary>0 for full colour, 1 for grey.</summary>
    public float Greyness { get; init; }

    /// <summary>The share of the picture that is cut away like a clock's hand, anticlockwise from twelve.</summary>
    public float RadialCut { get; init; }

    /// <summary>Where a slanted band of light is on its way across the picture; at 0 and 1 it is outside.</summary>
    public float Shine { get; init; }

    /// <summary>
    /// Member by member, as a record compares them, but without asking the generic comparers for each: the renderer
    /// compares every quad of a frame with the last frame's, and a frame at rest does little else.
    /// </summary>
    public bool Equals(Quad other) =>
        (ReferenceEquals(Art, other.Art) || (Art?.Equals(other.Art) ?? false))
        && ReferenceEquals(Camera, other.Camera)
        && Size.Equals(other.Size)
        && Transform.Equals(other.Transform)
        && Tint.Equals(other.Tint)
        && Clip.Equals(other.Clip)
        && ClipRadius.Equals(other.ClipRadius)
        && Greyness.Equals(other.Greyness)
        && RadialCut.Equals(other.RadialCut)
        && Shine.Equals(other.Shine);

    public override int GetHashCode() =>
        HashCode.Combine(
            Art,
            Camera,
            Size,
            Transform,
            Tint,
            Clip,
            HashCode.Combine(ClipRadius, Greyness, RadialCut, Shine)
        );

    /// <summary>The upright box around what the mask leaves of it, in screen units.</summary>
    public Rect SeenPart => new Rect(Vector2.Zero, Size).Transformed(Transform).Intersect(Clip);
}
