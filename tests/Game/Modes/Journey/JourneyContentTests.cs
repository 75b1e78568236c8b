/*
 * Checks the written journey files against the level pool, the scenery names and the badge models.
 * One test runs per journey, by its index in JourneyFile.All; the other compares all journeys with
 * each other.
 */
using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Scenery;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>The journeys as written: enough levels, a road that fits them, and a target that no badge can miss.</summary>
public class JourneyContentTests : WorldTests
{
    private const int LeastLevels = 20;
    private const int LeastLines = 3;

    /// <summary>
    /// Built from the list's length, so a journey added to it is tested without a change here.
    /// </summary>
    public static TheoryData<int> Journeys => [.. Enumerable.Range(0, JourneyFile.All.Count)];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void EachJourneyFitsItsRoadAndItsTarget(int index)
    {
        JourneyFile journey = JourneyFile.All[index];
        int levels = LevelPool.Load(journey.Levels, JourneyVariant.Goals).Count;
        Assert.True(levels >= LeastLevels, $"{journey.Title} has {levels} levels.");
        Assert.Equal(levels + 1, journey.Road.Dots.Length);
        Assert.True(journey.Road.Lines.Length >= LeastLines);
        // Badge levels count from 0 and a level gives at most 3 stars. With the last badge at 4,
        // the levels before it yield at most 12, so a target of 13 cannot be met without playing
        // the badge's level. The upper bound keeps the target reachable.
        Assert.InRange(journey.TargetStar, 3 * journey.Badges.Max(badge => badge.Level) + 1, 3 * levels);
        Assert.All(journey.Badges, badge => Assert.InRange(badge.Level, 0, levels - 1));
        Assert.Contains(journey.Landmark, Landmarks.Names);
        Assert.All(journey.Badges, badge => Assert.Contains(badge.Model, BadgeModels.Names));
        Assert.NotEmpty(journey.Title + journey.Description);
    }

    [Fact]
    public void EveryEnvironmentHasAJourneyAndEveryBadgeIsItsOwn()
    {
        // Sorting makes the files' order irrelevant, while a missing environment or one used twice
        // still breaks the equality.
        Assert.Equal(
            Enum.GetValues<JourneyEnvironmentType>(),
            JourneyFile.All.Select(journey => journey.Environment).Order()
        );
        string[] models = [.. JourneyFile.All.SelectMany(journey => journey.Badges).Select(badge => badge.Model)];
        Assert.Equal(models.Length, models.Distinct().Count());
    }
}
