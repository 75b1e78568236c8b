using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>Every area in the order of play, over the home page; each card can play its garden again.</summary>
public sealed class AreasUIController : PopupScreen
{
    private const float ListHeight = 1100;

    private readonly AreasList content = new();

    public AreasUIController()
        : base(UIType.Areas)
    {
        Popup("Areas", Hide, new ScrollView(content) { Height = ListHeight, Stretch = Axes.X });
    }

    public IReadOnlyList<AreasRow> Rows => content.Rows;

    protected override void OnShown() => content.Create();
}
