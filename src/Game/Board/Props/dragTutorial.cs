/*
 * Loops a hand from one point to another by switching pictures around a single move. playTut
 * resets everything through stopDragTut before it starts the routine, which then repeats without
 * an end of its own.
 */
namespace Tovik.Game.Board.Props;

/// <summary>A hand in the scene that shows a drag over and over: open, closed on the way, open again with a tick.</summary>
public sealed class dragTutorial(SceneObject up, SceneObject down, SceneObject tick) : Component
{
    private const float Beat = 0.3f;
    private static readonly Vector3 FingerOffset = new(0.65f, -0.3f, -1.5f);

    public void playTut(Vector3 startPos, Vector3 endPos, float delay)
    {
        // Must precede the activation below, since it switches the object off.
        stopDragTut();
        Object.Active = true;
        StartRoutine(Loop(startPos, endPos, delay));
    }

    public void stopDragTut()
    {
        this.KillTweens();
        Object.Active = up.Active = down.Active = tick.Active = false;
    }

    /// <summary>
    /// The delay applies once; each pass then takes 0.3 + 0.3 + 1 + 0.3 + 0.5 = 2.4 s.
    /// </summary>
    private IEnumerator<Wait> Loop(Vector3 startPos, Vector3 endPos, float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            // Both hand pictures are off at this point, which hides the jump back to the start.
            Object.Position = startPos + FingerOffset;
            up.Active = true;
            tick.Active = false;
            yield return Wait.Seconds(Beat);
            up.Active = false;
            down.Active = true;
            yield return Wait.Seconds(Beat);
            yield return Wait.For(this.MoveTo(endPos + FingerOffset, 1));
            up.Active = true;
            tick.Active = true;
            down.Active = false;
            yield return Wait.Seconds(Beat);
            up.Active = false;
            yield return Wait.Seconds(0.5f);
        }
    }
}
