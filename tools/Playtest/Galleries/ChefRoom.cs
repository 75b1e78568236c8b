/*
 * Stages the chef's treasure screens by writing the unlock state to the save before the home
 * screen launches, then tapping through to the offer where needed.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Playtest.Galleries;

internal sealed class ChefRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.ChefTreasureB, game => game.Tap("Chef's Treasure"), prepare: () => Unlock(0)),
            new("ChefTreasureB-Later", () => Playtester.AtHome(() => Unlock(6)), game => game.Tap("Chef's Treasure")),
            new("ChefTreasureB-Claimed", () => Playtester.AtHome(() => Unlock(0)), Claim) { Seconds = 4 },
            Exhibit.AtHome(UIType.ChefTreasureA, prepare: () => Unlock(2)),
            Exhibit.AtHome(UIType.ChefTreasureUnlocked, prepare: () => Unlock(0, announced: false)),
        ];

    /// <summary>
    /// The claimed count becomes CurrentPack, so 0 stands at the first pack. Passing announced as
    /// false leaves the unlock popup still to be shown.
    /// </summary>
    private static void Unlock(int claimed, bool announced = true)
    {
        var chef = Saves.ChefTreasure;
        (chef.Data.isUnlocked, chef.Data.unlockedUIShowed, chef.Data.CurrentPack) = (true, announced, claimed);
        chef.SaveData();
    }

    private static void Claim(Playtester game)
    {
        game.TapAndSettle("Chef's Treasure");
        game.Tap("FREE");
    }
}
