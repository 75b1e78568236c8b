namespace Tovik.Tests.Game.App;

public sealed class PlayPauseTests
{
    [Theory]
    [InlineData(UIType.StaticsUI, GameState.Playing)]
    [InlineData(UIType.TrashTutorial, GameState.Playing)]
    [InlineData(UIType.PausedUI, GameState.Paused)]
    public void APausingScreenHoldsTheBoardWhileItIsUp(UIType type, GameState afterHiding)
    {
        using Playtester game = Playtester.InEndlessGame();
        Ui.Show(type);
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        Ui.Get(type).Hide();
        Assert.Equal(afterHiding, gsm.CurrentState);
    }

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
}
