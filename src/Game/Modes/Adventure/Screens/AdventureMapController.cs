using Tovik.Game.App.Hints;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Collection;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Offers;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The adventure page: the adventure under way over its environment, whose play button leaves for its next level.
/// Beside its map it offers the adventures' packs, and its second tab holds the cards of every adventure. A finished
/// adventure's cake is booked as it finishes and paid as its popup shows it.
/// </summary>
public sealed class AdventureMapController : StepMapPage
{
    public AdventureMapController()
        : base(
            MainPage.Adventure,
            AdventureSystem.Holder,
            new StepMapPopups(
                adventure => Ui.Show<AdventureStartUIController>().SetUI(adventure),
                adventure => Ui.Show<AdventureCompleteUI>().SetUI(adventure),
                adventure => Ui.Show<AdventureEndedUIController>().SetUI(adventure)
            ),
            new StepMapNames("PlayLevel", "BuildStep", "Adventures")
        ) => Lay(adventureCollectionUIController, packButton.At(Anchors.TopLeft, 30, 440));

    public static AdventureMapController? Existing => Ui.Find<AdventureMapController>();

    /// <summary>Whether the map can be seen now: its page is open on its first tab.</summary>
    public static bool IsMapInSight => Existing is { Status: true, OpenTab: MapTab };

    public AdventurePackButtonController packButton { get; } = new();
    public AdventureCollectionUIController adventureCollectionUIController { get; } = new();

    /// <summary>The how-to of the adventures, shown by itself once, and from the page's button whenever asked.</summary>
    public static TutorialSO tutorialSO =>
        new(
            "Adventures",
            "Race the clock and bake a cake!",
            "Let's go",
            new TutorialArea("Win the levels before the time runs out.", Theme.Icon("hourglass-not-done")),
            new TutorialArea("Every few levels, build a part of the cake.", Theme.Icon("birthday-cake")),
            new TutorialArea("Build every part to win the reward cake!", Theme.Icon("trophy"))
        );

    protected override IStepMapSystem MapSystem => Adventures;
    protected override string ScenePath => ScenePaths.AdventureMap;
    protected override bool IsSceneLoaded => AdventureEnvironmentController.Existing is not null;
    protected override TutorialSO HowTo => tutorialSO;
    protected override AdventureDefinition? ActiveArea => Adventures.GetActiveAdventureSO();

    private static AdventureSystem Adventures => AdventureSystem.Instance;
    private static AdventureData adventureData => AdventureSystem.Holder;

    public override void InitUI()
    {
        base.InitUI();
        Adventures.RoundChanged += InitCollection;
    }

    public void InitCollection()
    {
        if (Ui.IsShown(UIType.MainScreenUI))
            adventureCollectionUIController.InitUI();
    }

    /// <summary>The player opens the page: this run's offer moment is marked, unless the packs cannot be bought.</summary>
    public static void CheckShowOfferPopUp()
    {
        if (AdventureSystem.MarkSessionOffer())
            Ui.Show(AdventurePackButtonController.Offered);
    }

    protected override void OnShown()
    {
        base.OnShown();
        isStartedCheck();
    }

    protected override bool TakeTutorial() => AdventureSystem.TakeTutorial();

    protected override void ShowBuiltSteps() => AdventureEnvironmentController.Existing?.EnviromentActive();

    protected override void PlayLevel() => Adventures.PlayAdventure();

    protected override void BuildStep()
    {
        int step = Adventures.CompleteStep();
        AdventureEnvironmentController.Existing?.CompleteStep(step);
    }

    protected override void Refreshed(AdventureDefinition area)
    {
        InitCollection();
        packButton.CheckStatus();
    }

    protected override int? OwedCake(AdventureDefinition area) => OwedAdventureCake.Owed(area.rewardCake);

    /// <summary>The cake on show is paid: from its booking, or, in an older save that never booked it, given now.</summary>
    protected override void CakeShown(AdventureDefinition area)
    {
        if (OwedCake(area) is { } owed)
            Saves.Pending.Pay(owed);
        else
            Adventures.GiveReward();
    }

    /// <summary>After the first adventure is answered: the second round begins at its start, and an adventure not yet
    /// begun is introduced.</summary>
    private static void isStartedCheck()
    {
        if (!adventureData.Data.isInitialized || Adventures.adventureSOs.Count == 0)
            return;
        if (
            Adventures.stepOneAdventures.TrueForAll(adventure => adventure.IsCompleted)
            && Adventures.stepTwoAdventures is [{ Data.isStarted: false }, ..]
        )
            Adventures.GoTo(0);
        if (!Adventures.GetActiveAdventure().Data.isStarted && Adventures.GetActiveAdventureSO() is { } adventure)
            Ui.Show<AdventureStartUIController>().SetUI(adventure);
    }
}
