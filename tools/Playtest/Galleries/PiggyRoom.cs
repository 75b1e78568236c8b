/*
 * Supplies the gallery's pictures of the piggy bank at home, in the endless game, when broken open
 * and when it levels up. Fill writes the bank's state while the game is being prepared, and the
 * action, where there is one, then taps through to the screen. Only the unlock picture leaves the
 * bank as a new save has it.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class PiggyRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.PiggyBank, game => game.Tap("Piggy Bank"), prepare: () => Fill(750)),
            new("PiggyBank-Half", () => Playtester.InEndlessGame(() => Fill(1200)), game => game.Tap("Piggy Bank")),
            new("PiggyBank-Full", () => Playtester.AtHome(() => Fill(3300, level: 1)), game => game.Tap("Piggy Bank")),
            new("PiggyBank-Home", () => Playtester.AtHome(() => Fill(400))),
            new("PiggyBank-InGame", () => Playtester.InEndlessGame(() => Fill(900))),
            new(UIType.PiggyBankBreak.ToString(), () => Playtester.AtHome(() => Fill(1500)), Buy) { Seconds = 1.5f },
            new("PiggyBankBreak-Reward", () => Playtester.AtHome(() => Fill(1500)), Buy) { Seconds = 4 },
            Exhibit.AtHome(UIType.PiggyBankLevelUp, prepare: () => Fill(0, level: 1)),
            Exhibit.AtHome(UIType.PiggyBankUnlock),
        ];

    /// <summary>A bank that is open, at a level, with coins inside.</summary>
    private static void Fill(int coins, int level = 0)
    {
        // Sets the coins outright, with no check against what the level can hold, so callers must
        // choose a count that suits the level they pass.
        var bank = Saves.PiggyBank;
        (bank.Data.isActive, bank.Data.currentCount, bank.Data.level) = (true, coins, level);
        bank.SaveData();
    }

    /// <summary>
    /// Two exhibits share this purchase and differ only in their seconds: 1.5 catches the break and
    /// 4 the reward. The last tap does not settle, which would use up the moment to be pictured.
    /// </summary>
    private static void Buy(Playtester game)
    {
        game.TapAndSettle("Piggy Bank");
        game.TapAndSettle("Buy piggybankunlock");
        game.Tap("Continue");
    }
}
