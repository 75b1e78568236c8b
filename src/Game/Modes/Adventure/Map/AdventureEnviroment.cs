using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Scenery;
using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>
/// One environment of the map: its lawn and what stands there from the start, and one group of things for each step
/// of the cake, shown once the step is built.
/// </summary>
public sealed class AdventureEnviroment : SceneObject
{
    /// <summary>The replay rests on its last step a moment before the menus come back.</summary>
    private const float ReplayRestSeconds = 1.4f;

    private static readonly Vector3 Lift = MapModels.ShadowLift;

    private readonly Action<bool> replayEnded;
    private readonly Key replayKey;

    /// <param name="replayEnded">What follows a replay, told whether the start of what comes next is to show.</param>
    /// <param name="replayKey">The testers' key that replays every step, where Space already means something else.</param>
    public AdventureEnviroment(EnvironmentLook look, Action<bool>? replayEnded = null, Key replayKey = Key.Space)
        : base(look.Type.ToString())
    {
        this.replayKey = replayKey;
        this.replayEnded = replayEnded
            ?? (showStartUI => AdventureEnvironmentController.Existing?.ReplayEnded(showStartUI));
        adventureEnviroment = look.Type;
        Add(new Model(look.Floor()));
        (Mesh things, Mesh shadows) = look.Meadowland;
        Add(new SceneObject("Meadow").With(new Model(things), new Model(shadows) { LocalPosition = Lift }));
        foreach (Piece piece in look.Ground)
        {
            var holder = new SceneObject
            {
                LocalPosition = piece.At,
                LocalAngles = new(0, piece.Turn, 0),
                LocalScale = new Vector3(piece.Size),
            };
            Add(holder.With(new Model(piece.Mesh), new Model(MapModels.ShadowOf(piece.Mesh)) { LocalPosition = Lift }));
        }
        animationControllers = [.. look.Steps.Select((pieces, index) => Add(new StepGroup(index, pieces)))];
    }

    public AdventureEnviroments adventureEnviroment { get; }
    public IReadOnlyList<StepGroup> animationControllers { get; }

    /// <summary>The group that the replay plays now; the testers' key steps it on.</summary>
    public int debugIndex { get; private set; } = -1;

    /// <summary>Whether all the steps are being played again, at the end of an adventure.</summary>
    public bool IsReplaying { get; private set; }

    /// <summary>The first steps are shown finished, the rest hidden.</summary>
    public void SetCompletedStates(int built)
    {
        foreach ((int index, StepGroup group) in animationControllers.Index())
            group.Toggle(index < built);
    }

    public void StartAnimations(int step) => animationControllers[step].Animate();

    public int GetStepDuration(int step) => animationControllers[step].GetDuration();

    /// <summary>Every step again, one after another, with the main screen out of the way; then what follows.</summary>
    public void PlayAllAnimations(bool showStartUI)
    {
        StopRoutines();
        StartRoutine(Replay(showStartUI));
    }

    protected override void OnFrame()
    {
        // The scene stays loaded behind the other pages: its keys are its own only while its camera shows it.
        if (World.Current.Input.PressedKey is null || !IsInSight)
            return;
        if (Input.TestKey(Key.C))
            SetCompletedStates(0);
        if (Input.TestKey(replayKey))
            PlayAllAnimations(showStartUI: true);
        if (Input.TestKey(Key.A) && ++debugIndex < animationControllers.Count)
            StartAnimations(debugIndex);
    }

    private bool IsInSight => FindAbove<Scene>()?.FindAll<Camera>().Exists(camera => camera.IsActiveInWorld) == true;

    private IEnumerator<Wait> Replay(bool showStartUI)
    {
        IsReplaying = true;
        SetCompletedStates(0);
        AdvntureAnimFinish(false, showStartUI);
        for (debugIndex = 0; debugIndex < animationControllers.Count; debugIndex++)
        {
            StartAnimations(debugIndex);
            yield return Wait.Seconds(animationControllers[debugIndex].Seconds);
        }
        yield return Wait.Seconds(ReplayRestSeconds);
        IsReplaying = false;
        AdvntureAnimFinish(true, showStartUI);
    }

    private void AdvntureAnimFinish(bool status, bool showStartUI)
    {
        if (!status)
        {
            Ui.Hide(UIType.MainScreenUI);
            return;
        }
        Ui.Show(UIType.MainScreenUI);
        replayEnded(showStartUI);
    }
}
