/*
 * Supplies the gallery's pictures of the adventure mode: its map, cake steps, offers, endings and
 * levels. AdventurePlayers sets how far the player has come before the game starts, then taps lead
 * to the screen in question. OnPage does this for what opens over the adventure page and InLevel
 * for what happens on the board, while Claims multiplies one picture over all environments and
 * steps. Screens that would take long to reach by play are shown directly through Ui.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class AdventureRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("AdventureMap-home", () => Playtester.AtHome(() => AdventurePlayers.Begin(levelsWon: 1))),
            new(
                "PausedUI-Adventure",
                () => Playtester.InEndlessGame(() => AdventurePlayers.Begin(levelsWon: 1)),
                game => game.TapAndSettle("Pause")
            ),
            new(
                "AdventureMap-overTheGame",
                () => Playtester.InEndlessGame(() => AdventurePlayers.Begin(levelsWon: 1)),
                game =>
                {
                    // The pause popup has to be open first, as the adventure's button is tapped
                    // from there.
                    game.TapAndSettle("Pause");
                    game.TapAndSettle("AdventurePaused");
                }
            ),
            OnPage("AdventureStart", AdventurePlayers.On),
            OnPage("AdventureMap", () => AdventurePlayers.Begin(levelsWon: 1)),
            OnPage("AdventureMap-step", () => AdventurePlayers.Begin(levelsWon: 3)) with
            {
                Seconds = 4,
            },
            .. Claims(),
            OnPage("AdventureMap-wedding", () => AdventurePlayers.Begin(adventure: 1, levelsWon: 6, steps: 2)),
            OnPage("AdventureMap-forest", () => AdventurePlayers.Begin(adventure: 2, levelsWon: 8, steps: 3)),
            OnPage("AdventureMap-birthdayDone", () => AdventurePlayers.Begin(levelsWon: 9, steps: 3)),
            OnPage(
                "AdventureMap-cards",
                () => AdventurePlayers.Begin(adventure: 1, levelsWon: 2),
                game => game.TapAndSettle("Adventures")
            ),
            OnPage(
                "AdventureMap-cardsDoneAndFailed",
                () =>
                {
                    // Keeps other popups out of the way of the long run of taps that follows.
                    Players.KeepUninterrupted();
                    AdventurePlayers.Begin(levelsWon: 10, steps: 3);
                },
                FinishTheFirstAndGiveUpTheSecond
            ),
            OnPage("AdventureEnded", () => AdventurePlayers.Begin(levelsWon: 4), _ => EndTime()),
            OnPage(
                "AdventureComplete",
                () => AdventurePlayers.Begin(levelsWon: 10, steps: 3),
                _ => Ui.Show<AdventureCompleteUI>().SetUI(Active)
            ),
            OnPage(
                "AdventureCakeUnlocked",
                () => AdventurePlayers.Begin(levelsWon: 4),
                _ => Ui.Get<AdventureCakeUnlocked>().Celebrate(Active.rewardCake)
            ),
            OnPage("AdventureOfferPopUp", Offered, _ => Ui.Show(UIType.AdventureOfferPopUp)),
            OnPage("AdventureNoHeartPack", Offered, _ => Ui.Show(UIType.AdventureNoHeartPack)),
            InLevel("AdventureLevelComplete", 1, game => game.Level.DebugLevelComplete()) with
            {
                Seconds = 3,
            },
            InLevel("LevelFailed-Adventure", 3, game => game.Level.ShowFailedPopup(outOfMoves: true), steps: 1),
            InLevel("AdventureLevel-lockers", 3, _ => { }, steps: 1),
            InLevel("AdventureLevel-hard", 5, _ => { }, steps: 1) with
            {
                Seconds = 0.6f,
            },
        ];

    /// <summary>Past the first offer moment, with a step built.</summary>
    private static void Offered()
    {
        // Begin comes first, so that the flag is set on the adventure it has prepared and then
        // saved with it.
        AdventurePlayers.Begin(levelsWon: 4, steps: 1);
        Saves.Adventure.Data.firstOfferShowed = true;
        Saves.Adventure.SaveData();
    }

    /// <summary>
    /// Looked up anew at each use, so it follows the player from one adventure to the next. Read it
    /// only once a game with an adventure under way is running.
    /// </summary>
    private static AdventureDefinition Active => AdventureSystem.Instance.GetActiveAdventure();

    /// <summary>The collection with a finished adventure's card and a given-up one's, the third under way.</summary>
    private static void FinishTheFirstAndGiveUpTheSecond(Playtester game)
    {
        // Claims the last step of the first adventure, whose ten levels are won, and starts the
        // second.
        game.TapThrough("BuildStep", "Claim", "Continue", "Start");
        // Stays away a minute longer than an adventure lasts, so the second one runs out before
        // the taps below give it up and start the third.
        game.Minimise(AdventureSystem.AdventureSeconds + 60);
        game.Wait(2);
        game.TapThrough("Home", "Adventure", "GiveUp", "Start", "Adventures");
    }

    private static void EndTime()
    {
        TimeData timer = Active.timeData;
        // The timer is ended before the popup is filled, so the popup is given an adventure whose
        // time is already over.
        timer.TimeEnd();
        Ui.Show<AdventureEndedUIController>().SetUI(Active);
    }

    /// <summary>The levels won when each step of the cake is due: one past each milestone.</summary>
    private static readonly int[] StepsDue = [3, 6, 8, 10];

    /// <summary>
    /// The order must match the adventure numbers given to Begin: 0 for birthday, 1 for wedding, 2
    /// for forest. A name out of place would label the wrong pictures.
    /// </summary>
    private static readonly string[] Environments = ["birthday", "wedding", "forest"];

    /// <summary>Every step of every environment as it pops up, two seconds into its claim.</summary>
    private static IEnumerable<Exhibit> Claims() =>
        from adventure in Enumerable.Range(0, Environments.Length)
        from step in Enumerable.Range(0, StepsDue.Length)
        select OnPage(
            $"AdventureMap-claim-{Environments[adventure]}{step + 1}",
            () => AdventurePlayers.Begin(adventure, StepsDue[step], steps: step),
            game => Claim(game, 2.2f)
        ) with
        {
            Seconds = 0.1f,
        };

    /// <summary>
    /// Leaves the page four seconds before tapping the step, then waits into the claim. With 2.2
    /// seconds here and the exhibit's own 0.1, the picture falls about 2.3 seconds after the tap.
    /// </summary>
    private static void Claim(Playtester game, float seconds)
    {
        game.Wait(4);
        game.Tap("BuildStep");
        game.Wait(seconds);
    }

    /// <summary>
    /// A picture taken on the adventure page, which is opened from the main page by tapping.
    /// Without an open action the page itself is the picture.
    /// </summary>
    private static Exhibit OnPage(string name, Action prepare, Action<Playtester>? open = null) =>
        new(
            name,
            () => Playtester.AtHome(prepare),
            game =>
            {
                game.TapAndSettle("Adventure");
                open?.Invoke(game);
            }
        )
        {
            // The default for these pictures; a "with" after the call replaces it, as the step
            // picture does with 4.
            Seconds = 1.6f,
        };

    /// <summary>
    /// Enters the level after the given number of wins, so 3 wins open the fourth. The steps say
    /// how much of the cake is already built; with 3 wins the first step is due, hence the 1 passed
    /// there.
    /// </summary>
    private static Exhibit InLevel(string name, int levelsWon, Action<Playtester> open, int steps = 0) =>
        new(
            name,
            () =>
            {
                // The taps belong to the staging here, so the open action starts with the level
                // already on screen.
                Playtester game = Playtester.AtHome(() => AdventurePlayers.Begin(levelsWon: levelsWon, steps: steps));
                game.TapAndSettle("Adventure");
                game.TapAndSettle("PlayLevel");
                return game;
            },
            open
        );
}
