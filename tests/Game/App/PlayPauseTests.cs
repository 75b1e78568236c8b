/*
 * Shows and hides screens over a running game and checks which state the state machine gsm is left
 * in: Playing, Paused, Stopped or a hold of its own. What hiding a screen does depends on the
 * screen and on the state it was opened in, so each test sets that up first. One test looks at the
 * pause menu's layout instead. Both gsm and Ui are static, so a Playtester has to be started
 * before either is used.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.App;

public sealed class PlayPauseTests
{
    [Theory]
    [InlineData(UIType.StaticsUI, GameState.Playing)]
    [InlineData(UIType.TrashTutorial, GameState.Playing)]
    [InlineData(UIType.PausedUI, GameState.Paused)]
    [InlineData(UIType.CakeUnlockedUI, GameState.Playing)]
    [InlineData(UIType.CakeUnlockWithRv, GameState.Playing)]
    [InlineData(UIType.TurboModeModal, GameState.Playing)]
    [InlineData(UIType.SupriseCoin, GameState.Playing)]
    public void APausingScreenHoldsTheBoardWhileItIsUp(UIType type, GameState afterHiding)
    {
        using Playtester game = Playtester.InEndlessGame();
        Ui.Show(type);
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        // Hiding resumes play for each listed screen but PausedUI: taking the pause menu away
        // leaves the game Paused.
        Ui.Get(type).Hide();
        Assert.Equal(afterHiding, gsm.CurrentState);
    }

    /// <summary>The pause menu's entries differ in height; they stand on one line, so their names read on one.</summary>
    [Fact]
    public void ThePauseMenusEntriesStandOnOneLine()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Players.KeepUninterrupted();
            // The third level, where the decoration's entry joins the challenges'.
            Saves.Core.Data.ExpeirencePoint = 1600;
        });
        game.TapAndSettle("Pause");
        // The "or" belongs to the name pattern, so the check for being active applies to both
        // names and a hidden entry is dropped.
        float[] bottoms =
        [
            .. Ui.Get(UIType.PausedUI)
                .FindAll<GameButton>()
                .Where(entry => entry.Name is "Challenges" or "DecorationPaused" && entry.IsActiveInWorld)
                .Select(entry => entry.ScreenRect.BottomRight.Y),
        ];
        // Makes a missing entry fail here, before the second index is read.
        Assert.Equal(2, bottoms.Length);
        // Bottoms may differ by up to half a unit: 100 and 100.4 pass, 100 and 101 do not.
        Assert.Equal(bottoms[0], bottoms[1], 0.5);
    }

    /// <summary>
    /// Two screens hold the board at once; hiding the upper one must leave the hold of the lower.
    /// </summary>
    [Fact]
    public void PlayGoesOnOnlyWhenTheLastPausingScreenIsHidden()
    {
        using Playtester game = Playtester.InEndlessGame();
        Ui.Show(UIType.StaticsUI);
        Ui.Show(UIType.ReviewModalUI);
        Ui.Get(UIType.ReviewModalUI).Hide();
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        Ui.Get(UIType.StaticsUI).Hide();
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    /// <summary>
    /// The testers' panel, opened over an interrupting popup, covers the board when the popup goes; once the panel
    /// closes too, nothing may be left holding the board.
    /// </summary>
    [Fact]
    public void AnInterruptingPopupClosedUnderTheTestersPanelPlaysOnOnceThePanelCloses()
    {
        using Playtester game = Playtester.InEndlessGame(options: new() { Debug = true });
        Ui.Show(UIType.AdShieldPopUp);
        Ui.Show(UIType.DebugOptions);
        Ui.Get(UIType.AdShieldPopUp).Hide();
        Ui.Get(UIType.DebugOptions).Hide();
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    [Fact]
    public void OverTheMainScreenANewCakeStopsTheGameThatWaitsBehindIt()
    {
        using Playtester game = Playtester.InEndlessGame();
        gsm.MoveNext(GameCommand.Pause);
        Ui.Show(UIType.MainScreenUI);
        Ui.Show(UIType.CakeUnlockedUIV2);
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        // Hiding the cake must not start the game behind the main screen, whereas CakeUnlockedUI
        // hidden over a game in play resumes it.
        Ui.Get(UIType.CakeUnlockedUIV2).Hide();
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
    }

    [Theory]
    [InlineData(UIType.NoConnection, GameCommand.Pause, GameState.Paused)]
    [InlineData(UIType.EliminateCakeUI, GameCommand.ElimimateCake, GameState.ElimimateCake)]
    public void AScreenOpenedOnAHeldBoardKeepsTheHoldAndPlaysOnWhenHidden(UIType type, GameCommand hold, GameState held)
    {
        using Playtester game = Playtester.InEndlessGame();
        // The hold is set before the screen opens, so showing it must not replace the state:
        // ElimimateCake stays ElimimateCake rather than turning into Paused.
        gsm.MoveNext(hold);
        Ui.Show(type);
        Assert.Equal(held, gsm.CurrentState);
        Ui.Get(type).Hide();
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }

    [Fact]
    public void AHeartsRefillStopsTheLevelAndOnlyTheOneThePlayerAskedForPlaysOn()
    {
        using Playtester game = Playtester.InDailyChallenge();
        Ui.Show(UIType.OutOfHeart);
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        Ui.Get(UIType.OutOfHeart).Hide();
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        // Opened on a level that is already Stopped, so the Playing checked below can only come
        // from this screen's showing and hiding.
        Ui.Show(UIType.MoreLivesUI);
        Ui.Get(UIType.MoreLivesUI).Hide();
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }
}
