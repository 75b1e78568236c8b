using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Surprise;

/// <summary>Sends a gift bubble to a player who is short of coins or of room, and rests after a few were tapped.</summary>
public sealed class SupriseBubleManager : Component
{
    private readonly SupriseBubleController SupriseBuble = new();

    private static Suprise Data => Saves.Suprise.Data;

    public static void ResetTimers()
    {
        Data.localtimefrequency = Data.timefrequency;
        Data.localresetFrequency = Data.resetFrequency;
    }

    /// <summary>The next game may have its bubble again.</summary>
    public static void AllowNextGame()
    {
        Data.isShowed = false;
        Saves.Suprise.SaveData();
    }

    /// <summary>A tap counts as a gift, whether or not the video is then watched.</summary>
    public static void CountGift()
    {
        Data.givedGift++;
        Saves.Suprise.SaveData();
    }

    public void BubleStaus(bool status) => SupriseBuble.Active = status;

    public void StopFlight() => SupriseBuble.SequenceKill();

    /// <summary>Once a game, the bubble comes when the board is nearly full.</summary>
    /// <param name="emptyCells">Counted before the dropped piece lands.</param>
    public void showSupriseCoin(int emptyCells)
    {
        if (!Data.Active || Data.isShowed || emptyCells - 1 > Data.showsAtLastXSlots)
            return;
        ResetTimers();
        BubleStaus(true);
        Data.isShowed = true;
        Saves.Suprise.SaveData();
    }

    protected override void OnStarted()
    {
        Ui.Get<InGameUIController>().Add(SupriseBuble);
        Rearm();
    }

    protected override void OnFrame()
    {
        if (gsm.CurrentState != GameState.Playing)
            BubleStaus(false);
        else if (Data.Active && gameMode == GameMode.Normal)
            RunTimers();
    }

    protected override void OnAppPaused(bool paused) => Saves.Suprise.SaveData();

    protected override void OnAppQuit() => Saves.Suprise.SaveData();

    protected override void OnDestroyed()
    {
        Saves.Suprise.SaveData();
        SupriseBuble.Destroy();
    }

    private static void Rearm()
    {
        if (Data.localtimefrequency <= 0)
            Data.localtimefrequency = Data.timefrequency;
        if (Data.localresetFrequency <= 0)
            Data.localresetFrequency = Data.resetFrequency;
    }

    private void RunTimers()
    {
        bool isResting = Data.givedGift >= Data.frequency;
        if (!isResting && Saves.Core.Data.TotalCoin > Data.coinCondition)
            return;
        ref float secondsLeft = ref isResting ? ref Data.localresetFrequency : ref Data.localtimefrequency;
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0)
            return;
        if (isResting)
            Data.givedGift = 0;
        BubleStaus(true);
        Rearm();
    }
}
