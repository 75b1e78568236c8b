namespace Tovik.Game.Board.Table;

/// <summary>How things in the hand hang over the board: right under the pointer, a little nearer the eye.</summary>
public static class Hover
{
    /// <summary>Enough for a carried plate to clear the cakes that it passes over.</summary>
    public const float Height = 0.5f;

    /// <summary>Raises a point toward the eye along its line of sight, so that it is still seen over the same spot.</summary>
    public static Vector3 Lifted(Vector3 point, Vector3 eye) => Vector3.Lerp(point, eye, Height / (point.Z - eye.Z));
}
