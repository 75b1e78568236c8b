using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

public sealed class DriverTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSameRun()
    {
        const string script = "settle # into the first game\nauto 12\nrestart 60\nsettle\ntap Play\nsettle\nstate";
        string answer = Run(script, seed: 5);
        Assert.StartsWith("""{"mode":"Normal","state":"Playing","screens":[""", answer);
        Assert.Equal(answer, Run(script, seed: 5));
        Assert.NotEqual(answer, Run(script, seed: 6));
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("click 1")]
    [InlineData("tap Play")]
    [InlineData("drop 0 0 0")]
    public void ACommandThatCannotBeCarriedOutNamesItsLine(string command) =>
        Assert.StartsWith("Line 2", Assert.Throws<PlaytestException>(() => Run($"wait 1\n{command}")).Message);

    [Fact]
    public void AnErrorInTheLogFailsTheRun()
    {
        using var game = new Playtester();
        Tween.Call(0, () => throw new InvalidOperationException("burnt"));
        Assert.Contains("burnt", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    [Fact]
    public void EveryScreenIsInTheGallery()
    {
        using Playtester game = Playtester.AtHome();
        Assert.Empty(
            Ui.All.Select(screen => screen.UIType.ToString()).Except(Gallery.Exhibits.Select(exhibit => exhibit.Name))
        );
    }

    private static string Run(string script, int seed = 0)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(new PlaytestOptions { Seed = seed }, output);
        runner.Run(new StringReader(script));
        return output.ToString();
    }
}
