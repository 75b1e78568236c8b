using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Entry;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The decoration page: the area under way over its garden. The decoration is paid with brushes from the home page,
/// so the play button only asks for hearts and plays nothing, and the countdown shows only once the page's start has
/// set it going. Its second tab lists the areas.
/// </summary>
public sealed class CakeDecorationMapController : StepMapPage
{
    private readonly AreasList areas = new(tellsFailures: true);

    public CakeDecorationMapController()
        : base(
            MainPage.CakeDecoration,
            CakeDecorationSystem.Holder,
            new StepMapPopups(
                area => Ui.Show<CakeDecorationStartUIController>().SetUI(area),
                area => Ui.Show<CakeDecorationCompleteUI>().SetUI(area),
                area => Ui.Show<CakeDecorationEndedUIController>().SetUI(area)
            ),
            new StepMapNames("PlayAreaLevel", "BuildAreaStep", "Areas")
        ) => Lay(new Widget(new ScrollView(areas).Stretched()) { Art = new PanelArt(Tone.Cream, 0) });

    public static CakeDecorationMapController? Existing => Ui.Find<CakeDecorationMapController>();

    protected override IStepMapSystem MapSystem => Decoration;
    protected override string ScenePath => ScenePaths.Decoration;
    protected override bool IsSceneLoaded => DecorationScenery.Existing is not null;
    protected override TutorialSO HowTo => DecorationHowTo.tutorialSO;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;
    private static AdventureData adventureData => CakeDecorationSystem.Holder;

    /// <summary>Marks this run's offer moment once the first offer was shown; no offer opens from here.</summary>
    public static void CheckShowOfferPopUp()
    {
        if (
            adventureData.Data is { firstOfferShowed: true, sessionOfferShowed: false }
            && !(Saves.Hearts.Data.adventureModeActive && Saves.Hearts.endlessMode)
        )
            Decoration.MarkSessionOffer();
    }

    /// <summary>
    /// The page's way back over a game, which stands where a titled page's header would hold it, shown fully or faded
    /// out of sight. A built step shows it again.
    /// </summary>
    public void CakeDecorationBackButtonAlpha(bool status) => SetBackButtonAlpha(status);

    /// <summary>The page's onboarding is done before its start popup asks.</summary>
    protected override void OnShown()
    {
        Decoration.PageSeen();
        base.OnShown();
    }

    protected override bool TakeTutorial() => Decoration.TakeTutorial();

    protected override void ShowBuiltSteps() => DecorationScenery.Existing?.EnviromentActive();

    protected override void SceneryBehind(bool shown) => DecorationScenery.Existing?.ShowBehindPage(shown);

    protected override void PageOpened(int pageId)
    {
        if (pageId == CollectionTab)
            areas.Create();
    }

    protected override void Refreshed(AdventureDefinition area) => ShowTime(DecorationCountdown.HasStarted(area));

    /// <summary>A decoration's level is a game of the endless board, where its brushes are won.</summary>
    protected override void PlayLevel() => BrushesGame.Play();

    /// <summary>Builds the step that a milestone made due, as the tasks screen does with brushes.</summary>
    protected override void BuildStep()
    {
        Decoration.BuildStep();
        DecorationScenery.Existing?.PlayBuiltStep();
        CakeDecorationBackButtonAlpha(true);
    }
}
