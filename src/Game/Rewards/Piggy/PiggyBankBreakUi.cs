/*
 * Plays the break of a bought piggy bank and hands its coins to the reward screen. Break stores
 * the payout and starts BreakSequence, which moves the pig and ends in ChestOpen; that shatters
 * it, runs the caller's callback and, after a short delay, opens the reward screen. When that
 * screen is done, Finish clears the payout here and in PiggyBankManager. The payout and hasBroken
 * together tell whether the screen is still busy.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The bought pig flies in, leaps, falls and shatters, and the reward screen pays the coins it held. The coins were
/// owed from the purchase; the reward screen settles that booking as it grants them.
/// </summary>
public sealed class PiggyBankBreakUi : PopupScreen
{
    private const float PigSide = 560;
    private const float SpawnBelow = 560;
    private const float LeapHeight = 620;
    private const float StayBelow = 60;
    private const float RewardDelay = 0.15f;
    private const string EventName = "piggyBank";

    private readonly PiggyPhysicController piggyPhysic = new(PigSide);
    private readonly Widget piggyBase;
    private readonly Widget miniConfetti = new Widget().At(Anchors.Centre);
    private readonly Widget spinner;
    private PiggyPayout? payout;
    private List<ChestLoot> loots = [];
    private Action? endAction;
    private bool hasBroken;

    public PiggyBankBreakUi()
        : base(UIType.PiggyBankBreak)
    {
        spinner = new Widget(piggyPhysic);
        piggyBase = new Widget(spinner);
        Content.With(
            new Sunburst(1500, Color.White.WithAlpha(0.35f)).At(Anchors.Centre),
            miniConfetti,
            piggyBase.At(Anchors.Centre)
        );
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    /// <summary>
    /// Unsettled from Break until the pig shatters; without a payout only the base decides.
    /// </summary>
    public override bool IsSettled => base.IsSettled && (payout is null || hasBroken);

    /// <summary>Shows the pig for a payout, and runs <paramref name="whenBroken"/> as it shatters.</summary>
    public void Break(PiggyPayout bought, Action whenBroken)
    {
        payout = bought;
        loots = [new ChestLoot(Items.Of(ItemType.coin), bought.Coins)];
        endAction = whenBroken;
        hasBroken = false;
        Show();
        StartRoutine(BreakSequence());
    }

    private IEnumerator<Wait> BreakSequence()
    {
        // The same pig serves each break, so it is made whole and its old tweens are killed before
        // the start pose is set; a tween still running would overwrite that pose.
        piggyPhysic.PiggyDefaultState();
        piggyBase.KillTweens();
        spinner.KillTweens();
        piggyBase.LocalPosition = new(0, SpawnBelow, 0);
        piggyBase.LocalAngles = Vector3.Zero;
        piggyBase.SetScale(0);
        yield return Wait.Seconds(0.1f);

        // This sequence is not waited for: it takes 0.35 + 0.45 = 0.8 seconds, and the one-second
        // wait below covers it.
        new Sequence(piggyBase)
            .Append(piggyBase.ScaleTo(1, 0.35f).Eased(Ease.InCubic))
            .Append(piggyBase.PunchScale(0.25f, 0.45f))
            .Then(() =>
            {
                FeedbackController.Instance.PiggyBreakShow.PlayFeedbacks();
                ParticleWidget.Spawn(Celebrations.Confetti, miniConfetti);
                piggyBase.SetScale(1);
            });
        yield return Wait.Seconds(1);

        FeedbackController.Instance.PiggyBreakFly.PlayFeedbacks();
        Turn();
        piggyBase.ScaleTo(0.5f, 0.75f).Eased(Ease.OutBack);
        // Y grows downward, so the leap ends at 560 - 620 = -60, above the centre, and the fall
        // ends at 60, below it. The turn and the shrinking to half size run during the leap.
        yield return Wait.For(piggyBase.LocalMoveYTo(SpawnBelow - LeapHeight, 0.75f).Eased(Ease.InOutBack));
        yield return Wait.For(piggyBase.LocalMoveYTo(StayBelow, 0.5f).Eased(Ease.InCirc));
        ChestOpen();
    }

    /// <summary>A whole turn about the upright axis, which a picture shows as its width going to nothing and back.</summary>
    private void Turn() =>
        new Tween(spinner, 0.75f, () => t => spinner.LocalScale = new(MathF.Cos(2 * MathF.PI * t), 1, 1)).Then(() =>
            spinner.LocalScale = Vector3.One
        );

    private void ChestOpen()
    {
        piggyBase.KillTweens();
        piggyPhysic.PiggyRigidState();
        FeedbackController.Instance.PiggyBreak.PlayFeedbacks();
        // Set before the callback runs, so code called from there no longer finds the break
        // holding IsSettled false.
        hasBroken = true;
        endAction?.Invoke();
        After(RewardDelay, ShowReward);
    }

    private void ShowReward()
    {
        if (payout is not { } bought)
            return;
        var rewards = Ui.Get<RewardUi>();
        rewards.RvWatched = true;
        rewards.SetEvent(EventName, () => Finish(bought), OpenAgain);
        // The booking's Owed goes along with the coins, so the grant and the settling of the debt
        // happen together.
        rewards.SetLoots(new BookedLoot(loots, EconomyTop.PiggyBank, bought.Owed));
        rewards.Show();
    }

    /// <summary>The reward screen's video, which the bank never offers.</summary>
    private static void OpenAgain() => Ui.Hide(UIType.RewardUi);

    /// <summary>
    /// Takes the payout as an argument because the field is cleared first, while LeveledUp is still
    /// needed at the end. This screen hides before the level-up popup is shown.
    /// </summary>
    private void Finish(PiggyPayout bought)
    {
        payout = null;
        PiggyBankManager.Instance.ForgetPayout();
        Hide();
        RvCakeUnlockedUi.CelebrateWholeSpecialCake(loots);
        if (bought.LeveledUp)
            Ui.Show(UIType.PiggyBankLevelUp);
    }
}
