using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tovik.Rendering;

/// <summary>A texture that is filled with pictures, shelf by shelf, and only ever freed as a whole.</summary>
internal sealed class AtlasPage(GL gl, int width, int height) : IDisposable
{
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int filledHeight;

    public uint Texture { get; } = gl.CreateTexture(width, height);
    public Vector2 Size => new(width, height);
    public int Pixels => width * height;

    /// <summary>The moment it was last used, which stands still while a frame is shown again unchanged.</summary>
    public long LastUsed { get; set; }

    /// <summary>The frame it was last used in, counting every frame shown.</summary>
    public long LastShown { get; set; }

    /// <summary>Copies a picture in and returns its top left corner; none when there is no room.</summary>
    public unsafe Vector2? TryAdd(SKBitmap picture)
    {
        if (Reserve(picture.Width, picture.Height) is not (int x, int y))
            return null;
        (uint w, uint h) = ((uint)picture.Width, (uint)picture.Height);
        gl.BindTexture(GLEnum.Texture2D, Texture);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, w, h, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)picture.GetPixels());
        return new Vector2(x, y);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    private (int X, int Y)? Reserve(int across, int down)
    {
        int shelfHeight = (down + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Filled + across <= width);
        if (index < 0)
        {
            if (filledHeight + down > height)
                return null;
            index = shelves.Count;
            shelves.Add((filledHeight, Math.Min(shelfHeight, height - filledHeight), 0));
            filledHeight += shelfHeight;
        }

        (int top, int tall, int filled) = shelves[index];
        shelves[index] = (top, tall, filled + across);
        return (filled, top);
    }
}
