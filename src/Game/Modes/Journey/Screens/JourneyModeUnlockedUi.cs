/*
 * Announces the unlock and, when it opens over a running game, pauses that game. Closing the popup
 * resumes the game, while the button stops it and swaps the board's scene for the journey map.
 * Both paths depend on pausedPlay, which OnShown sets on each showing.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Journey.Progress;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// The news that the journeys are open. Over a game its button leaves for the journey map; at home, where the map
/// is already open, it only makes way.
/// </summary>
public sealed class JourneyModeUnlockedUi : PopupScreen
{
    private const float UnloadDelay = 0.5f;

    private bool pausedPlay;

    public JourneyModeUnlockedUi()
        : base(UIType.JourneyModeUnlocked)
    {
        PopupFrame frame = Popup(
            "Journeys Unlocked!",
            Close,
            new Showcase(new Icon("party-popper", 320), 380),
            new Paragraph("Travel from level to level, win stars and collect badges on the way!", 46) { Width = 760 },
            new TextButton("Let's go!", Tone.Green, PlayButtonClicked)
            {
                Name = "Go",
                Width = 480,
                Silent = true,
            }
        );
        frame.Body.Spacing = 30;
        OnBackdropTap(Close);
    }

    protected override void OnShown()
    {
        // Remembers whether this popup did the pausing, so that Close sends Play only to a game
        // that was running before.
        pausedPlay = gsm.CurrentState == GameState.Playing;
        if (pausedPlay)
            gsm.MoveNext(GameCommand.Pause);
        FeedbackController.Instance.JourneyUnlock.PlayFeedbacks();
    }

    private void Close()
    {
        Hide();
        if (pausedPlay)
            gsm.MoveNext(GameCommand.Play);
    }

    private void PlayButtonClicked()
    {
        adsManager.Existing?.hideBanner();
        // Calls Hide and not Close, because Close would set the paused game playing again just
        // before it is stopped.
        Hide();
        Outside.Analytics.UiInteraction("click_go_to_journey", "jouney_unlocked_ui", "in_game", "pop_up");
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (!pausedPlay)
            return;
        JourneySystem.OpenPageWithMap(true);
        gsm.MoveNext(GameCommand.Stop);
        CustomSceneManager.Instance.LoadScene(ScenePaths.JourneyMap, LoadSceneMode.Additive);
        // The map is loaded additively beside the board, and the board is unloaded half a second
        // after that load is requested.
        After(UnloadDelay, () => CustomSceneManager.Instance.UnloadScene(ScenePaths.NormalBoard));
    }
}
