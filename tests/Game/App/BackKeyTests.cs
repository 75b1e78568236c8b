/*
 * Checks what the Escape key does in play, over popups and while typing. Each test presses the key
 * through a Playtester, lets the game settle, and compares the shown screens or the game state
 * with those before. One press should undo one step only, so the tests look at what stays open as
 * well as at what closes.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.App;

public class BackKeyTests
{
    /// <summary>A level has no pause button: Esc takes its way home, which asks first, and again goes on playing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscPausesAGameInPlayAndThenResumesIt(bool inALevel)
    {
        using var game = inALevel ? Playtester.InDailyChallenge() : Playtester.InEndlessGame();
        // Closes any popup left from the start, which would otherwise take the first Esc in the
        // game's place.
        game.ClearTheWay();

        game.PressKey(Key.Escape);
        game.Settle();
        Assert.True(UIInitializer.Instance.AnyPopUpActive());
        Assert.NotEqual(GameState.Playing, gsm.CurrentState);

        game.PressKey(Key.Escape);
        game.Settle();
        Assert.False(UIInitializer.Instance.AnyPopUpActive());
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    /// <summary>Taps that open one popup after another; Esc closes the last one only.</summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Settings", "Delete Data")]
    [InlineData("Ranks", "Edit")]
    public void EscClosesThePopupInFrontOnly(params string[] openers)
    {
        using var game = Playtester.AtHome();
        // Opens all but the last popup. With "Ranks", "Edit" it taps Ranks only; with a single
        // name the range is empty and the home page itself is what lies behind.
        game.TapThrough(openers[..^1]);
        List<UIType> behind = game.ShownScreens();
        game.TapAndSettle(openers[^1]);

        game.PressKey(Key.Escape);
        game.Settle();

        Assert.Equal(behind, game.ShownScreens());
    }

    [Fact]
    public void TheEscThatEndsTypingLeavesThePopupOpen()
    {
        using var game = Playtester.AtHome();
        game.Tap("Ranks");
        game.TapWhenReady("Name");
        game.Settle();
        List<UIType> typingIn = game.ShownScreens();

        // The first press only ends the typing; the second one closes the popup.
        game.PressKey(Key.Escape);
        game.Settle();
        Assert.False(game.World.Ui.IsTyping);
        Assert.Equal(typingIn, game.ShownScreens());

        game.PressKey(Key.Escape);
        game.Settle();
        Assert.DoesNotContain(UIType.EditProfile, game.ShownScreens());
    }
}
