namespace Tovik.Game.Data;

/// <summary>What the player has bought, as the shop answers it, for saves that depend on a purchase.</summary>
public interface IPurchases
{
    bool IsPurchased(string? productId);

    /// <summary>The shop, or none while its scene is not loaded.</summary>
    public static IPurchases? Existing => World.Current.Find<IPurchases>();
}
