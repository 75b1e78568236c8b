/*
 * Draws a pointer picture over the screen and, on request, a fading star at each press. OnFrame
 * picks the picture by cursorType, puts it at the pointer and, while showClicks is set, calls
 * PlayClickFX on a new press. PlayClickFX can also be called directly, whatever showClicks says.
 */
namespace Tovik.Game.App.Kit;

/// <summary>A drawn cursor that follows the pointer and can mark its clicks, for recordings. Put it on a top canvas.</summary>
public sealed class CursorCanvas : Widget
{
    private const float Side = 120;
    private const float PressedScale = 0.85f;
    private const float ClickSeconds = 0.35f;

    private static readonly GlyphArt Arrow = new("M25 15V78L42 63L54 86L64 81L53 58H75Z", Filled: true);

    /// <summary>By <see cref="CursorType"/>: the picture, and its point that lies on the pointer.</summary>
    private static readonly (Art Picture, Vector2 Tip)[] Cursors =
    [
        (Theme.Icon("backhand-index-pointing-up"), new(0.42f, 0.04f)),
        .. new[] { Tone.Muted, Tone.Pink, Tone.Blue, Tone.Purple, Tone.Green, Tone.Red, Tone.Orange, Tone.Teal }.Select(
            tone => ((Art)(Arrow with { Outline = tone.Edge }), new Vector2(0.25f, 0.15f))
        ),
    ];

    private readonly Image clickFX = new(new StarArt(8), Side * 1.5f) { Alpha = 0 };
    private readonly Image cursorImage = new Image(null, Side).At(Anchors.TopLeft);

    public CursorCanvas()
    {
        Stretch = Axes.Both;
        IgnoresPointer = true;
        this.With(clickFX, cursorImage);
    }

    public bool showClicks { get; set; }
    public CursorType cursorType { get; set; }
    public float cursorSize { get; set; } = 1;

    /// <summary>
    /// Held within the screen, so a pointer at (-20, 50) is drawn at (0, 50).
    /// </summary>
    private static Vector2 Pointer => Vector2.Clamp(Input.PointerPosition, Vector2.Zero, Screen.Size);

    public void PlayClickFX()
    {
        // A fade still running from the last click would go on dimming the star that is lit again
        // below.
        clickFX.KillTweens();
        clickFX.Position = new Vector3(Pointer, 0);
        clickFX.Alpha = 1;
        clickFX.LocalAngles = new Vector3(0, 0, Rng.Range(0f, 45f));
        clickFX.SetScale(Rng.Range(0.6f, 1f));
        clickFX.FadeTo(0, ClickSeconds);
    }

    protected override void OnFrame()
    {
        (Art picture, Vector2 tip) = Cursors[(int)cursorType];
        cursorImage.Art = picture;
        // Pivot and origin both take the picture's tip, so the tip stays on the pointer while a
        // press shrinks the rest.
        cursorImage.Pivot = tip;
        cursorImage.Origin = tip;
        cursorImage.LocalPosition = new Vector3(Pointer, 0);
        cursorImage.SetScale(cursorSize * (Input.PointerHeld ? PressedScale : 1));
        if (showClicks && Input.PointerPressed)
            PlayClickFX();
    }
}
