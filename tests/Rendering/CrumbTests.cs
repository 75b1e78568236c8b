/*
 * Draws a crumbly box at three scales, saves the picture and measures how many horizontally
 * adjacent pixels near its centre have exactly the same colour.
 */
using SkiaSharp;
using Tovik.Game.Look.Meshes;
using Tovik.Rendering;
using Tovik.Tests.Playtest;

namespace Tovik.Tests.Rendering;

/// <summary>Sponge shows a grain about a pixel fine however large it is drawn, never blocks of one shade.</summary>
[Collection(nameof(MemoryTests))]
public sealed class CrumbTests : WorldTests
{
    private const int Size = 240;

    [Theory]
    [InlineData(4f)]
    [InlineData(12f)]
    [InlineData(24f)]
    public void NeighbouringPixelsOfASpongeRarelyMatch(float scale)
    {
        world.Scene.Add(new Camera { LocalPosition = new(0, 0, -12) });
        var sponge = Shapes.RoundedBox(new(0.5f), 0.05f, Material.Crumbly(0xd9a066));
        world.Scene.Add(new Model(sponge) { LocalScale = new(scale) });

        Assert.InRange(MatchingNeighbours(scale), 0, 0.65);
    }

    private double MatchingNeighbours(float scale)
    {
        using var renderer = new OffscreenRenderer(Size, Size);
        string file = Path.Combine(world.Folder, "sponge.png");
        world.Step();
        renderer.SavePng(world.World, file);
        using SKBitmap picture = SKBitmap.Decode(file);
        // The sampled square grows with the box: half its side is 20 pixels at scale 4 and 60 at
        // scale 12. At scale 24 the limit of 118 replaces 120, which keeps x + 1 at 238 or less,
        // inside the 240 pixels.
        int reach = Math.Min(Size / 2 - 2, (int)(scale * 5));
        int matching = 0,
            pairs = 0;
        for (int y = Size / 2 - reach; y < Size / 2 + reach; y++)
        for (int x = Size / 2 - reach; x < Size / 2 + reach; x++)
        {
            pairs++;
            if (picture.GetPixel(x, y) == picture.GetPixel(x + 1, y))
                matching++;
        }
        return matching / (double)pairs;
    }
}
