using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>Decides when the endless game may be interrupted: for a review, an ad break or the push permission.</summary>
public sealed class Interruptions(GameManager game)
{
    /// <summary>Nothing comes between the player and a cake that is nearly won.</summary>
    private const float QuietFromProgress = 0.9f;
    private const float ReviewRetryStep = 0.3f;
    private const float AdBreakSeconds = 2;
    private const float PushDelay = 5;

    private Routine? review;

    private static Core Core => Saves.Core.Data;
    private static bool IsPlaying => gsm.CurrentState == GameState.Playing;

    public void checkAds()
    {
        if (CakeManager.Instance.GetProgression(out _, out _, out _) > QuietFromProgress || !IsPlaying)
            return;
        Score scores = Saves.Score.Data;
        int threshold = Saves.AdsSettings.Data.insterstitialExpeirence;
        if (IsReviewDue(scores.score))
            AskForReview();
        else if (threshold < scores.AllTimeHighScore && threshold < scores.score)
            game.StartRoutine(ShowInsterstitial());
    }

    public IEnumerator<Wait> ShowInsterstitial()
    {
        const string placement = "level_ad_break";
        adsManager ads = adsManager.Instance;
        if (ads.AllIntersDisabled())
            yield break;
        if (ads.InterstitialTimeReached(GameMode.Normal) && AirPlaneMode.CheckAirplaneMode())
        {
            game.PauseGame();
            Ui.Show(UIType.NoConnection);
            yield break;
        }
        // Turbo mode promises a run without breaks, so the gate is not asked at all: it would spend a running shield's
        // count, or bring up the shield's offer and then the very break that turbo holds back.
        if (game.Turbo.TurboModeActive || !ads.IsInterstitialReady(placement, GameMode.Normal))
            yield break;
        game.PauseGame();
        Ui.Show(UIType.AdBreakUI);
        yield return Wait.Seconds(AdBreakSeconds);
        ads.showInterstitial(placement);
        yield return Wait.Seconds(1);
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.AfterIntersitial);
    }

    public static IEnumerator<Wait> InitPushPermission()
    {
        yield return Wait.Seconds(PushDelay);
        yield return Wait.Until(() => IsPlaying);
        Core.PushRequestPrompted = true;
        Saves.Core.SaveData();
        Outside.Push.RequestPermission(fallbackToSettings: true);
    }

    private static bool IsReviewDue(int score)
    {
        if (Core.showedNativeRequest)
            return false;
        if (Core.NextReviewRequest < Core.RequestScore)
        {
            Core.NextReviewRequest = Core.RequestScore;
            Saves.Core.SaveData();
        }
        return score >= Core.NextReviewRequest;
    }

    private void AskForReview()
    {
        if (review is not { IsRunning: true })
            review = game.StartRoutine(ShowReviewModal());
    }

    private IEnumerator<Wait> ShowReviewModal()
    {
        float waits = 0;
        do
        {
            waits += ReviewRetryStep;
            yield return Wait.Seconds(waits);
        } while (!IsPlaying);
        Ui.Show(UIType.ReviewModalUI);
    }
}
