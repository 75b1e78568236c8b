using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

// What the page plays on its showing: a nudge of the play button, or, once the level path is walked, its last dot
// and the step button that takes the play button's place. One at a time; each waits for the transition to go.
public sealed partial class CakeDecorationMapController
{
    private const float AfterTransition = 1.55f;
    private const float TransitionPoll = 0.1f;
    private const float PlayButtonWait = 0.5f;
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.5f;
    private const float StepButtonWait = 0.2f;
    private const float PulseDelay = 1;
    private const float PulseSize = 0.07f;

    private Routine? animation;

    /// <summary>Whether one of the page's animations is still playing.</summary>
    public bool IsAnimating => animation is { IsRunning: true };

    private void PlayProgress(bool stepReached)
    {
        adventureData.levelTest = 0;
        StartAnimation(stepReached ? LastStepAnim() : AnimatePlayButton());
    }

    private void StartAnimation(IEnumerator<Wait> steps)
    {
        animation?.Stop();
        animation = StartRoutine(steps);
    }

    private IEnumerator<Wait> AnimatePlayButton()
    {
        playButton.KillTweens();
        yield return Wait.For(WhileTransitionShows());
        yield return Wait.Seconds(PlayButtonWait);
        if (!playButton.Active)
            yield break;
        playButton.PunchScale(PunchSize, PunchSeconds);
        playButton.Interactable = true;
    }

    /// <summary>The path's last dot lights up, and the step button takes the play button's place.</summary>
    private IEnumerator<Wait> LastStepAnim()
    {
        playButton.Interactable = false;
        cakeActionButton.KillTweens();
        dotsContoller.TestCompleteSetColorGrey();
        yield return Wait.For(WhileTransitionShows());
        yield return Wait.Seconds(AfterTransition);
        yield return Wait.For(dotsContoller.CompletedAllIe());
        yield return Wait.Seconds(StepButtonWait);
        playButton.Active = false;
        cakeActionButton.Active = true;
        cakeActionButton
            .PunchScale(PunchSize, PunchSeconds)
            .Then(() => UIHelper.ButtonScaleAnim(cakeActionButton, PulseDelay, PulseSize));
    }

    private static IEnumerator<Wait> WhileTransitionShows()
    {
        while (Ui.IsShown(UIType.TransitionUI))
        {
            yield return Wait.Seconds(TransitionPoll);
            Log.Info("Waiting transUi Active");
        }
    }
}
