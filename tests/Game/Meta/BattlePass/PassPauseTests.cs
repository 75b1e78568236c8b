using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>Whatever a pass screen held when it opened over play, closing it lets play go on.</summary>
public sealed class PassPauseTests
{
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
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.TapThrough(taps);
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }
}
