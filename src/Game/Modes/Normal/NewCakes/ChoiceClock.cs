namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>
/// The time until the first card is taken for the player. One who only watches is not kept waiting; one who moves the
/// pointer gets time to choose, and a bar that shows how much.
/// </summary>
public sealed class ChoiceClock() : ProgressBar(520, 36, Tone.Gold)
{
    private const float WatchingSeconds = 1;
    private const float ChoosingSeconds = 8;
    private const float LeastMove = 8;

    private Vector2 pointer;
    private float secondsLeft;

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
