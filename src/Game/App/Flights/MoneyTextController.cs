namespace Tovik.Game.App.Flights;

/// <summary>
/// The coin counter. It follows the wallet, less the coins still flying to it, and pops when coins are gained.
/// </summary>
public sealed class MoneyTextController(float width = 300) : CounterPill(Theme.Icon("coin"), width: width), IWalletPill
{
    private int lastMoney;

    /// <summary>For a popup: it lies exactly over the dimmed counter of the header behind.</summary>
    public static MoneyTextController OverHeader() => new MoneyTextController(340).At(Anchors.TopLeft, 212, 36);

    protected override void OnEnabled()
    {
        Saves.Core.onMoneyChanged += OnMoneyChanged;
        ShowMoney(Landed, isFirstSet: true);
    }

    protected override void OnDisabled() => Saves.Core.onMoneyChanged -= OnMoneyChanged;

    private void OnMoneyChanged(int money, float delay) => StartRoutine(ChangeMoney(delay));

    /// <summary>It shows the wallet as it is after the delay: a total from before a later spend would be wrong.</summary>
    private IEnumerator<Wait> ChangeMoney(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowMoney(Landed, isFirstSet: false);
    }

    private static int Landed =>
        Math.Max(0, Saves.Core.Data.TotalCoin - (World.Current.Find<MovementUi>()?.CoinsInFlight ?? 0));

    private void ShowMoney(int money, bool isFirstSet)
    {
        Label.Text = $"{money}";
        if (money > lastMoney)
        {
            if (!isFirstSet)
                ShowGain(money - lastMoney);
            Label.Bump(0.2f, 0.2f).Delayed(0.05f);
        }
        lastMoney = money;
    }

    private void ShowGain(int gain)
    {
        var style = Theme.Display(48) with { Color = Theme.Sunshine };
        Label popup = Add(new Label($"+{gain}", style).Pinned(Anchors.Bottom, 24, 60));
        UIHelper.FloatAway(popup, rise: 36);
    }
}
