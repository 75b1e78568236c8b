namespace Tovik.Engine.UI;

public class Image : Widget
{
    public Image(Art? art, float side)
        : this(art, side, side) { }

    public Image(Art? art, float width, float height) => (Art, Width, Height) = (art, width, height);

    /// <summary>Fills its parent.</summary>
    public Image(Art? art) => (Art, Stretch) = (art, Axes.Both);
}
