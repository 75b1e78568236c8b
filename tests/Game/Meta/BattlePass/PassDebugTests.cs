/*
 * Taps one option of the testers' panel in a game started with the Debug options and two filled
 * levels, then checks the summer track. Level options are judged by level index, completed rows
 * and untouched free rewards. The time option is judged by the countdown's end flag.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The testers' panel moves the active track on through its levels, as a tester would press it.</summary>
public sealed class PassDebugTests
{
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    private static Tovik.Game.Data.Models.Passes.BattlePass Data => GivenPass.Summer.Data;

    /// <summary>
    /// The level counts from 0 and stops at the last row: completing all 30 levels gives level 29
    /// with 30 completed, while going to the last level gives 29 and 29, leaving that row open.
    /// </summary>
    [Theory]
    [InlineData("CompleteAllStep", GivenPass.Levels - 1, GivenPass.Levels, true)]
    [InlineData("GoLastLevel", GivenPass.Levels - 1, GivenPass.Levels - 1, true)]
    [InlineData("GotoReminderLevel", 10, 10, true)]
    [InlineData("CompleteStep", 3, 3, false)]
    public void EachLevelOptionLeavesTheTrackAtItsLevelWithThoseBeforeCompleted(
        string option,
        int level,
        int completed,
        bool panelStays
    )
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 2), Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle(option);
        // Reloaded so that the asserts read what the option saved, not what it left in memory.
        GivenPass.Summer.LoadData();
        Assert.Equal(level, Data.level);
        Assert.Equal(completed, Data.battlePassDataSettings.Count(row => row.completed));
        Assert.All(Data.battlePassDataSettings, row => Assert.False(row.normalRewardGived));
        Assert.Equal(panelStays, Ui.IsShown(UIType.DebugOptions));
    }

    [Fact]
    public void TheTimeOptionRunsTheCountdownOut()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 2), Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("BattlePassTimePass");
        // The flag is read after two seconds of game time, so the tap itself need not set it.
        game.Wait(2);
        Assert.True(GivenPass.Summer.timeData.Data.eventComplete);
    }
}
