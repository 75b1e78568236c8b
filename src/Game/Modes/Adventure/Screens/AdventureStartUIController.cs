using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// Introduces the adventure under way and starts its countdown from its whole length. Either button begins it: the
/// player has seen the clock start.
/// </summary>
public sealed class AdventureStartUIController : AdventurePopup
{
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 360, height: 90);

    public AdventureStartUIController()
        : base(UIType.AdventureStart)
    {
        timeWriter = time.Attach(new TimeWriter(time.Label));
        startAdventureButton = new TextButton("Start", Tone.Green, StartAdventureClick) { Name = "Start", Width = 520 };
        Card("New Adventure!", CloseButtobClick, time, startAdventureButton);
    }

    public TextButton startAdventureButton { get; }
    public TimeWriter timeWriter { get; }

    /// <summary>Opened from outside the adventure page, which it opens once it is answered.</summary>
    public bool showAfter { get; private set; }

    public AdventureDefinition? Adventure { get; private set; }

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    /// <summary>Fills the popup and starts the countdown of the adventure under way afresh.</summary>
    public void SetUI(AdventureDefinition adventure)
    {
        Adventure = adventure;
        descText.Text = adventure.So.Description;
        Show(adventure, adventure.So.EnabledIcon);
        if (Adventures.GetActiveAdventureSO() is { } active)
            Adventures.RestartCountdown(active);
        timeWriter.SetWriteType(CountdownLook.UpToADay(adventure.timeData));
        timeWriter.SetTimeData(adventure.timeData);
    }

    protected override void OnShown()
    {
        FeedbackController.Instance.AdventureStart.PlayFeedbacks();
        if (!AdventureSystem.Holder.Data.isOnboard)
            showAfter = true;
    }

    protected override void OnHiding() => showAfter = false;

    private void StartAdventureClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Adventures.BeginActiveAdventure();
        if (showAfter && AdventureMapController.Existing is not { Status: true })
            Ui.Get<MainScreenUiManager>().ShowAdventurePage(isInGame: false);
        else
            RefreshMap();
        Hide();
    }

    private void CloseButtobClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Adventures.BeginActiveAdventure();
        if (!showAfter)
            RefreshMap();
        AdventureMapController.Existing?.centerParent.Active = true;
        Hide();
    }

    private static void RefreshMap()
    {
        if (AdventureEnvironmentController.Existing is { } environment)
        {
            environment.EnviromentActive();
            AdventureMapController.Existing?.SetUI();
        }
        AdventureMapController.Existing?.centerParent.Active = true;
    }
}
