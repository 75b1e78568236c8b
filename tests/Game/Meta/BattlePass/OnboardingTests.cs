using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The pass taught in five pages that the player's own taps turn, and what it shows who has not joined.</summary>
public sealed class OnboardingTests
{
    [Fact]
    public void TheOnboardingTurnsAPageWithEachUseOfThePassAndEndsAfterTheFifth()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 1));
        game.TapAndSettle("Pass");
        PassOnboarding onboarding = PassOnboarding.Instance;
        onboarding.OpenTutorial();
        Assert.True(GivenPass.Summer.isTutorial);

        game.TapAndSettle("Close");
        game.TapAndSettle("Pass");
        Assert.Equal(1, onboarding.tutorialStep);
        game.Tap("Claim");
        Assert.Equal(2, onboarding.tutorialStep);
        onboarding.NextStep();
        onboarding.NextStep();
        Assert.True(GivenPass.Summer.isTutorial);
        onboarding.NextStep();
        Assert.False(GivenPass.Summer.isTutorial);

        game.TapAndSettle("Close");
        game.TapAndSettle("Pass");
        Assert.Equal(PassOnboarding.PageCount, onboarding.tutorialStep);
    }

    // A player of the summer event's level has joined it as the game starts, so only a lower level is told.
    [Theory]
    [InlineData(2200, 3, "Available in Level 4")]
    public void BeforeJoiningTheProgressOnlySaysWhereThePassOpens(int experience, int level, string told)
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = experience);
        Assert.Equal(level, Tovik.Game.Meta.Experience.ExperienceSystem.Instance.Level);
        Ui.Show(UIType.BattlePass);
        game.Settle();
        game.Tap("Pass progress");
        Assert.Contains(told, game.VisibleTexts());
        // The bar still counts the first level's points, and nothing can be claimed before joining.
        Assert.Contains($"0/{Saves.SummerPass.Data.battlePassRewards[0].targetStarCount}", game.VisibleTexts());
        Assert.False(game.CanTap("Claim"));
    }
}
