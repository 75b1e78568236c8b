using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// The journeys' popups share one card: a picture, a name, a line of text, perhaps the stars against the target,
/// and one button. Each popup says what it shows and what its button does.
/// </summary>
public abstract class JourneyCard : PopupScreen
{
    private const float PulseDelay = 1;

    private const float StarSide = 96;
    private const float StarGap = 18;

    private readonly Image picture = new(null, 360);

    /// <summary>
    /// The stars' bar wears a star at its left, as the map's header does. The card centres the bar itself, like the
    /// button under it: a space as wide as the star balances it on the right.
    /// </summary>
    private readonly Row starBar;

    protected JourneyCard(UIType type, string title, string button, Tone tone, bool closes = false)
        : base(type)
    {
        StartButton = new TextButton(button, tone, PlayButtonClicked) { Name = button, Width = 520 };
        starBar = new Row(new Icon(StarRow.Picture, StarSide), StarProgress, new Widget().Sized(StarSide))
        {
            Spacing = StarGap,
        };
        Frame = Popup(title, closes ? Close : null, new Showcase(picture, 400), NameLabel, Text, starBar, StartButton);
        Frame.Body.Spacing = 30;
        Text.Width = 760;
        starBar.Active = false;
        NameLabel.Active = false;
    }

    public TextButton StartButton { get; }
    public Label NameLabel { get; } = new Heading("", 64);
    public Paragraph Text { get; } = new("", 46);
    public ProgressBar StarProgress { get; } = new(600, 76, Tone.Gold);
    protected PopupFrame Frame { get; }

    public Art? Picture => picture.Art;

    protected abstract void PlayButtonClicked();

    protected virtual void Close() => Hide();

    protected void SetPicture(Art art) => picture.Art = art;

    /// <summary>The stars of a journey against its target, as "12/45".</summary>
    protected void ShowStars(int stars, int target)
    {
        starBar.Active = true;
        StarProgress.MaxValue = target;
        StarProgress.Value = Math.Clamp(stars, 0, target);
        StarProgress.Label.Text = $"{stars}/{target}";
    }

    protected void PulseButton() => UIHelper.ButtonScaleAnim(StartButton, PulseDelay);

    protected static void DragOn(bool on) => DragCamera.Existing?.ToggleDrag(on);
}
