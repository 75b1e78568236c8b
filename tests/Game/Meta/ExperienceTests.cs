/*
 * Tests how experience turns into levels, how the level page words it, and how level-ups are
 * announced. The first two tests read the standing for a given total, through LevelStanding.Of and
 * through the page; the last two host an ExperienceSystem in a TestWorld. There, gains with
 * canShowUI false gather unannounced, and the next gain with it true announces them together.
 */
using Tovik.Game.Data.Pending;
using Tovik.Game.Meta.Experience;

namespace Tovik.Tests.Game.Meta;

public sealed class ExperienceTests
{
    /// <summary>
    /// A total on a threshold still stands in the level below, with progress at 0.91: 300 is level
    /// 1. Level 2 runs from 300 to 1500, so 900 is halfway, 0.455. A negative total counts as 0.
    /// </summary>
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

    /// <summary>
    /// 55,500 points open level 11 and 69,300 the next: the bar runs over that stretch, and its words give the total
    /// against the next level's threshold. A new player's next threshold is the first level's 300.
    /// </summary>
    [Theory]
    [InlineData(56000, "56000/69300", "500/13800")]
    [InlineData(0, "0/300", "0/0")]
    public void TheLevelScreenGivesTheTotalAgainstTheNextThreshold(int experience, string shown, string notShown)
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = experience);
        game.TapAndSettle("Level");
        Assert.Contains(shown, game.VisibleTexts());
        Assert.DoesNotContain(notShown, game.VisibleTexts());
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
        // The total is past 500 already, yet its event comes only with the next gain.
        Assert.Empty(Outside.Events.Named("experience_500"));

        experience.AddExperience(1, canShowUI: true);
        // 2001 points lie past 1500, so the event is raised once with 3, and level 2 is not
        // announced on its own.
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
        // 400 + 1200 + 1 = 1601 passes 1500, hence level 3, which the one chest carries as its
        // amount.
        Assert.Equal((3, chest.Id), (chest.Amount, experience.OwedChest));
    }
}
