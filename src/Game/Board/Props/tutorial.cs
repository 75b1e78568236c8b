namespace Tovik.Game.Board.Props;

/// <summary>A tapping hand of two pictures, which moves on to a second place and then goes.</summary>
public sealed class tutorial(SceneObject hand_0, SceneObject hand_1, SceneObject p_1) : Component
{
    public void step_1() => Object.Position = p_1.Position;

    public void step_2() => Object.Destroy();

    protected override void OnStarted()
    {
        hand_0.Active = true;
        hand_1.Active = false;
        Every(0.3f, () => (hand_0.Active, hand_1.Active) = (hand_1.Active, hand_0.Active), firstAfter: 0.3f);
    }
}
