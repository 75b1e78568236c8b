using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The start of an adventure, or of a decorated area: its card with the countdown that starts from its whole length as
/// it opens, and a Start button. Either button begins it; what beginning it means, and where the player goes next, is
/// each one's own.
/// </summary>
public abstract class AreaStartPopup : AdventurePopup
{
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 360, height: 90);

    /// <param name="buttonName">The name the Start button answers to.</param>
    protected AreaStartPopup(UIType type, string title, string buttonName)
        : base(type)
    {
        timeWriter = time.Attach(new TimeWriter(time.Label));
        startAdventureButton = new TextButton("Start", Tone.Green, StartAdventureClick)
        {
            Name = buttonName,
            Width = 520,
        };
        Card(title, CloseButtobClick, time, startAdventureButton);
    }

    public TextButton startAdventureButton { get; }
    public TimeWriter timeWriter { get; }

    /// <summary>Opened before the page was first seen: answering it may open that page.</summary>
    protected bool OpensPageAfter { get; private set; }

    /// <summary>Fills the popup and starts the countdown afresh; a countdown of a day still shows its hours.</summary>
    public void SetUI(AdventureDefinition area)
    {
        Filled(area);
        Show(area, area.So.EnabledIcon);
        descText.Text = area.So.Description ?? "";
        StartCountdown(area);
        timeWriter.SetWriteType(CountdownLook.UpToADay(area.timeData));
        timeWriter.SetTimeData(area.timeData);
    }

    /// <summary>The page that the popup starts has been seen once.</summary>
    protected abstract bool IsPageSeen { get; }

    /// <summary>The popup is filled with this area.</summary>
    protected virtual void Filled(AdventureDefinition area) { }

    /// <summary>The countdown of the area under way starts over from its whole length.</summary>
    protected abstract void StartCountdown(AdventureDefinition area);

    /// <summary>Start was pressed: the area is begun, and the player taken on. The popup hides next.</summary>
    protected abstract void Started();

    /// <summary>The popup was closed: the area is begun all the same. The popup hides next.</summary>
    protected abstract void Closed();

    protected override void OnShown()
    {
        FeedbackController.Instance.AdventureStart.PlayFeedbacks();
        if (!IsPageSeen)
            OpensPageAfter = true;
    }

    protected override void OnHiding() => OpensPageAfter = false;

    private void StartAdventureClick()
    {
        Started();
        Hide();
    }

    private void CloseButtobClick()
    {
        Closed();
        Hide();
    }
}
