namespace Tovik.Game.Data.Models.Endless;

/// <summary>The price of unlocking a cake early.</summary>
public sealed class CakePrice
{
    public bool active = true;
    public float basePrice = 4;
    public float friction = 1;
    public float offset = 5;
}
