namespace Tovik.Game.Play.Coins;

/// <summary>
/// The player's coins as the screens reach them. A screen asks whether a price can be paid and then pays or is paid;
/// the wallet books each change for the economy reports and saves it at once.
/// </summary>
public static class Wallet
{
    public static bool CanPay(int price) => Saves.Core.Data.CheckEnoughCoinHave(price);

    public static void Pay(int price, string sink, Product? received = null) =>
        Saves.Core.SpendAndSave(price, sink, received);

    public static void Earn(int amount, EconomyTop source, float delay = 0) =>
        Saves.Core.EarnAndSave(amount, source, delay);
}
