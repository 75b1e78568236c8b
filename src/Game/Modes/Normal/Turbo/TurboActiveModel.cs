/*
 * Plays its whole show from OnEnabled: setting Active starts it, and the last tween clears Active
 * again, ready for the next run.
 */
namespace Tovik.Game.Modes.Normal.Turbo;

/// <summary>The banner that flashes up as a turbo run starts.</summary>
public sealed class TurboActiveModel : Column
{
    private const float FadeSeconds = 0.2f;
    private const float ShownSeconds = 1.3f;

    public TurboActiveModel()
        : base(new Showcase(new Image(TurboModeController.Picture, 300), 360), new TitleRibbon("TURBO x2", Tone.Orange))
    {
        Active = false;
        IgnoresPointer = true;
    }

    protected override void OnEnabled()
    {
        this.KillTweens();
        Alpha = 0;
        this.SetScale(1);
        this.FadeTo(1, FadeSeconds).Then(() => this.PunchScale(1, FadeSeconds, vibrato: 10));
        // The delay counts from enabling: the fade out starts at 1.3 s and ends at 1.5 s.
        this.FadeTo(0, FadeSeconds).Delayed(ShownSeconds).Then(() => Active = false);
    }
}
