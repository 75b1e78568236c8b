/*
 * Opens pass screens over a game in play and closes them by their own buttons, checking that play
 * resumes. The first test covers four screens over the endless game and looks only at pause and
 * resume. The second adds cake kinds while the screen is open, so closing it must also retire the
 * oldest kind.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Normal;
using Tovik.Tests.Game.Modes.Normal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>Whatever a pass screen held when it opened over play, closing it lets play go on.</summary>
public sealed class PassPauseTests
{
    private static CakeManager Cakes => CakeManager.Instance;

    /// <summary>
    /// Only the bank's row fills all 30 levels, and the setup ties the premium to that number, so
    /// the other screens open on a track that was not bought.
    /// </summary>
    [Theory]
    [InlineData(UIType.BattlePass, 10, "Close")]
    [InlineData(UIType.BattlePassEnded, 10, "Continue", "Claim all")]
    [InlineData(UIType.BattlePassReminderIAP, 10, "Close")]
    [InlineData(UIType.BonusBank, GivenPass.Levels, "Open", "Continue", "Claim all")]
    public void ClosingAPassScreenOverTheEndlessGamePlaysOn(UIType screen, int filled, params string[] taps)
    {
        using Playtester game = Playtester.InEndlessGame(() =>
            GivenPass.Joined(filled, premium: filled == GivenPass.Levels)
        );
        Ui.Show(screen);
        game.Settle();
        // Without this check the final Playing could pass for a screen that had never paused the
        // game.
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.TapThrough(taps);
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }

    /// <summary>A kind that joined the dealt ones while a pass screen was open is retired once it closes over the
    /// endless game: the oldest kind's plates leave the board.</summary>
    [Theory]
    [InlineData(UIType.BattlePass, "Close")]
    [InlineData(UIType.BattlePassEnded, "Continue", "Claim all")]
    public void ClosingAPassScreenRetiresTheOldestKindOnceOneMoreIsDealt(UIType screen, params string[] taps)
    {
        using Playtester game = Playtester.OnBoard(
            ExtrasTests.Tray + ",0_0_0_0x60,0_2_0_0x60_1x60,0_0_2_1x60",
            prepare: () => GivenPass.Joined(10, premium: false)
        );
        Ui.Show(screen);
        game.Settle();
        // Kinds are added until one counts as eliminated, however many that takes.
        while (Cakes.GetLastEliminatedCake() is null)
            Cakes.UnlockAndUseCake(Cakes.GetNextNormalCake());
        // Proves that the retired kind has plates on the board, or the empty list at the end would
        // show nothing.
        Assert.NotEmpty(GameManager.Instance.Elimination.GetEliminatedCakesFromBoard());

        // The last tap stands apart with no settle after it, so the wait can catch the farewell
        // while it is shown. With "Close" alone, this first part is empty.
        game.TapThrough(taps[..^1]);
        game.Tap(taps[^1]);
        game.WaitUntil(() => game.ShownScreens().Contains(UIType.EliminationUI), "the retired kind's farewell");
        game.Settle();

        Assert.Empty(GameManager.Instance.Elimination.GetEliminatedCakesFromBoard());
        Assert.Equal((1, GameState.Playing), (game.Table.Plates.All.Count(), gsm.CurrentState));
    }
}
