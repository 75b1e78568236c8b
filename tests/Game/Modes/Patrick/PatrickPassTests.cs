using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>The clover pass and the summer pass in one game: each event's map makes its own track the active one.</summary>
public sealed class PatrickPassTests
{
    /// <summary>
    /// Joined to both, a start makes the summer pass active, the home page's pass, and asks its event; the clover map
    /// makes the clover pass the active one, and the home page's button leads to it from there.
    /// </summary>
    [Fact]
    public void TheHomePagesPassIsTheSummerOneFromTheStartAndTheCloverOneOnceItsMapIsOpened()
    {
        using Playtester game = Playtester.InPatrickEvent();
        game.Wait(1.5f);
        Assert.True(SummerEventSystem.Instance.HasJoined);
        Assert.Same(Saves.SummerPass, BattlePasManager.Instance.activeBattlePassData);
        Assert.Same(SummerEventSystem.Instance, BattlePasManager.Instance.Event);
        game.TapAndSettle("Pass");
        Assert.Contains("Summer Pass", game.VisibleTexts());

        game.TapThrough("Close", "Clover", "Close", "Pass");
        Assert.Same(Saves.PatrickPass, BattlePasManager.Instance.activeBattlePassData);
        Assert.Contains("Clover Pass", game.VisibleTexts());
    }

    [Fact]
    public void EachEventsWinsReachOnlyItsOwnTrack()
    {
        using Playtester game = PatrickPlayTests.AtMap(tickets: 3);
        Assert.Same(Saves.PatrickPass, BattlePasManager.Instance.activeBattlePassData);
        Assert.Same(PatrickEventSystem.Instance, BattlePasManager.Instance.Event);
        game.TapAndSettle("Play");
        game.Auto(150);
        Assert.True(game.Level.IsWon);
        game.Settle();
        int clovers = Saves.PatrickPass.Data.currentStarCount;
        Assert.True(clovers > 0);
        int summerPoints = Saves.SummerPass.Data.currentStarCount;
        game.TapAndSettle("Continue");
        game.Level.Exit();
        game.Settle();
        game.TapAndSettle("Close");

        game.TapAndSettle("Summer");
        Assert.Same(Saves.SummerPass, BattlePasManager.Instance.activeBattlePassData);
        Assert.Same(SummerEventSystem.Instance, BattlePasManager.Instance.Event);
        game.TapAndSettle("Play");
        game.Auto(150);
        Assert.True(game.Level.IsWon);
        game.Settle();
        Assert.Equal(summerPoints + 5, Saves.SummerPass.Data.currentStarCount);
        Assert.Equal(clovers, Saves.PatrickPass.Data.currentStarCount);
    }
}
