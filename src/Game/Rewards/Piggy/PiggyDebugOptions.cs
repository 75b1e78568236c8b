using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>The testers drop coins into the piggy bank, and its button fills to show them.</summary>
internal static class PiggyDebugOptions
{
    private const int Coins = 500;

    public static IEnumerable<DebugOption> All => [new DebugOperation("Data", "AddPiggyCoin", AddPiggyCoin)];

    private static void AddPiggyCoin()
    {
        Saves.PiggyBank.AddCoin(Coins);
        PiggyBankManager.FindActiveButton()?.SetFill();
    }
}
