namespace Tovik.Game.Play.Header;

/// <summary>
/// What every button beside the endless game's progress bar stands on, on either line: the rails' purple tile with its
/// picture, and a pill with the button's count or time hung across the tile's foot. A button that brings no tile of its
/// own, such as a pig or a flag, would otherwise read as decoration on the table.
/// </summary>
public static class RailTile
{
    public const float Side = InGameUIController.RailButton;

    /// <summary>As large as the pictures on the rails' glossy buttons.</summary>
    public const float PictureSide = Side * 0.66f;

    /// <summary>Tall enough for its figures to be read on a small phone.</summary>
    public const float PillHeight = 38;

    /// <summary>The size of a time in its pill, as large as a bar's own count.</summary>
    public const float PillText = PillHeight * 0.64f;

    /// <summary>How far the pill's middle hangs below the tile, in the room the header keeps under its lines.</summary>
    public const float PillBelow = 6;

    private static readonly PanelArt Tile = new(Tone.Purple, Side * 0.32f);

    /// <summary>Puts the button on the tile, its picture in the middle and its pill at the foot.</summary>
    public static void Seat(GameButton button, Widget picture, Widget pill)
    {
        button.Sized(Side);
        button.Face.Art = Tile;
        picture.Sized(PictureSide).At(Anchors.Centre, 0, -PanelArt.Lip / 2);
        pill.Pinned(Anchors.Bottom, 0, PillBelow);
    }

    /// <summary>The dark pill that a time stands in, as wide as the tile.</summary>
    public static Widget Pill(Label text) =>
        new Widget(text.Pinned(Anchors.Centre)) { Art = new WellArt(PillHeight, Dark: true) }.Sized(Side, PillHeight);

    /// <summary>The bar that a count fills, in the pill's place.</summary>
    public static ProgressBar Bar(Tone tone) => new(Side, PillHeight, tone);
}
