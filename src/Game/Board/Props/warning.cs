namespace Tovik.Game.Board.Props;

/// <summary>A sign that appears, shakes and goes.</summary>
public sealed class warning : Component
{
    public void playWarning(float x, float y, float z)
    {
        Object.Position = new Vector3(x, y, z);
        Object.Active = true;
        this.ShakeScale(new Vector3(0, 0.2f, 0), 1, randomness: 10).Then(() => Object.Active = false);
    }
}
