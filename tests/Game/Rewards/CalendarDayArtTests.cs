using Tovik.Game.Look.Meshes;
using Tovik.Game.Rewards.DailyGoal;

namespace Tovik.Tests.Game.Rewards;

public sealed class CalendarDayArtTests
{
    /// <summary>The page is a lit model with a bead for every day of the week, glazed up to the day reached.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(DailyGoalManager.Days - 1)]
    public void ThePageGlazesABeadForEachDayReached(int day)
    {
        int perBead = GlazedBeadVertices(0);

        Assert.Equal(day + 1, GlazedBeadVertices(day) / perBead);
        Assert.Contains(CalendarDayArt.Page(day).Vertices, vertex => vertex.Normal.Z < -0.9f);
    }

    /// <summary>The glaze that stands out of the page below its pink band.</summary>
    private static int GlazedBeadVertices(int day) =>
        CalendarDayArt
            .Page(day)
            .Vertices.Count(vertex =>
                vertex.Color == IconParts.Berry.Color && vertex.Position is { Y: < 0.6f, Z: < -0.06f }
            );
}
