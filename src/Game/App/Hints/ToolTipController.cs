namespace Tovik.Game.App.Hints;

/// <summary>A speech bubble above its parent. It pops in when it is activated and closes by itself.</summary>
public sealed class ToolTipController : Widget
{
    private const float ShownSeconds = 1.5f;

    /// <summary>A text width that keeps the bubble of a button in the home page's side columns on the page.</summary>
    public const float SideColumnWidth = 180;

    private readonly Label infoTmp;
    private readonly float wrapWidth;
    private readonly Vector2 homeAnchor;
    private readonly Vector2 homeOffset;

    /// <summary>The button that it belongs to, while it is lifted out from under it.</summary>
    private Widget? owner;

    /// <param name="below">Hangs under its parent, for a parent with something drawn over the space above it.</param>
    /// <param name="wrapWidth">The widest its text may run before it breaks onto another line; none keeps one line.</param>
    /// <param name="beside">
    /// Stands at its parent's left, pointing at it, for a parent in a column with buttons above and below it.
    /// </param>
    public ToolTipController(string text = "", bool below = false, float? wrapWidth = null, bool beside = false)
    {
        Art = new BubbleArt { PointsUp = below, PointsRight = beside };
        Padding = new Insets(30, 18, 30, 24);
        Active = false;
        Floats = true;
        Origin =
            beside ? Anchors.Right
            : below ? Anchors.Top
            : Anchors.Bottom;
        Pivot = Origin;
        if (beside)
            this.At(Anchors.Left, -BubbleArt.Tail, 0);
        else if (below)
            this.At(Anchors.Bottom, 0, BubbleArt.Tail);
        else
            this.At(Anchors.Top, 0, -BubbleArt.Tail);
        infoTmp = Add(new Heading(text, 40) { Wraps = wrapWidth is not null });
        this.wrapWidth = wrapWidth ?? float.MaxValue;
        (homeAnchor, homeOffset) = (Anchor, Offset);
    }

    /// <summary>The scale that it rests at.</summary>
    public float SpecialScale { get; init; } = 1;

    public void SetText(string? message) => infoTmp.Text = message ?? "";

    public void SetLevel(int level) => SetText($"Available at level {level}");

    public void SetExperience(int exp) => SetText($"Available at xp {exp}");

    /// <summary>Lets every press of a button show this tooltip.</summary>
    public void OpenWith(Button openButton) => openButton.Clicked += () => Active = true;

    /// <summary>
    /// Opens over all of its screen, the bar above and the neighbouring entries too, for a hint is read over
    /// everything: it leaves its button for the top of the canvas while it shows, kept on the screen, and goes back as
    /// it closes.
    /// </summary>
    public void ShowOnTop()
    {
        owner ??= ParentWidget;
        if (owner is null)
            return;
        Widget top = owner;
        while (top.Parent is Widget above)
            top = above;
        Rect button = owner.ScreenRect;
        top.Add(this);
        Anchor = Anchors.TopLeft;
        Offset = top.FromScreen(button.TopLeft + homeAnchor * button.Size) + homeOffset;
        Active = true;
        Offset += IntoScreen(ScreenRect);
    }

    public void Close() => this.ScaleTo(0, 0.1f).Then(GoBack);

    /// <summary>How far a box must move to lie wholly on the screen, where it fits.</summary>
    internal static Vector2 IntoScreen(Rect box) =>
        new(
            Shift(box.TopLeft.X, box.BottomRight.X, Screen.Width),
            Shift(box.TopLeft.Y, box.BottomRight.Y, Screen.Height)
        );

    private static float Shift(float from, float to, float room) => from < 0 ? -from : Math.Min(0, room - to);

    private void GoBack()
    {
        Active = false;
        if (owner is null)
            return;
        if (owner.IsDestroyed)
            Destroy();
        else
            owner.Add(this);
        (Anchor, Offset, owner) = (homeAnchor, homeOffset, null);
    }

    /// <summary>
    /// A bubble lifted over the page leaves with its button: once the page slides away or the screen goes, the hint
    /// goes too, at once, instead of hanging over whatever came next.
    /// </summary>
    protected override void OnFrame()
    {
        if (owner is not { } button || button.IsVisible)
            return;
        this.KillTweens();
        CancelDelayedCalls();
        GoBack();
    }

    protected override Vector2 MeasureContent(float room) => base.MeasureContent(Math.Min(room, wrapWidth));

    protected override void OnEnabled()
    {
        this.KillTweens();
        this.SetScale(SpecialScale);
        this.PunchScale(SpecialScale / 3, 0.2f, vibrato: 10);
        After(ShownSeconds, Close);
    }
}
