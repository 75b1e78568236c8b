/*
 * Builds a card for one cake and animates its entrance, pulse, turn and fade. CakeUnlockUiSystem
 * creates the cards, deals each with ShowCakeCard, and lets them be tapped through ButtonControl
 * once all are out. A tap reports the card through the chosen callback; the screen then fades the
 * dealt cards and flies a Copy instead. Scaling and turning act on the inner content, while the
 * fade acts on the whole card.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>One cake on a card, which is taken for free or for a video.</summary>
public sealed class CakeUnlockCard : Widget
{
    private readonly Widget content;
    private readonly Widget back = new Widget(new Icon("shortcake", 170)).Stretched().Hidden();
    private readonly TextButton button;

    /// <param name="rv">Taking it costs a video.</param>
    public CakeUnlockCard(CakeScriptableObject cake, bool rv, Action<CakeUnlockCard> chosen)
    {
        Cake = cake;
        Width = 320;
        Height = 440;
        button = rv
            ? new MyRVButton("Premium", "cake_choose", () => chosen(this), height: 96) { Silent = false }
            : new TextButton("Choose", Tone.Green, () => chosen(this), height: 96);
        var picture = new Panel(Tone.Paper, new Image(cake.Icon, 250)) { Padding = new Insets(14, 24, 14, 34) };
        var title = new Label(cake.PieName, Theme.Display(40)) { Wraps = true, Width = 280 };
        // The large button covers the card and passes its tap to the small button's click, so a
        // tap anywhere on a premium card takes the same route as its video button.
        content = Add(new Widget().Stretched())
            .With(
                picture.At(Anchors.Top, 0, 20),
                title.Pinned(Anchors.Bottom, 0, -66),
                new GameButton(button.Clicked).Stretched().Named(cake.PieName),
                button.Pinned(Anchors.Bottom, 0, 70).Hidden(),
                back
            );
        back.Art = new PanelArt(Tone.Purple);
        content.Art = new PanelArt(rv ? Tone.Gold : Tone.Pink);
        // A card starts invisible and deaf to taps, so ShowCakeCard and ButtonControl(true) are
        // both needed before it can be chosen.
        content.SetScale(0);
        ButtonControl(false);
    }

    public CakeScriptableObject Cake { get; }

    /// <summary>It keeps pulsing after its entrance.</summary>
    public bool scaleAnim { get; init; }

    public void ShowCakeCard()
    {
        FeedbackController.Instance.ChestRewardFeedback.PlayFeedbacks();
        new Sequence(content)
            .Append(content.ScaleTo(1, 0.1f).Eased(Ease.InCubic))
            .Append(content.PunchScale(0.2f, 0.15f).Eased(Ease.InOutCubic))
            .Then(ScaleAnim);
    }

    public void ButtonControl(bool interactable) => Interactable = interactable;

    public void ButtonShow(bool shown) => button.Active = shown;

    /// <summary>Turns it about its upright axis, so that its back comes into view on the way.</summary>
    public Tween Turn(float degrees, float seconds) => Tween.Value(this, 0, degrees, seconds, angle =>
        {
            // The cosine fakes the turn by width: 60 degrees gives half width, 180 gives -1, which
            // is drawn at full width with the back showing, and 360 ends on the front again.
            float width = MathF.Cos(float.DegreesToRadians(angle));
            content.LocalScale = new Vector3(MathF.Abs(width), 1, 1);
            back.Active = width < 0;
        });

    public void PlaySelectParticle() => ParticleWidget.Spawn(Celebrations.SparkleBurst with { Burst = 24 }, this);

    public void FadeHide(float fadeTime)
    {
        ButtonControl(false);
        // Stops the entrance and the pulse, which would otherwise go on under the fade.
        content.KillTweens();
        this.FadeTo(0, fadeTime);
    }

    /// <summary>The same card, already dealt, to be flown about.</summary>
    public CakeUnlockCard Copy()
    {
        // The copy stays uninteractable and its callback does nothing, so it can't be chosen
        // again. Its art is taken over because rv: false would turn a gold card pink, and its
        // scale is set because a new card starts at 0.
        var copy = new CakeUnlockCard(Cake, rv: false, _ => { });
        copy.content.Art = content.Art;
        copy.content.SetScale(1);
        return copy;
    }

    private void ScaleAnim()
    {
        if (scaleAnim)
            UIHelper.GameObjectScaleAnim(content, delayTime: 1, size: 0.05f);
    }
}
