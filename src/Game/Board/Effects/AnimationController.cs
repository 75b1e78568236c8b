using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Look.Sounds;

namespace Tovik.Game.Board.Effects;

/// <summary>The short effects that every board shares. Callers change the board themselves, in the callbacks.</summary>
public sealed class AnimationController
{
    private const float HammerLingerSeconds = 0.4f;
    private const float SuperHammerLingerSeconds = 0.5f;
    private const float RocketChargeSeconds = 1;
    private const float RocketFlightSeconds = 0.3f;
    private const float RocketShrinkSeconds = 0.1f;
    private const float RocketLingerSeconds = 3;

    private static readonly Vector3 HammerOffset = new(0, -Hammer.Length, -0.1f);
    private static readonly Vector3 RocketOffset = new(0, 0, -0.5f);
    private static readonly Vector3 FacingLeft = new(0, 0, 90);

    public static AnimationController Instance => World.Current.Shared<AnimationController>();

    /// <summary>Raised as a hammer or rocket sets off, and again as the rockets fly: nothing else may be chosen now.</summary>
    public event Action? BoosterStriking;

    /// <summary>Raised when the super hammer has been put away, which ends the booster's turn.</summary>
    public event Action? SuperHammerPutAway;

    /// <summary>Clean-ups run here, so that they finish when their caller is gone.</summary>
    private static Scene Host => World.Current.Scenes.Persistent;

    public void PickDish(SceneObject transform, Action? onCompleteCallback = null)
    {
        Spawn(BoardParticles.Pick, transform.Position);
        Punch(transform, new(0.2f), 0.15f, rest: 1).Then(onCompleteCallback);
    }

    public void DropDish(Cake plate, Action? onCompleteCallback = null)
    {
        Spawn(BoardParticles.Drop, plate.Position);
        Punch(plate, new(0.15f, 0, 0.15f), 0.2f, BoardSpace.PlateScale).Delayed(0.05f).Then(onCompleteCallback);
    }

    public void CakeCompleted(SceneObject transform, Action? onCompleteCallback = null) => onCompleteCallback?.Invoke();

    public void CakeCompletedParticles(SceneObject transform)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Camera.Main?.Rotation ?? Quaternion.Identity);
        ParticleStyle[] burst = BoardDressing.Current.Effect?.Burst ?? BoardParticles.Delivery;
        Spawn(burst, transform.Position + new Vector3(0, 0, 0.2f) - 1.2f * forward);
    }

    /// <summary>Calls back at the hit.</summary>
    public IEnumerator<Wait> UseHammerBooster(SceneObject transform, Action? onCompleteCallback) =>
        Strike(new Hammer(isSuper: false), transform, DisableBoosterForHammer, onCompleteCallback);

    /// <summary>Calls back at the hit, and leaves the booster screen soon after.</summary>
    public IEnumerator<Wait> SuperHammerBooster(SceneObject transform, Action? onCompleteCallback) =>
        Strike(new Hammer(isSuper: true), transform, DisableBoosterForSuperHammer, onCompleteCallback);

    /// <summary>
    /// Charges over the target, in column <paramref name="xx"/> of <paramref name="grapwidth"/>, then flies along its
    /// row to x = ±<paramref name="pos"/> in <paramref name="delayTime"/> seconds.
    /// </summary>
    public IEnumerator<Wait> UseRocketBooster(SceneObject transform, float pos, float delayTime, int xx, int grapwidth)
    {
        LockBoosterScreen();
        Vector3 start = transform.Position + RocketOffset;
        Rocket charging = Place(new Rocket { LocalAngles = FacingLeft, LocalScale = new(0.2f) }, start);
        charging.ShakeRotation(new(35), seconds: 2, vibrato: 10, randomness: 15);
        charging.ScaleTo(1, 0.7f);
        charging.Destroy(RocketChargeSeconds);
        World.Current.Audio.Play(SoundBank.Rise);
        yield return Wait.Seconds(RocketChargeSeconds);

        List<Rocket> rockets = GoNeighbor(start, pos, delayTime, xx, grapwidth);
        LockBoosterScreen();
        Host.StartRoutine(DisableRocket(rockets));
        yield return Wait.Seconds(RocketFlightSeconds);
    }

    public void CreateSmashParticles(SceneObject transform) => Spawn(BoardParticles.Smash, transform.Position);

    public void CreateRocketCakeParticles(SceneObject transform)
    {
        Spawn(BoardParticles.Blast, transform.Position);
        FeedbackController.Instance.RocketDestroyCake.PlayFeedbacks();
    }

    private static IEnumerator<Wait> Strike(
        Hammer hammer,
        SceneObject target,
        Func<Hammer, IEnumerator<Wait>> putAway,
        Action? onHit
    )
    {
        Vector3 spot = target.Position;
        Place(hammer, spot + HammerOffset).Swing();
        LockBoosterScreen();
        yield return Wait.Seconds(Hammer.SwingSeconds);
        yield return Wait.EndOfFrame;

        FeedbackController.Instance.BoosterHammerHit.PlayFeedbacks();
        Spawn(BoardParticles.Smash, spot);
        Host.StartRoutine(putAway(hammer));
        onHit?.Invoke();
    }

    private static IEnumerator<Wait> DisableBoosterForHammer(Hammer model)
    {
        yield return Wait.Seconds(HammerLingerSeconds);
        model.Destroy();
    }

    private static IEnumerator<Wait> DisableBoosterForSuperHammer(Hammer model)
    {
        yield return Wait.Seconds(SuperHammerLingerSeconds);
        model.Destroy();
        Instance.SuperHammerPutAway?.Invoke();
    }

    /// <summary>No rocket flies toward an edge that the target stands on; on a single column, one flies left.</summary>
    private static List<Rocket> GoNeighbor(Vector3 start, float pos, float delayTime, int xx, int grapwidth)
    {
        int[] ways = xx switch
        {
            _ when xx + 1 == grapwidth => [-1],
            0 => [1],
            _ => [-1, 1],
        };
        World.Current.Audio.Play(SoundBank.Launch);
        return [.. ways.Select(Launch)];

        Rocket Launch(int way)
        {
            Rocket rocket = Place(new Rocket { LocalAngles = FacingLeft * -way, LocalScale = new(0.75f) }, start);
            rocket.LocalMoveXTo(pos * way, delayTime).Eased(Ease.InOutSine).OnUpdate(rocket.LeaveTrail);
            return rocket;
        }
    }

    private static IEnumerator<Wait> DisableRocket(List<Rocket> rockets)
    {
        yield return Wait.Seconds(RocketFlightSeconds);
        rockets.ForEach(rocket => rocket.ScaleTo(0, RocketShrinkSeconds));
        yield return Wait.Seconds(RocketLingerSeconds);
        rockets.ForEach(rocket => rocket.Destroy());
    }

    private static void LockBoosterScreen() => Instance.BoosterStriking?.Invoke();

    /// <param name="rest">The size that it punches from, and comes back to.</param>
    private static Tween Punch(SceneObject target, Vector3 punch, float seconds, float rest)
    {
        target.KillTweens();
        target.SetScale(rest);
        return target.PunchScale(punch, seconds);
    }

    private static T Place<T>(T model, Vector3 position)
        where T : SceneObject
    {
        model.LocalPosition = position;
        return World.Current.Scenes.Active.Add(model);
    }

    private static void Spawn(ParticleStyle[] styles, Vector3 position)
    {
        foreach (ParticleStyle style in styles)
            ParticleEffect.Spawn(style, position);
    }
}
