namespace Tovik.Game.Look.Widgets;

/// <summary>The standard glossy button: a caption, and optionally an icon before it. It widens for long text.</summary>
public class TextButton : GameButton
{
    private const float MinAspect = 2.5f;

    private readonly float height;

    public TextButton(string text, Tone tone, Action? onClick, Art? icon = null, float height = 144)
        : base(onClick)
    {
        Height = this.height = height;
        Label = new Label(text, Theme.Display(height * 0.44f));
        Icon = new Image(icon, height * 0.58f) { Active = icon is not null };
        Content = Face.Add(new Row(Icon, Label) { Spacing = height * 0.12f });
        Face.Padding = new Insets(height * 0.28f, 0, height * 0.28f, PanelArt.Lip);
        Tone = tone;
    }

    public Label Label { get; }
    public Image Icon { get; }
    public Row Content { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Face.Art = new PanelArt(value, height * 0.42f);
            Label.Style = Label.Style with { Outline = value.Edge };
        }
    }

    protected override Vector2 MeasureContent(float room) =>
        Vector2.Max(base.MeasureContent(room), new Vector2(Math.Min(height * MinAspect, room), 0));
}
