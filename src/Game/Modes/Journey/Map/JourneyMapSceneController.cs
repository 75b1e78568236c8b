using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// The journey map: it switches on the environment of the journey shown, keeps the camera's first framing, and moves
/// the camera from dot to dot so that each is framed as the first one was.
/// </summary>
public sealed class JourneyMapSceneController : Singleton<JourneyMapSceneController>
{
    private readonly List<JourneyEnvironment> journeyEnvironments = [];
    private SceneObject emptyJourney = null!;
    private SceneObject journeyCharacter = null!;
    private Vector3 _cameraOffset;
    private bool _journeyIsHave;

    public DragCamera _dragCamera { get; private set; } = null!;
    public JourneyEnvironment? activeJourneyEnvironmentController { get; private set; }
    public JourneySO? selectedJourney { get; private set; }
    public JourneyEnvironmentType defaultJourneyEnvironmentType { get; private set; }
    public Vector3 cameraStartPosition { get; private set; }
    public Vector3 journeyCharacterBasePos { get; init; } = new(0, JourneyCharacterManager.StandHeight, 2);
    public Vector3 journeyCameraBasePos { get; init; } = new(0, 0, 4);
    public bool IsEmpty => emptyJourney.Active;

    /// <summary>Puts the parts together; the scene's builder hands them over before anything starts.</summary>
    public void Assemble(
        DragCamera camera,
        IEnumerable<JourneyEnvironment> environments,
        SceneObject empty,
        SceneObject character
    )
    {
        _dragCamera = camera;
        journeyEnvironments.AddRange(environments);
        emptyJourney = empty;
        journeyCharacter = character;
        cameraStartPosition = camera.Object.LocalPosition;
        foreach (JourneyEnvironment environment in journeyEnvironments)
            environment.Active = false;
        emptyJourney.Active = false;
    }

    /// <summary>Only the first journey of a scene lays a road; after that, the camera just goes to where play is.</summary>
    public void SetJourneySo(JourneySO journey)
    {
        if (_journeyIsHave && activeJourneyEnvironmentController is not null)
        {
            int levels = journey.Levels.Count;
            CameraJumpToDotPosition(Math.Clamp(journey.LevelGameData.Data.NextLevelIndex + 1, 0, levels - 1));
            return;
        }
        _journeyIsHave = true;
        defaultJourneyEnvironmentType = journey.journeyEnvironmentType;
        selectedJourney = journey;
        SetEnvironment(journey);
    }

    /// <summary>A map that a button asked for opens its page; any other shows the page's state if it is open.</summary>
    protected override void OnStarted()
    {
        if (Saves.Core.Data.ForceJourneyTab)
            Ui.Get<MainScreenUiManager>().GoToPage(MainPage.Journey);
        else
            JourneyMapUI.Existing?.MapLoaded();
    }

    public void OpenEmptyEnv()
    {
        _dragCamera.GoToPositionCut(journeyCameraBasePos);
        _dragCamera.SetLimits(journeyCameraBasePos, journeyCameraBasePos);
        foreach (JourneyEnvironment environment in journeyEnvironments)
            environment.Active = false;
        activeJourneyEnvironmentController = null;
        emptyJourney.Active = true;
        journeyCharacter.Active = true;
        journeyCharacter.LocalPosition = journeyCharacterBasePos;
    }

    public void JourneyEnd() => _journeyIsHave = false;

    public void CameraJumpToDotPosition(int dotIndex)
    {
        if (DotTarget(dotIndex) is { } target)
            _dragCamera.GoToPositionCut(target);
    }

    public void CameraGotoDot(int dotIndex)
    {
        if (DotTarget(dotIndex) is { } target)
            _dragCamera.GoToPositionTransition(target);
    }

    public void NextLevelForEditor() => activeJourneyEnvironmentController?.NextJourney();

    public JourneyEnvironment? GetJourneyEnvironment() => activeJourneyEnvironmentController;

    private void SetEnvironment(JourneySO journey)
    {
        foreach (JourneyEnvironment environment in journeyEnvironments)
            environment.Active = false;
        emptyJourney.Active = false;
        activeJourneyEnvironmentController = null;
        if (
            journeyEnvironments.FirstOrDefault(each => each.JourneyEnvironmentType == journey.journeyEnvironmentType)
            is not { } chosen
        )
            return;
        chosen.Active = true;
        journeyCharacter.Active = true;
        activeJourneyEnvironmentController = chosen;
        chosen.Prepare(journey);
        InitCameraPosition(chosen);
        chosen.SetJourneySO(journey);
    }

    private void InitCameraPosition(JourneyEnvironment environment)
    {
        _dragCamera.GoToPositionCut(cameraStartPosition);
        List<Vector3> dots = environment.roadCreator.dotPositions;
        _cameraOffset = dots[1] - cameraStartPosition;
        _dragCamera.SetLimits(cameraStartPosition, dots[^1] - _cameraOffset);
    }

    /// <summary>Every dot is framed as dot 1 is at the start, one unit further along.</summary>
    private Vector3? DotTarget(int dotIndex)
    {
        if (activeJourneyEnvironmentController?.roadCreator.dotPositions is not { Count: > 0 } dots)
            return null;
        Vector3 dot = dots[Math.Clamp(dotIndex, 0, dots.Count - 1)];
        return new(cameraStartPosition.X, dot.Y - _cameraOffset.Y, dot.Z - _cameraOffset.Z + 1);
    }
}
