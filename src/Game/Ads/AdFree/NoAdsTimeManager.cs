using Tovik.Game.App.Screens;
using Tovik.Game.App.Toasts;

namespace Tovik.Game.Ads.AdFree;

/// <summary>Hours without ads. They run down only while the game runs.</summary>
public sealed class NoAdsTimeManager : Singleton<NoAdsTimeManager>
{
    private static readonly ToastrScriptableObject NoAdsStart = new(
        "Your ad-free time has started!",
        Theme.Icon("no-ads")
    );

    private readonly List<NoAdsTimeBubbleController> noAdsTimeBubbleControllers = [];
    private bool areBubblesShown;

    /// <summary>
    /// The configuration is in before this manager starts, so the switch is known then; time held while it is off
    /// waits for a run that starts with it on.
    /// </summary>
    private bool isCountingDown;

    /// <summary>
    /// Time run down but not yet taken off the saved seconds, which are too coarse for a frame's worth once a period
    /// lasts days: it comes off as soon as the seconds can show it, so that they never lag by more than their grain.
    /// </summary>
    private double uncounted;

    /// <summary>The whole seconds left that the bubbles show.</summary>
    private long shownSeconds = -1;

    private static NoAdsTime Period => Saves.NoAdsTime.Data;

    public bool CheckNoAdsTimer() => Period is { NoAdsRemainingSecond: > 0, NoAdsTimeActive: true };

    public void AddTime(float hour)
    {
        if (Period.NoAdsRemainingSecond <= 0)
        {
            if (!Period.NoAdsTimeActive)
                return;
            Ui.Find<ToastrUIController>()?.SetAndShow(NoAdsStart);
        }
        // However many hours a reward line names, the period stays one that a clock can show.
        Period.NoAdsTotalSecond = (float)
            Math.Min(
                Math.Max(Period.NoAdsRemainingSecond, 0) + (double)hour * TimeHelper.SecondsPerHour,
                ValueRanges.LongestPeriodSeconds
            );
        SetRemaining(Period.NoAdsTotalSecond);
        if (CheckNoAdsTimer())
            adsManager.Instance.hideBanner();
    }

    public void Register(NoAdsTimeBubbleController bubble)
    {
        noAdsTimeBubbleControllers.Add(bubble);
        RefreshBubbles();
    }

    public void DebugNoAdsTimeEnd() => CutTo(0);

    public void DebugTenSeconds() => CutTo(10);

    /// <summary>
    /// The saved period is made unreadable, so that the next start sets it aside and begins afresh; this run forgets
    /// it as well, or the way out would write it back.
    /// </summary>
    public void ClearInsideNoAds()
    {
        Saves.NoAdsTime.BugTest();
        Saves.NoAdsTime.Data = new NoAdsTime();
    }

    protected override void OnStarted() => isCountingDown = Period.NoAdsTimeActive;

    protected override void OnFrame()
    {
        if (areBubblesShown != CheckNoAdsTimer())
            RefreshBubbles();
        if (!isCountingDown || Period.NoAdsRemainingSecond <= 0)
            return;
        uncounted += Time.Delta;
        float left = (float)(Period.NoAdsRemainingSecond - uncounted);
        uncounted -= Period.NoAdsRemainingSecond - (double)left;
        Period.NoAdsRemainingSecond = left;
        if (left <= 0)
            RunOut();
        else if ((long)left != shownSeconds)
            RefreshBubbles();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SaveProgress();
    }

    protected override void OnAppQuit() => SaveProgress();

    /// <summary>Without a period there is nothing new to save.</summary>
    private void SaveProgress()
    {
        if (CheckNoAdsTimer())
            Saves.NoAdsTime.SaveData();
    }

    private void RunOut()
    {
        Period.NoAdsTotalSecond = 0;
        SetRemaining(0);
        if (!Saves.Core.Data.NoAds)
            Ui.Find(UIType.AdBlockOver)?.Show();
    }

    private void CutTo(float seconds)
    {
        if (Period.NoAdsRemainingSecond > seconds)
            SetRemaining(seconds);
    }

    private void SetRemaining(float seconds)
    {
        uncounted = 0;
        Period.NoAdsRemainingSecond = seconds;
        Saves.NoAdsTime.SaveData();
        RefreshBubbles();
    }

    private void RefreshBubbles()
    {
        areBubblesShown = CheckNoAdsTimer();
        shownSeconds = (long)Period.NoAdsRemainingSecond;
        noAdsTimeBubbleControllers.RemoveAll(bubble => bubble.IsDestroyed);
        foreach (NoAdsTimeBubbleController bubble in noAdsTimeBubbleControllers)
        {
            bubble.Active = areBubblesShown;
            bubble.CheckTimeStatus(Period);
        }
    }
}
