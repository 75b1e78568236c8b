using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Services.StandIns;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>A level manager's own interstitial with the connection lost, in every mode that plays the level board.</summary>
public sealed class LevelInterstitialTests
{
    private const string Board = ". . . / . . . / . . .";

    private static readonly Dictionary<string, Func<Playtester>> Openers = new()
    {
        ["daily challenge"] = () => LevelModes.Open("daily challenge", "highScore", "'500 points'", Board),
        ["journey"] = () => LevelModes.Open("journey", "highScore", "'500 points'", Board),
        ["adventure"] = () => LevelModes.Open("adventure", "highScore", "'500 points'", Board),
        ["bonus levels"] = () => LevelModes.Open("bonus levels", "highScore", "'500 points'", Board),
        ["clover event"] = () => InEvent(Playtester.InPatrickEvent(), () => PatrickEventSystem.Instance.PlayLevel()),
        ["summer event"] = () => InEvent(Playtester.InSummerEvent(), () => SummerEventSystem.Instance.PlayLevel()),
    };

    /// <summary>
    /// Offline, a mode's own break tells the player that the connection is gone and asks no ad where the offline gate
    /// holds; the adventure's asks the device whatever the gate says, and the daily challenge's never asks.
    /// </summary>
    [Theory]
    [InlineData("daily challenge", true, false)]
    [InlineData("journey", true, true)]
    [InlineData("journey", false, false)]
    [InlineData("adventure", true, true)]
    [InlineData("adventure", false, true)]
    [InlineData("bonus levels", true, true)]
    [InlineData("bonus levels", false, false)]
    [InlineData("clover event", true, true)]
    [InlineData("summer event", true, true)]
    [InlineData("summer event", false, false)]
    public void OfflineTheManagersOwnBreakShowsNoConnectionWhereTheModeAsks(string mode, bool gateOn, bool asks)
    {
        using Playtester game = Openers[mode]();
        Saves.Core.Data.NoAds = false;
        (Saves.AirPlaneMode.Data.active, ((LocalReachability)Outside.Network).IsOnline) = (gateOn, false);
        game.Clock.Advance(3 * TimeHelper.SecondsPerDay);
        Assert.Equal(gateOn, AirPlaneMode.CheckAirplaneMode());

        game.Level.showInterstitial("level_break");
        game.Settle();

        Assert.Equal(asks, game.ShownScreens().Contains(UIType.NoConnection));
        if (asks)
            Assert.False(game.IsAdShowing);
    }

    private static Playtester InEvent(Playtester game, Action play)
    {
        play();
        game.Settle();
        return game;
    }
}
