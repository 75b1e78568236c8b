namespace Tovik.Game.Shop.Cards;

/// <summary>Cards of one width side by side, swiped one at a time, over a row of page dots.</summary>
public sealed class CarouselRow : Column
{
    private const float CardSpacing = 40;
    private const float SlideSeconds = 0.66f;
    private const float IdleDotAlpha = 49 / 255f;

    /// <summary>The share of a card's width that a swipe must cover to turn the page.</summary>
    private const float SwipeShare = 1 / 6f;

    private readonly Row dotsParent = new() { Spacing = 18 };
    private readonly List<Image> dots = [];
    private readonly Viewport viewport;
    private readonly Image band = new(new PanelArt(Tone.Teal with { Glossy = false }, 0)) { Floats = true };
    private float itemWidth = 470;

    public CarouselRow()
    {
        Width = Screen.Width;
        Spacing = 0;
        Padding = new Insets(0, 0, 0, 30);
        viewport = new Viewport(ItemsParent, Swiped) { Stretch = Axes.X };
        this.With(band.Stretched(margin: new Insets(-20, 0, -20, 0)).Hidden(), viewport, dotsParent);
    }

    public Row ItemsParent { get; } = new() { Spacing = CardSpacing };

    /// <summary>The card in the middle.</summary>
    public int lastIndex { get; private set; }

    /// <summary>Makes a page of the card that was last added to <see cref="ItemsParent"/>.</summary>
    public void AddDot()
    {
        itemWidth = ItemsParent.Children.OfType<Widget>().Last().Width ?? itemWidth;
        int side = (int)(Screen.Width - itemWidth) / 2;
        ItemsParent.Padding = new Insets(side, 44, side, 26);
        dots.Add(dotsParent.Add(new Image(new RoundedArt(12), 24)));
    }

    public void RemoveDot()
    {
        if (dots.Count == 0)
            return;
        dots[0].Active = false;
        dots.RemoveAt(0);
    }

    /// <summary>The band that sets the shop's first row off.</summary>
    public void ToggleSafeArea(bool status) => band.Active = status;

    public void ActivateContent(int index)
    {
        if (dots.Count == 0)
            return;
        lastIndex = Math.Clamp(index, 0, dots.Count - 1);
        for (int i = 0; i < dots.Count; i++)
            dots[i].Alpha = i == lastIndex ? 1 : IdleDotAlpha;
        viewport.ScrollTo((itemWidth + CardSpacing) * lastIndex, SlideSeconds);
    }

    private void Swiped(float distance) =>
        ActivateContent(Math.Abs(distance) > itemWidth * SwipeShare ? lastIndex - Math.Sign(distance) : lastIndex);

    private sealed class Viewport(Widget cards, Action<float> onSwiped) : ScrollView(cards, Axes.X)
    {
        private float distance;

        public override void OnDrag(Vector2 point, Vector2 delta)
        {
            base.OnDrag(point, delta);
            distance += delta.X;
        }

        public override void OnDragEnd()
        {
            base.OnDragEnd();
            onSwiped(distance);
            distance = 0;
        }
    }
}
