/*
 * Stages the cake decoration from prepared saves, since playing through its steps would take far
 * too long for a picture. Decorating writes the whole state of a player: experience, brushes, the
 * active area, the finished areas before it and the steps built in it. AtHome and AtMap then start
 * a game on that state and enter by two different buttons, while Gardens and HomeGardens cross
 * three areas with three stages of building. Saves have to be written in the prepare action,
 * before the game is driven. Areas count from 0 in the calls here and from 1 in the names of the
 * saves.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Meta.CakeDecoration.Map;

namespace Tovik.Playtest.Galleries;

/// <summary>The cake decoration: its way in, its popups, and each area's garden bare, half and wholly decorated.</summary>
internal sealed class DecorationRoom : IGalleryRoom
{
    /// <summary>Enough experience for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    /// <summary>
    /// The number of steps built for a finished area. Steps - 1 prepares an area with a single step
    /// left to pay, which the celebration pictures then pay on screen.
    /// </summary>
    private const int Steps = 10;

    /// <summary>
    /// The position is the area number that Decorating takes, so index 1, the wedding, uses the
    /// save AdventureDecoration2. The words themselves go into the picture names.
    /// </summary>
    private static readonly string[] Areas = ["birthday", "wedding", "forest"];

    /// <summary>
    /// Names must stay unique across the rooms, because a picture is looked up by name with Single,
    /// which throws on a second match.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("Decoration-home", () => Playtester.AtHome(() => Decorating(0, 0, 12))),
            AtHome("MetaStartUI", () => Decorating(0, 0, 12, started: false)),
            AtHome("MetaTaskUI", () => Decorating(0, 3, 12)),
            AtHome("NotBrush", () => Decorating(0, 3, 0), game => game.TapAndSettle("UseBrushes")),
            AtHome("Areas", () => Decorating(1, 3, 12), game => game.TapAndSettle("Areas")),
            new Exhibit(
                "MetaTaskUI-rowchange",
                () => Playtester.AtHome(() => Decorating(0, 3, 12, changing: true)),
                game => game.TapAndSettle("Decoration")
            )
            {
                Seconds = 1.9f,
            },
            AtMap("CakeDecorationMap", () => Decorating(0, 3, 12, seen: true)),
            AtMap(
                "CakeDecorationMap-howto",
                () => Decorating(0, 3, 12, seen: true),
                game => game.TapAndSettle("HowTo")
            ),
            AtMap(
                "CakeDecorationMap-areas",
                () => Decorating(1, 4, 12, seen: true),
                game => game.TapAndSettle("Areas")
            ),
            AtMap("CakeDecorationStart", () => Decorating(0, 0, 12, started: false)),
            AtMap("CakeDecorationEnded", () => TimedOut(Decorating(0, 3, 12, seen: true))),
            AtMap(
                "CakeDecorationMap-failed",
                () => TimedOut(Decorating(0, 3, 12, seen: true)),
                game => game.TapAndSettle("GiveUp")
            ),
            AtMap(
                "CakeDecorationComplete",
                () => Decorating(0, 3, 12, seen: true),
                _ => Ui.Show<CakeDecorationCompleteUI>().SetUI(CakeDecorationSystem.Instance.GetActiveAdventure())
            ),
            new Exhibit(
                "PausedUI-decoration",
                () => Playtester.InEndlessGame(() => Decorating(0, 3, 12, seen: true)),
                game => game.TapAndSettle("Pause")
            ),
            .. Gardens(),
            .. HomeGardens(),
            new Exhibit("MetaAreaCompleted", () => Playtester.AtHome(() => Decorating(0, Steps - 1, 20)), Finish)
            {
                // Counted from the moment Finish sees the celebration screen, not from the tap
                // that pays for the step.
                Seconds = 1.9f,
            },
            new Exhibit(
                "Decoration-replay",
                () => Playtester.AtHome(() => Decorating(0, Steps - 1, 20)),
                game =>
                {
                    Finish(game);
                    // The claim button comes some time after the screen itself, so a tap right
                    // after Finish could find nothing to press.
                    game.WaitUntil(() => game.CanTap("Claim"), "the reward cake");
                    game.Tap("Claim");
                    // The replay after the claim is waited out here, which is why the exhibit's
                    // own Seconds can be a mere 0.1.
                    game.Wait(5);
                }
            )
            {
                Seconds = 0.1f,
            },
        ];

    /// <summary>The last step of the area is paid, and its celebration comes.</summary>
    private static void Finish(Playtester game)
    {
        // The page settles before the brushes are used, but the payment is followed by a wait for
        // the finished area instead of a settle, so the picture's seconds start as that screen
        // appears.
        game.TapAndSettle("Decoration");
        game.Tap("UseBrushes");
        game.WaitUntil(() => Ui.IsShown(UIType.MetaAreaCompleted), "the finished area");
    }

    /// <summary>
    /// Each garden as its first, fifth and last steps are paid: bare as the menus leave, and with the step's things
    /// standing once they have popped up.
    /// </summary>
    private static IEnumerable<Exhibit> Gardens() =>
        from area in Enumerable.Range(0, Areas.Length)
        from built in (int[])[0, 5, 10]
        select new Exhibit(
            $"Decoration-{Areas[area]}{built}",
            () => Playtester.AtHome(() => Decorating(area, Math.Max(built - 1, 0), 20)),
            game =>
            {
                // The save holds one step fewer than the picture's number, and the tap on
                // UseBrushes pays the missing one: 5 starts with 4 built and pays the fifth, 10
                // starts with 9 and pays the last. For 0 the Max keeps the count from going to -1,
                // so the first step is paid.
                game.TapAndSettle("Decoration");
                game.Tap("UseBrushes");
                // The bare garden is caught at 2.2 seconds, before the things of the first step
                // stand; the others wait 4.6 seconds until theirs have popped up.
                game.Wait(built == 0 ? 2.2f : 4.6f);
            }
        )
        {
            // The open step has already waited to the exact moment, so next to nothing is added
            // here.
            Seconds = 0.1f,
        };

    /// <summary>Each garden behind the home page, with none, half and all of its steps built.</summary>
    private static IEnumerable<Exhibit> HomeGardens() =>
        from area in Enumerable.Range(0, Areas.Length)
        from built in (int[])[0, 5, 10]
        select new Exhibit(
            $"Decoration-home-{Areas[area]}{built}",
            () => Playtester.AtHome(() => Decorating(area, built, 20)),
            _ => { }
        )
        {
            Seconds = 1.6f,
        };

    /// <summary>The decoration page, opened from the home page's countdown.</summary>
    private static Exhibit AtMap(string name, Action prepare, Action<Playtester>? open = null) =>
        new(
            name,
            () => Playtester.AtHome(prepare),
            game =>
            {
                // The page has to settle first, as the open steps tap buttons that are on it.
                game.TapAndSettle("AreasHome");
                open?.Invoke(game);
            }
        )
        {
            Seconds = 1.6f,
        };

    /// <summary>The area's countdown has run out.</summary>
    private static void TimedOut(AdventureSO so)
    {
        // Works on the save that Decorating returns, so the area is fully prepared before its
        // event is marked as over. Saving it here keeps the flag together with the rest of the
        // prepared state.
        so.timeData.Data.eventComplete = true;
        so.timeData.SaveData();
    }

    /// <summary>
    /// Goes in by the Decoration button, where AtMap uses the countdown. What that button leads to
    /// depends on the prepared save, such as the start popup when the area is not yet started.
    /// </summary>
    private static Exhibit AtHome(string name, Action prepare, Action<Playtester>? open = null) =>
        new(
            name,
            () => Playtester.AtHome(prepare),
            game =>
            {
                game.TapAndSettle("Decoration");
                open?.Invoke(game);
            }
        )
        {
            Seconds = 1.6f,
        };

    /// <summary>A player of the third level in an area, with steps built and brushes in hand.</summary>
    private static AdventureSO Decorating(
        int area,
        int built,
        int brushes,
        bool started = true,
        bool changing = false,
        bool seen = false
    )
    {
        // The experience has to reach the level that opens the decoration, or the buttons the
        // exhibits tap would not be there to use.
        Saves.Core.Data.ExpeirencePoint = LevelThree;
        AdventureData decoration = Saves.CakeDecoration;
        decoration.Data.totalPaintCount = brushes;
        decoration.Data.animateTaskUI = changing;
        // One switch sets all three flags: seen stands for a player who is past the introductions,
        // and the default leaves them to appear.
        decoration.Data.isInitialized = decoration.Data.isTutorialShowed = decoration.Data.isOnboard = seen;
        decoration.Data.activeAdventure = area;
        decoration.SaveData();
        // Areas before the active one are completed first. With area 2 the loop finishes saves 1
        // and 2 and leaves 3 as the active one; with area 0 it does not run.
        for (int before = 1; before <= area; before++)
            Finish(before, Steps);
        AdventureSO so = Saves.Of<AdventureSO>($"AdventureDecoration{area + 1}");
        so.Data.isStarted = started;
        // The count of built steps is also the zero-based index of the next one: with 3 built, the
        // step to pay is index 3, saved under the name Step4.
        so.Data.cakePartStep = built;
        so.SaveData();
        // The step records must agree with cakePartStep, so both are written from the same count.
        Build(area + 1, built);
        return so;
    }

    /// <summary>
    /// Marks an area, numbered from 1, as completed with its reward given, and builds all the steps
    /// it is told of.
    /// </summary>
    private static void Finish(int area, int steps)
    {
        AdventureSO so = Saves.Of<AdventureSO>($"AdventureDecoration{area}");
        so.Data.isStarted = so.Data.giveReward = true;
        so.Data.adventureStatus = AdventureStatus.Completed;
        // A finished area stays on its last index, 9 for ten steps, whereas an area in progress
        // stores the number already built.
        so.Data.cakePartStep = steps - 1;
        so.SaveData();
        Build(area, steps);
    }

    /// <summary>
    /// Steps are saved one by one under names counted from 1, so 3 marks Step1 to Step3 and 0 marks
    /// none.
    /// </summary>
    private static void Build(int area, int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            AdventureStepData data = Saves.Of<AdventureStepData>($"AdventureDecoration{area}Step{step}");
            data.Data.isCompleted = true;
            data.SaveData();
        }
    }
}
