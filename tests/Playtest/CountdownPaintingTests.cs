using Tovik.Playtest.Galleries;
using Tovik.Rendering;

namespace Tovik.Tests.Playtest;

/// <summary>
/// An event map's countdown shows new digits every second. They are all painted when it first shows, so the seconds
/// after it paint nothing: painting is what made a map at rest allocate as its clock ticked.
/// </summary>
public sealed class CountdownPaintingTests
{
    [Theory]
    [InlineData("SummerEventMap")]
    [InlineData("PatrickEventMap")]
    public void AMapsCountdownPaintsNothingNewAsItTicks(string exhibit)
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Gallery.Exhibits.Single(each => each.Name == exhibit).Stage();
        renderer.Draw(game.World);
        int painted = 0;
        for (int frame = 0; frame < 3 / Playtester.FrameSeconds; frame++)
        {
            game.Step();
            renderer.Draw(game.World);
            painted += renderer.LastFrame.ArtsPainted;
        }
        Assert.Equal(0, painted);
    }
}
