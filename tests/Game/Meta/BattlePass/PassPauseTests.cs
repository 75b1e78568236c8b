using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>Whatever a pass screen held when it opened over play, closing it lets play go on.</summary>
public sealed class PassPauseTests
{
    [Theory]
    [InlineData(UIType.BattlePass, "Close")]
    [InlineData(UIType.BattlePassEnded, "Continue", "Claim all")]
    [InlineData(UIType.BattlePassReminderIAP, "Close")]
    public void ClosingAPassScreenOverTheEndlessGamePlaysOn(UIType screen, params string[] taps)
    {
        using Playtester game = Playtester.InEndlessGame(() => GivenPass.Joined(filled: 10));
        Ui.Show(screen);
        game.Settle();
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        game.TapThrough(taps);
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }
}
