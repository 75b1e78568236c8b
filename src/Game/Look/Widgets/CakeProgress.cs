/*
 * Joins a progress bar and a cake picture in one widget, where SetProgress animates both and
 * callers set the picture through TargetCakeImage.
 */
namespace Tovik.Game.Look.Widgets;

/// <summary>The bar towards the next cake, with that cake at its end.</summary>
public sealed class CakeProgress : Widget
{
    private readonly ProgressBar bar;

    public CakeProgress(float width, float height)
    {
        float cakeSize = height * 2.1f;
        (Width, Height) = (width, height);
        bar = Add(new ProgressBar(width - cakeSize / 2, height, Tone.Pink).At(Anchors.Left));
        TargetCakeImage = Add(new Image(null, cakeSize).Pinned(Anchors.Right, -cakeSize * 0.4f));
    }

    public Image TargetCakeImage { get; }

    public void SetProgress(int score, int nextScore, float value, float seconds = 0.2f)
    {
        // Ends a fill still running, so that two tweens don't pull at the value.
        bar.KillTweens();
        // A ratio such as 0/0 gives NaN, which shows as an empty bar.
        bar.ValueTo(float.IsFinite(value) ? value : 0, seconds);
        bar.Label.Text = $"{Math.Min(score, nextScore)}/{nextScore}";
        TargetCakeImage.Bump(1 / 6f, 0.35f).Eased(Ease.InOutBack);
    }
}
