namespace Tovik.Game.Board.Plates;

/// <summary>The collectable that rides on a plate in the level modes.</summary>
public sealed class TargetGem : SceneObject
{
    private const float Height = 0.55f;
    private const float IconSize = 0.5f;

    public TargetGem()
        : base("gem")
    {
        LocalPosition = new Vector3(0, Height, 0);
        Active = false;
    }

    /// <summary>Shows an item's marker. False, and hidden, for no item or one that has neither model nor picture.</summary>
    public bool Show(ItemSO? item)
    {
        DestroyChildren();
        if (item is null || MarkerOf(item) is not { } marker)
        {
            Active = false;
            return false;
        }
        Add(marker.With(new ItemSOController(item)));
        Active = true;
        return true;
    }

    private static SceneObject? MarkerOf(ItemSO item) =>
        item.Booster3DModel?.Invoke()
        ?? (
            item.EnabledIcon is { } icon
                ? new WorldSprite(icon, new Vector2(IconSize)) { FacesCamera = true, OnTop = true }
                : null
        );
}
