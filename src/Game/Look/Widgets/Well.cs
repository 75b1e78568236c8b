namespace Tovik.Game.Look.Widgets;

/// <summary>A hollow in a panel around its content.</summary>
public class Well : Widget
{
    public Well(params IEnumerable<SceneObject> children)
        : base(children)
    {
        Art = new WellArt();
        Padding = 26;
    }
}
