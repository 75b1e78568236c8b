using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.Bakery;

/// <summary>One slot of the bakery's header: a kind that the endless board deals, lit while a cake hovers over it.</summary>
public sealed class SlotController : Widget
{
    public const float Side = 150;
    private const float PunchSeconds = 0.25f;

    private readonly Image icon = new(null, Side - 24);
    private readonly Badge newSticker = new();

    public SlotController(int index)
    {
        Index = index;
        (Width, Height) = (Side, Side);
        Art = new WellArt(36);
        Name = $"Slot {index + 1}";
        this.With(icon.At(Anchors.Centre), newSticker.At(Anchors.TopRight));
    }

    public int Index { get; }
    public CakeScriptableObject? CakeSO { get; private set; }

    public void SetState(bool hover) => Art = new WellArt(36, Dark: hover);

    public void SetCakeSO(CakeScriptableObject? cake, bool punch = false)
    {
        CakeSO = cake;
        icon.Art = cake?.GetIcon();
        icon.Active = cake is not null;
        SetState(hover: false);
        NewStickerState();
        if (punch)
            icon.Bump(0.3f, PunchSeconds);
    }

    /// <summary>The newest cake carries a badge, unless every cake has come and they come round again.</summary>
    public void NewStickerState()
    {
        CakeManager cakes = CakeManager.Instance;
        bool looping = Saves.Difficulty.Data.CakesLoop && cakes.GetLockedNormalCakes().Count == 0;
        newSticker.Active = CakeSO is not null && CakeSO == cakes.GetLastUnlockedCake() && !looping;
    }
}
