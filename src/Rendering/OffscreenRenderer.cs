using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tovik.Rendering;

/// <summary>The real renderer without a window or a display, for screenshots and measurements.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly Renderer renderer;
    private readonly Surface surface;

    /// <exception cref="PlatformException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer(int width, int height)
    {
        renderer = new Renderer(window.Gl);
        surface = new RenderTarget(window.Gl, width, height).Surface;
    }

    /// <summary>Submits a frame; the GPU may still be working on it afterwards.</summary>
    public void Draw(World world)
    {
        window.MakeCurrent();
        renderer.Draw(world, surface);
    }

    /// <summary>What the last frame painted and drew anew.</summary>
    public FrameCounts LastFrame => renderer.LastFrame;

    /// <summary>What is kept on the GPU for the frames to come.</summary>
    public GpuHoldings Holdings => renderer.Holdings;

    /// <summary>Waits until everything submitted is drawn.</summary>
    public void Finish() => window.Gl.Finish();

    /// <summary>Draws a frame and writes it to a file, creating its folder if need be.</summary>
    public void SavePng(World world, string path)
    {
        Draw(world);
        using SKBitmap bitmap = ReadPixels();
        var file = new FileInfo(path);
        file.Directory?.Create();
        using FileStream stream = file.Create();
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();

    private unsafe SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < surface.Height; row++)
        {
            void* pixels = (void*)bitmap.GetAddress(0, surface.Height - 1 - row); // OpenGL's rows run bottom-up.
            window.Gl.ReadPixels(0, row, (uint)surface.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return bitmap;
    }
}
