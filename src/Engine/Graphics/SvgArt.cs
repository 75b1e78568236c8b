using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tovik.Engine.Graphics;

/// <summary>An SVG file of the content folder, as large as fits its box.</summary>
public sealed record SvgArt(string File) : Art
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Loaded = new();

    public bool Exists => Loaded.ContainsKey(File) || System.IO.File.Exists(Content.PathOf(File));

    /// <summary>Parses the file, on any thread, so that the first drawing does not have to.</summary>
    public SKPicture Load() =>
        Loaded.GetOrAdd(File, static file => new(() => SKSvg.CreateFromFile(Content.PathOf(file)))).Value.Picture
        ?? throw new InvalidDataException($"{File} holds no picture.");

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        SKPicture picture = Load();
        SKRect bounds = picture.CullRect;
        canvas.Save();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(MathF.Min(size.X / bounds.Width, size.Y / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.ClipRect(bounds);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
