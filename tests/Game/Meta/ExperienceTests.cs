using Tovik.Game.Data.Pending;
using Tovik.Game.Meta.Experience;

namespace Tovik.Tests.Game.Meta;

public sealed class ExperienceTests
{
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(300, 1, 0.91)]
    [InlineData(900, 2, 0.455)]
    [InlineData(55500, 10, 0.91)]
    [InlineData(17366501, 95, 0.0000017433)]
    public void TheLevelFollowsFromTheTotal(int experience, int level, double progress)
    {
        Assert.Equal(level, LevelStanding.Of(experience).Level);
        Assert.Equal(progress, LevelStanding.Of(experience).Progress, 1e-7);
    }

    /// <summary>55,500 points open level 11 and 69,300 the next, so 56,000 is 500 of the level's 13,800.</summary>
    [Fact]
    public void TheLevelScreenCountsThePointsOfThisLevelAsItsBarDoes()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = 56000);
        game.TapAndSettle("Level");
        Assert.Contains("500/13800", game.VisibleTexts());
        Assert.DoesNotContain("56000/69300", game.VisibleTexts());
    }

    [Fact]
    public void AHeldBackLevelUpComesWithTheNextGainAndMilestonesComeOneAtATime()
    {
        using var test = new TestWorld();
        ExperienceSystem experience = test.Scene.Host(new ExperienceSystem());
        var levels = new List<int>();
        experience.OnLevelUp += levels.Add;

        experience.AddExperience(2000, canShowUI: false);
        Assert.Empty(levels);
        Assert.Empty(Outside.Events.Named("experience_500"));

        experience.AddExperience(1, canShowUI: true);
        Assert.Equal([3], levels);
        Assert.NotEmpty(Outside.Events.Named("experience_500"));
    }

    [Fact]
    public void LevelsReachedWhileWaitingAreAnnouncedWithOneChest()
    {
        using var test = new TestWorld();
        ExperienceSystem experience = test.Scene.Host(new ExperienceSystem());

        experience.AddExperience(400, canShowUI: false);
        experience.AddExperience(1200, canShowUI: false);
        experience.AddExperience(1, canShowUI: true);

        Assert.Equal(3, experience.Level);
        PendingReward chest = Assert.Single(Saves.Pending.Data.Rewards, reward => reward.Kind == LevelUpChest.Kind);
        Assert.Equal((3, chest.Id), (chest.Amount, experience.OwedChest));
    }
}
