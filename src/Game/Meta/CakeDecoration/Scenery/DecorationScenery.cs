using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>
/// Shows the garden of the area under way with its built steps, and plays a step that was paid: the menus step
/// aside, the step's things pop up, and the menus come back.
/// </summary>
public sealed class DecorationScenery : Singleton<DecorationScenery>, ISettles
{
    /// <summary>The menus are gone before the step's things begin to pop up.</summary>
    public const float AnimationDelay = 1.3f;

    /// <summary>After the animation, the menus stay away this much longer.</summary>
    public const float MenuAwaySeconds = 2.4f;

    private readonly AdventureEnviroment[] gardens;
    private readonly Camera camera;

    /// <summary>The whole area rests on its last step a moment before the menus come back.</summary>
    private const float ReplayRestSeconds = 1.4f;

    private (AdventureDefinition Area, int Built)? paid;
    private AdventureDefinition? replayed;

    public DecorationScenery(AdventureEnviroment[] gardens, Camera camera)
    {
        this.gardens = gardens;
        this.camera = camera;
        foreach (AdventureEnviroment garden in gardens)
            garden.Active = false;
        camera.Active = false;
    }

    /// <summary>Whether a paid step is being shown, from the screen's closing until the menus are back.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsSettled => !IsPlaying;

    /// <summary>Only the garden of the area under way, with its built steps standing.</summary>
    public void EnviromentActive()
    {
        AdventureDefinition area = CakeDecorationSystem.Instance.GetActiveAdventure();
        Show(area).SetCompletedStates(area.Data.cakePartStep);
    }

    /// <summary>The step paid last pops up in its garden, with the menus out of the way.</summary>
    public void PlayBuiltStep()
    {
        if (paid is not var (area, built))
            return;
        paid = null;
        IsPlaying = true;
        AdventureEnviroment garden = Show(area);
        garden.SetCompletedStates(built - 1);
        camera.Active = true;
        Ui.Hide(UIType.MainScreenUI);
        After(AnimationDelay, () => garden.StartAnimations(built - 1));
        After(AnimationDelay + garden.GetStepDuration(built - 1) / 1000f + MenuAwaySeconds, () => StepShown(area));
    }

    protected override void OnStarted()
    {
        CakeDecorationSystem.Instance.StepBuilt += Remember;
        Map.CakeDecorationMapController.Existing?.MapLoaded();
    }

    /// <summary>The decoration page shows the area under way behind it.</summary>
    public void ShowBehindPage(bool status)
    {
        if (IsPlaying)
            return;
        camera.Active = status;
        if (status)
            EnviromentActive();
    }

    /// <summary>A step built from the decoration page plays as a paid one does.</summary>
    public void PlayStep(AdventureDefinition area, int built)
    {
        Remember(area, built);
        PlayBuiltStep();
    }

    /// <summary>Every area is decorated: the last plays through once more, and the page then checks its tabs.</summary>
    public void PlayAllAnimations(AdventureDefinition area)
    {
        PlayAllAnimWithType(area);
        afterReplay = () => Map.CakeDecorationMapController.Existing?.CheckLastAdventure();
    }

    private Action? afterReplay;

    protected override void OnDestroyed()
    {
        if (CakeDecorationSystem.Existing is { } decoration)
            decoration.StepBuilt -= Remember;
    }

    private void Remember(AdventureDefinition area, int built) => paid = (area, built);

    private AdventureEnviroment Show(AdventureDefinition area)
    {
        foreach (AdventureEnviroment garden in gardens)
            garden.Active = garden.adventureEnviroment == area.adventureEnviroment;
        return gardens.First(garden => garden.Active);
    }

    /// <summary>An area viewed from the list is being built again; the home page leaves its garden alone.</summary>
    public bool debugView { get; private set; }

    /// <summary>Every step of a finished area again, one after another, until the player skips.</summary>
    public void PlayAllAnimWithType(AdventureDefinition area)
    {
        StartReplay(area);
        replayed = area;
        MetaSkipButton.Existing?.Button.Active = true;
    }

    /// <summary>An area of the list builds itself from bare, without a skip, and the area under way comes back.</summary>
    public void PlayAllAnimWithIndex(int index)
    {
        debugView = true;
        StartReplay(CakeDecorationSystem.Instance.adventureSOs[index]);
    }

    private void StartReplay(AdventureDefinition area)
    {
        StopRoutines();
        IsPlaying = true;
        camera.Active = true;
        Ui.Hide(UIType.MainScreenUI);
        StartRoutine(Replay(Show(area)));
    }

    /// <summary>The skip: the garden stands finished at once.</summary>
    public void StopAnimation()
    {
        StopRoutines();
        if (replayed is { } area)
            Show(area).SetCompletedStates(area.adventureSteps.Count);
        ReplayEnded();
    }

    private IEnumerator<Wait> Replay(AdventureEnviroment garden)
    {
        garden.SetCompletedStates(0);
        foreach (StepGroup group in garden.animationControllers)
        {
            group.Animate();
            yield return Wait.Seconds(group.Seconds);
        }
        yield return Wait.Seconds(ReplayRestSeconds);
        ReplayEnded();
    }

    private void ReplayEnded()
    {
        replayed = null;
        debugView = false;
        Action? then = afterReplay;
        afterReplay = null;
        then?.Invoke();
        MetaSkipButton.Existing?.Button.Active = false;
        MenusBack();
        EnviromentActive();
    }

    private void MenusBack()
    {
        IsPlaying = false;
        camera.Active = false;
        Ui.Show(UIType.MainScreenUI);
    }

    /// <summary>The menus come back; a finished area then celebrates.</summary>
    private void StepShown(AdventureDefinition area)
    {
        MenusBack();
        Ui.Find<MainScreenUiManager>()?.FindAll<Entry.CakeDecorationMainButton>().FirstOrDefault()?.Animation(area);
        if (area.IsCompleted)
        {
            Ui.Get<AreaCompletedUI>().SetArea(area);
            Ui.Show(UIType.MetaAreaCompleted);
        }
    }
}
