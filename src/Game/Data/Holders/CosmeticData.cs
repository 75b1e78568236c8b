/*
 * Adds the art, placement and price of one item, as plain public fields, to the inherited Cosmetic
 * model. SetItem replaces only the name, price and isRv in memory, without calling SaveData; the
 * id, type and art stay as they were.
 */
namespace Tovik.Game.Data.Holders;

/// <summary>One cosmetic item: its look and price, and whether the player owns it.</summary>
public sealed class CosmeticData : BaseGameData<Cosmetic>
{
    public string itemName = "";
    public Art? ItemIcon;
    public Art? material;
    public int unlockPrice;
    public bool isRv;
    public CosmeticType cosmeticType;
    public int id;
    public Func<SceneObject>? effectPrefab;
    public Vector3 EffectRotation;
    public Vector3 Offset;
    public Art? plateSprite;
    public Color HoleColor;
    public Art? HoleSprite;

    public enum CosmeticType
    {
        Table,
        Effect,
        Floor,
        Plate,
    }

    public void SetItem(string itemName, int unlockPrice, bool isRv)
    {
        this.itemName = itemName;
        this.unlockPrice = unlockPrice;
        this.isRv = isRv;
    }
}
