using Tovik.Game.App.Screens;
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
    private (AdventureDefinition Area, int Built)? paid;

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
        After(AnimationDelay + garden.GetStepDuration(built - 1) / 1000f + MenuAwaySeconds, MenusBack);
    }

    protected override void OnStarted() => CakeDecorationSystem.Instance.StepBuilt += Remember;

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

    private void MenusBack()
    {
        IsPlaying = false;
        camera.Active = false;
        Ui.Show(UIType.MainScreenUI);
    }
}
