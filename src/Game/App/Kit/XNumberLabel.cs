/*
 * Set stores the target in Value, and OnFrame moves the shown number toward it until they agree.
 */
namespace Tovik.Game.App.Kit;

/// <summary>A number that counts up to its new value. A falling one waits, then jumps.</summary>
public sealed class XNumberLabel(TextStyle style) : Label("0", style)
{
    private int shown;
    private float timeElapsed;

    public float MaxDurationPerAnim { get; init; } = 2;
    public int Value { get; private set; }

    public void Init(int value) => Set(value, useEffect: false);

    public void Set(int finalValue, bool useEffect)
    {
        // A count starts from the previous target, even one not reached yet; a target below 1
        // shows at once.
        Show(useEffect && finalValue >= 1 ? Value : finalValue);
        Value = finalValue;
        timeElapsed = 0;
    }

    public void FinishCurrentAnimIfAny() => Show(Value);

    protected override void OnFrame()
    {
        if (shown == Value)
            return;
        bool isOver = timeElapsed > MaxDurationPerAnim;
        timeElapsed += Time.Delta;
        // Takes a share of what remains, rounded up. A fall from 100 to 40 gives -30 halfway,
        // which is held at 0, so 100 stays until time is over.
        int step = (int)MathF.Ceiling((Value - shown) * Maths.Clamp01(timeElapsed / MaxDurationPerAnim));
        Show(isOver ? Value : shown + Math.Max(step, 0));
    }

    private void Show(int value)
    {
        shown = value;
        Text = $"{value:N0}";
    }
}
