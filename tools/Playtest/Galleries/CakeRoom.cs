/*
 * Lays contact sheets of the cakes and icons over the home screen, with the cakes shown both plain
 * and through the colour-blind filter.
 */
namespace Tovik.Playtest.Galleries;

internal sealed class CakeRoom : IGalleryRoom
{
    private const int OverEverything = 1000;

    public IEnumerable<Exhibit> Exhibits =>
        [Sheet("Cakes", null), Sheet("CakesColorBlind", ColorBlindFilter.Matrix), Icons()];

    private static Exhibit Icons() =>
        new(
            "Icons",
            () => Playtester.AtHome(),
            game => game.World.Scenes.Persistent.Add(new Canvas(OverEverything, new IconContactSheet()))
        );

    /// <summary>
    /// A null filter shows plain colours; the filter is set on the whole world, not just the sheet.
    /// </summary>
    private static Exhibit Sheet(string name, Matrix4x4? filter) =>
        new(
            name,
            () => Playtester.AtHome(),
            game =>
            {
                game.World.ColorFilter = filter;
                game.World.Scenes.Persistent.Add(new Canvas(OverEverything, new CakeContactSheet()));
            }
        );
}
