namespace Tovik.Game.App.Hints;

/// <summary>One point of a how-to-play page, with an arrow to the next.</summary>
public sealed class TutorialUiItem : Panel
{
    private readonly Image icon = new(null, 170);
    private readonly Label infoText = new("", Theme.Body(46) with { Align = 0 }) { Wraps = true, Stretch = Axes.Both };
    private readonly Image arrow = new Image(GlyphArt.Next, 80) { LocalAngles = new(0, 0, 90) }.Pinned(
        Anchors.Bottom,
        0,
        46
    );
    private bool hasPoint;

    public TutorialUiItem()
        : base(Tone.Cream) =>
        this.Sized(880, 250).With(new Row(icon, infoText) { Spacing = 36, Stretch = Axes.Both }, arrow);

    /// <summary>Hides the slot and fills it; none leaves it empty.</summary>
    public void SetData(TutorialArea? point)
    {
        this.KillTweens();
        hasPoint = point is not null;
        Alpha = 0;
        arrow.Active = false;
        icon.Art = point?.icon;
        icon.Active = point?.icon is not null;
        infoText.Text = point?.text ?? "";
    }

    public void Activate()
    {
        if (hasPoint)
            this.FadeTo(1, 0.5f);
    }

    public void ActivateArrow() => arrow.Active = hasPoint;
}
