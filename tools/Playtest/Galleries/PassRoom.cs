/*
 * Supplies the gallery's pictures of the summer pass, from its state on the home page to its end
 * and bonus screens. An exhibit pairs a name with a function that starts a game at home and, for
 * many, an action that drives the running game to the moment wanted. GivenPass.Joined writes the
 * track into the save as part of that start, so the action finds the filled levels already there.
 * The private methods are such actions, for the pictures that need more than one tap.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class PassRoom : IGalleryRoom
{
    /// <summary>
    /// The filled count picks the state. With 29, Joined leaves level at 29, the last row at 0
    /// stars and 435 points (29 x 15), one step short. With 30, level is capped at 29 too, but the
    /// last row is complete and the points are 450.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("PassAtHome", () => Playtester.AtHome(() => GivenPass.Joined(filled: 2))),
            new("PassAtHome-Parts", () => Playtester.AtHome(() =>
                {
                    GivenPass.Joined(filled: 2);
                    // Changes only flags and part counters of the same record, so the rows and the
                    // two filled levels written by Joined stay as they are.
                    GivenPass.PartsInHand(2);
                })),
            Exhibit.AtHome(UIType.BattlePass, game => game.Tap("Pass"), prepare: () => GivenPass.Joined(filled: 3)),
            new(
                "BattlePass-Premium",
                () => Playtester.AtHome(() => GivenPass.Joined(filled: 12, premium: true)),
                game => game.Tap("Pass")
            )
            {
                Seconds = 2,
            },
            new(
                "BattlePass-LastStep",
                () => Playtester.AtHome(() => GivenPass.Joined(filled: 29, premium: true)),
                game => game.Tap("Pass")
            )
            {
                Seconds = 2,
            },
            new("BattlePass-Claimed", () => Playtester.AtHome(() => GivenPass.Joined(filled: 3)), ClaimTwice)
            {
                Seconds = 2,
            },
            new("BattlePass-HowItWorks", () => Playtester.AtHome(() => GivenPass.Joined(filled: 3)), OpenHowItWorks)
            {
                Seconds = 4,
            },
            new("BattlePass-Onboarding", () => Playtester.AtHome(() => GivenPass.Joined(filled: 1)), Onboard)
            {
                Seconds = 2,
            },
            new("BattlePass-Offer", () => Playtester.AtHome(() => GivenPass.Joined(filled: 3)), OpenOffer),
            Exhibit.AtHome(UIType.BattlePassCompleted, prepare: () => GivenPass.Joined(filled: 30, premium: true)),
            Exhibit.AtHome(UIType.BattlePassEnded, prepare: () => GivenPass.Joined(filled: 8)),
            Exhibit.AtHome(UIType.BonusBankUnclaimedRewards, prepare: () => GivenPass.Joined(filled: 8, premium: true)),
            Exhibit.AtHome(UIType.BattlePassReminderIAP, prepare: () => GivenPass.Joined(filled: 10)),
            Exhibit.AtHome(UIType.BonusBank, prepare: () => GivenPass.Joined(filled: 30, premium: true)) with
            {
                Seconds = 2,
            },
        ];

    /// <summary>
    /// Needs at least two filled levels whose rewards are unclaimed; the exhibit gives it three.
    /// Settling after the first claim keeps the second tap from landing in the middle of it.
    /// </summary>
    private static void ClaimTwice(Playtester game)
    {
        game.TapAndSettle("Pass");
        game.TapAndSettle("Claim");
        game.TapAndSettle("Claim");
    }

    private static void OpenHowItWorks(Playtester game)
    {
        game.TapAndSettle("Pass");
        game.Tap("How it works");
    }

    /// <summary>
    /// Starts the tutorial by calling it, not by waiting for the game to offer it, then moves one
    /// step past its opening. The pass is opened first and given a second.
    /// </summary>
    private static void Onboard(Playtester game)
    {
        game.TapAndSettle("Pass");
        game.Wait(1);
        Tovik.Game.Meta.BattlePass.PassOnboarding.Instance.OpenTutorial();
        Tovik.Game.Meta.BattlePass.PassOnboarding.Instance.NextStep();
    }

    private static void OpenOffer(Playtester game)
    {
        game.TapAndSettle("Pass");
        Ui.Get<Tovik.Game.Meta.BattlePass.BattlePassUIController>().OpenIAPPopUp();
    }
}
