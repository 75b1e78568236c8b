using Tovik.Game.App.Events;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.MainScreen;

/// <summary>A page's button in the bottom bar. It opens and closes that page.</summary>
public sealed class MainScreenButton : GameButton
{
    private const float JumpSeconds = 0.22f;
    private const float JumpHeight = 36;
    private static readonly PanelArt ActiveLook = new(Tone.Gold, 48);

    private readonly MainScreenUiManager manager;
    private readonly Image buttonIcon;
    private readonly Caption buttonText;
    private readonly Icon lockIcon = new Icon("locked", 64).Pinned(Anchors.BottomRight).Hidden();

    public MainScreenButton(MainScreenUiManager manager, PageDefinition definition)
        : base(null)
    {
        this.manager = manager;
        Definition = definition;
        Name = definition.ButtonText;
        Stretch = Axes.Both;
        Silent = true;
        Clicked = ButtonClick;
        buttonIcon = new Icon(definition.Icon, 116);
        buttonText = new Caption(definition.ButtonText, 46);
        Face.Add(new Column(buttonIcon, buttonText) { Spacing = 0 });
        buttonIcon.Add(lockIcon);
        SubHeader = new MainUISubHeaderController(showHeader: definition.Title != "").Hidden();
        ShowLook(isOpen: false);
        if (definition.Badge?.Invoke(Badges.Current) is { } flag)
        {
            buttonIcon.Add(
                new NotificationDotController(flag, definition.LastingBadge?.Invoke(Badges.Current) ?? flag)
            );
            Buttonevent += () => flag.ToggleBadge(false);
        }
    }

    /// <summary>Raised when the page is opened the ordinary way, not over a level: the moment to clear its badges.</summary>
    public event Action? Buttonevent;

    public PageDefinition Definition { get; }
    public MainUISubHeaderController SubHeader { get; }
    public bool IsOpen { get; private set; }

    /// <summary>The page's feature is not open yet: the button stays in the bar, locked.</summary>
    public bool IsLocked => lockIcon.Active;

    /// <summary>A locked page does not open, and its button makes no sound.</summary>
    public void ButtonClick()
    {
        if (IsOpen || IsLocked)
            return;
        Definition.OpenSound(FeedbackController.Instance).PlayFeedbacks();
        manager.HidePages();
        ShowLook(isOpen: true);
        Buttonevent?.Invoke();
        Open(overLevel: false);
        if (IsActiveInWorld)
            Jump();
        Channels.Current.OpenedPage(Definition.Placement);
    }

    public void ButtonBack()
    {
        if (!IsOpen)
            return;
        ShowLook(isOpen: false);
        Ui.Hide(Definition.Screen);
        SubHeader.Active = false;
        IsOpen = false;
    }

    /// <summary>Opens the page over a level: with a back button and without the bottom bar.</summary>
    public void ShowTabStyle()
    {
        Open(overLevel: true);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
    }

    /// <summary>Called on every return to the main page.</summary>
    public void MainScreenShowEvent()
    {
        Active = Ui.Find(Definition.Screen) is not null && Definition.IsOffered();
        lockIcon.Active = Definition.IsLocked();
    }

    private void Open(bool overLevel)
    {
        IsOpen = true;
        Ui.Show(Definition.Screen);
        SubHeader.SetHeader(showBackButton: overLevel, Definition.Title);
        manager.BottomBarControl(!overLevel);
    }

    private void ShowLook(bool isOpen)
    {
        buttonIcon.KillTweens();
        buttonIcon.LocalPosition = Vector3.Zero;
        buttonIcon.Sized(isOpen ? 136 : 116);
        buttonText.Active = isOpen;
        Face.Art = isOpen ? ActiveLook : null;
        Face.Margin = isOpen ? new Insets(0, -62, 0, 10) : default;
    }

    /// <summary>One hop of the icon in place, and a wobble of the caption.</summary>
    private void Jump()
    {
        Tween.Value(buttonIcon, 0, 1, JumpSeconds, t =>
            buttonIcon.LocalPosition = new(0, -JumpHeight * Curves.Arc(t), 0)
        );
        buttonText.Bump(0.1f, JumpSeconds, vibrato: 10);
    }
}
