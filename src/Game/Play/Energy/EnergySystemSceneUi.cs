using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Refills;

namespace Tovik.Game.Play.Energy;

/// <summary>The endless game's energy, shown as plates: each piece costs one, and they come back with time.</summary>
public sealed class EnergySystemSceneUi : Component, ISettles
{
    private const float GrantDelay = 0.1f;

    private readonly Regeneration regeneration;
    private readonly EnergyCounter counter;

    /// <summary>Plates that are the player's already, but that the counter shows only when they land.</summary>
    private int inFlight;

    public EnergySystemSceneUi()
    {
        regeneration = new Regeneration(Timers.Energy, () => Count >= Energy.maxEnergyCount, Regenerate);
        counter = new EnergyCounter(OpenEnergyUi);
    }

    /// <summary>None while energy is switched off, and outside the endless game.</summary>
    public static EnergySystemSceneUi? Instance => World.Current.Find<EnergySystemSceneUi>();

    public bool IsSettled => inFlight == 0;

    private static EnergyData Energy => Saves.Energy.Data;
    private static int Count => Energy.currentCount;

    /// <summary>The price of plates bought with coins; it rises with each purchase, up to a cap.</summary>
    public static int Price =>
        RisingPrice.Compounded(Energy.priceStarts, Energy.priceIncrementValue, Energy.currentPriceIncrementValue);

    /// <summary>Pays for plates, and raises the price of the next; the plates are kept as they are given.</summary>
    public static void PayForPlates()
    {
        Wallet.Pay(Price, "Energy", Product.Item("energy_fulled", "energy"));
        if (Energy.currentPriceIncrementValue < Energy.maxPriceIncrementValue)
            Energy.currentPriceIncrementValue++;
    }

    /// <summary>The one free refill is used up; the plates are kept as they are given.</summary>
    public static void UseFreeRefill() => Energy.isFree = true;

    public int GetEnergyCount() => Count;

    public bool CanUseEnergy() => Count > 0;

    public void UseEnergy(int value)
    {
        if (!CanUseEnergy())
            return;
        Energy.currentCount -= value;
        if (Count < 1 && !Energy.DefaultPlatesOver)
            Energy.DefaultPlatesOver = counter.AddBadge.Active = true;
        SaveAndShow();
    }

    /// <summary>The plates are credited and saved at once, so leaving during their flight loses none.</summary>
    public void GiveRewardWithButton(int amount)
    {
        Energy.currentCount += amount;
        inFlight += amount;
        SaveAndShow();
        StartRoutine(ShowGrant(amount));
    }

    public void OpenEnergyUi() => Ui.Show(UIType.EnergyBuyUi);

    public void OpenEventEnergyUi() => counter.AddBadge.Active = false;

    public void CloseEnergyUi() => counter.AddBadge.Active = true;

    protected override void OnCreated()
    {
        World.Current.Provide(this);
        Ui.Get<InGameUIController>().Counters.Add(counter);
        Energy.isFirstTry = false;
        Timers.Energy.eventTotalSeconds = Energy.energyRefillSeconds;
        counter.AddBadge.Active = Energy.DefaultPlatesOver;
        SaveAndShow();
    }

    protected override void OnDisabled() => regeneration.Suspend();

    protected override void OnDestroyed() => counter.Destroy();

    private void Regenerate(int plates)
    {
        Energy.currentCount += Math.Clamp(Energy.maxEnergyCount - Count, 0, plates);
        Celebrate(FeedbackController.Instance.EnergyAdd);
    }

    private IEnumerator<Wait> ShowGrant(int amount)
    {
        counter.AddBadge.Active = false;
        yield return Wait.Seconds(GrantDelay);
        FeedbackController.Instance.EnergyPlateSpawn.PlayFeedbacks();
        yield return Wait.For(PlateFlight.Play(counter, amount, Land));
        Celebrate(FeedbackController.Instance.EnergyAddMultiple);
        counter.AddBadge.Active = true;
        EnergyCounter.PopIn(counter.AddBadge);
    }

    private void Land(int plates)
    {
        inFlight -= plates;
        counter.ShowCount(Count - inFlight);
    }

    private void Celebrate(FeedbackPlayer feedback)
    {
        EnergyCounter.ScalePunch(counter);
        feedback.PlayFeedbacks();
        SaveAndShow();
        GameManager.Instance.Tray.RefillShapes();
    }

    private void SaveAndShow()
    {
        Saves.Energy.SaveData();
        regeneration.Control();
        counter.ShowCount(Count - inFlight);
        counter.ShowClock(regeneration.IsRunning);
    }
}
