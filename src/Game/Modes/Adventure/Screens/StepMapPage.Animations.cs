using static Tovik.Game.Modes.Adventure.Screens.MapButtonAnimations;

namespace Tovik.Game.Modes.Adventure.Screens;

// What the page plays on its showing: the dots of the levels just won, the last dot of a stretch with the step
// button that follows it, or a nudge of the play button. One at a time; each waits for the transition to go.
public abstract partial class StepMapPage
{
    private const float TransitionPoll = 0.1f;

    private Routine? animation;

    /// <summary>Whether one of the page's animations is still playing.</summary>
    public bool IsAnimating => animation is { IsRunning: true };

    private void PlayProgress(bool stepReached)
    {
        if (MapSystem.LevelJustWon)
        {
            StartAnimation(Animate());
            return;
        }
        MapSystem.Progress.levelTest = 0;
        StartAnimation(
            stepReached ? LastStepAnim(playButton, cakeActionButton, dotsContoller) : AnimatePlayButton(playButton)
        );
    }

    private void StartAnimation(IEnumerator<Wait> steps)
    {
        animation?.Stop();
        animation = StartRoutine(steps);
    }

    /// <summary>The levels just won light up one by one, then the play button is free again.</summary>
    private IEnumerator<Wait> Animate()
    {
        if (!playButton.Active)
            yield break;
        MapSystem.LevelJustWon = false;
        dotsContoller.CompleteSetColorGrey();
        playButton.Interactable = false;
        yield return Wait.For(WhileTransitionShows());
        yield return Wait.Seconds(AfterTransition);
        yield return Wait.For(dotsContoller.CompletedAnimateIE());
        yield return Wait.Seconds(TransitionPoll);
        MapSystem.Progress.levelTest = 0;
        playButton.Interactable = true;
        playButton.PunchScale(PunchSize, PunchSeconds);
    }
}
