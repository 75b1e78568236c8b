/*
 * Ends a plate's life on the board in one of three ways, all of which finish by destroying it. An
 * emptied plate shrinks through makeEmpty; a whole cake or a retired kind plays a routine,
 * backRoll or eliminate, that closes with ClearDish; a hammer or rocket goes through
 * SuperHammerBreak without shrinking the dish. makeFull has to come before backRoll, which reads
 * the kind it stores in isFullIndex.
 */
using Tovik.Game.Board.Effects;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Board.Plates;

// The ways in which a plate leaves the board. Whoever starts one also takes the plate off its cell.
public sealed partial class Cake
{
    private const float VanishSeconds = 0.5f;
    private const float DishAwaySeconds = 0.2f;
    private const float DeleteDelay = 0.6f;
    private const float BeatSeconds = 0.1f;

    private static readonly ParticleStyle GemBurst = Celebrations.SparkleBurst with { Burst = 18 };

    public void makeFull(int kind)
    {
        Pie whole = AddPie(kind);
        makeDelivered();
        isFullIndex = kind;
        price = whole.price;
        whole.makeFull();
    }

    /// <summary>
    /// Being delivered rules out selection and merging, and the setter also clears the frozen flag
    /// on the contents.
    /// </summary>
    public void makeDelivered()
    {
        stopBeating();
        situation = CakeSituation.delivered;
    }

    /// <summary>
    /// The delay holds back only the dish, and with it the destruction: with 0.3 the doily is gone
    /// after 0.5 s and the plate after 0.8 s. Beating stops first because it kills the dish's
    /// tweens, which would include this shrink.
    /// </summary>
    public void makeEmpty(float delay = 0)
    {
        stopBeating();
        situation = CakeSituation.empty;
        shadow.Active = gem.Active = false;
        plate2d.ScaleTo(0, VanishSeconds);
        _optStarDish.ScaleTo(0, VanishSeconds);
        if (targetItem is not null)
            Tween.Call(VanishSeconds, GemEffect, this);
        dish.ScaleTo(0, VanishSeconds).Delayed(delay).Then(deleteCake);
    }

    /// <summary>A whole cake twirls, swells and is gone.</summary>
    public IEnumerator<Wait> backRoll()
    {
        yield return Wait.Seconds(BeatSeconds);
        Pie whole = AddPie(isFullIndex);
        whole.RotateBy(new Vector3(0, 270, 0), 0.6f).Eased(Ease.OutCubic);
        whole.LocalMoveYTo(0.3f, 0.6f).Eased(Ease.OutCubic);
        Tween.Call(BeatSeconds, Celebrate, this);
        // Lasts 0.5 + 0.2 + 0.2 = 0.9 s, so the swelling begins while the 0.6 s twirl is still
        // finishing.
        yield return Wait.For(
            new Sequence(whole).AppendInterval(0.5f).Append(whole.ScaleTo(1.1f, 0.2f)).Append(whole.ScaleTo(0, 0.2f))
        );
        ClearDish();
    }

    /// <summary>Every slice spins away, because its kind is being retired.</summary>
    public IEnumerator<Wait> eliminate()
    {
        makeDelivered();
        yield return Wait.Seconds(BeatSeconds);
        Tween[] exits = [.. pies.Select(SpinAway)];
        // The exits start together with equal timings, so waiting for the last covers them all; a
        // plate without groups goes straight on.
        if (exits is [.., Tween last])
            yield return Wait.For(last);
        ClearDish();
    }

    public void breakCake() => StartRoutine(AnimationController.Instance.UseHammerBooster(this, SuperHammerBreak));

    public void SuperbreakCake() =>
        StartRoutine(AnimationController.Instance.SuperHammerBooster(this, SuperHammerBreak));

    public void SuperHammerBreak()
    {
        makeDelivered();
        deleteCake();
    }

    public void breakByRocket(float delay) => After(delay, rocketdeleteCake);

    public void deleteCake() => Destroy();

    private void rocketdeleteCake()
    {
        AnimationController.Instance.CreateRocketCakeParticles(this);
        SuperHammerBreak();
    }

    /// <summary>
    /// Each group brings its own Celebrate, so a plate of three kinds bursts three times.
    /// </summary>
    private Tween SpinAway(Pie pie)
    {
        pie.RotateBy(new Vector3(0, 360, 0), 0.3f).Eased(Ease.InSine);
        return new Sequence(pie)
            .AppendInterval(BeatSeconds)
            .Append(pie.ScaleTo(1.2f, 0.3f))
            .Append(pie.ScaleTo(0, 0.5f))
            .Insert(0.35f, Tween.Call(0, Celebrate))
            .Eased(Ease.InCubic);
    }

    private void Celebrate() => AnimationController.Instance.CakeCompletedParticles(this);

    private void ClearDish()
    {
        foreach (Pie pie in pies)
            pie.Active = false;
        shadow.Active = false;
        foreach (SceneObject part in (SceneObject[])[dish, plate2d, _optStarDish])
            part.ScaleTo(0, DishAwaySeconds);
        // Longer than the 0.2 s shrink, so the parts reach zero before the plate goes.
        Destroy(DeleteDelay);
    }

    private void GemEffect()
    {
        // No current play state counts the same as one that wants no burst.
        if (IPlayState.Current?.PlatesBurstGems != true)
            return;
        ParticleEffect.Spawn(GemBurst, gem.Position);
        FeedbackController.Instance.GemDestroy.PlayFeedbacks();
    }
}
