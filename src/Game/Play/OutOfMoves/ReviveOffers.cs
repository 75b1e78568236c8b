using Tovik.Game.App.State;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>Chooses the pack that a stuck player needs most.</summary>
public static class ReviveOffers
{
    /// <summary>Hearts are on for this mode, and no endless hearts are running.</summary>
    public static bool HeartsAreAtStake => ModeUsesHearts && !Saves.Hearts.endlessMode;

    private static OutOfMoveData Settings => Saves.OutOfMove;
    private static HeartSystem Hearts => Saves.Hearts.Data;

    private static bool ModeUsesHearts => ModeProfile.Current.UsesHearts(Hearts);

    public static string Choose()
    {
        bool ownsHammer = Saves.Booster(ItemType.superBreakerBooster).Data.Count > 0;
        if (ModeProfile.Current.PlaysForScore)
            return ownsHammer ? Settings.superHammerHaveStateProduct : Settings.superHammerNotHaveStateProduct;
        string product = ForLevel(ownsHammer);
        return product == Settings.iapProductId ? ByWallet() : product;
    }

    private static string ForLevel(bool ownsHammer)
    {
        if (HeartsAreAtStake)
            return Settings.adventurousPackId;
        if (!ownsHammer)
            return Settings.superHammerPackId;
        return ModeUsesHearts ? Settings.iapProductId : Settings.adventurousNoHeartPackId;
    }

    /// <summary>The general product is never shown itself: it stands for this choice.</summary>
    private static string ByWallet()
    {
        if (!Hearts.ShowCoinButton)
            return Settings.superHammerPackId;
        return Saves.Core.Data.CheckEnoughCoinHave(Hearts.TryAgainPrice)
            ? Settings.superHammerNotHaveStateProduct
            : Settings.superHammerHaveStateProduct;
    }
}
