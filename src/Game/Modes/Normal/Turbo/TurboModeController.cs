using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Turbo;

/// <summary>Counts a turbo run down while the game is being played. During a run every cake scores double.</summary>
public sealed class TurboModeController : Component
{
    private const float DEFAULT_ACTIVATION_DELAY = 3;
    private const float DELTA_SAVE_TIME = 5;
    private static readonly ToastrScriptableObject TurboStartToastr = new(
        "Turbo! Every cake scores double.",
        Picture,
        2
    );
    private static readonly ToastrScriptableObject TurboEnd = new("Turbo mode is over.", Picture, 2);

    private readonly TurboActiveModel banner = new();
    private float remainingDelay;
    private float saveMileStone = Turbo.Second - DELTA_SAVE_TIME;

    public static TurboModeController Instance => World.Current.Get<TurboModeController>();

    /// <summary>A dial deep in the red: the board runs fast. The rocket is the booster's, the bolt the plates'.</summary>
    public static Art Picture => Theme.Icon("speedometer");

    public TurboModeButtonController TurboButton { get; } = new();
    public bool TurboModeActive { get; private set; }

    private static TurboMode Turbo => Saves.TurboMode.Data;
    private InGameUIController Header { get; } = Ui.Get<InGameUIController>();

    /// <summary>The price of the next run bought with coins; it rises with each, up to a cap.</summary>
    public static int Price =>
        RisingPrice.Compounded(Turbo.priceStarts, Turbo.priceIncrementValue, Turbo.currentPriceIncrementValue);

    /// <summary>The player's score has opened turbo mode for good.</summary>
    public static void Unlock()
    {
        Turbo.IsLock = false;
        Saves.TurboMode.SaveData();
    }

    /// <summary>The free first run is used up; the run itself is kept as it starts.</summary>
    public static void UseFreeRun() => Turbo.isFirstUse = false;

    /// <summary>Pays for a run, and raises the price of the next; the run itself is kept as it starts.</summary>
    public static void PayForRun()
    {
        Wallet.Pay(Price, "TurboMode", Product.Item("turbo_mode", "turbo_mode"));
        if (Turbo.currentPriceIncrementValue < Turbo.maxPriceIncrementValue)
            Turbo.currentPriceIncrementValue++;
    }

    /// <summary>Starts a run, which begins to count after a short delay.</summary>
    public void SetTimer(float seconds)
    {
        Turbo.Second = Turbo.TotalSecond = seconds;
        Saves.TurboMode.SaveData();
        saveMileStone = seconds - DELTA_SAVE_TIME;
        remainingDelay = DEFAULT_ACTIVATION_DELAY;
        Ui.Get<ToastrUIController>().SetAndShow(TurboStartToastr);
        FeedbackController.Instance.TurboModeStart.PlayFeedbacks();
        banner.Active = true;
    }

    /// <summary>Opens the popup as soon as play is running, and so after any other.</summary>
    public void Offer() => StartRoutine(OfferInPlay());

    protected override void OnEnteredWorld() => World.Current.Provide(this);

    protected override void OnStarted()
    {
        Header.RightRail.Add(TurboButton).Active = Turbo.active;
        Header.Add(banner);
    }

    protected override void OnFrame()
    {
        if (gsm.CurrentState != GameState.Playing || Turbo is not { active: true, IsLock: false })
            return;
        if (remainingDelay > 0.01f)
            remainingDelay -= Time.Delta;
        else
        {
            TurboModeActive = Turbo.Second > 0;
            if (TurboModeActive)
                WorkTimer();
        }
        Header.SetProgressX2Active(TurboModeActive);
    }

    protected override void OnDestroyed()
    {
        Header.SetProgressX2Active(false);
        TurboButton.Destroy();
        banner.Destroy();
    }

    private IEnumerator<Wait> OfferInPlay()
    {
        while (gsm.CurrentState != GameState.Playing || !Header.Status)
            yield return Wait.NextFrame;
        Ui.Show(UIType.TurboModeModal);
    }

    private void WorkTimer()
    {
        Turbo.Second -= Time.Delta;
        if (Turbo.Second <= 0)
        {
            Ui.Get<ToastrUIController>().SetAndShow(TurboEnd);
            FeedbackController.Instance.TurboModeEnd.PlayFeedbacks();
        }
        else if (Turbo.Second >= saveMileStone)
            return;
        saveMileStone -= DELTA_SAVE_TIME;
        Saves.TurboMode.SaveData();
    }
}
