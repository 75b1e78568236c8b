using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.MainScreen;

/// <summary>The strip above a page: its title, and the way back when it was opened over a level.</summary>
public sealed class MainUISubHeaderController : Widget
{
    public const float StripHeight = 170;

    private readonly bool showHeader;
    private readonly TitleRibbon title = new("", width: 600);
    private readonly IconButton backButton;
    private readonly IconButton editButton = new("Edit", Theme.Icon("pencil"), Tone.Blue, () =>
        Ui.Show(UIType.EditProfile)
    );

    public MainUISubHeaderController(bool showHeader)
    {
        this.showHeader = showHeader;
        Height = StripHeight;
        Stretch = Axes.X;
        Padding = new Insets(32, 16, 32, 4);
        this.At(Anchors.Top, 0, MainScreenUiManager.HeaderHeight);
        // A page that back opens clicks as it opens; back clicks itself only on its way into the game.
        backButton = new IconButton("Back", GlyphArt.Back, Tone.Blue, BackButtonClick) { Silent = true };
        this.With(title, HeartBar, backButton.At(Anchors.Left), editButton.At(Anchors.Right).Hidden());
    }

    /// <summary>Takes the title's place on pages whose mode costs hearts; the page fills it.</summary>
    public Row HeartBar { get; } = new Row().Hidden();

    /// <summary>Back returns to the level without changing the game state.</summary>
    public bool special { get; set; }

    /// <summary>Back only closes the menu.</summary>
    public bool outOfHeartSpecial { get; set; }

    /// <summary>The shop was opened from the decoration page for want of coins: back returns there.</summary>
    public bool decorationSpecial { get; set; }

    public void SetHeader(bool showBackButton, string headText)
    {
        backButton.Active = showBackButton;
        title.Label.Text = headText;
        Active = showHeader;
    }

    public void EditToogle(bool status) => editButton.Active = status;

    public void HeartBarStatus(bool status)
    {
        HeartBar.Active = status;
        title.Active = !status;
    }

    public void SetBackButtonCanvasGroup(bool status) => backButton.Alpha = status ? 1 : 0;

    public void BackButtonClick()
    {
        var menu = Ui.Get<MainScreenUiManager>();
        if (
            decorationSpecial
            && !outOfHeartSpecial
            && !special
            && gsm.CurrentState is GameState.Stopped or GameState.Paused
        )
        {
            decorationSpecial = false;
            menu.ShowDecorationPage(isInGame: true);
            return;
        }
        bool keepsState = special || outOfHeartSpecial;
        if (!keepsState && gsm.CurrentState == GameState.Stopped)
        {
            menu.ShowMainPage();
            return;
        }

        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (!keepsState)
            ReturnToPlay();
        if (!outOfHeartSpecial)
            Ui.Show(UIType.InGameUI);
        menu.Hide();
        special = outOfHeartSpecial = decorationSpecial = false;
    }

    private static void ReturnToPlay()
    {
        if (gsm.CurrentState == GameState.OutOfMoves)
            Ui.Show(UIType.OutOfMovesUI);
        else
            gsm.Unpause();
    }
}
