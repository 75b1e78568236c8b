/*
 * Shows text in a bubble within the 3D scene. Setting the text builds the art, fits the sprite to
 * the words and starts the animation, which grows from nothing, punches and then waits for
 * closeTime. The static creators leave closeTime at 0, so their balloons stay open until StopAnim,
 * which only shrinks a balloon and leaves it in its parent.
 */
using SkiaSharp;

namespace Tovik.Game.App.Hints;

/// <summary>A speech bubble in the 3D world. It faces the camera and grows in with a bounce.</summary>
public sealed class TextBalloon : WorldSprite
{
    private const float GrowSeconds = 0.25f;
    private static readonly Vector2 Border = new(70, 50);

    public TextBalloon()
        : base(new BubbleArt(), Vector2.One)
    {
        FacesCamera = true;
        OnTop = true;
        LocalScale = Vector3.Zero;
    }

    /// <summary>The seconds until it closes by itself; 0 stays open.</summary>
    public float closeTime { get; init; }

    public static TextBalloon CreateTextBalloonInPosition(Vector3 position, string text)
    {
        TextBalloon balloon = CreateTextBalloonInParent(World.Current.Scenes.Active, text);
        balloon.Position = position;
        return balloon;
    }

    public static TextBalloon CreateTextBalloonInParent(SceneObject newParent, string text)
    {
        TextBalloon balloon = newParent.Add(new TextBalloon());
        balloon.SetText(text);
        return balloon;
    }

    public void SetText(string newText)
    {
        var words = new TextArt(newText, Theme.Heading(44), WrapAt: 480);
        Art = new SpeechArt(words);
        // Words of 200 by 60 make a bubble of 270 by 110 art units, which is then converted to
        // world units.
        Size = (words.Size + Border) / ArtUnitsPerWorldUnit;
        StartAnim();
    }

    /// <summary>
    /// The timer starts with the punch, so a closeTime of 2 begins the shrinking about 2.25 seconds
    /// after this call.
    /// </summary>
    public void StartAnim() =>
        this.ScaleTo(1, GrowSeconds).Then(() => this.PunchScale(0.25f, GrowSeconds, vibrato: 2).OnStart(StartTimer));

    public void StopAnim() => this.ScaleTo(0, GrowSeconds);

    private void StartTimer()
    {
        if (closeTime != 0)
            After(closeTime, StopAnim);
    }

    private sealed record SpeechArt(TextArt Words) : Art
    {
        // Asked in every frame that shows the balloon, so it makes no bubble.
        public override float Bleed => BubbleArt.Tail + BubbleArt.Margin;
        public override string PlainText => Words.PlainText;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            new BubbleArt().Paint(canvas, size);
            // Half the border goes on each side, less 4 vertically: the words start 35 across and
            // 21 down.
            canvas.Translate(Border.X / 2, Border.Y / 2 - 4);
            Words.Paint(canvas, size - Border);
        }
    }
}
