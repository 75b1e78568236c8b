using static Tovik.Game.Modes.Adventure.Screens.MapButtonAnimations;

namespace Tovik.Game.Meta.CakeDecoration.Map;

// What the page plays on its showing, as the adventures' map does: a nudge of the play button, or, once the level
// path is walked, its last dot and the step button that takes the play button's place. One at a time.
public sealed partial class CakeDecorationMapController
{
    private Routine? animation;

    /// <summary>Whether one of the page's animations is still playing.</summary>
    public bool IsAnimating => animation is { IsRunning: true };

    private void PlayProgress(bool stepReached)
    {
        adventureData.levelTest = 0;
        StartAnimation(
            stepReached ? LastStepAnim(playButton, cakeActionButton, dotsContoller) : AnimatePlayButton(playButton)
        );
    }

    private void StartAnimation(IEnumerator<Wait> steps)
    {
        animation?.Stop();
        animation = StartRoutine(steps);
    }
}
