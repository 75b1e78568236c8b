using Tovik.Rendering;
using Tovik.Tests.Playtest;

namespace Tovik.Tests.Rendering;

/// <summary>Draws a world through the real renderer, off screen, and counts what its frames paint and draw.</summary>
[Collection(nameof(MemoryTests))]
public sealed class CounterDrawingTests : WorldTests, IDisposable
{
    private const int Values = 400;

    /// <summary>Longer than the renderer keeps anything that no frame asks for.</summary>
    private const int RestFrames = 300;

    private readonly OffscreenRenderer renderer = new(540, 960);
    private readonly Caption score = new("", 60);
    private readonly Image backdrop = new(SolidArt.Instance);
    private readonly Canvas canvas;

    public CounterDrawingTests() =>
        canvas = world.Scene.Add(new Canvas(0, backdrop, score.Pinned(Anchors.Top, 0, 200)));

    void IDisposable.Dispose()
    {
        renderer.Dispose();
        Dispose();
    }

    /// <summary>
    /// A score that counts up is put together from letters: each letter is painted once in each of its places within
    /// a pixel, so that hundreds of values cost no more than those letters and the later values paint nothing at all.
    /// </summary>
    [Fact]
    public void ACounterPaintsItsLettersOnceAndNotEachValue()
    {
        List<int> painted = [];
        for (int value = 0; value < Values; value++)
            painted.Add(Show($"SCORE : {value}").ArtsPainted);

        Assert.InRange(painted.Sum(), 1, Values / 3);
        Assert.Equal(0, painted[^(Values / 4)..].Sum());
    }

    /// <summary>A label that comes and goes shifts the quads after it, but only its own box is drawn again.</summary>
    [Fact]
    public void ALabelThatAppearsRedrawsOnlyItsBox()
    {
        Show("SCORE : 10");
        Show("SCORE : 10");
        score.Parent!.Add(new Caption("+10", 48).Pinned(Anchors.Centre));
        FrameCounts appeared = Show("SCORE : 10");

        Assert.InRange(appeared.ScreenPixels, 1, 540 * 960 / 10);
        Assert.Equal(0, Show("SCORE : 10").ScreenPixels);
    }

    /// <summary>A counter keeps its letters' sprites from frame to frame, but not past the page they were on.</summary>
    [Fact]
    public void ACounterWhosePageWasDroppedPaintsItsLettersAgain()
    {
        Show("SCORE : 10");
        (score.Active, backdrop.Active) = (false, false);
        var wall = new Image(SolidArt.Instance) { Stretch = Axes.Both };
        canvas.Add(wall);
        for (int radius = 1; radius <= 30; radius++)
        {
            wall.Art = new PanelArt(Tone.Cream, radius);
            Show("SCORE : 10");
        }
        wall.Active = false;
        score.Active = true;

        Assert.True(Show("SCORE : 10").ArtsPainted > 0);
    }

    /// <summary>
    /// Frames at rest show the last frame's sprites without asking for them, and that must age nothing: long after,
    /// a change still finds its art painted, and what is drawn, at rest or after it, is what a fresh renderer draws.
    /// </summary>
    [Fact]
    public void AScreenLongAtRestDrawsAsAFreshRendererDoes()
    {
        for (int frame = 0; frame < RestFrames; frame++)
            Show("SCORE : 10");
        Assert.Equal(FreshPicture(), Picture(renderer));

        backdrop.Color = Color.Rgb(0x88ccee);
        Assert.Equal(0, Show("SCORE : 10").ArtsPainted);
        Assert.Equal(FreshPicture(), Picture(renderer));
    }

    private byte[] FreshPicture()
    {
        using var fresh = new OffscreenRenderer(540, 960);
        return Picture(fresh);
    }

    private byte[] Picture(OffscreenRenderer drawer)
    {
        string file = Path.Combine(world.Folder, "picture.png");
        drawer.SavePng(world.World, file);
        return File.ReadAllBytes(file);
    }

    private FrameCounts Show(string text)
    {
        score.Text = text;
        world.Step();
        renderer.Draw(world.World);
        return renderer.LastFrame;
    }
}
