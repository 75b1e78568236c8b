namespace Tovik.Game.Look.Widgets;

/// <summary>Rewards side by side, centred, wrapping onto further rows.</summary>
public class RewardRow : Grid
{
    public RewardRow(int perRow = 4, params IEnumerable<SceneObject> tiles)
        : base(perRow, tiles)
    {
        CentresLastRow = true;
        Spacing = new Vector2(20, 28);
    }
}
