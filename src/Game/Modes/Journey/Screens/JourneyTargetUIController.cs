using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.LevelPopups;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// Before a level's first move, a panel slides down with the level's goals, waits a moment and slides away; then the
/// header shows the goals and play begins. A level mode fills it and runs it; the player cannot dismiss it.
/// </summary>
public sealed class JourneyTargetUIController : UIController, ISettles
{
    private const float Above = -1500;
    private const float InDelay = 0.8f;
    private const float SlideSeconds = 0.3f;
    private const float HoldSeconds = 1;

    private readonly LevelTargets targets = new();
    private readonly Widget panel;

    public JourneyTargetUIController()
        : base(UIType.JourneyTargetUI, ScreenLayer.Popup)
    {
        panel = new Panel(Tone.Cream, new Column(new Caption("Level Goals", 64), targets) { Spacing = 20 })
        {
            Width = 820,
        };
        Add(panel.At(Anchors.Centre));
    }

    public LevelSO? activeLevel { get; private set; }
    public bool IsSettled => !panel.IsTweening;

    public void SetTargetUI(LevelSO level)
    {
        activeLevel = level;
        targets.SetLevel(level);
    }

    /// <summary>Takes 2.4 s from the call to the first move.</summary>
    public void SceneLoadShow()
    {
        Active = true;
        Ui.Hide(UIType.InGameUI);
        panel.LocalPosition = new(0, Above, 0);
        LevelHeader.Current.Goals.CloseAll();
        panel
            .LocalMoveYTo(0, SlideSeconds)
            .Delayed(InDelay)
            .Then(() =>
            {
                FeedbackController.Instance.JourneyTargetUI.PlayFeedbacks();
                Close();
            });
    }

    public void Close() =>
        panel
            .LocalMoveYTo(Above, SlideSeconds)
            .Delayed(HoldSeconds)
            .Then(() =>
            {
                Active = false;
                if (activeLevel is not null)
                    LevelHeader.Current.Goals.SetHeader(activeLevel);
                gsm.MoveNext(GameCommand.Play);
            });
}
