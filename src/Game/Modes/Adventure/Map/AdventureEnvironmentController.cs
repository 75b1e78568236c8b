using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>
/// Shows the environment of the adventure under way with the steps built so far, and plays the claim of a step: the
/// menus step aside, the step's things pop up, the menus come back and the map takes in the new state.
/// </summary>
public sealed class AdventureEnvironmentController : Singleton<AdventureEnvironmentController>, ISettles
{
    /// <summary>The menus fade before the step's things begin to pop up.</summary>
    public const float AnimationDelay = 1.3f;

    /// <summary>After the animation, the menus stay away this much longer.</summary>
    public const float MenuAwaySeconds = 2.4f;

    /// <summary>The offer moment comes a while after the menus are back.</summary>
    private const float OfferDelay = 2;

    /// <summary>How much nearer the camera comes to the things of a step being claimed.</summary>
    private const float CloseUp = 0.55f;
    private const float CameraSeconds = 0.9f;

    private readonly List<AdventureEnviroment> adventureEnviroments = [];
    private SceneObject? camera;
    private Vector3 cameraStart;

    /// <summary>The step being claimed, counted from 1.</summary>
    public int step { get; private set; }

    /// <summary>Whether a claim is under way, from the button until the map has taken it in.</summary>
    public bool IsClaiming { get; private set; }

    public AdventureEnviroment? Shown => adventureEnviroments.FirstOrDefault(each => each.Active);

    /// <summary>Whether the map plays something that the main screen steps aside for.</summary>
    public bool IsPlaying => IsClaiming || Shown is { IsReplaying: true };

    public bool IsSettled => !IsPlaying;

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    /// <summary>An adventure page that is open takes the map in as soon as it is there.</summary>
    protected override void OnStarted() => AdventureMapController.Existing?.MapLoaded();

    public void Assemble(IEnumerable<AdventureEnviroment> environments, SceneObject mapCamera)
    {
        camera = mapCamera;
        cameraStart = mapCamera.LocalPosition;
        adventureEnviroments.AddRange(environments);
        foreach (AdventureEnviroment environment in adventureEnviroments)
            environment.Active = false;
    }

    /// <summary>Only the environment of the adventure under way, with its built steps finished.</summary>
    public void EnviromentActive()
    {
        foreach (AdventureEnviroment environment in adventureEnviroments)
            environment.Active = false;
        if (Adventures.GetActiveAdventureSO() is not { } adventure || Find(adventure) is not { } shown)
            return;
        shown.Active = true;
        shown.SetCompletedStates(BuiltSteps(adventure));
    }

    /// <summary>
    /// The steps that stand finished: as many as were claimed, and all of them once the last one is, though the saved
    /// count stops one short of it.
    /// </summary>
    public static int BuiltSteps(AdventureDefinition adventure)
    {
        int claimed = adventure.Data.cakePartStep;
        List<AdventureStepData> steps = adventure.adventureSteps;
        return claimed == steps.Count - 1 && steps[^1].Data.isCompleted ? steps.Count : claimed;
    }

    /// <summary>Plays the claim of a step that has just been saved.</summary>
    public void CompleteStep(int claimed)
    {
        if (Adventures.GetActiveAdventureSO() is not { } adventure || Find(adventure) is not { } shown)
            return;
        step = claimed;
        IsClaiming = true;
        Ui.Get<MainScreenUiManager>().ToggleMainUi(false);
        int index = Math.Clamp(claimed - 1, 0, shown.animationControllers.Count - 1);
        float duration = shown.GetStepDuration(index) / 1000f;
        After(AnimationDelay, () => shown.StartAnimations(index));
        LookCloser(shown.animationControllers[index].Centre, duration);
        After(duration + MenuAwaySeconds, ShowUI);
    }

    /// <summary>What follows the replay of every step at the end of an adventure.</summary>
    public void ReplayEnded(bool showStartUI)
    {
        if (showStartUI && Adventures.GetActiveAdventureSO() is { } next)
            Ui.Show<AdventureStartUIController>().SetUI(next);
        else if (
            Adventures.adventureSOs is [.., { Data: { giveReward: true, adventureStatus: AdventureStatus.Completed } }]
        )
            After(0, () => AdventureMapController.Existing?.CheckLastAdventure());
        else
            AdventureMapController.Existing?.DelayCheckFailTimes();
    }

    /// <summary>The camera comes nearer the step's things as they pop up, keeping its angle, and goes back after.</summary>
    private void LookCloser(Vector3 centre, float duration)
    {
        if (camera is null)
            return;
        Vector3 near = centre + (cameraStart - centre) * CloseUp;
        camera.KillTweens();
        camera.LocalMoveTo(near, CameraSeconds).Eased(Ease.InOutSine).Delayed(AnimationDelay - CameraSeconds / 2);
        After(AnimationDelay + duration + CameraSeconds / 2, () =>
            camera.LocalMoveTo(cameraStart, CameraSeconds).Eased(Ease.InOutSine)
        );
    }

    private void ShowUI()
    {
        Ui.Get<MainScreenUiManager>().ToggleMainUi(true);
        After(OfferDelay, CheckShowOfferPopUp);
        if (Adventures.CheckActiveAdventureFinish() && !Adventures.GetActiveAdventure().IsCompleted)
            Adventures.FinishActiveAdventure();
        IsClaiming = false;
        AdventureMapController.Existing?.SetUI();
    }

    /// <summary>The first claim is the moment that the adventure pack is first offered.</summary>
    private static void CheckShowOfferPopUp()
    {
        if (AdventureSystem.TakeFirstOffer())
            Ui.Show(AdventurePackButtonController.Offered);
    }

    private AdventureEnviroment? Find(AdventureDefinition adventure) =>
        adventureEnviroments.FirstOrDefault(each => each.adventureEnviroment == adventure.adventureEnviroment);
}
