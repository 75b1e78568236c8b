using Tovik.Game.Look.Meshes;

namespace Tovik.Playtest.Galleries;

/// <summary>Every picture the screens can ask for by name, to check that they speak in one style.</summary>
internal sealed class IconContactSheet : Image
{
    private const int Columns = 9;
    private const float IconSize = 96;

    public IconContactSheet()
        : base(WallpaperArt.Mint) => Add(new Grid(Columns, Names().Select(Entry)) { Spacing = new(0, 40) });

    private static IEnumerable<string> Names() => IconModels.All.Keys.Order(StringComparer.Ordinal);

    private static Column Entry(string name) =>
        new(new Image(Theme.Icon(name), IconSize), new Heading(name, 13)) { Spacing = -6 };
}
