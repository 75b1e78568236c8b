using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The wheel itself. It turns until it is told where to stop.</summary>
internal sealed class PrizeWheel : Widget
{
    private const float Diameter = 920;
    private const float SlotAngle = 360f / SpinWheelRewardSO.Slots;
    private const float IdleSpeed = 65;
    private const float ClickSpeed = 900;
    private const float CrawlSpeed = 5;
    private const float TurnAmount = 3;

    private readonly Image face = new(new WheelArt(), Diameter);
    private readonly Widget pin = new(new Image(GlyphArt.Play.On(Tone.Red), 170) { LocalAngles = new(0, 0, 90) });
    private readonly SpinWheelItem[] items;
    private Action? stopped;
    private float speed = IdleSpeed;
    private float sinceTick;
    private float stillToTurn;
    private float wholeStop;

    public PrizeWheel()
    {
        items =
        [
            .. Enumerable
                .Range(0, SpinWheelRewardSO.Slots)
                .Select(slot => face.Add(new SpinWheelItem(-slot * SlotAngle))),
        ];
        var hub = new Widget(new Image(CakeIcons.Slice, 160)) { Art = new PanelArt(Tone.Gold, 90) }.Sized(180);
        this.With(face, hub, pin.Pinned(Anchors.Top, 0, 16));
    }

    /// <summary>Off, it drifts slowly and without ticking.</summary>
    public bool IsTurning { get; set; }

    /// <summary>It rests on the slot that it stopped at until it is turning again.</summary>
    public bool IsResting { get; set; }

    public IReadOnlyList<SpinWheelItem> Slots => items;

    public void StopAt(int slot, Action then)
    {
        stillToTurn = wholeStop = SlotAngle * slot + TurnAmount * 360 - face.LocalAngles.Z;
        stopped = then;
        IsTurning = true;
    }

    protected override void OnFrame()
    {
        if (IsResting)
            return;
        // Turning, it waits for the player to stop it; only its slow drift between spins comes to rest with the game.
        float step = (IsTurning ? speed : speed / 2 * Calm.Liveliness) * Time.Delta;
        if (stopped is not null)
        {
            speed = float.Lerp(ClickSpeed, CrawlSpeed, MathF.Pow(1 - stillToTurn / wholeStop, 3));
            step = Math.Min(step, stillToTurn);
            stillToTurn -= step;
        }
        face.LocalAngles = new Vector3(0, 0, (face.LocalAngles.Z + step) % 360);
        sinceTick += step;
        if (IsTurning && (sinceTick >= SlotAngle || (stopped is not null && stillToTurn <= 0)))
            AngleReached();
    }

    private void AngleReached()
    {
        sinceTick = 0;
        FeedbackController.Instance.SpinFeedback.PlayFeedbacks();
        pin.KillTweens();
        pin.LocalAngles = Vector3.Zero;
        pin.PunchRotation(new Vector3(0, 0, -5), 0.05f, vibrato: 10);
        if (stopped is not { } then || stillToTurn > 0)
            return;
        stopped = null;
        speed = IdleSpeed;
        IsTurning = false;
        IsResting = true;
        then();
    }
}
