/*
 * Runs the shield from offer to end. HoldsBack is asked about a due interstitial and either spends
 * the shield or starts an offer, which AdShieldPopUp shows; each paid video comes back through
 * AddWatchedRvProgress, and the last one starts a counted or a timed shield. A count ends in
 * SpendShieldCount and a time in AdShieldTimeEndEvent, and both lead to the finish popups. State
 * lives in the saved AdShield, shared with the buttons and screens, so changes are made there
 * before the buttons are told to redraw.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;
using SkipType = Tovik.Game.Data.Models.Advertising.AdShield.SkipType;

namespace Tovik.Game.Ads.Shield;

/// <summary>
/// The ad shield: a video buys a number of blocked interstitials, which lasts for the run, or some minutes without any,
/// which survive a restart.
/// </summary>
public sealed partial class AdShieldManager : Singleton<AdShieldManager>
{
    private const float PollSeconds = 0.1f;

    /// <summary>
    /// Remembers the offered kind until the last video is paid, when it becomes the active one.
    /// </summary>
    private SkipType lastSkipType;

    public static bool IsOn => Shield.isActive && !Saves.Core.Data.NoAds;

    private static AdShield Shield => Saves.AdShield.Data;
    private static TimeData adShieldTimeData => Timers.AdShield;
    private static TimeData todayEndTimeData => Timers.Named("TodayEndTime", TimeHelper.SecondsPerDay);
    /// <summary>
    /// Runs to one second before local midnight: at 22:00:00 it gives 7199.
    /// </summary>
    private static int SecondsLeftToday => (int)(Clock.Today.AddDays(1).AddSeconds(-1) - Clock.LocalNow).TotalSeconds;

    /// <summary>A failing level is about to open its own popup, which would cover the shield's.</summary>
    private static bool IsScreenChanging => Ui.IsShown(UIType.TransitionUI) || gsm.CurrentState == GameState.Failed;

    public bool ShieldActive() => Saves.AdShield.adShieldActive();

    /// <summary>The shield's say on an interstitial that is due: it blocks it, offers itself in its place, or lets it by.</summary>
    public bool HoldsBack(string placement)
    {
        if (!Shield.isActive)
            return false;
        if (ShieldActive())
            SpendShieldCount();
        else if (AdShieldLoader.Instance.CheckOffer(out int skipAds, out int rvCount))
            ActivateOffer(Shield.skipType, skipAds, rvCount, showAds: false, placement);
        else
            return false;
        return true;
    }

    /// <summary>One interstitial was blocked.</summary>
    public void SpendShieldCount()
    {
        // Only the step from 1 to 0 ends the shield. During a timed shield the count stays at 0,
        // so blocked ads are still tallied but no end popup opens from here.
        bool wasLast = Shield.ShieldCount == 1;
        Shield.ShieldCount = Math.Max(Shield.ShieldCount - 1, 0);
        Shield.blockedAds++;
        Save();
        SetButtonMode();
        if (wasLast)
            OpenFinishPopUp();
    }

    public void ActivateOffer(SkipType skipType, int value, int rvCount, bool showAds, string intersitialPlacement)
    {
        if (!IsOn)
            return;
        lastSkipType = skipType;
        StartRoutine(Offer(new ShieldOffer(skipType, value, rvCount, showAds, intersitialPlacement)));
    }

    /// <summary>A video of the offer has paid out; the last one needed starts the shield.</summary>
    public void AddWatchedRvProgress()
    {
        // With three videos asked for, the first two only raise the saved progress. The third puts
        // it back to 0, which AdShieldPopUp reads as paid in full.
        if (++Shield.wathcedRv >= Shield.maxWatchRv)
        {
            // The kind and the cleared progress must be in place before the shield starts, because
            // starting it redraws the buttons, which read both.
            Shield.activeSkipType = lastSkipType;
            Shield.wathcedRv = 0;
            Shield.blockedAds = 0;
            if (lastSkipType == SkipType.timeBased)
                AddAdRemoveMinute(Shield.ShieldMinutes);
            else
                GiveRewardShield();
        }
        Save();
    }

    /// <summary>
    /// Replaces what is left of the count with the offered one, where AddSessionShieldCount adds to
    /// it.
    /// </summary>
    public void GiveRewardShield()
    {
        Shield.ShieldCount = Shield.rewardShieldCount;
        Shield.isFirstRewardClaimed = true;
        Save();
        SetButtonStatus(true);
    }

    /// <summary>
    /// Clears the old timer before giving it a new length, so the minutes start afresh and are not
    /// added to time left over. Two minutes become 120 seconds.
    /// </summary>
    public void AddAdRemoveMinute(int minute)
    {
        adShieldTimeData.ClearData();
        Shield.isFirstRewardClaimed = true;
        RunFor(minute * TimeHelper.SecondsPerMinute);
        SetButtonStatus(true);
    }

    public void SetRemoveTodayAds() => RunFor(SecondsLeftToday);

    /// <summary>The offer is made: what the shield would give, and how many videos it asks for.</summary>
    public static void MakeOffer(ShieldOffer offer)
    {
        if (offer.SkipType == SkipType.timeBased)
            Shield.ShieldMinutes = offer.Value;
        else
            Shield.rewardShieldCount = offer.Value;
        if (offer.RvCount > 0)
            Shield.maxWatchRv = offer.RvCount;
        Save();
    }

    /// <summary>The shield is over: the count of the ads it held back starts again.</summary>
    public static void ForgetBlockedAds()
    {
        Shield.blockedAds = 0;
        Save();
    }

    /// <summary>The video at the shield's end buys minutes without ads.</summary>
    public void ExtendByVideo()
    {
        Shield.activeSkipType = SkipType.timeBased;
        AddAdRemoveMinute(Shield.endOfferRvMinutes);
    }

    public void AddSessionShieldCount(int value) => Shield.ShieldCount += value;

    public void OpenFinishPopUp() => StartRoutine(Finish());

    public void StopTimer() => adShieldTimeData.StopTimer();

    protected override void OnCreated()
    {
        // A counted shield lasts for one run only, so a count left in the save is dropped.
        Shield.ShieldCount = 0;
        Save();
    }

    protected override void OnStarted()
    {
        // Hidden buttons are included, since a button is often inactive until a shield starts and
        // must still be reached then.
        adShieldButtons = World.Current.Scenes.FindAll<AdShieldButton>(includeInactive: true);
        // The handlers are attached before a timer is activated, so that an end reported on
        // activation is not missed.
        adShieldTimeData.EventComplete += AdShieldTimeEndEvent;
        todayEndTimeData.EventComplete += TodayEndEvent;
        if (Shield.AdShielActive && IsOn)
            adShieldTimeData.Activate();
        // On the first run the day timer has no length yet, so its end handler is called by hand
        // to set one.
        if (!Shield.isInit)
        {
            TodayEndEvent(todayEndTimeData);
            Shield.isInit = true;
            Save();
        }
        todayEndTimeData.Activate();
    }

    protected override void OnDestroyed()
    {
        adShieldTimeData.EventComplete -= AdShieldTimeEndEvent;
        todayEndTimeData.EventComplete -= TodayEndEvent;
    }

    private static void RunFor(int seconds)
    {
        // The length is set before Activate, and the saved flag lets OnStarted take the timer up
        // again after a restart.
        adShieldTimeData.eventTotalSeconds = seconds;
        Shield.AdShielActive = true;
        Save();
        adShieldTimeData.Activate();
    }

    private static void TodayEndEvent(TimeData timer)
    {
        timer.ClearData();
        timer.eventTotalSeconds = SecondsLeftToday;
    }

    private void AdShieldTimeEndEvent(TimeData timer)
    {
        timer.eventTotalSeconds = 0;
        Shield.AdShielActive = false;
        Save();
        SetButtonStatus(true);
        OpenFinishPopUp();
    }

    private static IEnumerator<Wait> Offer(ShieldOffer offer)
    {
        // Only modes whose profile asks for it wait here; the others show the offer at once.
        if (ModeProfile.Current.ShieldWaitsForScreenChange && IsScreenChanging)
            yield return Wait.For(ScreenChangeEnd());
        var screen = Ui.Get<AdShieldPopUp>();
        screen.SetUI(offer);
        screen.Show();
    }

    private static IEnumerator<Wait> Finish()
    {
        if (IsScreenChanging)
            yield return Wait.For(ScreenChangeEnd());
        // Checked after the wait, as the player may own the removal of ads by then.
        if (Saves.Core.Data.NoAds)
            yield break;
        // Over a covered board or a lost level the breaking shield is left out and the end screen
        // opens directly. Otherwise AdShieldOver plays first and opens that screen itself.
        if (InterruptingPopup.IsBoardCovered || gsm.CurrentState is GameState.Failed or GameState.OutOfMoves)
            AdShieldEnd.Open();
        else
            Ui.Show(UIType.AdShieldOver);
    }

    private static IEnumerator<Wait> ScreenChangeEnd()
    {
        // Waits at least one frame, then for the transition to go, looking every 0.1 seconds. A
        // failed level alone therefore costs just that frame.
        yield return Wait.EndOfFrame;
        while (Ui.IsShown(UIType.TransitionUI))
        {
            yield return Wait.Seconds(PollSeconds);
            Log.Info("Waiting transUi Active");
        }
    }

    private static void Save() => Saves.AdShield.SaveData();
}
