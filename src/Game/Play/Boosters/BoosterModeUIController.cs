using SkiaSharp;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes;

namespace Tovik.Game.Play.Boosters;

/// <summary>Explains the selected booster while it waits for its target. It covers everything but the board.</summary>
public sealed class BoosterModeUIController : UIController, ISettles
{
    private const float HeaderShade = 330;
    private const float TrayShade = 600;

    private readonly Image Icon = new(null, 190);
    private readonly TitleRibbon title = new("", width: 560);
    private readonly Paragraph desc = new("", 46) { Width = 560 };
    private readonly IconButton help;
    private readonly Image headerShade = Shade(HeaderShade, Anchors.Top);
    private readonly Widget Panel;
    private readonly Panel Content;
    private ItemSO activeBooster = Items.Of(ItemType.breakerBooster);

    public BoosterModeUIController()
        : base(UIType.BoosterModeUI, ScreenLayer.Popup)
    {
        Close = new CloseButton(Cancel).Pinned(Anchors.TopRight, -22, 22);
        help = new InfoButton(OpenTutorial, "Help").Pinned(Anchors.TopLeft, 22, 22);
        Panel = new Widget(headerShade, Shade(TrayShade, Anchors.Bottom)).Stretched();
        Content = new Panel(
            Tone.Cream,
            new Row(new Showcase(Icon, 220), desc),
            title.Pinned(Anchors.Top, 0, -4),
            help,
            Close
        )
        {
            Width = 920,
            Padding = new Insets(40, 84, 40, 44),
        };
        this.With(Panel, Content.At(Anchors.Bottom, 0, -90));
    }

    public CloseButton Close { get; }
    public bool IsSettled => !Content.IsTweening && Close.Interactable;

    public void SetType(ItemSO booster, bool isTutorial)
    {
        activeBooster = booster;
        title.Label.Text = booster.Name.ToUpperInvariant();
        desc.Text = booster.UseDescription;
        Icon.Art = booster.EnabledIcon;
        Close.Active = !isTutorial && booster.ItemEnumType != ItemType.superBreakerBooster;

        // The tutorial's trial cannot be cancelled, so it needs a plate to be tried on.
        help.Active =
            Close.Active
            && World.Current.Scenes.Find<PlayTable>()?.Plates.All.Any(plate => plate.isSelectionAvailable()) == true;
    }

    /// <summary>The booster has begun to act and can no longer be taken back.</summary>
    public void Lock() => Close.Available = help.Available = false;

    protected override void OnShown()
    {
        // A header with a second line of buttons reaches lower, and the shade must keep all of them out of reach.
        headerShade.Height = Math.Max(HeaderShade, World.Current.Scenes.Find<PlayTable>()?.Board.HeaderReach ?? 0);
        UIHelper.ContentAnimation(Panel, Content);
        Close.Available = help.Available = true;
    }

    private void Cancel()
    {
        BaseGameManager.Current?.DeactivateBooster();
        Hide();
        World.Current.Scenes.Find<EventBoosterBtnController>()?.RefundSkipTicket();
    }

    private void OpenTutorial()
    {
        Cancel();
        Ui.Show<BoosterTutorialUI>().SetType(activeBooster, Saves.Booster(activeBooster.ItemEnumType));
    }

    private static Image Shade(float height, Vector2 edge) =>
        new Image(new EdgeShadeArt(FromTop: edge == Anchors.Top), Screen.Width, height) { BlocksPointer = true }.At(
            edge
        );

    /// <summary>Dark at the screen's edge, and clearing toward the board.</summary>
    private sealed record EdgeShadeArt(bool FromTop) : Art
    {
        private const int Coats = 3;

        public override int? FixedPixels => 64;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            (Color dark, Color clear) = (Theme.Night, Theme.Night.WithAlpha(0));
            for (int coat = 0; coat < Coats; coat++)
                canvas.Fill(size.Box(), 0, FromTop ? dark : clear, FromTop ? clear : dark);
        }
    }
}
