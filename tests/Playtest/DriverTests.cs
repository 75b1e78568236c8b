/*
 * Checks the playtest driver itself: its script commands, how it reports errors, which texts it
 * counts as visible, and how play carries on when the disk refuses. Script tests go through Run,
 * which plays a script in a fresh runner and returns what it wrote; the others steer a Playtester
 * directly.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

public sealed class DriverTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSameRun()
    {
        const string script = """
            auto 12 # in the first game
            state
            restart 60
            settle
            tap "Close" # the gift calendar's greeting
            settle
            tap "Settings"
            settle
            state
            """;
        string answer = Run(script, seed: 5);
        Assert.StartsWith("""{"mode":"Normal","state":"Playing","screens":[""", answer);
        Assert.Contains("UserId", answer);
        Assert.Equal(answer, Run(script, seed: 5));
        // A different seed must change the answer; otherwise the equality above would hold even if
        // the seed were ignored.
        Assert.NotEqual(answer, Run(script, seed: 6));
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("click 1")]
    [InlineData("tap Play")]
    [InlineData("drop 0 0 0")]
    public void ACommandThatCannotBeCarriedOutNamesItsLine(string command) =>
        Assert.StartsWith("Line 2", Assert.Throws<PlaytestException>(() => Run($"wait 1\n{command}")).Message);

    [Fact]
    public void AnErrorInTheLogFailsTheRun()
    {
        using var game = new Playtester();
        // The exception is thrown inside the tween's call during the next step, and must come out
        // of Step as a PlaytestException carrying its message.
        Tween.Call(0, () => throw new InvalidOperationException("burnt"));
        Assert.Contains("burnt", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    [Fact]
    public void TheTextsAreThoseThatAPlayerSees()
    {
        using Playtester game = Playtester.InEndlessGame();
        TextBalloon.CreateTextBalloonInPosition(Vector3.Zero, "On the table");
        game.Wait(1);
        Assert.Contains("On the table", game.VisibleTexts());

        Ui.Show(UIType.PausedUI);
        game.Settle();
        Assert.DoesNotContain("On the table", game.VisibleTexts());
        Assert.Contains("SCORE : 0", game.VisibleTexts());

        // A solid picture on canvas 999 covers the screens below, so only the caption on top of it
        // still counts as visible.
        game.World.Scenes.Persistent.Add(new Canvas(999, new Image(SolidArt.Instance), new Caption("Alone", 40)));
        Assert.Equal(["Alone"], game.VisibleTexts());
    }

    [Fact]
    public void PlayGoesOnWhileASaveCannotBeWrittenAndNothingIsLost()
    {
        using Playtester game = Playtester.InEndlessGame();
        // The writer could otherwise be holding the temporary file at the moment the obstacle takes its name.
        DataFiles.WaitForDisk();
        // A folder with the temporary file's name stops the save from being written. Play goes on
        // in memory with a single warning, and once the folder is gone the drag count must survive
        // a restart.
        DirectoryInfo obstacle = Directory.CreateDirectory(Saves.Core.GetFilePath() + DataFiles.TemporarySuffix);
        game.Auto(4);
        int drags = Saves.Core.Data.TotalDrag;
        Assert.Single(game.Warnings);

        obstacle.Delete();
        game.Restart();
        game.Settle();
        Assert.Equal(drags, Saves.Core.Data.TotalDrag);
    }

    [Fact]
    public void PlayAndDataDeletionGoOnWhenTheDataFolderIsDeletedUnderTheGame()
    {
        using Playtester game = Playtester.InEndlessGame();
        Directory.Delete(game.DataFolder, recursive: true);
        game.Auto(3);
        Assert.NotEmpty(game.Warnings);

        // Deletion has to cope with a folder that is already gone; the test passes if nothing here
        // throws.
        SaveFiles.DeleteAll();
        game.Wait(1);
        game.Quit();
    }

    [Fact]
    public void EveryScreenIsInTheGallery()
    {
        using Playtester game = Playtester.AtHome();
        // Compared one way only: a screen without an exhibit fails, while exhibits that are no
        // screen are allowed.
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
