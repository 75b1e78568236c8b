/*
 * Builds a popup at the bottom of the screen where the player picks one cake kind from a row and
 * confirms it. The caller passes the kinds to SetCakes, which refills the row, shows the popup and
 * marks the first kind. A press on another kind slides the gold frame there and reports through
 * OnChangeCake; the red button reports the final choice through OnSelectCake. Both callbacks carry
 * an index into the list given to SetCakes, so that list must keep its order while the popup is
 * open.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Normal.Elimination;

/// <summary>Asks which kind to retire. It lies over the tray, so that the plates which would go can be seen.</summary>
public sealed class EliminationCakeUIController : PopupScreen
{
    private const int MostKinds = 8;
    private const float RowWidth = 930;
    private const float SlideSeconds = 0.5f;
    private const float LightBackdrop = 0.2f;

    private readonly Row CakesBtns = new() { Spacing = 0 };
    private readonly Widget _indicator = new() { Art = new PanelArt(Tone.Gold, 36) };
    private readonly Heading question = new("", 48);
    private int _idxSelect;

    public EliminationCakeUIController()
        : base(UIType.EliminateCakeUI)
    {
        var body = new Column(
            question,
            new Widget(_indicator.At(Anchors.Left), CakesBtns),
            new TextButton("Eliminate", Tone.Red, Eliminate, height: 124) { Width = 440 }
        );
        var card = new Panel(Tone.Cream, body, new TitleRibbon("Retire a Cake").Pinned(Anchors.Top, 0, -4))
        {
            Width = 1020,
            Padding = new Insets(30, 90, 30, 44),
        };
        Content.Add(card.At(Anchors.Bottom, 0, -70));
    }

    /// <summary>The elimination has held the board before it asks; the answer lets play go on.</summary>
    public override PlayPause Pauses => PlayPause.HeldBeforehand;

    public Action<int>? OnSelectCake { get; set; }
    public Action<int>? OnChangeCake { get; set; }

    /// <summary>
    /// The list needs at least one kind, because Select(0) reads its first entry.
    /// </summary>
    public void SetCakes(IReadOnlyList<CakeScriptableObject> usableCakes)
    {
        // Five kinds get 930 / 5 = 186 each and eight get 116.25. Three kinds also get 186 and
        // leave the row part empty; from a ninth on, kinds are not offered.
        float size = RowWidth / Math.Clamp(usableCakes.Count, 5, MostKinds);
        CakesBtns.DestroyChildren();
        foreach ((int i, CakeScriptableObject cake) in usableCakes.Take(MostKinds).Index())
            CakesBtns.Add(
                new GameButton(() => Pick(i), new Image(cake.Icon, size * 0.92f)).Sized(size).Named(cake.PieName)
            );
        _indicator.Sized(size, size + 2 * PanelArt.Lip);
        Show();
        // Goes round Pick, so OnChangeCake is not raised for the kind marked at the start.
        Select(0);

        void Pick(int i)
        {
            Select(i);
            OnChangeCake?.Invoke(i);
        }

        void Select(int i)
        {
            _idxSelect = i;
            question.Text = $"Take {usableCakes[i].PieName} off the menu?";
            // A quick second press would otherwise leave two slides pulling at the frame. The
            // target is the button's left edge: with six kinds of 155, index 2 lies at 310.
            _indicator.KillTweens();
            _indicator.LocalMoveXTo(i * size, SlideSeconds);
        }
    }

    protected override void PlayEntrance() => UIHelper.ContentAnimationFast(Backdrop, Content, LightBackdrop);

    protected override void OnHiding() => BakeryHint.AfterRetirement(this);

    private void Eliminate()
    {
        Hide();
        OnSelectCake?.Invoke(_idxSelect);
    }
}
