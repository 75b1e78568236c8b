namespace Tovik.Game.App.Hints;

/// <summary>A speech bubble above its parent. It pops in when it is activated and closes by itself.</summary>
public sealed class ToolTipController : Widget
{
    private const float ShownSeconds = 1.5f;

    /// <summary>A text width that keeps the bubble of a button in the home page's side columns on the page.</summary>
    public const float SideColumnWidth = 180;

    private readonly Label infoTmp;
    private readonly float wrapWidth;

    /// <param name="below">Hangs under its parent, for a parent with something drawn over the space above it.</param>
    /// <param name="wrapWidth">The widest its text may run before it breaks onto another line; none keeps one line.</param>
    public ToolTipController(string text = "", bool below = false, float? wrapWidth = null)
    {
        Art = new BubbleArt { PointsUp = below };
        Padding = new Insets(30, 18, 30, 24);
        Active = false;
        Floats = true;
        Origin = below ? Anchors.Top : Anchors.Bottom;
        Pivot = Origin;
        if (below)
            this.At(Anchors.Bottom, 0, BubbleArt.Tail);
        else
            this.At(Anchors.Top, 0, -BubbleArt.Tail);
        infoTmp = Add(new Heading(text, 40) { Wraps = wrapWidth is not null });
        this.wrapWidth = wrapWidth ?? float.MaxValue;
    }

    /// <summary>The scale that it rests at.</summary>
    public float SpecialScale { get; init; } = 1;

    public void SetText(string? message) => infoTmp.Text = message ?? "";

    public void SetLevel(int level) => SetText($"Available at level {level}");

    public void SetExperience(int exp) => SetText($"Available at xp {exp}");

    /// <summary>Lets every press of a button show this tooltip.</summary>
    public void OpenWith(Button openButton) => openButton.Clicked += () => Active = true;

    public void Close() => this.ScaleTo(0, 0.1f).Then(() => Active = false);

    protected override Vector2 MeasureContent(float room) => base.MeasureContent(Math.Min(room, wrapWidth));

    protected override void OnEnabled()
    {
        this.KillTweens();
        this.SetScale(SpecialScale);
        this.PunchScale(SpecialScale / 3, 0.2f, vibrato: 10);
        After(ShownSeconds, Close);
    }
}
