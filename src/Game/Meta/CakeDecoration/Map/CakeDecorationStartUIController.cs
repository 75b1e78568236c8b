using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The decoration page's start of an area: it starts the area's countdown from its whole length as it opens, and
/// either button begins the area afresh from its first step.
/// </summary>
public sealed class CakeDecorationStartUIController : AdventurePopup
{
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 360, height: 90);

    public CakeDecorationStartUIController()
        : base(UIType.CakeDecorationStart)
    {
        timeWriter = time.Attach(new TimeWriter(time.Label));
        startAdventureButton = new TextButton("Start", Tone.Green, StartAdventureClick)
        {
            Name = "StartArea",
            Width = 520,
        };
        Card("New Area!", CloseButtobClick, time, startAdventureButton);
    }

    public TextButton startAdventureButton { get; }
    public TimeWriter timeWriter { get; }

    /// <summary>Opened before the decoration page was first seen: answering it opens that page.</summary>
    public bool _showAfter { get; private set; }

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    /// <summary>Fills the popup and starts the area's countdown afresh.</summary>
    public void SetUI(AdventureDefinition area)
    {
        Show(area, area.So.EnabledIcon);
        descText.Text = area.So.Description ?? "";
        Decoration.StartCountdown(area);
        timeWriter.SetWriteType(CountdownLook.UpToADay(area.timeData));
        timeWriter.SetTimeData(area.timeData);
    }

    protected override void OnShown()
    {
        FeedbackController.Instance.AdventureStart.PlayFeedbacks();
        if (!CakeDecorationSystem.Holder.Data.isOnboard)
        {
            _showAfter = true;
            Log.Info("test onboard");
        }
    }

    protected override void OnHiding() => _showAfter = false;

    private void StartAdventureClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Decoration.StartAreaAfresh();
        if (_showAfter)
        {
            Ui.Get<MainScreenUiManager>().ShowCakeDecorationPage(isInGame: false);
            Log.Info("test onboard 2");
        }
        else if (DecorationScenery.Existing is { } scenery)
        {
            scenery.EnviromentActive();
            CakeDecorationMapController.Existing?.SetUI();
            CakeDecorationMapController.Existing?.centerParent.Active = true;
        }
        Hide();
    }

    private void CloseButtobClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Decoration.StartAreaAfresh();
        if (!_showAfter)
        {
            if (DecorationScenery.Existing is { } scenery)
            {
                scenery.EnviromentActive();
                CakeDecorationMapController.Existing?.SetUI();
            }
            CakeDecorationMapController.Existing?.centerParent.Active = true;
        }
        Hide();
    }
}
