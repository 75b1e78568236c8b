using Tovik.Game.Look.Cakes;

namespace Tovik.Playtest.Galleries;

/// <summary>Every cake in catalogue order, in the board's detail, to check that they can be told apart.</summary>
internal sealed class CakeContactSheet : Image
{
    private const int Columns = 8;
    private const float CakeSize = 134;

    public CakeContactSheet()
        : base(WallpaperArt.Mint) => Add(new Grid(Columns, CakeCatalogue.All.Select(Entry)) { Spacing = new(0, 48) });

    private static Column Entry(CakeScriptableObject cake, int kind) =>
        new(
            new Image(new CakeArt(cake.Recipe) { Detail = Detail.Low }, CakeSize),
            new Heading($"{kind} {cake.PieName}", 15)
        )
        {
            Spacing = -10,
        };
}
