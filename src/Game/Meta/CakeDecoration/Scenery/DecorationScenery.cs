using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>
/// Shows the garden of the area under way with its built steps behind the home page and the decoration's map, and
/// plays a step that was paid: the menus slide aside, the step's things pop up, and the menus slide back.
/// </summary>
public sealed partial class DecorationScenery : Singleton<DecorationScenery>, ISettles
{
    /// <summary>The menus are gone before the step's things begin to pop up.</summary>
    public const float AnimationDelay = 1.3f;

    /// <summary>Counted from the payment, the menus come back this long after the step's own animation.</summary>
    public const float MenuAwaySeconds = 2.4f;

    private readonly AdventureEnviroment[] gardens;
    private readonly Camera camera;

    private (AdventureDefinition Area, int Built)? paid;

    /// <summary>Whether a page that the garden stands behind is open: the home page or the map tab.</summary>
    private bool behindPage;

    public DecorationScenery(AdventureEnviroment[] gardens, Camera camera)
    {
        this.gardens = gardens;
        this.camera = camera;
        foreach (AdventureEnviroment garden in gardens)
            garden.Active = false;
        camera.Active = false;
    }

    /// <summary>Whether a paid step or a replay is being shown, until the menus are back.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsSettled => !IsPlaying;

    /// <summary>The garden on show, and whether its camera draws it.</summary>
    public AdventureEnviroment? Shown => gardens.FirstOrDefault(garden => garden.Active);

    public bool IsInView => camera.Active;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    private static MainScreenUiManager? Menus => Ui.Find<MainScreenUiManager>();

    /// <summary>Only the garden of the area under way, with its built steps standing.</summary>
    public void EnviromentActive()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        Show(area).SetCompletedStates(AdventureEnvironmentController.BuiltSteps(area));
    }

    /// <summary>Only the given garden, finished.</summary>
    public void EnviromentActiveWihtSO(AdventureDefinition area) =>
        Show(area).SetCompletedStates(area.adventureSteps.Count);

    /// <summary>
    /// The home page's garden: while the next area waits to be started, the one before it stands finished; else the
    /// area under way. An area being viewed from the list is left alone.
    /// </summary>
    public void ShowAtHome(bool status)
    {
        behindPage = status;
        if (IsPlaying || debugView)
            return;
        camera.Active = status;
        if (!status)
        {
            PutAway();
            return;
        }
        Frame(atHome: true);
        AdventureDefinition area = Decoration.GetActiveAdventure();
        if (!area.Data.isStarted && CakeDecorationSystem.Holder.Data.activeAdventure != 0)
            EnviromentActiveWihtSO(Decoration.adventureSOs[Math.Max(Decoration.GetAdventureSOIndex(area) - 1, 0)]);
        else
            EnviromentActive();
    }

    /// <summary>The decoration page shows the area under way behind its map tab.</summary>
    public void ShowBehindPage(bool status)
    {
        behindPage = status;
        if (IsPlaying)
            return;
        camera.Active = status;
        Frame(atHome: false);
        if (status)
            EnviromentActive();
        else
            PutAway();
    }

    /// <summary>
    /// Behind the home page the garden stands higher, in the bakery's place above the cake's name and Play; with the
    /// menus away, or behind the decoration page, it fills the middle.
    /// </summary>
    private void Frame(bool atHome) =>
        camera.Object.LocalPosition = DecorationScene.CameraSpot + (atHome ? DecorationScene.HomeShift : Vector3.Zero);

    /// <summary>No page shows the garden: it stands still and unseen until one does.</summary>
    private void PutAway()
    {
        foreach (AdventureEnviroment garden in gardens)
            garden.Active = false;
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
        Frame(atHome: false);
        Menus?.CleanScreenAnimOn();
        After(AnimationDelay, () => garden.StartAnimations(built - 1));
        After(garden.GetStepDuration(built - 1) / 1000f + MenuAwaySeconds, () => ShowUI(area));
    }

    protected override void OnStarted()
    {
        Decoration.StepBuilt += Remember;
        Map.CakeDecorationMapController.Existing?.MapLoaded();
        if (Ui.IsShown(UIType.MainUI))
            Entry.DecorationBackdrop.MetaChecks();
    }

    protected override void OnDestroyed()
    {
        if (CakeDecorationSystem.Existing is { } decoration)
            decoration.StepBuilt -= Remember;
        if (IsPlaying)
            GiveBackTheMenus();
    }

    /// <summary>
    /// The garden's scene went away mid-step or mid-replay, as when a level begins, and took the delayed calls and
    /// routines that would have brought the menus back: they come back now, or every page after would open off the
    /// screen.
    /// </summary>
    private void GiveBackTheMenus()
    {
        MetaSkipButton.Existing?.Button.Active = false;
        if (debugView)
            Menus?.ToggleMainUi(true);
        Menus?.CleanScreenAnimOff();
    }

    private void Remember(AdventureDefinition area, int built) => paid = (area, built);

    private AdventureEnviroment Show(AdventureDefinition area)
    {
        foreach (AdventureEnviroment garden in gardens)
            garden.Active = garden.adventureEnviroment == area.adventureEnviroment;
        return gardens.First(garden => garden.Active);
    }

    /// <summary>A finished area celebrates; the menus slide back and the home button then fills its bar.</summary>
    private void ShowUI(AdventureDefinition area)
    {
        if (Decoration.AdvFinishCheck(area))
        {
            Ui.Get<AreaCompletedUI>().SetArea(area);
            Ui.Show(UIType.MetaAreaCompleted);
        }
        SlideBack(() => DecorationButtonAnim(area));
    }

    /// <summary>The menus slide back; the scene counts as playing until they are in place.</summary>
    private void SlideBack(Action? then = null)
    {
        if (Menus is not { } menus)
        {
            StillAgain();
            then?.Invoke();
            return;
        }
        menus.CleanScreenAnimOff(() =>
        {
            StillAgain();
            then?.Invoke();
        });
    }

    private static void DecorationButtonAnim(AdventureDefinition area) =>
        Menus?.FindAll<Entry.CakeDecorationMainButton>().FirstOrDefault()?.Animation(area);

    /// <summary>Nothing plays any more: the camera stays only while a page stands in front of the garden.</summary>
    private void StillAgain()
    {
        IsPlaying = false;
        camera.Active = behindPage;
        if (!behindPage)
            PutAway();
    }
}
