using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>The baker who walks the road from dot to dot. Only a baker standing still sets out on a new walk.</summary>
public sealed class JourneyCharacterManager : Singleton<JourneyCharacterManager>
{
    /// <summary>The figure's centre stands this far above the road; its feet are on it.</summary>
    public const float StandHeight = 0.5f;
    private const float BobHeight = 0.08f;
    private const float StepsPerSecond = 7;
    private const float LookSeconds = 0.25f;

    private readonly SceneObject characterMesh = new Model(FigureMeshes.Body, "Body");
    private readonly SceneObject dust = new Model(FigureMeshes.Dust, "Dust");
    private float stepClock;

    public BasicPathFollower basicPathFollower { get; private set; } = null!;
    public float speed { get; set; } = 4.5f;
    public bool _isAnimActive { get; private set; }
    public bool IsHidden => !characterMesh.Active;

    /// <summary>The figure, as a scene object named for the volumes that notice it.</summary>
    public static SceneObject Build() =>
        new SceneObject("Player")
            .With(new Model(FigureMeshes.Shadow, "Shadow") { LocalPosition = Feet })
            .With(new JourneyCharacterManager());

    private static Vector3 Feet => new(0, -StandHeight, 0);

    public void CharacterHideControl(bool hide) => Object.Active = !hide;

    /// <summary>Stands the figure on a point of the road: its centre half a unit above it, its feet on it.</summary>
    public void JumpToPosition(Vector3 point)
    {
        Object.KillTweens();
        Object.LocalPosition = point with { Y = point.Y + StandHeight };
        basicPathFollower.OnPathChanged();
    }

    public void SetLevel(int level) => basicPathFollower.targetCount = level;

    /// <summary>A walk that is asked for while one is running is forgotten, and so is its end.</summary>
    public void MoveToNextLevel(Action? endAction)
    {
        if (_isAnimActive)
            return;
        StartRoutine(Walk(endAction));
    }

    /// <summary>Turns to face the camera, as at the end of a journey.</summary>
    public void LookAtCamera() => Object.RotateTo(Vector3.Zero, LookSeconds);

    protected override void OnCreated()
    {
        dust.LocalPosition = characterMesh.LocalPosition = Feet;
        Object.With(characterMesh, dust);
        basicPathFollower = Object.Attach(new BasicPathFollower { footDust = dust });
    }

    /// <summary>A walk ends where the figure stands when the map goes out of sight; the figure is free for the next.</summary>
    protected override void OnDisabled()
    {
        _isAnimActive = false;
        basicPathFollower.Halt();
    }

    protected override void OnFrame()
    {
        if (!basicPathFollower.IsWalking)
        {
            characterMesh.LocalPosition = Feet;
            return;
        }
        stepClock += Time.Delta * StepsPerSecond;
        characterMesh.LocalPosition = Feet + new Vector3(0, BobHeight * MathF.Abs(MathF.Sin(stepClock * MathF.PI)), 0);
        dust.LocalScale = new Vector3(0.7f + 0.3f * MathF.Abs(MathF.Cos(stepClock * MathF.PI)));
    }

    private IEnumerator<Wait> Walk(Action? endAction)
    {
        _isAnimActive = true;
        basicPathFollower.speed = speed;
        yield return Wait.For(basicPathFollower.MoveToPositionIe());
        endAction?.Invoke();
        _isAnimActive = false;
    }
}
