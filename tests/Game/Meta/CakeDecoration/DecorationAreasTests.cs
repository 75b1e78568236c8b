/*
 * Plays the decoration's areas list, tasks screen and garden replay through a simulated game,
 * comparing what is on screen with what is saved. Each test writes its saves in the callback
 * handed to Playtester.AtHome, then taps buttons by name and moves time on with Step, Wait or
 * Settle. InSecondArea and Build prepare those saves, so progress has to be written there before a
 * screen is opened. The timing constants place each wait just before, within or just after a
 * movement.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Kind = Tovik.Game.Meta.CakeDecoration.Screens.AreasRow.MetaCardType;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The list of areas, its cards and the progress they carry, and the tasks screen's change of rows.</summary>
public sealed class DecorationAreasTests
{
    /// <summary>Enough for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    /// <summary>A replayed area rests on its last step this long before the menus come back.</summary>
    private const float ReplayRest = 1.4f;

    /// <summary>Leeway around a moment that the garden schedules, a few frames either side.</summary>
    private const float Margin = 0.1f;

    /// <summary>The built step shows ticked off this long before it makes way.</summary>
    private const float Ticked = 1;

    /// <summary>Each move of the change of rows: the shrink, the rise and the growth of the row after.</summary>
    private const float RowMove = 0.5f;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    /// <summary>The first area finished, the second under way with some steps built.</summary>
    internal static Playtester InSecondArea(int built) =>
        Playtester.AtHome(() =>
        {
            Saves.Core.Data.ExpeirencePoint = LevelThree;
            // Counted from zero, so 1 is the second area, saved under the name Decoration2.
            Saves.CakeDecoration.Data.activeAdventure = 1;
            // Brushes for the tests that tap UseBrushes to build a step.
            Saves.CakeDecoration.Data.totalPaintCount = 5;
            Saves.CakeDecoration.SaveData();
            Build("Decoration1", 10, finished: true);
            Build("Decoration2", built, finished: false);
        });

    [Fact]
    public void EachCardShowsItsOwnAreaAndTheProgressOfTheAreaUnderWay()
    {
        using Playtester game = InSecondArea(3);
        game.TapAndSettle("Decoration");
        game.TapAndSettle("Areas");

        IReadOnlyList<AreasRow> rows = Ui.Get<AreasUIController>().Rows;
        // All three cards carry the progress of the area under way: 3 of its 10 steps give the
        // slider 3 out of 10 and the text %30, even on the finished area with ten built and the
        // locked one with none.
        Assert.Equal(
            [
                (Kind.Completed, "AREA 1", "BIRTHDAY", "%30", 3f, 10f),
                (Kind.Current, "AREA 2", "WEDDING", "%30", 3f, 10f),
                (Kind.Locked, "AREA 3", "FOREST", "%30", 3f, 10f),
            ],
            rows.Select(row =>
                (
                    row.Kind,
                    row.areaNumText.Text,
                    row.titleText.Text,
                    row.percentText.Text,
                    row.slider.Value,
                    row.slider.MaxValue
                )
            )
        );
        Assert.Equal(Decoration.adventureSOs[2].So.DisabledIcon, rows[2].Icon.Art);
        Assert.False(rows[2].viewButton.Active);

        // The finished area's tick stands clear above its View button, by a gap that still shows on the small screen.
        const float tickGap = 12;
        // Screen Y grows downwards, so the button's top less the tick's bottom is the free space
        // between them; an overlap would make it negative.
        float tickBottom = rows[0].CompletedState.ScreenRect.BottomRight.Y;
        Assert.InRange(rows[0].viewButton.ScreenRect.TopLeft.Y - tickBottom, tickGap, float.MaxValue);
    }

    [Fact]
    public void ViewingAnAreaBuildsItsGardenAgainAndComesBackHome()
    {
        using Playtester game = InSecondArea(3);
        game.TapAndSettle("Decoration");
        game.TapAndSettle("Areas");
        // A plain tap and a single step, without settling, keep the wait below measured from the
        // start of the replay.
        game.Tap("ViewArea");
        game.Step();
        DecorationScenery scenery = DecorationScenery.Existing!;
        // The groups replay one after another, so their times add up, and the rest on the last
        // step follows.
        float replay = scenery.Shown!.animationControllers.Sum(group => group.ReplaySeconds) + ReplayRest;
        // Stops 0.1 seconds short of the end, with the garden still playing and the page
        // invisible; the next wait of 0.2 seconds lands 0.1 past it.
        game.Wait(replay - Margin);
        Assert.True(scenery.IsPlaying);
        Assert.Equal(0, Ui.Get<MainScreenUiManager>().PageArea.Alpha);
        game.Wait(2 * Margin);
        Assert.False(scenery.IsPlaying, "A replay without the camera runs at four fifths of the claim's length.");

        Assert.False(Ui.IsShown(UIType.Areas));
        Assert.DoesNotContain("Skip", game.PressableButtons().Select(button => button.Name));
        game.Settle();
        game.Wait(0.5f);
        Assert.Equal(1, Ui.Get<MainScreenUiManager>().PageArea.Alpha);
        // The replay only shows the steps again: the three saved as built are still three.
        Assert.Equal(3, Decoration.adventureSOs[1].adventureSteps.Count(step => step.Data.isCompleted));
    }

    [Fact]
    public void AfterABuiltStepTheTasksShowItTickedOffOnceAndTheNextMovesUp()
    {
        using Playtester game = InSecondArea(0);
        game.TapAndSettle("Decoration");
        game.Tap("UseBrushes");
        game.Settle();
        // Building a step leaves this flag in the save, and the tasks screen takes it up when it
        // next opens.
        Assert.True(Saves.CakeDecoration.Data.animateTaskUI);

        // Not settled here, because the change of rows must be caught while it is still running.
        game.Tap("Decoration");
        game.Wait(0.5f);
        Assert.True(Ui.Get<MetaTasksUI>().IsChangingRows);
        game.Settle();
        Assert.False(Saves.CakeDecoration.Data.animateTaskUI);
        List<AdventureStepData> steps = Decoration.adventureSOs[1].adventureSteps;
        Assert.Contains(steps[1].ButtonTitle, game.VisibleTexts());
        Assert.Contains(steps[2].ButtonTitle, game.VisibleTexts());
        Assert.DoesNotContain(steps[0].ButtonTitle, game.VisibleTexts());

        // With the flag cleared by the first showing, opening the screen again shows the rows at
        // rest.
        game.TapAndSettle("Close");
        game.TapAndSettle("Decoration");
        Assert.False(Ui.Get<MetaTasksUI>().IsChangingRows);
    }

    /// <summary>
    /// Counted from the opening, the checks fall at about 0.9, 1.25, 1.6 and 2.2 seconds. The tick
    /// rests until 1, the built row shrinks until 1.5, and the next row's move and the growth of
    /// the one after share the half second to 2. Run one after the other, those two would last
    /// until 2.5 and fail the final check.
    /// </summary>
    [Fact]
    public void TheTickedRowShrinksAfterASecondAsTheNextRisesIntoItsPlaceAndTheOneAfterGrows()
    {
        using Playtester game = InSecondArea(0);
        game.TapAndSettle("Decoration");
        game.Tap("UseBrushes");
        game.Settle();
        game.Tap("Decoration");
        // Inactive rows are included because rows[2] may be hidden until it grows. The array is
        // kept, so rows[0] can still be examined after it is switched off.
        TaskRow[] rows = [.. Ui.Get<MetaTasksUI>().FindAll<TaskRow>(includeInactive: true)];

        game.Wait(Ticked - Margin);
        Assert.True(rows[0].doneState.Active);
        Assert.Equal(1, rows[0].LocalScale.X);
        game.Wait(Margin + RowMove / 2);
        Assert.InRange(rows[0].LocalScale.X, 0.05f, 0.95f);
        // The next row keeps its place until the shrink is over; only then does it move from 0 to
        // minus one pitch.
        Assert.Equal(0, rows[1].LocalPosition.Y);

        game.Wait(RowMove / 2 + Margin);
        Assert.False(rows[0].Active);
        Assert.InRange(rows[1].LocalPosition.Y, -TaskRow.Pitch + 1, -1);
        game.Wait(RowMove + Margin);
        Assert.Equal(-TaskRow.Pitch, rows[1].LocalPosition.Y, 0.01f);
        Assert.Equal((true, 1f), (rows[2].Active, rows[2].LocalScale.X));
        Assert.False(Ui.Get<MetaTasksUI>().IsChangingRows);
    }

    /// <summary>At the first step there is no built step to tick off, so the key changes nothing.</summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 0, false)]
    public void TheTestersKeyReplaysTheChangeOfRowsOnlyWithTheDebugOption(bool debug, int built, bool replays)
    {
        using Playtester game = Playtester.AtHome(
            () =>
            {
                Saves.Core.Data.ExpeirencePoint = LevelThree;
                Saves.CakeDecoration.SaveData();
                Build("Decoration1", built, finished: false);
            },
            new PlaytestOptions { Debug = debug }
        );
        game.TapAndSettle("Decoration");
        // No step was built in this session, so only the key can set the rows moving.
        game.PressKey(Key.T);
        game.Step(2);
        Assert.Equal(replays, Ui.Get<MetaTasksUI>().IsChangingRows);
    }

    /// <summary>
    /// Writes an area's progress straight into its saves: one for the area and one for each built
    /// step, numbered from 1, such as AdventureDecoration2Step3.
    /// </summary>
    private static void Build(string area, int steps, bool finished)
    {
        AdventureSO so = Saves.Of<AdventureSO>($"Adventure{area}");
        so.Data.isStarted = true;
        // Index of the step under way, counted from zero and held at the last of ten: 3 built
        // gives 3, the fourth step, while 10 built gives 9.
        so.Data.cakePartStep = Math.Min(steps, 9);
        // Built steps alone do not make an area finished here; its reward flag and status are set
        // as well.
        if (finished)
            (so.Data.giveReward, so.Data.adventureStatus) = (true, AdventureStatus.Completed);
        so.SaveData();
        for (int step = 1; step <= steps; step++)
        {
            AdventureStepData data = Saves.Of<AdventureStepData>($"Adventure{area}Step{step}");
            data.Data.isCompleted = true;
            data.SaveData();
        }
    }
}
