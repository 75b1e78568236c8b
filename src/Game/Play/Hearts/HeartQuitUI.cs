using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Hearts;

/// <summary>Asks before a level is left or restarted at the cost of a heart.</summary>
public sealed class HeartQuitUI : PopupScreen
{
    private readonly TextButton Quit = new("", Tone.Red, () => Hearts.ExitGame(0)) { Width = 480 };

    public HeartQuitUI()
        : base(UIType.HeartQuit)
    {
        Popup(
            "Are You Sure?",
            () => Hearts.ResumeGame(),
            new Showcase(new Icon("broken-heart", 280), 360),
            new Heading("You will lose a heart!", 56),
            Quit
        );
        Content.Add(HeartCorner.Create());
    }

    /// <summary>Over the pause menu, whose own dim is already there, a second full dim would black the board out.</summary>
    private const float OverPauseDim = 0.3f;

    private static HeartSystemManager Hearts => HeartSystemManager.Instance;

    /// <summary>The popup hides itself before either action.</summary>
    public void SetUI(Action endAction, Action exitAction) =>
        Hearts.CheckHeartForExitGame(Hide + endAction, Hide + exitAction);

    public void SetButtonText(string Text) => Quit.Label.Text = Text;

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(
            Backdrop,
            Content,
            alpha: Ui.IsShown(UIType.PausedUI) ? OverPauseDim : UIHelper.BackdropAlpha,
            endAction: OnEntered
        );
}
