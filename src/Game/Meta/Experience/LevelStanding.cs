namespace Tovik.Game.Meta.Experience;

/// <summary>Where a total of experience stands: its level, and the totals at which that level began and ends.</summary>
public readonly record struct LevelStanding(int Level, long Start, long End, int Experience)
{
    /// <summary>The bar keeps its last stretch for the level-up itself.</summary>
    private const float BarShare = 0.91f;

    /// <summary>The distances are taken whole before they are divided, so that large totals keep their precision.</summary>
    public float Progress => Maths.Clamp01((float)(Experience - Start) / (End - Start)) * BarShare;

    public static long GetLevelGap(int level) => (50L * level + 750) * level - 500;

    public static LevelStanding Of(int experience)
    {
        var standing = new LevelStanding(1, 0, GetLevelGap(1), experience);
        while (experience > standing.End)
            standing = new(
                standing.Level + 1,
                standing.End,
                standing.End + GetLevelGap(standing.Level + 1),
                experience
            );
        return standing;
    }
}
