namespace Tovik.Game.Board.Props;

/// <summary>A tapping hand of two pictures, which moves on to a second place and then goes.</summary>
public sealed class tutorial(SceneObject hand_0, SceneObject hand_1, SceneObject p_1) : Component
{
    public void step_1() => Object.Position = p_1.Position;

    public void step_2() => Object.Destroy();

    protected override void OnStarted()
    {
        (hand_0.Active, hand_1.Active) = (true, false);
        Every(0.3f, () => (hand_0.Active, hand_1.Active) = (hand_1.Active, hand_0.Active), firstAfter: 0.3f);
    }
}

/// <summary>A text that drifts away and goes.</summary>
public sealed class moneyTxtParticle : Component
{
    public void Move(float x, float y, float z) =>
        this.LocalMoveTo(Object.LocalPosition + new Vector3(x, y, z), 0.6f).Then(() => Object.Destroy(0.5f));
}

/// <summary>A sign that appears, shakes and goes.</summary>
public sealed class warning : Component
{
    public void playWarning(float x, float y, float z)
    {
        (Object.Position, Object.Active) = (new Vector3(x, y, z), true);
        this.ShakeScale(new Vector3(0, 0.2f, 0), 1, randomness: 10).Then(() => Object.Active = false);
    }
}

/// <summary>Finds the endless game for a scene's debugging aids.</summary>
public sealed class debugCenter : Component
{
    public Modes.Normal.GameManager? manager { get; private set; }

    protected override void OnStarted() => manager = Modes.Normal.GameManager.Existing;
}
