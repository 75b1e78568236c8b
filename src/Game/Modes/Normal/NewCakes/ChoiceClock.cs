namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>
/// The time until the first card is taken for the player. One who only watches is not kept waiting; one who moves the
/// pointer gets time to choose, and a bar under an hourglass that shows how much.
/// </summary>
public sealed class ChoiceClock : ProgressBar
{
    private const float BarHeight = 36;
    private const float HourglassSide = 76;

    private const float WatchingSeconds = 1;
    private const float ChoosingSeconds = 8;
    private const float LeastMove = 8;

    private Vector2 pointer;
    private float secondsLeft;

    public ChoiceClock()
        : base(520, BarHeight, Tone.Gold) =>
        Add(new Image(Theme.Icon("hourglass-not-done"), HourglassSide).Pinned(Anchors.Left, -HourglassSide * 0.1f));

    public IEnumerator<Wait> RunOut()
    {
        yield return Wait.Seconds(WatchingSeconds);
        yield return Wait.Until(() => secondsLeft <= 0 || !Active);
    }

    protected override void OnEnabled()
    {
        pointer = Input.PointerPosition;
        secondsLeft = 0;
        Alpha = 0;
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        if (Input.PointerPressed || Vector2.Distance(pointer, Input.PointerPosition) >= LeastMove)
        {
            pointer = Input.PointerPosition;
            secondsLeft = ChoosingSeconds;
            Alpha = 1;
        }
        Value = Maths.Clamp01(secondsLeft / ChoosingSeconds);
    }
}
