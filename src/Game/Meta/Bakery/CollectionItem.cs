using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// One cake of the collection. Held still for a moment, an owned cake lifts off as a copy that follows the finger to a
/// slot of the header, leaving its place in the list empty until it comes back; a quick drag scrolls the list instead.
/// </summary>
public sealed class CollectionItem : Widget, IPressable, IDraggable
{
    public const float Side = 220;
    private const float PickSeconds = 0.2f;
    private const float ReturnSeconds = 0.1f;
    private const float PunchScale = 0.3f;
    private const float PunchSeconds = 0.25f;
    private static readonly Vector2 LiftOffset = new(0, -60);

    private readonly CollectionV2UI collection;
    private readonly Image icon = new(null, Side - 30);
    private readonly Badge newSticker = new();
    private DelayedCall? pickTimer;
    private Image? selectItem;
    private Vector2 pointer;

    public CollectionItem(CollectionV2UI collection)
    {
        this.collection = collection;
        (Width, Height) = (Side, Side);
        BlocksPointer = true;
        this.With(icon.At(Anchors.Centre), newSticker.At(Anchors.TopRight));
    }

    public CakeScriptableObject? pickedCakeSO { get; private set; }
    public bool IsDraggable { get; private set; }

    /// <summary>The entry's cake is lifted and follows the finger.</summary>
    public bool isClicked => selectItem is not null;

    public Axes DragAxes => Axes.Both;

    /// <summary>
    /// Owned cakes show their picture, and a special cake its pieces so far, both in the owned look; the rest are
    /// greyed. Only an owned cake can be lifted.
    /// </summary>
    public void SetData(CakeScriptableObject cake, CakeScriptableObject? newest)
    {
        pickedCakeSO = cake;
        int pieces = cake.SaveData.Data.currentCakeCount;
        bool hasPieces = cake.cakeType == CakeScriptableObject.CakeType.Special && pieces > 0 && !cake.IsUnlocked;
        IsDraggable = cake.IsUnlocked || hasPieces;
        icon.Art =
            cake.IsUnlocked ? cake.GetIcon()
            : hasPieces ? cake.specialCakeSprites[Math.Min(pieces, cake.specialCakeSprites.Count) - 1]
            : cake.DisabledIcon;
        Art = new WellArt(40, Dark: !IsDraggable);
        Name = cake.PieName;
        newSticker.Active = cake == newest;
    }

    public void OnPress(Vector2 point)
    {
        pointer = point;
        if (!isClicked && collection.CanPick(this))
            pickTimer = After(PickSeconds, Pick);
    }

    public void OnRelease(bool clicked)
    {
        pickTimer?.Cancel();
        if (clicked && isClicked)
            ReturnHome();
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        pointer = point;
        pickTimer?.Cancel();
        if (selectItem is null)
        {
            if (collection.Scrolls)
                collection.Scroll.OnDrag(point, delta);
            return;
        }
        selectItem.Position = new Vector3(point + LiftOffset, 0);
        collection.Hover(pickedCakeSO, point);
    }

    public void OnDragEnd()
    {
        if (selectItem is null)
        {
            collection.Scroll.OnDragEnd();
            return;
        }
        if (!collection.Drop(this, pointer))
            ReturnHome();
        else
        {
            SelectItemRefresh();
            this.Bump(PunchScale, PunchSeconds);
        }
    }

    /// <summary>Puts a lifted cake away at once, as when the page closes.</summary>
    public void SelectItemRefresh()
    {
        pickTimer?.Cancel();
        selectItem?.Destroy();
        selectItem = null;
        Alpha = 1;
    }

    private void Pick()
    {
        if (pickedCakeSO is null)
            return;
        Alpha = 0;
        selectItem = collection.DragLayer.Add(new Image(pickedCakeSO.GetIcon(), Side) { BlocksPointer = false });
        selectItem.Position = new Vector3(pointer + LiftOffset, 0);
        selectItem.Bump(PunchScale, PunchSeconds);
        FeedbackController.Instance.BakeryCakePick.PlayFeedbacks();
        collection.Picked();
    }

    private void ReturnHome()
    {
        if (selectItem is not { } lifted)
            return;
        lifted.KillTweens();
        lifted.Position = Position;
        collection.Released();
        After(ReturnSeconds, SelectItemRefresh);
    }
}
