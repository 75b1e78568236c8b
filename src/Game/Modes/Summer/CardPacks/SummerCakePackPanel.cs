using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Modes.Summer.CardPacks;

/// <summary>The five cards of an opened pack, turned over one after another.</summary>
public sealed class SummerCakePackPanel : Row
{
    private const float CardWidth = 160;
    private const float CardHeight = 222;
    private const float PictureSize = 134;
    private const float BackStarSize = 80;
    private const float TurnSeconds = 0.35f;
    private const float TurnStep = 0.1f;

    /// <summary>From the first card's turn to the last card's rest, for five cards.</summary>
    public const float DealSeconds = 1 + (CardDeal.Cards - 1) * TurnStep + 1;

    private readonly Widget[] cards;

    public SummerCakePackPanel()
    {
        Spacing = 12;
        cards = [.. Enumerable.Range(0, CardDeal.Cards).Select(_ => Add(new Widget().Sized(CardWidth, CardHeight)))];
    }

    /// <summary>The picture of a card: the pack's summer cake, or a coin.</summary>
    public static Art? GetCakePackSprite(int card) =>
        card == CardOpening.CoinCard ? Theme.Icon("coin")
        : card is >= 0 and < SummerEventSystem.CakePacks ? CakeManager.Instance.GetSummerCakeByIndex(card)?.Icon
        : null;

    /// <summary>Deals the cards face down and turns each over a little after the one before.</summary>
    public void Show(IReadOnlyList<int> cardIds)
    {
        foreach ((int i, Widget card) in cards.Index())
        {
            card.Active = i < cardIds.Count;
            if (!card.Active)
                continue;
            card.DestroyChildren();
            card.Art = new PanelArt(Tone.Teal, 28);
            card.Add(new Icon("star", BackStarSize));
            card.KillTweens();
            card.LocalScale = Vector3.One;
            int id = cardIds[i];
            card.ScaleTo(new Vector3(0, 1, 1), TurnSeconds / 2)
                .Delayed(1 + i * TurnStep)
                .Then(() => TurnOver(card, id));
        }
    }

    private static void TurnOver(Widget card, int id)
    {
        card.DestroyChildren();
        card.Art = new PanelArt(Tone.Paper, 28);
        card.Add(new Image(GetCakePackSprite(id), PictureSize));
        card.ScaleTo(Vector3.One, TurnSeconds / 2).Eased(Ease.OutBack);
    }
}
