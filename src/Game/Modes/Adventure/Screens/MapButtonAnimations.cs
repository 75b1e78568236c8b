using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The nudges that a map of steps gives its buttons once the transition has gone: a punch of the play button, or the
/// path's last dot and the step button that takes the play button's place. The adventures' map and the decoration's
/// page play them alike.
/// </summary>
public static class MapButtonAnimations
{
    public const float AfterTransition = 1.55f;
    private const float TransitionPoll = 0.1f;
    private const float PlayButtonWait = 0.5f;
    public const float PunchSize = 0.1f;
    public const float PunchSeconds = 0.5f;
    private const float StepButtonWait = 0.2f;
    private const float PulseDelay = 1;
    private const float PulseSize = 0.07f;

    public static IEnumerator<Wait> AnimatePlayButton(TextButton playButton)
    {
        playButton.KillTweens();
        yield return Wait.For(WhileTransitionShows());
        yield return Wait.Seconds(PlayButtonWait);
        if (!playButton.Active)
            yield break;
        playButton.PunchScale(PunchSize, PunchSeconds);
        playButton.Interactable = true;
    }

    /// <summary>The stretch's last dot lights up, and the step button takes the play button's place.</summary>
    public static IEnumerator<Wait> LastStepAnim(TextButton playButton, TextButton stepButton, DotsContoller dots)
    {
        playButton.Interactable = false;
        stepButton.KillTweens();
        dots.TestCompleteSetColorGrey();
        yield return Wait.For(WhileTransitionShows());
        yield return Wait.Seconds(AfterTransition);
        yield return Wait.For(dots.CompletedAllIe());
        yield return Wait.Seconds(StepButtonWait);
        playButton.Active = false;
        stepButton.Active = true;
        stepButton
            .PunchScale(PunchSize, PunchSeconds)
            .Then(() => UIHelper.ButtonScaleAnim(stepButton, PulseDelay, PulseSize));
    }

    public static IEnumerator<Wait> WhileTransitionShows()
    {
        while (Ui.IsShown(UIType.TransitionUI))
        {
            yield return Wait.Seconds(TransitionPoll);
            Log.Info("Waiting transUi Active");
        }
    }
}
