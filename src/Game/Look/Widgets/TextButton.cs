using System.Globalization;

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

    /// <summary>A painted text gives a picture in it a square of its line's height, the picture a little smaller.</summary>
    private const float CoinBox = 1.2f;

    /// <summary>How far above the middle of its line a painted text puts its picture, for its size.</summary>
    private const float CoinLift = 0.02f;

    private Image? coin;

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

    /// <summary>
    /// A coin and an amount, as the caption <c>&lt;sprite=coin&gt;amount</c> would paint them. The amount is drawn by
    /// letter: a needle that swings over multipliers writes a new one several times a second, and a painted caption
    /// would lay out and paint the coin with every value.
    /// </summary>
    public void ShowCoins(int amount)
    {
        float size = Label.Style.Size;
        coin ??= Label.Add(
            new Image(Theme.Icon("coin"), size).Pinned(Anchors.Left, size * CoinBox / 2, -size * CoinLift)
        );
        coin.Active = true;
        Label.Padding = new Insets(size * CoinBox, 0, 0, 0);
        Label.ByLetter = true;
        Span<char> digits = stackalloc char[11];
        amount.TryFormat(digits, out int written, provider: CultureInfo.InvariantCulture);
        Label.Write(digits[..written]);
    }

    /// <summary>A painted caption, in place of coins.</summary>
    public void ShowText(string text)
    {
        coin?.Active = false;
        Label.Padding = default;
        Label.ByLetter = false;
        Label.Text = text;
    }

    protected override Vector2 MeasureContent(float room) =>
        Vector2.Max(base.MeasureContent(room), new Vector2(Math.Min(height * MinAspect, room), 0));
}
