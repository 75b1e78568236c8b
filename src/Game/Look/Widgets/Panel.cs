/*
 * Pads its children inside a toned slab, with the bottom inset deeper by PanelArt.Lip.
 */
namespace Tovik.Game.Look.Widgets;

/// <summary>A slab around its content.</summary>
public class Panel : Widget
{
    public Panel(Tone tone, params IEnumerable<SceneObject> children)
        : base(children)
    {
        Art = new PanelArt(tone);
        Padding = new Insets(30, 20, 30, 20 + PanelArt.Lip);
    }
}
