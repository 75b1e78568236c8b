using Tovik.Game.App.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class PassRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("PassAtHome", () => Playtester.AtHome(() => GivenPass.Joined(filled: 2))),
            Exhibit.AtHome(UIType.BattlePass, game => game.Tap("Pass"), prepare: () => GivenPass.Joined(filled: 3)),
            new(
                "BattlePass-Premium",
                () => Playtester.AtHome(() => GivenPass.Joined(filled: 12, premium: true)),
                game => game.Tap("Pass")
            )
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

    private static void OpenOffer(Playtester game)
    {
        game.TapAndSettle("Pass");
        Ui.Get<Tovik.Game.Meta.BattlePass.BattlePassUIController>().OpenIAPPopUp();
    }
}
