using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tovik.Engine.Graphics;

/// <summary>An SVG file of the content folder, as large as fits its box.</summary>
public sealed record SvgArt(string File) : Art
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Loaded = new();

    public bool Exists => Loaded.ContainsKey(File) || System.IO.File.Exists(Content.PathOf(File));

    /// <summary>Parses the file, on any thread, so that the first drawing does not have to.</summary>
    public SKPicture Load() => Loaded.GetOrAdd(File, static file => new(() => Parse(file))).Value;

    /// <summary>
    /// Keeps only the drawing: the parsed document behind it is many times its size, and every flag is kept for the
    /// whole run.
    /// </summary>
    private static SKPicture Parse(string file)
    {
        using SKSvg svg = SKSvg.CreateFromFile(Content.PathOf(file));
        SKPicture picture = svg.Picture ?? throw new InvalidDataException($"{file} holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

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
