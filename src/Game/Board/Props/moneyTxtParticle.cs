namespace Tovik.Game.Board.Props;

/// <summary>A text that drifts away and goes.</summary>
public sealed class moneyTxtParticle : Component
{
    public void Move(float x, float y, float z) =>
        this.LocalMoveTo(Object.LocalPosition + new Vector3(x, y, z), 0.6f).Then(() => Object.Destroy(0.5f));
}
