namespace Tovik.Game.Data.Holders;

/// <summary>The main save and its wallet. Wallet operations that do not say that they save leave it to the caller.</summary>
public sealed class CoreData : BaseGameData<Core>
{
    private const int MergeCoinsPerReport = 300;
    private const string CoinTransaction = "virtual";

    /// <summary>The new total, and the seconds that counters wait before they show it.</summary>
    public event Action<int, float>? onMoneyChanged;
    public event Action? onSkipTicketUsed;

    /// <summary>Coins were earned in play, not granted by a tester; milestones count them.</summary>
    public event Action<int>? CoinsEarned;
    public event Action<int>? onSkipTicketChanged;

    public void EarnCoin(int amount, EconomyTop economyTop, float delay = 0)
    {
        Log.Info($"Earn Coin Started: {economyTop} amount: {amount}");
        Outside.Analytics.SetSoftCurrency(Data.TotalCoin);
        if (amount < 0)
            return;
        Data.TotalCoin = int.CreateSaturating((long)Data.TotalCoin + amount);
        Data.EventCoinCounter += amount;
        if (economyTop == EconomyTop.Debug)
        {
            Log.Info($"Earn Coin End {economyTop} Amount: {amount}");
            MoneyChanged(Data.TotalCoin, delay);
            return;
        }

        ReportEarning(amount, economyTop);
        CoinsEarned?.Invoke(amount);
        Outside.Analytics.SetSoftCurrency(Data.TotalCoin);
        MoneyChanged(Data.TotalCoin, delay);
        Log.Info($"Earn Coin End: {economyTop} amount: {amount}");
    }

    /// <summary>The caller checks the balance first; it never goes below zero.</summary>
    public void SpendCoin(int amount, string economySink, Product? received = null)
    {
        Outside.Analytics.Economy(economySink, CoinTransaction, Product.Coins(amount), received);
        Data.TotalCoin -= amount;
        Outside.Analytics.SetSoftCurrency(Data.TotalCoin);
        Data.TotalCoin = Math.Max(0, Data.TotalCoin);
        MoneyChanged(Data.TotalCoin, 0);
    }

    public void EarnAndSave(int amount, EconomyTop source, float delay = 0)
    {
        EarnCoin(amount, source, delay);
        SaveData();
    }

    public void SpendAndSave(int amount, string sink, Product? received = null)
    {
        SpendCoin(amount, sink, received);
        SaveData();
    }

    public void MoneyChanged(int money, float delay) => onMoneyChanged?.Invoke(money, delay);

    public void EarnSkipTicket(int amount)
    {
        Data.TotalSkipTicket += amount;
        onSkipTicketChanged?.Invoke(Data.TotalSkipTicket);
    }

    public void UseSkipTicket()
    {
        if (Data.TotalSkipTicket <= 0)
            return;
        Data.TotalSkipTicket--;
        onSkipTicketUsed?.Invoke();
        onSkipTicketChanged?.Invoke(Data.TotalSkipTicket);
    }

    /// <summary>Turns one cake kind into another all over the saved board, and saves.</summary>
    public void SwitchCake(int from, int to)
    {
        Data.PlayerString = SavedBoardKinds.Switch(Data.PlayerString, from, to);
        SaveData();
    }

    private void ReportEarning(int amount, EconomyTop source)
    {
        if (source == EconomyTop.CakeMerge)
        {
            // Merges pay a few coins at a time, so they are reported in batches.
            if (Data.EventCoinCounter < MergeCoinsPerReport)
                return;
            Outside.Analytics.Economy(source.ToString(), CoinTransaction, null, Product.Coins(Data.EventCoinCounter));
            Log.Info($"Earn Coin Cake Event Sended: {source} Data.EventCoinCounter: {Data.EventCoinCounter}");
            Data.EventCoinCounter = 0;
            return;
        }

        Outside.Analytics.Economy(source.ToString(), CoinTransaction, null, Product.Coins(amount));
        Log.Info($"Earn Coin Event Sended: {source} amount: {amount}");
    }
}
