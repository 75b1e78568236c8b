using Tovik.Game.Look.Meshes;
using Tovik.Game.Rewards.DailyGoal;

namespace Tovik.Tests.Game.Rewards;

public sealed class CalendarDayArtTests
{
    /// <summary>
    /// The goal's calendar page and the streak's plaque are lit models with a bead for every day of the week, glazed up
    /// to the day reached, each in its own colour.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(DailyGoalManager.Days - 1, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(DailyGoalManager.Days - 1, true)]
    public void ThePageGlazesABeadForEachDayReached(int day, bool streak)
    {
        int perBead = GlazedBeadVertices(0, streak);

        Assert.Equal(day + 1, GlazedBeadVertices(day, streak) / perBead);
        Assert.Contains(Page(day, streak).Vertices, vertex => vertex.Normal.Z < -0.9f);
    }

    private static Mesh Page(int day, bool streak) =>
        (streak ? new StreakPageArt(day) : (WeekPageArt)new CalendarDayArt(day)).Page();

    /// <summary>The glaze that stands out of the page's face, below its band or its flame.</summary>
    private static int GlazedBeadVertices(int day, bool streak) =>
        Page(day, streak)
            .Vertices.Count(vertex =>
                vertex.Color == (streak ? IconParts.Gold : IconParts.Berry).Color
                && vertex.Position is { Y: < 0.6f, Z: < -0.06f }
            );
}
