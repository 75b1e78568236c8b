namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>
/// The home page's way to the adventures, or to the decoration page, with the time that the one under way has left.
/// It hides while its system is closed or off, and its countdown while there is no time to show.
/// </summary>
public abstract class AreaHomeButton : GameButton
{
    private const float CaptionSize = 38;

    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 200, height: 56);

    protected AreaHomeButton(Action click, string name, string icon, float iconSize, string caption)
        : base(click)
    {
        Name = name;
        // The page it opens clicks as it opens.
        Silent = true;
        _timeWriter = time.Attach(new TimeWriter(time.Label));
        Face.With(
            new Icon(icon, iconSize),
            new Caption(caption, CaptionSize).Pinned(Anchors.Bottom),
            time.Pinned(Anchors.Bottom, 12, 58)
        );
    }

    public TimeWriter _timeWriter { get; }

    /// <summary>The system behind the button is switched on and opened.</summary>
    protected abstract bool IsOn { get; }

    /// <summary>The countdown has a time to show.</summary>
    protected abstract bool ShowsTime { get; }

    /// <summary>Binds the countdown to the one under way; false when there is none.</summary>
    protected abstract bool BindTime(TimeWriter writer);

    /// <summary>Hides the button while its system is closed or off, and binds its countdown.</summary>
    public void CheckButton()
    {
        if (!IsOn)
            Active = false;
        InitTimeBar();
    }

    protected override void OnEnabled()
    {
        CheckButton();
        StartRoutine(AdventureCountdown.AfterTheWriter(InitTimeBar));
    }

    private void InitTimeBar()
    {
        if (!BindTime(_timeWriter))
        {
            Active = false;
            return;
        }
        time.Active = ShowsTime;
    }
}
