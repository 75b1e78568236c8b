using Tovik.Game.Board.Catalogue;
using Tovik.Game.Data.Pending;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>
/// The reward cake of a finished adventure, booked as the adventure finishes and unlocked as its popup shows it, or
/// unlocked unseen at the next start when the popup never came.
/// </summary>
public static class OwedAdventureCake
{
    public const string Kind = "adventureCake";
    private const string Source = "Adventure";

    public static RewardPayer Payer => new(Kind, reward => Unlock(CakeCatalogue.All[reward.Amount]));

    public static int Book(CakeScriptableObject cake) => Saves.Pending.Book(Kind, CakeCatalogue.KindOf(cake), Source);

    /// <summary>The booking of this cake that is still owed, if any.</summary>
    public static int? Owed(CakeScriptableObject cake) =>
        Saves
            .Pending.Data.Rewards.Find(reward => reward.Kind == Kind && reward.Amount == CakeCatalogue.KindOf(cake))
            ?.Id;

    /// <summary>The cake joins the player's cakes, the next unlock's score moved on first.</summary>
    public static void Unlock(CakeScriptableObject cake) =>
        CakeManager.Instance.UnlockCakeWithScriptableObject(cake, addScore: true);
}
