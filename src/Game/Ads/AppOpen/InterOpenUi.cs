/*
 * Covers the game on the player's return while two routines race: one polls for an app-open ad,
 * the other gives up after the saved waiting time. The flag adsReady decides between them, since
 * once it is set the time limit no longer closes the screen and the poll does so after showing the
 * ad.
 */
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.AppOpen;

/// <summary>Waits a moment for an app-open ad, shows it if one comes, and closes.</summary>
public sealed class InterOpenUi : UIController, ISettles
{
    private const float PollSeconds = 0.3f;

    private bool adsReady;

    public InterOpenUi()
        : base(UIType.InterOpenUi, ScreenLayer.Overlay)
    {
        Art = WallpaperArt.Berry;
        BlocksPointer = true;
        Add(new Logo().At(Anchors.Centre, 0, -120));
        Add(new TitleRibbon("Welcome Back!", width: 760).At(Anchors.Bottom, 0, -300));
    }

    public bool IsSettled => false;

    protected override void OnShown()
    {
        // While the boot scene is loaded no ad is tried and the screen closes at once.
        if (World.Current.Scenes.IsLoaded(ScenePaths.Boot))
        {
            Hide();
            return;
        }
        StartRoutine(GiveUpAfter(Saves.Core.Data.openInterWaitTime));
        StartRoutine(Poll());
    }

    protected override void OnHiding()
    {
        // Cleared so that the next showing polls again instead of taking the old answer.
        adsReady = false;
        InterOpenManager.Instance.InterStop();
    }

    private IEnumerator<Wait> GiveUpAfter(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (!adsReady)
            Hide();
    }

    private IEnumerator<Wait> Poll()
    {
        while (!adsReady)
        {
            // The wait comes first, so an ad is found after 0.3 seconds at the earliest, even if
            // it was ready already.
            yield return Wait.Seconds(PollSeconds);
            adsReady = adsManager.Instance.isOpenInterstitialReady();
        }
        adsManager.Instance.showOpenInterstitial("OpenInterstitial");
        yield return Wait.EndOfFrame;
        InterOpenManager.Instance.InterEnd();
        Hide();
    }
}
