using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;

namespace Tovik.Playtest.Galleries;

/// <summary>The bakery page, locked behind its bar and open with its slots.</summary>
public sealed class BakeryRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("CollectionUI-Locked", () => Playtester.AtHome(), game => game.Tap("Bakery")),
            Exhibit.AtHome(UIType.CollectionUI, game => game.Tap("Bakery"), SevenCakes),
        ];

    public static void SevenCakes()
    {
        foreach (var cake in CakeManager.Instance.NormalCakes.Take(7))
        {
            cake.SaveData.Data.currentCakeCount = 6;
            cake.SaveData.SaveData();
        }
    }
}
