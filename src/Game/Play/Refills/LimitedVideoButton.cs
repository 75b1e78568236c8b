using Tovik.Game.Ads.Buttons;

namespace Tovik.Game.Play.Refills;

/// <summary>A video button whose videos run out. Until they are refilled it is dimmed and shows the countdown.</summary>
public sealed class LimitedVideoButton : Widget
{
    /// <summary>The configured limit that means no limit.</summary>
    public const int Unlimited = -1;

    private const float ClosedAlpha = 0.5f;

    private readonly TimeData refill;
    private readonly CountdownPill countdown;

    public LimitedVideoButton(MyRVButton button, TimeData refill)
    {
        Button = button;
        this.refill = refill;
        countdown = new CountdownPill(refill, width: 270, height: 62);
        this.Stretched(Axes.X).With(button.Stretched(Axes.X), countdown.Pinned(Anchors.Bottom, 0, 14).Hidden());
    }

    public MyRVButton Button { get; }

    public void Open() => SetOpen(true);

    /// <summary>Resumes the countdown, or starts one of this length.</summary>
    public void CloseFor(int refillSeconds)
    {
        refill.eventTotalSeconds = refillSeconds;
        refill.Activate();
        SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        UIHelper.ToggleButtonInteractable(Button, open, ClosedAlpha);
        Button.Face.Shines = open;
        countdown.Active = !open;
    }
}
