namespace Tovik.Game.Look.Widgets;

/// <summary>The cream card of every popup: a title ribbon, a close button and a column of content.</summary>
public sealed class PopupFrame : Widget
{
    private readonly TitleRibbon ribbon;

    /// <param name="onClose">None for a popup that has no close button.</param>
    public PopupFrame(string title, Action? onClose, params IEnumerable<SceneObject> content)
    {
        Width = 900;
        Art = new PanelArt(Tone.Cream, 80);
        BlocksPointer = true;
        Padding = new Insets(56, 130, 56, 68);
        Body = Add(new Column(content) { Spacing = 36, Stretch = Axes.X });
        ribbon = Add(new TitleRibbon(title, width: 600).Pinned(Anchors.Top, 0, 10));
        Close = Add(new CloseButton(onClose) { Active = onClose is not null }.Pinned(Anchors.TopRight, -22, 22));
    }

    public Column Body { get; }
    public CloseButton Close { get; }
    public Label Title => ribbon.Label;
}
