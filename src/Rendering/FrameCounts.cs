namespace Tovik.Rendering;

/// <summary>
/// What one frame cost beyond its quads: art painted into the atlas, the parts of the cameras' pictures and of the
/// screen that were drawn anew, with their pixels, and the triangles drawn into those pictures. A frame that moves
/// little should paint nothing and draw only around what moved; the driver's benchmark reports these beside its times,
/// which the machine's load does not change.
/// </summary>
public readonly record struct FrameCounts(
    int ArtsPainted,
    long PaintedPixels,
    int PictureParts,
    long PicturePixels,
    long PictureTriangles,
    int ScreenParts,
    long ScreenPixels
)
{
    internal FrameCounts Painted(Vector2 pixels) =>
        this with
        {
            ArtsPainted = ArtsPainted + 1,
            PaintedPixels = PaintedPixels + Area(pixels),
        };

    internal FrameCounts PictureDrawn(Rect part) =>
        this with
        {
            PictureParts = PictureParts + 1,
            PicturePixels = PicturePixels + Area(part.Size),
        };

    internal FrameCounts TrianglesDrawn(long triangles) =>
        this with
        {
            PictureTriangles = PictureTriangles + triangles,
        };

    internal FrameCounts ScreenDrawn(Rect part) =>
        this with
        {
            ScreenParts = ScreenParts + 1,
            ScreenPixels = ScreenPixels + Area(part.Size),
        };

    public static FrameCounts operator +(FrameCounts a, FrameCounts b) =>
        new(
            a.ArtsPainted + b.ArtsPainted,
            a.PaintedPixels + b.PaintedPixels,
            a.PictureParts + b.PictureParts,
            a.PicturePixels + b.PicturePixels,
            a.PictureTriangles + b.PictureTriangles,
            a.ScreenParts + b.ScreenParts,
            a.ScreenPixels + b.ScreenPixels
        );

    private static long Area(Vector2 size) => (long)size.X * (long)size.Y;
}
