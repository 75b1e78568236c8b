/*
 * Runs the offer of a cake that is completed piece by piece through videos. OnStarted places a
 * hidden button, and ControlExp reveals it once the player's experience reaches the saved
 * threshold. Each call of GiveRvReward adds pieces to the cake's saved progress, then either
 * reopens the offer with the new count or completes and celebrates the cake. The number of videos
 * done is not stored but derived from the pieces, so the button and the popup both follow from
 * that one saved count.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Offers an experienced player one cake for a few videos, each of which adds some of its pieces.</summary>
public sealed class RvCakeUnlockManager : Component
{
    private const int Pieces = CakeItem.PiecesToUnlock;

    private readonly CakeUnlockUiButton cakeOfferButton = new CakeUnlockUiButton(ShowCakeUnlockRvUi).Hidden();

    public static RvCakeUnlockManager Instance => World.Current.Get<RvCakeUnlockManager>();

    /// <summary>Outside this range a video would add no piece.</summary>
    private static int Videos => Math.Clamp(Saves.Core.Data.rvCakeUnlockWatchMaxCount, 1, Pieces);

    private static CakeItemData Progress => GetCurrentCake().SaveData;

    public static CakeScriptableObject GetCurrentCake() =>
        CakeCatalogue.OfType(CakeScriptableObject.CakeType.RvCake)[0];

    /// <summary>
    /// The cast keeps the fraction that whole-number division would drop. Were Pieces 8 and Videos
    /// 4, each video would be worth 2, and 6 saved pieces would count as 3 videos done.
    /// </summary>
    public static float GetPieGiveCount() => (float)Pieces / Videos;

    public static int GetCompletedPieCount() => (int)(Progress.Data.currentCakeCount / GetPieGiveCount());

    public static void ShowCakeUnlockRvUi() =>
        Ui.Show<CakeUnlockWithRvUi>().SetSettings(GetCurrentCake(), GetCompletedPieCount(), Videos);

    public void GiveRvReward()
    {
        Ui.Hide(UIType.CakeUnlockWithRv);
        // Has to be read before the pieces are added. With 4 videos it is true once 3 are done.
        // The last video adds NeedToCompleteAmount in place of the usual share, which is rounded
        // down.
        bool isLast = GetCompletedPieCount() >= Videos - 1;
        Progress.Data.currentCakeCount += isLast ? Progress.Data.NeedToCompleteAmount : (int)GetPieGiveCount();
        Progress.SaveData();
        ControlIsUnlock();
        if (isLast)
            Complete(GetCurrentCake());
        else
            ShowCakeUnlockRvUi();
    }

    protected override void OnEnteredWorld() => World.Current.Provide(this);

    protected override void OnStarted()
    {
        // Added even when the offer is unavailable, but it stays hidden until ControlIsUnlock
        // shows it.
        Ui.Get<InGameUIController>().RightRail.Add(cakeOfferButton).SiblingIndex = 0;
        if (!Saves.Core.Data.rvCakeUnlockAvailable)
            return;
        // Subscribes before the direct call, because ControlExp unsubscribes itself once the
        // threshold is met; the other way round, the handler would stay attached.
        ExperienceSystem.Instance.OnExperienceChanged += ControlExp;
        ControlExp();
    }

    protected override void OnDestroyed()
    {
        // The handler may be gone already, or never have been attached; removing it again does
        // nothing.
        ExperienceSystem.Existing?.OnExperienceChanged -= ControlExp;
        cakeOfferButton.Destroy();
    }

    /// <summary>The finished cake counts as a step of the progression: the bar towards the next cake moves on.</summary>
    private static void Complete(CakeScriptableObject cake)
    {
        CakeManager.Instance.UnlockCakeWithScriptableObject(cake, addScore: true);
        CakeManager.Instance.LogCakeUnlockEvents(cake);
        Ui.Get<RvCakeUnlockedUi>().Celebrate(cake);
    }

    private void ControlExp()
    {
        if (Saves.Core.Data.ExpeirencePoint < Saves.Core.Data.rvCakeUnlockExperience)
            return;
        // The threshold needs to be passed only once, so later changes of experience are no longer
        // followed.
        ExperienceSystem.Instance.OnExperienceChanged -= ControlExp;
        ControlIsUnlock();
    }

    private void ControlIsUnlock()
    {
        cakeOfferButton.SetSettings(GetCurrentCake(), GetCompletedPieCount(), Videos);
        cakeOfferButton.Active = !Progress.Data.Unlocked;
    }
}
