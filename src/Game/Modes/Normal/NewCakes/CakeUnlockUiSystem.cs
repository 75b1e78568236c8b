/*
 * Runs the choice of a new cake from deal to farewell. OnShown unlocks the first candidate and
 * books its loot, then the entrance starts ShowCakeCardsIe, which deals the cards and waits for a
 * tap or the clock. Both end in CakeChoose, which swaps the unlock if another card was taken and
 * hands a copy of the card to CakeAnim. That routine activates the reward column, whose finished
 * callback starts SecondCakeAnimIe to fly the copy away and hide the screen.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Deals the next cakes as cards, unlocks one, pays for it and sends its card flying into the game.</summary>
public sealed class CakeUnlockUiSystem : PopupScreen
{
    private const int Slots = 3;
    private const float DealSeconds = 0.35f;

    private const float FadeSeconds = 0.25f;
    private const float TurnSeconds = 1.25f;
    private const float FlightSeconds = 0.75f;
    private const float AdmireSeconds = 1.75f;
    private const float BobHeight = 20;
    /// <summary>
    /// The sunburst is pinned to this same point, so that the chosen card comes to rest in front of
    /// it.
    /// </summary>
    private static readonly Vector3 cloneMovePos = new(540, 590, 0);
    private static readonly Vector3 cloneDestroyPos = new(760, 260, 0);

    private readonly TitleRibbon title = new("New Cake!");
    private readonly Caption centerTitle = new("", 64);
    private readonly ChoiceClock clock = new();
    private readonly Row cardRow = new();
    private readonly Widget cloneCardParent = new Widget().Stretched();
    private readonly Widget particle = new(new Sunburst(1100), new ParticleWidget(Celebrations.Twinkles));
    private readonly CakeUnlockUiReward cakeUnlockUiReward;
    private CakeUnlockCard[] cakeUnlockCards = [];
    /// <summary>
    /// Null until a card is chosen, which makes it the mark of a choice already made. OnShown
    /// clears it for the next opening.
    /// </summary>
    private CakeUnlockCard? cloneCardSc;
    private bool looping;
    private int loopingCakeUserOrder;

    public CakeUnlockUiSystem()
        : base(UIType.CakeUnlockedUIV2)
    {
        cakeUnlockUiReward = new CakeUnlockUiReward(() => StartRoutine(SecondCakeAnimIe()));
        Content.With(
            particle.Pinned(Anchors.TopLeft, cloneMovePos.X, cloneMovePos.Y),
            title.At(Anchors.Top, 0, 380),
            centerTitle.At(Anchors.Top, 0, 570),
            cardRow,
            clock.At(Anchors.Centre, 0, 440).Hidden(),
            cakeUnlockUiReward.At(Anchors.Top, 0, 930),
            cloneCardParent
        );
        Add(MoneyTextController.OverHeader());
    }

    public override bool IsSettled => cakeUnlockUiReward.AwaitsPlayer;

    private static CakeManager Cakes => CakeManager.Instance;
    private bool HasChoice => cakeUnlockCards.Length > 1;

    /// <summary>The first choice of an opening is the one that counts.</summary>
    public void CakeChoose(CakeUnlockCard card)
    {
        // A tap also ends the clock's wait, after which ShowCakeCardsIe calls this with the first
        // card. That late call must stop here, or it would undo the player's choice.
        if (cloneCardSc is not null)
            return;
        clock.Active = false;
        // SetCakes has already unlocked the first card's cake, so only another card needs a swap.
        if (card != cakeUnlockCards[0])
            SwapFirstFor(card.Cake);
        Cakes.LogCakeUnlockEvents(card.Cake);
        cloneCardSc = cloneCardParent.Add(card.Copy());
        cloneCardSc.Position = card.Position;
        // The chosen card goes at once because its copy now lies in the same place; the others
        // fade over half a second.
        foreach (CakeUnlockCard each in cakeUnlockCards)
            each.FadeHide(each == card ? 0 : 0.5f);
        StartRoutine(CakeAnim(cloneCardSc));
    }

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    /// <summary>With every cake unlocked and none going round again there is nothing to deal: it stays shut.</summary>
    public override void Show()
    {
        // SetCakes takes candidates[0] without a check, so an empty list has to be caught before
        // the screen opens.
        if (Candidates() is [])
            return;
        base.Show();
    }

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimationFast(Backdrop, Content, endAction: () => StartRoutine(ShowCakeCardsIe()));

    protected override void OnShown()
    {
        title.Alpha = 0;
        centerTitle.Alpha = 0;
        particle.Active = false;
        cloneCardSc = null;
        // Prepare wipes the last opening's booking and reads whether loot is due, so it must run
        // before Owe. HasChoice counts the cards that SetCakes deals, so the title and the clock
        // are set after it.
        cakeUnlockUiReward.Prepare();
        SetCakes();
        cakeUnlockUiReward.Owe();
        centerTitle.Text = HasChoice ? "Pick your next cake" : "Fresh from the oven...";
        clock.Active = HasChoice;
    }

    protected override void OnHiding()
    {
        // The copy may still be bobbing or spinning in an endless loop, so its tweens are stopped
        // before it is destroyed.
        cloneCardSc?.KillTweens();
        cloneCardParent.DestroyChildren();
        GameManager.Existing?.Elimination.ElimimateCakes();
    }

    /// <summary>The first candidate is unlocked at once, so that quitting here loses no cake.</summary>
    private void SetCakes()
    {
        List<CakeScriptableObject> candidates = Candidates();
        // Only the third card costs a video, so two candidates give two free cards. The first one
        // pulses, as it is the card taken when time runs out.
        cakeUnlockCards =
        [
            .. candidates
                .Take(Slots)
                .Select(
                    (cake, slot) =>
                        new CakeUnlockCard(cake, rv: slot == Slots - 1, CakeChoose) { scaleAnim = slot == 0 }
                ),
        ];
        cardRow.DestroyChildren();
        cardRow.With(cakeUnlockCards);

        // The order it had before it was put back into use, so that taking another card leaves it as it was.
        loopingCakeUserOrder = candidates[0].SaveData.Data.useOrder;
        Cakes.OfferAndUnlock(candidates[0]);
    }

    /// <summary>The locked cakes, or once there are none and the cakes go round, every cake again.</summary>
    private List<CakeScriptableObject> Candidates()
    {
        List<CakeScriptableObject> locked = Cakes.GetLockedNormalCakes();
        // Besides returning the list, this sets the looping flag that SwapFirstFor relies on
        // later.
        looping = locked.Count == 0 && Saves.Difficulty.Data.CakesLoop;
        return looping ? Cakes.GetUnlockedLockedNormalCakesForLoop() : locked;
    }

    private void SwapFirstFor(CakeScriptableObject cake)
    {
        // In a loop the first cake was unlocked before this screen opened, so it only gets its old
        // order back. Otherwise it was unlocked by this opening and is locked again.
        if (looping)
            Cakes.ResetOrderOfDeafultUnlockedCakeForLoop(
                cakeUnlockCards[0].Cake,
                loopingCakeUserOrder,
                addScore: false
            );
        else
            Cakes.LockCakeWithScriptableObject(cakeUnlockCards[0].Cake, reset: false);
        Cakes.UnlockCakeWithScriptableObject(cake, addScore: false);
    }

    private IEnumerator<Wait> ShowCakeCardsIe()
    {
        title.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(0.1f);
        FeedbackController.Instance.NewCakeUnlockV2.PlayFeedbacks();
        centerTitle.FadeTo(1, FadeSeconds);
        foreach (CakeUnlockCard card in cakeUnlockCards)
        {
            yield return Wait.Seconds(DealSeconds);
            card.ButtonShow(HasChoice);
            card.ShowCakeCard();
        }
        // Taps are allowed for all cards together after the last is dealt, about 0.1 + 3 × 0.35 =
        // 1.15 seconds in for three cards, so no choice can interrupt the deal.
        Array.ForEach(cakeUnlockCards, card => card.ButtonControl(true));
        // With a single card the clock is inactive, so this wait ends after the clock's first
        // second and the card is taken by itself.
        yield return Wait.For(clock.RunOut());
        CakeChoose(cakeUnlockCards[0]);
    }

    /// <summary>
    /// The loot follows 0.25 + 0.25 + 0.05 + 1.75 = 2.3 seconds after the choice. By then the turn,
    /// which takes 1.25 seconds, and the flight, which ends at 1, are over.
    /// </summary>
    private IEnumerator<Wait> CakeAnim(CakeUnlockCard copy)
    {
        copy.Turn(360, TurnSeconds).Eased(Ease.OutQuint);
        copy.RotateBy(new Vector3(0, 0, -7), TurnSeconds).Eased(Ease.OutQuint);
        yield return Wait.Seconds(FadeSeconds);
        copy.MoveTo(cloneMovePos, FlightSeconds).Eased(Ease.OutBack).Then(() => Hover(copy));
        copy.ScaleTo(1.25f, FlightSeconds).Eased(Ease.OutBack);
        title.FadeTo(0, FadeSeconds);
        centerTitle.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        particle.Active = true;
        yield return Wait.Seconds(0.05f);
        FeedbackController.Instance.JourneyConfettiActive.PlayFeedbacks();
        ParticleWidget.Spawn(Celebrations.Confetti, Content);
        yield return Wait.Seconds(AdmireSeconds);
        cakeUnlockUiReward.Activate();
    }

    private static void Hover(CakeUnlockCard copy)
    {
        FeedbackController.Instance.CakeCardSelect.PlayFeedbacks();
        // The bob is measured from where the card is now, so it may only start once the flight has
        // landed.
        copy.LocalMoveYTo(copy.LocalPosition.Y + BobHeight, 1)
            .Delayed(0.15f)
            .Eased(Ease.InOutSine)
            .Looped(type: LoopType.Yoyo)
            .ComesToRest();
    }

    private IEnumerator<Wait> SecondCakeAnimIe()
    {
        yield return Wait.EndOfFrame;
        if (cloneCardSc is not { } copy)
            yield break;
        // Read before the header is changed, so that the header comes back at the end only if it
        // was there.
        bool headerWasShown = Ui.IsShown(UIType.InGameUI);
        GameManager.ShowHeader(false);
        copy.PlaySelectParticle();
        // Ends the endless bob, which would pull against the flight that follows.
        copy.KillTweens();
        copy.Turn(360, 1).Eased(Ease.Linear).Looped();
        yield return Wait.Seconds(0.15f);
        // The shrink outlasts the flight by a quarter of a second; Hide comes when the flight
        // lands, and OnHiding cuts the shrink and the endless turn short.
        copy.ScaleTo(0, 1.25f);
        Tween flight = copy.MoveTo(cloneDestroyPos, 1).Eased(Ease.InBack);
        yield return Wait.Seconds(0.05f);
        FeedbackController.Instance.CardFly.PlayFeedbacks();
        yield return Wait.For(flight);
        Hide();
        if (headerWasShown)
            GameManager.ShowHeader(true);
    }
}
