/*
 * Starts a timer when the app is paused and checks it on return. If the saved delay has passed,
 * the timer's event opens InterOpenUi, provided the player has once been online and the last such
 * screen is at least 60 seconds old. InterOpenUi calls back InterEnd after its ad and InterStop on
 * hiding, which readies the timer for the next absence.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.AppOpen;

/// <summary>Times the player's absence, and greets a long one with an app-open ad.</summary>
public sealed class InterOpenManager : Singleton<InterOpenManager>
{
    private const float MinSecondsApart = 60;

    private float lastActivatedAdTime;

    private static TimeData timeData => Timers.AppOpenAd;
    private static Core Core => Saves.Core.Data;

    /// <summary>Called whenever a piece is let go: only those who have played online get these ads.</summary>
    public void CheckEnterGame()
    {
        if (Core.isEnterGame || !Outside.Network.IsOnline)
            return;
        Core.isEnterGame = true;
        Saves.Core.SaveData();
    }

    public void InterEnd() => timeData.ClearData();

    public void InterStop()
    {
        timeData.StopTimer();
        timeData.eventTotalSeconds = Core.openInterDelay;
    }

    protected override void OnStarted()
    {
        timeData.ClearData();
        timeData.EventComplete += ShowUi;
        timeData.eventTotalSeconds = Core.openInterDelay;
    }

    protected override void OnAppPaused(bool paused)
    {
        // An ad that is open can itself pause the app, and that must not count as an absence.
        if (adsManager.Instance.adOpened || Core.NoAds || !Core.openInterActive)
            return;
        if (paused)
        {
            timeData.ClearData();
            timeData.Activate();
        }
        else
            StartRoutine(MeasureAbsence());
    }

    private IEnumerator<Wait> MeasureAbsence()
    {
        yield return Wait.EndOfFrame;
        timeData.TimeUpdateControl();
        // The absence was too short, so the timer is stopped and does not run on into play.
        if (!timeData.Data.eventComplete)
            InterStop();
    }

    private void ShowUi(TimeData timer)
    {
        if (!Core.isEnterGame || Time.Now - lastActivatedAdTime < MinSecondsApart)
            return;
        // Set only when the screen is asked for, so a refused return does not restart the 60
        // seconds.
        lastActivatedAdTime = Time.Now;
        Ui.Find(UIType.InterOpenUi)?.Show();
    }
}
