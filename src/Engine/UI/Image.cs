/*
 * Gives a widget its art, with a fixed size or stretched over its parent; Widget lays it out and
 * draws it.
 */
namespace Tovik.Engine.UI;

public class Image : Widget
{
    public Image(Art? art, float side)
        : this(art, side, side) { }

    public Image(Art? art, float width, float height)
    {
        Art = art;
        Width = width;
        Height = height;
    }

    /// <summary>Fills its parent.</summary>
    public Image(Art? art)
    {
        Art = art;
        Stretch = Axes.Both;
    }
}
