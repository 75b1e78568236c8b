using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.SceneLoading;

/// <summary>Switches between the main screen and the board modes, behind the transition screen.</summary>
public sealed class GameModeManager : Singleton<GameModeManager>, ISettles
{
    private const float CoverSeconds = 0.8f;
    private const float LeastShownSeconds = 0.7f;
    private const float HideSeconds = 0.7f;
    private const float AutoHideSeconds = 1.5f;

    private float loadStartedAt = float.MinValue;
    private bool isTransitionUIShowing;
    private bool isTransitionUIHiding;
    private bool hasHidenTransitionUI;

    public bool IsSettled => !IsSwitching;

    /// <summary>A switch of modes is asked for and its scenes are not swapped yet: the board on show is being left.</summary>
    public bool IsSwitching => isTransitionUIShowing || World.Current.Scenes.IsBusy;

    private static CustomSceneManager Scenes => CustomSceneManager.Instance;

    public void Load(GameMode mode)
    {
        var scenes = ModeProfile.Of(mode).Scenes;
        bool isFirstGame = ModeProfile.Of(mode).TutorialComesFirst && !Saves.Core.Data.isTutorialComplete;
        Switch(scenes.UsesTransition && !isFirstGame, () =>
        {
            Drop(scenes.DropOnLoad);
            Scenes.LoadScene(scenes.Board, LoadSceneMode.Additive);
        });
    }

    /// <summary>A board manager reports that its level has started.</summary>
    public void Loaded(GameMode mode)
    {
        var scenes = ModeProfile.Of(mode).Scenes;
        Drop(scenes.DropWhenLoaded);
        if (scenes.UsesTransition)
            HideTransitionUI();
    }

    /// <summary>Restarts the level by loading its scene again.</summary>
    /// <param name="behindTransition">Off to swap the board at once, even where the mode hides its loads.</param>
    public void Refresh(GameMode mode, bool behindTransition = true)
    {
        var scenes = ModeProfile.Of(mode).Scenes;
        Switch(behindTransition && scenes.UsesTransition, () => Scenes.LoadScene(scenes.Board, LoadSceneMode.Additive));
    }

    /// <param name="page">Where to arrive, if not on the page that the mode is entered from.</param>
    public void Unload(GameMode mode, Action? onComplete = null, MainPage? page = null)
    {
        var scenes = ModeProfile.Of(mode).Scenes;
        Switch(scenes.UsesTransition, () =>
        {
            foreach (string path in scenes.HomeScenes)
                Scenes.LoadScene(path, LoadSceneMode.Additive);
            Drop(scenes.DropAtHome);
            ArriveHome(page ?? scenes.HomePage);
            onComplete?.Invoke();
            World.Current.Shared<ModeExits>().Left(mode);
        });
    }

    public void HideTransitionUI()
    {
        Log.Info("====== HideTransitionUI");
        if (!isTransitionUIHiding)
            StartRoutine(HideTransition());
    }

    private static void Drop(string[] paths) => Array.ForEach(paths, Scenes.UnloadScene);

    private void ArriveHome(MainPage page)
    {
        gsm.MoveNext(GameCommand.Stop);
        foreach (UIController screen in Ui.All.Where(screen => screen is { Layer: ScreenLayer.Board, Status: true }))
            screen.Hide();
        Ui.Get<MainScreenUiManager>().ReturnTo(page);
        HideTransitionUI();
    }

    private void Switch(bool behindTransition, Action sceneWork)
    {
        if (!behindTransition)
        {
            sceneWork();
            return;
        }
        Log.Info("====== ShowTransitionUI");
        if (!isTransitionUIShowing)
            StartRoutine(ShowTransition(sceneWork));
    }

    private IEnumerator<Wait> ShowTransition(Action sceneWork)
    {
        isTransitionUIShowing = true;
        Ui.Show(UIType.TransitionUI);
        loadStartedAt = Time.Now;
        yield return Wait.Seconds(CoverSeconds);
        hasHidenTransitionUI = false;
        Log.Guard(sceneWork);
        isTransitionUIShowing = false;

        // A mode that never reports must not leave the game covered for good.
        yield return Wait.Seconds(AutoHideSeconds);
        if (!hasHidenTransitionUI && !isTransitionUIShowing)
            HideTransitionUI();
    }

    private IEnumerator<Wait> HideTransition()
    {
        isTransitionUIHiding = hasHidenTransitionUI = true;
        // A cover that has been up long enough starts its exit in this frame, not the next.
        float leftToCover = Math.Min(loadStartedAt + LeastShownSeconds - Time.Now, LeastShownSeconds);
        if (leftToCover > 0)
            yield return Wait.Seconds(leftToCover);
        Ui.Get<TransitionUIController>().TransitionOut();
        yield return Wait.Seconds(HideSeconds);
        isTransitionUIHiding = false;
    }
}
