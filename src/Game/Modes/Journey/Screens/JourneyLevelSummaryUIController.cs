using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.LevelPopups;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>A dot of the map was tapped: the level's number, its goals and the stars already won on it, and Play.</summary>
public sealed class JourneyLevelSummaryUIController : PopupScreen
{
    private const float PulseDelay = 1;

    private readonly StarRow stars = new(140);
    private readonly LevelTargets targets = new();
    private readonly TextButton NextLevel;
    private readonly PopupFrame frame;

    public JourneyLevelSummaryUIController()
        : base(UIType.JourneyLevelSummary)
    {
        // Play clicks once the level can start, which may wait for a connection.
        NextLevel = new TextButton("Play", Tone.Green, OpenNextLevel, height: 150)
        {
            Name = "Play",
            Width = 520,
            Silent = true,
        };
        frame = Popup("", CloseAction, stars, targets, NextLevel);
        frame.Body.Spacing = 34;
        OnBackdropTap(CloseAction);
    }

    public JourneySO? selectJourney { get; private set; }
    public int selectedLevel { get; private set; }
    public string LevelText => frame.Title.Text;
    public int StarsLit => stars.Lit;

    public void SetUI(JourneySO journey, int starCount, int level)
    {
        selectJourney = journey;
        selectedLevel = level;
        Ui.Get<MainScreenUiManager>().CanvasAlphaToggle(false);
        stars.DimAll();
        if (Ui.Find<InGameUIController>() is { Status: true } header)
            header.Hide();
        frame.Title.Text = $"LEVEL {level + 1}";
        targets.SetLevel(journey.Levels[level]);
        stars.LightAt(starCount);
    }

    protected override void OnShown()
    {
        DragCamera.Existing?.ToggleDrag(false);
        UIHelper.ButtonScaleAnim(NextLevel, PulseDelay);
        FeedbackController.Instance.SummaryShowFeedback.PlayFeedbacks();
        stars.DimAll();
    }

    protected override void OnHiding() => DragCamera.Existing?.ToggleDrag(true);

    /// <summary>The close button and the backdrop click as they are pressed.</summary>
    private void CloseAction()
    {
        Hide();
        Ui.Get<MainScreenUiManager>().CanvasAlphaToggle(true);
    }

    /// <summary>Without a connection the level waits for one, and starts once it is back.</summary>
    private void OpenNextLevel()
    {
        Hide();
        Ui.Get<MainScreenUiManager>().CanvasAlphaToggle(true);
        NoConnectionPopUpController.WhenAllowed(Play);
    }

    private void Play()
    {
        if (selectJourney is not { } journey)
            return;
        JourneySystem.Instance.PlayJourney(journey, selectedLevel);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
    }
}
