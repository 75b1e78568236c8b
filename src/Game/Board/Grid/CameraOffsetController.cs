namespace Tovik.Game.Board.Grid;

/// <summary>Moves its camera along the line of sight by the offset of the first ratio that the screen fits into.</summary>
public sealed class CameraOffsetController((Vector2 Ratio, float Offset)[] narrowestFirst) : Component
{
    private const float Tolerance = 0.01f;

    private float applied;

    public float? OffsetFor(float aspect) =>
        narrowestFirst
            .Where(row => aspect < row.Ratio.X / row.Ratio.Y + Tolerance)
            .Select(row => (float?)row.Offset)
            .FirstOrDefault();

    protected override void OnEnabled()
    {
        float offset = OffsetFor(Screen.Aspect) ?? applied;
        Object.Position += Vector3.Transform(Vector3.UnitZ, Object.Rotation) * (offset - applied);
        applied = offset;
    }
}
