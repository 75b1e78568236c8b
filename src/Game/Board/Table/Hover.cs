namespace Tovik.Game.Board.Table;

/// <summary>How things in the hand hang over the board: right under the pointer, a little nearer the eye.</summary>
public static class Hover
{
    /// <summary>Enough for a carried plate to clear the cakes that it passes over.</summary>
    public const float Height = 0.5f;

    /// <summary>Raises a point toward the eye along its line of sight, so that it is still seen over the same spot.</summary>
    public static Vector3 Lifted(Vector3 point, Vector3 eye) => Vector3.Lerp(point, eye, Height / (point.Z - eye.Z));

    /// <summary>
    /// The share of its size that a thing raised by <see cref="Lifted"/>, and then <paramref name="further"/> more
    /// toward the eye, keeps so that it looks as large as it did where it was lifted from.
    /// </summary>
    public static float Nearness(Vector3 lifted, Vector3 eye, float further)
    {
        float toLifted = Vector3.Distance(lifted, eye);
        float toSpot = toLifted * (lifted.Z + Height - eye.Z) / (lifted.Z - eye.Z);
        return (toLifted - further) / toSpot;
    }
}
