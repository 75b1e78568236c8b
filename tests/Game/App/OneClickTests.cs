using Tovik.Game.App.Screens;
using Tovik.Tests.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Summer;

namespace Tovik.Tests.Game.App;

/// <summary>
/// One press, one click: a button that clicks as it is released and a handler that clicks again are heard as two, and
/// so is a button that clicks before the page it opens clicks as it opens.
/// </summary>
public sealed class OneClickTests
{
    /// <summary>Enough experience for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    private static readonly Dictionary<string, Func<Playtester>> Starts = new()
    {
        ["home"] = () => Playtester.AtHome(),
        ["pass"] = () => Playtester.AtHome(() => GivenPass.Joined()),
        ["adventures"] = () => Playtester.AtHome(() => AdventurePlayers.Begin()),
        ["decoration"] = () =>
            Playtester.AtHome(() =>
            {
                Players.KeepUninterrupted();
                Saves.Core.Data.ExpeirencePoint = LevelThree;
            }),
        ["endless"] = () => Playtester.InEndlessGame(),
        ["clover map"] = () => PatrickPlayTests.AtMap(),
        ["summer map"] = () => SummerPlayTests.AtMap(),
    };

    /// <param name="opens">A screen to show, or the buttons that lead to the one pressed.</param>
    [Theory]
    [InlineData("home", "PiggyBankUnlock", "Great!", 1)]
    [InlineData("home", "PiggyBankUnlock", "Close", 1)]
    [InlineData("home", "PiggyBankUnlock", "Backdrop", 1)]
    [InlineData("home", "PiggyBankLevelUp", "Continue", 1)]
    [InlineData("home", "PiggyBank", "Close", 1)]
    [InlineData("home", "ChefTreasureUnlocked", "OK", 1)]
    [InlineData("home", "CoinPackOffer", "Backdrop", 1)]
    [InlineData("home", "HomeSale", "Close", 1)]
    [InlineData("pass", "BattlePass", "Close", 1)]
    [InlineData("pass", "BattlePass", "How it works", 1)]
    [InlineData("pass", "BattlePass", "Pass progress", 1)]
    [InlineData("pass", "BattlePassReminderIAP", "Close", 1)]
    [InlineData("adventures", "", "AdventureHome", 1)]
    [InlineData("decoration", "", "AreasHome", 1)]
    [InlineData("endless", "", "Decorate", 1)]
    [InlineData("clover map", "", "Tutorial", 1)]
    [InlineData("clover map", "", "Close", 1)]
    [InlineData("clover map", "", "Play", 1)]
    [InlineData("clover map", "Play", "Clover Tutorial", 1)]
    [InlineData("summer map", "", "Tutorial", 1)]
    [InlineData("summer map", "", "Play", 1)]
    public void APressClicksOnce(string from, string opens, string button, int clicks)
    {
        using Playtester game = Starts[from]();
        if (Enum.TryParse(opens, out UIType screen))
        {
            Ui.Show(screen);
            game.Settle();
        }
        else if (opens != "")
            game.TapThrough(opens.Split('/'));
        int heard = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => heard++;
        game.Tap(button);
        Assert.Equal(clicks, heard);
    }
}
