using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.DailyChallenge.Screens;

namespace Tovik.Tests.Game.App.MainScreen;

public sealed class BottomBarTests
{
    /// <summary>
    /// A page whose feature is switched on but not open yet keeps its button in the bar with a lock: a press opens
    /// nothing and makes no sound, and once the feature opens the same button opens its page.
    /// </summary>
    [Fact]
    public void ALockedPagesButtonStaysInTheBarAndOpensNothingUntilItsFeatureOpens()
    {
        using Playtester game = Playtester.AtHome();
        var manager = Ui.Get<MainScreenUiManager>();
        MainScreenButton adventure = manager.ButtonOf(MainPage.Adventure);
        (Saves.Adventure.Data.isActive, Saves.Adventure.Data.isUnlocked) = (true, false);
        manager.ShowMainPage();
        game.Settle();
        Assert.True(adventure.IsActiveInWorld && adventure.IsLocked);

        int clicks = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => clicks++;
        game.TapAndSettle("Adventure");
        Assert.False(Ui.IsShown(UIType.AdventureMap) || adventure.IsOpen);
        Assert.Equal(0, clicks);

        Saves.Adventure.Data.isUnlocked = true;
        manager.ShowMainPage();
        game.Settle();
        Assert.False(adventure.IsLocked);
        game.TapAndSettle("Adventure");
        Assert.True(adventure.IsOpen);
    }

    /// <summary>The home page's shortcut to the daily page goes by the word of the bar's button for that page.</summary>
    [Fact]
    public void TheHomeShortcutToAPageCarriesTheWordOfItsButtonInTheBar()
    {
        using Playtester game = Playtester.AtHome(() => Saves.CakeDecoration.Data.isActive = true);
        DCButtonController shortcut = World.Current.Scenes.FindAll<DCButtonController>().Single();
        Assert.True(shortcut.IsActiveInWorld);
        game.Tap(shortcut);
        game.Settle();

        var manager = Ui.Get<MainScreenUiManager>();
        MainScreenButton opened = Assert.Single(
            PageDefinition.All.Select(page => manager.ButtonOf(page.Page)),
            button => button.IsOpen
        );
        Assert.Equal(Words(opened), Words(shortcut));
    }

    private static string[] Words(Button button) => [.. button.FindAll<Caption>().Select(caption => caption.PlainText)];
}
