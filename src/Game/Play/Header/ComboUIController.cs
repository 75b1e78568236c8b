/*
 * Shows a word of praise and the combo count over the board at each combo event, then fades and
 * hides itself. InitUI subscribes SetComboUI, which reads the count from the saved core data, so
 * the count must be updated before the event is raised.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Header;

/// <summary>Cheers a chain of deliveries.</summary>
public sealed class ComboUIController : UIController
{
    private const int FirstCombo = 2;
    private const float ShownSeconds = 1;

    // csharpier-ignore
    private static readonly (string Word, Tone Tone)[] Cheers =
    [
        ("Sweet!", Tone.Pink), ("Tasty!", Tone.Green), ("Yummy!", Tone.Orange), ("Delicious!", Tone.Blue),
        ("Scrumptious!", Tone.Purple), ("Divine!", Tone.Gold), ("Heavenly!", Tone.Teal), ("Sugar Rush!", Tone.Pink),
        ("Showstopper!", Tone.Orange), ("Star Baker!", Tone.Gold), ("Masterpiece!", Tone.Purple), ("Legendary!", Tone.Red),
    ];

    private readonly Caption cheer = new("", 140);
    private readonly Caption comboText = new("", 68);
    private readonly Column banner;

    public ComboUIController()
        : base(UIType.ComboUI, ScreenLayer.Board) =>
        banner = Add(
            new Column(cheer, comboText) { Spacing = -14, LocalAngles = new(0, 0, -5) }.At(Anchors.Top, 0, 310)
        );

    public override void InitUI() => Channels.Current.onComboEvent.AddListener(SetComboUI);

    public void SetComboUI()
    {
        // The count picks the word, held within the list: a combo of 2 gives the first, 5 the
        // fourth, and 13 or more the last.
        int combo = Saves.Core.Data.ComboCount;
        (string word, Tone tone) = Cheers[Math.Clamp(combo - FirstCombo, 0, Cheers.Length - 1)];
        cheer.Text = word;
        comboText.Text = $"Combo x{combo}";
        cheer.Style = cheer.Style with { Color = Color.Lerp(tone.Top, tone.Bottom, 0.35f) };
        Show();
        Anim();
    }

    private void Anim()
    {
        // A combo can come while the last banner is still up. Its pending fade would end in Hide
        // and take the new cheer away, so it is killed, and the alpha that it may have lowered is
        // restored.
        banner.KillTweens();
        banner.Alpha = 1;
        UIHelper.PopIn(banner, delay: 0, grow: 0.15f, settle: 0.15f);
        banner.FadeTo(0, 0.1f).Delayed(ShownSeconds).Then(Hide);
        ParticleWidget.Spawn(Celebrations.SparkleBurst with { Area = new(600, 120), Burst = 18 }, banner);
    }
}
