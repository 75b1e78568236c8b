using Tovik.Game.Ads.Buttons;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Summer.CardPacks;

/// <summary>
/// The six cake packs on the summer map, the card packs waiting to be opened, and the opening itself: a pack is
/// opened with a card pack, or for a video when none is left, and once more for a video after each opening.
/// </summary>
public sealed class SummerCardPacks : Column
{
    private const float OpenSeconds = 2.2f;
    private const float AgainDelay = 0.5f;
    private const float StarStep = 0.2f;
    private const float StarGrowSeconds = 0.3f;
    private const float StarStaySeconds = 0.4f;
    private const float StarSide = 120;

    /// <summary>Wide enough for the five cards side by side.</summary>
    private const float FrameWidth = 960;

    private readonly Caption[] _cakePackCounts;
    private readonly Widget[] _maskCompletes;
    private readonly Widget[] packs;
    private readonly Caption _gachaCount = new("x0", 56);
    private readonly TextButton _openBtn;
    private readonly MyRVButton _rvOpenBtn;
    private readonly MyRVButton _rvOpenAgainBtn;
    private readonly CloseButton _closeBtn;
    private readonly SummerCakePackPanel _cakePackPanel = new();
    private readonly Widget opening = new Icon("wrapped-gift", 320);
    private readonly Widget sky;

    /// <summary>The coin cards dealt since the cards were last closed, which that close pays as one sum.</summary>
    private readonly List<CardOpening> unpaidCoins = [];
    private CardOpening? shown;
    private bool isOpening;

    /// <param name="sky">What the stars fly over, from the cards to their packs: the whole map.</param>
    public SummerCardPacks(Widget sky)
    {
        this.sky = sky;
        Spacing = 10;
        _cakePackCounts = [.. Enumerable.Range(0, SummerEventSystem.CakePacks).Select(_ => new Caption("", 38))];
        _maskCompletes =
        [
            .. Enumerable
                .Range(0, SummerEventSystem.CakePacks)
                .Select(_ => new TickMark().Pinned(Anchors.TopRight, -10, 12)),
        ];
        packs = [.. Enumerable.Range(0, SummerEventSystem.CakePacks).Select(Pack)];
        _openBtn = new TextButton("Open", Tone.Green, OpenWithTicket)
        {
            Name = "Open",
            Width = 300,
            Height = 110,
        };
        _rvOpenBtn = new MyRVButton("Open", onSuccess: Open, height: 110) { Name = "Open Video", Width = 300 };
        _rvOpenAgainBtn = new MyRVButton("Open Again", onSuccess: OpenAgain) { Name = "Open Again", Width = 520 };
        Add(
            new Row(new Heading("Cake Packs", 50), new Icon("soft-ice-cream", 90), _gachaCount, _openBtn, _rvOpenBtn)
            {
                Spacing = 18,
            }
        );
        Add(new Row(packs) { Spacing = 10 });
        // The opening is a popup like every other: ribbon, frame and the red cross, which waits for the cards.
        var frame = new PopupFrame("Card Pack", Close, opening, _cakePackPanel, _rvOpenAgainBtn) { Width = FrameWidth };
        _closeBtn = frame.Close;
        _closeBtn.Name = "Close Cards";
        Overlay = new Widget(frame)
        {
            Art = new RoundedArt(0),
            Color = Color.Rgb(0x2a1830).WithAlpha(0.86f),
            BlocksPointer = true,
        }.Stretched();
        Overlay.Active = false;
    }

    /// <summary>The opening's stage, over the whole map.</summary>
    public Widget Overlay { get; }

    /// <summary>Cards are being dealt.</summary>
    public bool IsOpening => isOpening;

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    /// <summary>Each showing of the map starts the panel afresh.</summary>
    public void Init()
    {
        shown = null;
        isOpening = false;
        Overlay.Active = false;
        updatePackCountsUI();
        updateBtnState();
    }

    private Widget Pack(int index)
    {
        var tile = new Widget(
            new Image(SummerCakePackPanel.GetCakePackSprite(index), 110).Pinned(Anchors.Centre, 0, -14),
            _cakePackCounts[index].Pinned(Anchors.Bottom, 0, -24),
            _maskCompletes[index]
        )
        {
            Art = new PanelArt(Tone.Paper, 24),
            Name = $"Pack {index + 1}",
        }.Sized(150, 170);
        return tile;
    }

    /// <summary>The counts as saved, the cards just dealt included.</summary>
    private void updatePackCountsUI()
    {
        foreach ((int i, Caption counter) in _cakePackCounts.Index())
        {
            int cards = Event.CakePackCounts[i];
            int needed = SummerEventSystem.ItemRequiredsGacha[i];
            bool full = cards >= needed;
            counter.Text = $"{Math.Min(cards, needed)}/{needed}";
            counter.Active = !full;
            _maskCompletes[i].Active = full;
        }
    }

    private void updateBtnState()
    {
        bool allFull = Event.AllCakeIsFull();
        _gachaCount.Text = $"x{Event.GachaCount}";
        _openBtn.Active = Event.GachaCount > 0 && !allFull;
        _rvOpenBtn.Active = Event.GachaCount < 1 && !allFull;
    }

    private void OpenWithTicket()
    {
        if (isOpening || !Event.UseGachaTicket())
        {
            updateBtnState();
            return;
        }
        Open();
    }

    private void OpenAgain()
    {
        _rvOpenAgainBtn.Active = _closeBtn.Active = false;
        _cakePackPanel.Active = false;
        After(AgainDelay, Open);
    }

    /// <summary>The pack is paid for: its cards are decided and kept now, and shown as the animation ends.</summary>
    private void Open()
    {
        isOpening = true;
        shown = CardOpening.Deal();
        if (shown.OwedCoins is not null)
            unpaidCoins.Add(shown);
        Overlay.Active = true;
        _cakePackPanel.Active = _rvOpenAgainBtn.Active = _closeBtn.Active = false;
        opening.Active = true;
        opening.KillTweens();
        opening.LocalScale = Vector3.One;
        opening.ShakeRotation(new Vector3(0, 0, 18), seconds: OpenSeconds, vibrato: 14);
        updateBtnState();
        After(OpenSeconds, showAnimationOpenCards);
    }

    private void showAnimationOpenCards()
    {
        opening.Active = false;
        _cakePackPanel.Active = true;
        if (shown is { } cards)
            _cakePackPanel.Show(cards.Cards);
        After(SummerCakePackPanel.DealSeconds, () =>
        {
            isOpening = false;
            updatePackCountsUI();
            _rvOpenAgainBtn.Active = _closeBtn.Active = true;
        });
    }

    private void Close()
    {
        Overlay.Active = false;
        CardOpening? last = shown;
        PayCoins();
        shown = null;
        updatePackCountsUI();
        updateBtnState();
        if (last is null)
            return;
        int[] filled = [.. Enumerable.Range(0, SummerEventSystem.CakePacks).Where(pack => last.CardsFor(pack) > 0)];
        foreach ((int turn, int pack) in filled.Index())
            flyStar(pack, turn * StarStep);
    }

    /// <summary>One star for each pack that got cards, from the middle of the map to the pack, over an arc.</summary>
    private void flyStar(int pack, float delay)
    {
        Vector2 from = sky.Size / 2;
        Vector2 to = sky.FromScreen(packs[pack].ScreenRect.Centre);
        Vector2 top = (from + to) / 2 - new Vector2(0, Vector2.Distance(from, to) / 2);
        float seconds = Rng.Range(0.8f, 1.2f);
        var star = sky.Add(
            new Image(SummerCakePackPanel.GetCakePackSprite(pack), StarSide) { IgnoresPointer = true, Floats = true }
        );
        star.At(Anchors.TopLeft, from.X - StarSide / 2, from.Y - StarSide / 2);
        star.LocalScale = Vector3.Zero;
        star.ScaleTo(1, StarGrowSeconds).Eased(Ease.OutBack).Delayed(delay);
        Tween
            .Value(star, 0, 1, seconds, progress =>
                star.Offset = Arc(from, top, to, progress) - new Vector2(StarSide / 2)
            )
            .Eased(Ease.OutQuad)
            .Delayed(delay)
            .Then(() =>
            {
                packs[pack].PunchScale(0.2f, 0.4f);
                star.FadeTo(0, StarStaySeconds);
                star.Destroy(StarStaySeconds);
            });
    }

    private static Vector2 Arc(Vector2 from, Vector2 top, Vector2 to, float progress) =>
        progress < 0.5f ? Vector2.Lerp(from, top, progress * 2) : Vector2.Lerp(top, to, progress * 2 - 1);

    /// <summary>
    /// The coin cards of every opening since the last close are granted together, as one sum, as the cards leave the
    /// table; their bookings close in the same frame.
    /// </summary>
    private void PayCoins()
    {
        int coins = 0;
        foreach (CardOpening opening in unpaidCoins)
        {
            if (opening.OwedCoins is { } owed && Saves.Pending.Settle(owed))
                coins += opening.Coins;
        }
        unpaidCoins.Clear();
        if (coins <= 0)
            return;
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.coin, coins)]);
        RewardOpenController.Instance.Present(Items.Of(ItemType.coin), coins);
    }
}
