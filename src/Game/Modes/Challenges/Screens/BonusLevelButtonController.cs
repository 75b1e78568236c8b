using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// The way to the bonus level: a fill towards the next window, and the time left while one is open. On the main screen
/// it is there only while a window is open.
/// </summary>
/// <param name="IsMainUI">The instance on the main screen.</param>
public sealed class BonusLevelButtonController(bool IsMainUI) : GameButton(null)
{
    /// <summary>As tall as the bonus levels' own button beside it in the pause menu, whose caption hangs at its foot.</summary>
    private const float Side = 140;

    /// <summary>The clock stands above the bar and its line, which hang across the button's foot.</summary>
    private const float ClockSide = 120;
    private const float ClockLift = 24;

    private readonly Caption TitleText = new("Bonus", 38);
    private readonly Caption InfoText = new("", 38);
    private readonly ProgressBar fill = new(150, 30, Tone.Gold);
    private readonly ToolTipController ToolTip = new();
    private bool isWindowRunning;
    private float lastExperience = -1;
    private readonly FirstShowLock firstShow = new();

    protected override void OnCreated()
    {
        Name = "Bonus";
        Clicked = Click;
        // Empty until the first experience it reads; from then on it keeps its progress from one showing to the next.
        fill.MaxValue = 1;
        fill.Value = 0;
        Height = Side;
        Face.With(
            new Icon(BonusWindow.Picture, ClockSide).At(Anchors.Top, 0, -ClockLift),
            new Column(fill, TitleText, InfoText) { Spacing = 2 }.Pinned(Anchors.Bottom)
        );
        Add(ToolTip);
    }

    private static HardMode Data => Saves.HardMode.Data;
    private static float Experience => ExperienceSystem.Instance.experiencePoint;

    protected override void OnEnabled()
    {
        if (firstShow.HoldsBack(this))
            return;
        Active &= Data.active && (!IsMainUI || HardModeSystem.IsWindowOpen);
        ShowWindow(HardModeSystem.IsWindowOpen);
        ToolTip.Active = false;
    }

    protected override void OnDestroyed() => firstShow.Release();

    protected override void OnFrame()
    {
        if (!Data.active || (IsMainUI && !HardModeSystem.IsWindowOpen && !isWindowRunning))
        {
            Active = false;
            return;
        }
        if (!IsMainUI && Experience != lastExperience && !HardModeSystem.IsWindowOpen)
        {
            lastExperience = Experience;
            fill.Value =
                Math.Clamp(Data.Frequency - (Data.nextMileStone - Experience), 0, Data.Frequency) / Data.Frequency;
        }
        if (HardModeSystem.IsWindowOpen)
        {
            fill.Value = 1;
            ShowWindow(true);
            InfoText.Show(BonusTime.MinutesAndSeconds(Data.localTimer));
        }
        else if (isWindowRunning)
        {
            ShowWindow(false);
            Active = !IsMainUI;
        }
    }

    private void ShowWindow(bool running)
    {
        isWindowRunning = running;
        TitleText.Active = !running;
        InfoText.Active = running;
    }

    private void Click()
    {
        if (Experience < Data.FirstTimeShow)
            return;
        if (HardModeSystem.IsWindowOpen)
            Ui.Show(UIType.BonusLevelPopUp);
        else if (!IsMainUI && Experience < Data.nextMileStone)
        {
            ToolTip.SetText($"{Data.Frequency}");
            ToolTip.Active = true;
        }
    }
}
