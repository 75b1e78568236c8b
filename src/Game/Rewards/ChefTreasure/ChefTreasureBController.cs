namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>The chain as a winding path of up to six tiles, two a line.</summary>
public sealed class ChefTreasureBController : ChefTreasureScreen
{
    public ChefTreasureBController()
        : base(ChefLayout.B) { }
}
