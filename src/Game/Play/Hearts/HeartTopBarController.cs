/*
 * Displays the heart count with the time to the next heart, or the time left of an endless period.
 * While enabled it follows the manager's change event and both timers, and also checks on each
 * frame. These paths meet in SetTimeArea, which writes texts only when the state differs from the
 * last one written. The number shown is lastHeart, not the manager's Count, so it can lag behind
 * until flying hearts have landed.
 */
using System.Globalization;
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using static Tovik.Game.Play.Hearts.HeartSystemManager;

namespace Tovik.Game.Play.Hearts;

/// <summary>The hearts that are left and the time to the next one. A tap offers more.</summary>
public sealed class HeartTopBarController : GameButton, IWalletPill
{
    private const float PunchDelay = 0.05f;
    /// <summary>
    /// Stands for a full count in place of seconds; it can't be mistaken for a time, because
    /// SecondsLeft never goes below 0.
    /// </summary>
    private const int Full = -1;
    /// <summary>
    /// While one of these is open a tap does nothing, so no further hearts popup opens over it.
    /// </summary>
    private static readonly UIType[] HeartPopups = [UIType.MoreLivesUI, UIType.OutOfHeart, UIType.HeartQuit];

    private readonly CounterPill pill;
    private readonly Caption HeartText;
    private readonly Badge PlusIcon = new Badge("+", Tone.Green, 60).Pinned(Anchors.Right, -6, -4);
    private readonly ToolTipController ToolTip = new("Your hearts are full!");
    private int lastHeart;

    /// <summary>What the bar says now; texts are only built when it changes.</summary>
    private (bool IsEndless, int Hearts, int Seconds)? written;

    public HeartTopBarController(float height = 88)
        : base(null)
    {
        Name = "Hearts";
        // Set here because an instance method can't be handed to the base constructor.
        Clicked = HeartButtonClicked;
        // At the default height of 88 the pill is 360.8 wide and its icon 123.2, so the heart
        // stands out above and below the pill.
        pill = new CounterPill(Theme.Icon("red-heart"), "", height * 4.1f, height);
        pill.Padding = pill.Padding with { Right = height * 0.5f };
        HeartText = HeartIcon.Sized(height * 1.4f).Add(new Caption("", height * 0.66f).At(Anchors.Centre, 0, -4));
        Face.Add(pill.With(PlusIcon));
        Add(ToolTip);
    }

    /// <summary>Where flying hearts land.</summary>
    public Image HeartIcon => pill.Icon;

    public void OnHeartChanged(int count, float delay) => StartRoutine(ShowCount(count, delay));

    protected override void OnEnabled()
    {
        HeartSystemManager.Instance.onHeartChanged += OnHeartChanged;
        // A tick comes after this frame's own call: the bar follows it at once, as the popups' countdowns do.
        Timers.Hearts.TimeUpdate += OnTick;
        Timers.EndlessHearts.TimeUpdate += OnTick;
        // Changes made while the bar was disabled raised no event here, so the count is read
        // afresh and without a delay.
        lastHeart = Count;
        SetTimeArea();
    }

    protected override void OnDisabled()
    {
        HeartSystemManager.Existing?.onHeartChanged -= OnHeartChanged;
        Timers.Hearts.TimeUpdate -= OnTick;
        Timers.EndlessHearts.TimeUpdate -= OnTick;
    }

    private void OnTick(GameTimes times) => SetTimeArea();

    protected override void OnFrame() => SetTimeArea();

    private static int SecondsToShow()
    {
        // Endless comes first, so its time is shown even when the count is full.
        if (IsEndless)
            return SecondsLeft(Timers.EndlessHearts);
        return IsFull ? Full : SecondsLeft(Timers.Hearts);
    }

    /// <summary>As the popups' countdowns show it, so that the bar above them tells the same second.</summary>
    private static int SecondsLeft(TimeData timer) =>
        (int)Math.Clamp(timer.ShownRemaining.TotalSeconds, 0, int.MaxValue);

    /// <summary>
    /// Holds the old number for the delay, then takes the count the event carried; only a rise
    /// bumps the text. The next SetTimeArea writes it.
    /// </summary>
    private IEnumerator<Wait> ShowCount(int count, float delay)
    {
        yield return Wait.Seconds(delay);
        if (lastHeart < count)
            HeartText.Bump(0.2f, 0.2f).Delayed(PunchDelay);
        lastHeart = count;
    }

    private void SetTimeArea()
    {
        int seconds = SecondsToShow();
        // Nothing has been written at first, so the null never matches and the first call always
        // fills the texts.
        if (written == (IsEndless, lastHeart, seconds))
            return;
        written = (IsEndless, lastHeart, seconds);
        HeartText.Text = IsEndless ? "∞" : lastHeart.ToString(CultureInfo.InvariantCulture);
        if (seconds == Full)
            pill.Label.Text = "FULL";
        else
        {
            // For example, 3725 seconds split into 1 hour, 2 minutes and 5 seconds.
            var left = TimeSpan.FromSeconds(seconds);
            pill.Label.Show(new TimeLine("{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds));
        }
        // Bars made by HeartCorner are not interactable and so never show the plus.
        PlusIcon.Active = !IsEndless && !IsFull && Interactable;
    }

    private void HeartButtonClicked()
    {
        if (IsEndless || HeartPopups.Any(Ui.IsShown))
            return;
        if (IsFull)
            ToolTip.Active = true;
        else
            Ui.Show(UIType.MoreLivesUI);
    }
}
