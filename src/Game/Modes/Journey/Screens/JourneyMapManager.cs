using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>The map's header: the journey's title and its stars against the target, with the help beside them.</summary>
public sealed class JourneyMapManager : Widget
{
    private readonly TitleRibbon title = new("", Tone.Pink, width: 640);
    private readonly ProgressBar levelProgressFillBar = new(560, 70, Tone.Gold);
    private readonly Column header;

    public JourneyMapManager(Action openHelp)
    {
        Stretch = Axes.X;
        Height = 250;
        // The tabs above reach a little past their strip; the ribbon starts below them, as the other maps' titles do.
        Padding = new Insets(30, 46, 30, 0);
        levelProgressFillBar.Value = 0;
        header = new Column(
            title,
            new Row(new Icon(StarRow.Picture, 96), levelProgressFillBar, new InfoButton(openHelp, "Stars"))
            {
                Spacing = 18,
            }
        )
        {
            Spacing = 10,
        };
        Add(header.At(Anchors.Top));
    }

    public JourneySO? _currentJourneySO { get; private set; }
    public Label levelProgressTmp => levelProgressFillBar.Label;
    public ProgressBar FillBar => levelProgressFillBar;
    public bool IsHeaderShown => header.Active;

    public void HeaderControl(bool stat) => header.Active = stat;

    /// <summary>The tab strip above the page's pages.</summary>
    public void TabControl(bool stat)
    {
        if (FindAbove<JourneyUIController>() is { } page)
            page.TabStrip.Active = stat;
    }

    public void SetJourney(JourneySO journey)
    {
        header.Active = true;
        _currentJourneySO = journey;
        title.Label.Text = journey.Title;
        LevelProgressBar();
        ToggleMainUi(true);
    }

    /// <summary>Stars beyond the target count as the target.</summary>
    public void LevelProgressBar()
    {
        if (_currentJourneySO is not { } journey)
            return;
        int shown = Math.Min(journey.LevelGameData.Data.StarTotal, journey.TargetStar);
        levelProgressFillBar.ShowCount(shown, journey.TargetStar);
    }

    public void UpdateJourneyData() => LevelProgressBar();

    public void ToggleMainUi(bool stat) => Ui.Get<MainScreenUiManager>().ToggleMainUi(stat);

    public void MainUiActivate() => ToggleMainUi(true);
}
