/*
 * Paints each modelled icon on an empty square and reads the alpha of its pixels, to count what
 * shows and to look for paint along the four edges.
 */
using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Tests.Game.Look;

/// <summary>Every modelled picture shows something, and all of it: none is cut off by the edge of its box.</summary>
public sealed class IconModelTests
{
    private const int Side = 96;

    /// <summary>
    /// A model added to IconModels.All becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. IconModels.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void APictureFitsItsBox(string name)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            Theme.Icon(name).Paint(canvas, new Vector2(Side));

        // Even the faintest trace counts as shown, so the outermost ring of pixels must be wholly
        // clear.
        bool IsShown(int x, int y) => bitmap.GetPixel(x, y).Alpha > 0;
        int shown = Enumerable.Range(0, Side * Side).Count(i => IsShown(i % Side, i / Side));
        bool touchesEdge = Enumerable
            .Range(0, Side)
            .Any(i => IsShown(i, 0) || IsShown(i, Side - 1) || IsShown(0, i) || IsShown(Side - 1, i));

        // More than 1152 of the 9216 pixels must show.
        Assert.True(shown > Side * Side / 8, $"{name} shows almost nothing.");
        Assert.False(touchesEdge, $"{name} is cut off by its box.");
    }
}
