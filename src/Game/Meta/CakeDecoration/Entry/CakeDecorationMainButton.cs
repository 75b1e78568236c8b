using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>
/// The home page's way to the decoration: the area under way, its steps built, and how many more the brushes owned
/// can pay for. It pulses while a new area waits to be started.
/// </summary>
public sealed class CakeDecorationMainButton : GameButton, IShownAtHome
{
    private const float PulseSeconds = 0.5f;
    private const float PulseGap = 1.5f;
    private const float PulseSize = 1 / 9f;
    private const float FillSeconds = 0.5f;

    // The brush stands above the steps' bar and the area's name below it, as the other entries' captions hang under
    // their pictures, so that neither the bar nor the count covers the brush.
    private const float IconSize = 116;
    private const float BarWidth = 140;
    private const float BarHeight = 40;
    private const float CaptionDrop = 26;

    private readonly Label AreaText = new Caption("", 38);
    private readonly Label SliderText = new Caption("", 30);
    private readonly ProgressBar progressionSlider = new(BarWidth, BarHeight);
    private readonly Badge paintInfoBubble = new();

    public CakeDecorationMainButton()
        : base(Click)
    {
        Name = "Decoration";
        Face.With(
            new Column(
                new Icon("paintbrush", IconSize),
                new Widget(progressionSlider, SliderText).Sized(BarWidth, BarHeight)
            )
            {
                Spacing = 0,
            },
            AreaText.Pinned(Anchors.Bottom, 0, CaptionDrop),
            paintInfoBubble
        );
    }

    private static CakeDecorationSystem? Decoration => CakeDecorationSystem.Existing;

    protected override void OnEnabled() => SetButton();

    /// <summary>
    /// The page looks again each time it shows: the decoration may have opened since, as in the game that reaches its
    /// level, and a button that hid itself while it was closed has no other way back.
    /// </summary>
    public void HomeShown()
    {
        Active = Decoration is { IsOpen: true };
        SetButton();
        DecorationBackdrop.MetaChecks();
    }

    public void HomeHidden() => DecorationBackdrop.MetaHideChecks();

    /// <summary>Shows the area under way as it stands, or hides the button while the decoration is closed.</summary>
    public void SetButton()
    {
        if (Decoration is not { IsOpen: true } decoration)
        {
            Active = false;
            return;
        }
        AdventureDefinition area = decoration.GetActiveAdventure();
        int steps = area.adventureSteps.Count;
        int built = area.adventureSteps.Count(step => step.Data.isCompleted);
        AreaText.Text = decoration.AreaName(area);
        SliderText.Text = $"{built}/{steps}";
        progressionSlider.Value = steps == 0 ? 0 : (float)built / steps;
        int payable = decoration.PayableSteps();
        paintInfoBubble.Active =
            area.Data.isStarted
            && !area.Data.isPlayed
            && CakeDecorationSystem.Holder.Data.totalPaintCount > 0
            && !decoration.AllCompleted;
        paintInfoBubble.Label.Text = $"{payable}";
        StopRoutines();
        this.KillTweens();
        LocalScale = Vector3.One;
        if (!area.Data.isStarted)
            StartRoutine(Pulse());
    }

    /// <summary>
    /// After a built step, once the menus are back: the bar fills from the step before to the step now under way,
    /// and the steps that the brushes can still pay for are counted again.
    /// </summary>
    public void Animation(AdventureDefinition area)
    {
        int steps = area.adventureSteps.Count;
        paintInfoBubble.Active = Decoration?.PayableSteps() > 0;
        if (area.adventureSteps.TrueForAll(step => step.Data.isCompleted))
        {
            ShowBuilt(steps, steps);
            paintInfoBubble.Active = false;
            return;
        }
        int now = area.Data.cakePartStep;
        ShowBuilt(Math.Max(now - 1, 0), steps);
        Tween
            .Value(progressionSlider, progressionSlider.Value, (float)now / steps, FillSeconds, value =>
                progressionSlider.Value = value
            )
            .Then(() =>
            {
                ShowBuilt(now, steps);
                paintInfoBubble.Label.Text = $"{Decoration?.PayableSteps() ?? 0}";
            });
    }

    private void ShowBuilt(int built, int steps)
    {
        SliderText.Text = $"{built}/{steps}";
        progressionSlider.Value = steps == 0 ? 0 : (float)built / steps;
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            if (!Calm.IsCalm)
                this.PunchScale(PulseSize, PulseSeconds);
            yield return Wait.Seconds(PulseGap);
        }
    }

    /// <summary>
    /// The steps of the area under way, or its start. A given-up area is begun again from its first step by the page's
    /// start popup once its cool-down is over, which would undo whatever was paid before, so until then the page shows
    /// instead: with its cool-down, or with that start popup.
    /// </summary>
    private static void Click()
    {
        if (Decoration is not { } decoration || decoration.AllCompleted)
            return;
        if (decoration.GetActiveAdventure().Data.isPlayed)
        {
            Ui.Get<MainScreenUiManager>().GoToPage(MainPage.CakeDecoration);
            return;
        }
        if (!CustomSceneManager.Instance.IsSceneLoaded(ScenePaths.Decoration))
            CustomSceneManager.Instance.LoadScene(ScenePaths.Decoration, LoadSceneMode.Additive);
        if (decoration.GetActiveAdventure().Data.isStarted)
            Ui.Show<MetaTasksUI>();
        else
            Ui.Show<MetaStartUI>();
    }
}
