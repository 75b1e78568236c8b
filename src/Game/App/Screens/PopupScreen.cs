namespace Tovik.Game.App.Screens;

/// <summary>A screen that dims what is behind it and pops its content in.</summary>
public abstract class PopupScreen : UIController, ISettles
{
    private readonly CoveredParts wallet;
    private readonly CoveredParts title;

    protected PopupScreen(UIType type, ScreenLayer layer = ScreenLayer.Popup)
        : base(type, layer)
    {
        Backdrop = Add(new Dimmer());
        Content = Add(new Widget().Stretched());
        wallet = CoveredParts.Wallet(this);
        title = CoveredParts.Title(this);
    }

    public override PlacementType PlacementType => PlacementType.PopUp;
    public virtual bool IsSettled => !Content.IsTweening;

    protected Image Backdrop { get; }

    /// <summary>As large as the screen; this is what pops in.</summary>
    protected Widget Content { get; }

    /// <summary>
    /// A popup shown again comes to the front, so the popups that covered it and are now under it give back its title
    /// and wallet before it covers theirs. One that it opened in front of itself as it showed keeps covering it.
    /// </summary>
    public override void Show()
    {
        PlayEntrance();
        base.Show();
        foreach (PopupScreen other in Ui.All.OfType<PopupScreen>().Where(title.IsUnder))
        {
            other.wallet.GiveBack(this);
            other.title.GiveBack(this);
        }
        wallet.Conceal();
        title.Conceal();
    }

    public override void Hide()
    {
        wallet.Reveal();
        title.Reveal();
        base.Hide();
    }

    /// <summary>Puts the standard card into <see cref="Content"/>.</summary>
    /// <param name="onClose">None for a popup without a close button.</param>
    protected PopupFrame Popup(string title, Action? onClose, params IEnumerable<SceneObject> body) =>
        Content.Add(new PopupFrame(title, onClose, body));

    /// <summary>Lets a tap beside the content do something, usually close.</summary>
    protected void OnBackdropTap(Action action) => Backdrop.Add(new GameButton(action).Stretched().Named("Backdrop"));

    protected virtual void PlayEntrance() => UIHelper.ContentAnimation(Backdrop, Content, endAction: OnEntered);

    /// <summary>Called when the standard entrance has ended.</summary>
    protected virtual void OnEntered() { }
}
