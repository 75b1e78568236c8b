namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>One level of the stretch to the next step, lit once the level is won.</summary>
public sealed class DotItem : Widget
{
    public const float Side = 64;
    private const float ShakeSeconds = 0.15f;

    public DotItem()
    {
        (Width, Height) = (Side, Side);
        animParent = Add(dotIcon.Stretched());
    }

    public Image dotIcon { get; } = new(null, Side);

    /// <summary>What is punched when the dot lights up.</summary>
    public Widget animParent { get; }

    public Color DotColor { get; private set; }

    public void SetDotColor(Color color)
    {
        DotColor = color;
        dotIcon.Art = new DotArt(color);
    }

    public void Shake()
    {
        animParent.KillTweens();
        animParent.LocalScale = Vector3.One;
        animParent.PunchScale(1 / 3f, ShakeSeconds, vibrato: 10).Then(() => animParent.LocalScale = Vector3.One);
    }

    /// <summary>Full and answering, or faded.</summary>
    public void ControlAlpha(bool stat)
    {
        Alpha = stat ? 1 : 0.25f;
        Interactable = stat;
    }
}
