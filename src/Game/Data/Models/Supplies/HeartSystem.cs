namespace Tovik.Game.Data.Models.Supplies;

public sealed class HeartSystem
{
    public bool dailyChallengesActive;
    public bool challengingLevelsActive;
    public bool adventureModeActive;
    public bool ShowCoinButton = true;
    public bool ShowRvButton = true;

    /// <summary>Seconds for one heart.</summary>
    public int EarnHeartTime = 1200;
    public int MaxHeartCount = 5;
    public int CurrentHeartCount;
    public int HeartBuyPrice = 200;
    public bool Initialized;
    public int TryAgainPrice = 100;
    public string ExperimentValue = "base";
    public string iapProductId = "coinpack4";

    public bool anyActiveMode => dailyChallengesActive || challengingLevelsActive || adventureModeActive;
}
