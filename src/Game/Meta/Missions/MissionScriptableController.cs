namespace Tovik.Game.Meta.Missions;

/// <summary>A task: <paramref name="Count"/> events of its type whose value is at least <paramref name="Value"/>.</summary>
public sealed record MissionScriptableController(
    MissionType missionType,
    int Count,
    int Value,
    int Reward,
    string MissionDesc
)
{
    public int CurrentCount { get; set; }
    public MissionStatus CurrentStatus { get; set; }

    public string Text =>
        string.Format(MissionDesc, missionType is MissionType.MergeCake or MissionType.PlaceCake ? Count : Value);

    /// <summary>The next rung of this kind's ladder, or none for a kind without one.</summary>
    public MissionScriptableController? FollowUp() =>
        missionType switch
        {
            MissionType.MergeCake or MissionType.PlaceCake => this with
            {
                Count = Scale(Count, 1.3f),
                Value = 1,
                Reward = Scale(Reward, 1.15f),
            },
            MissionType.UseBooster => new(missionType, 2, 1, Scale(Reward, 1.3f), "Use 2x boosters"),
            MissionType.Score => this with { Value = Scale(Value, 1.8f), Reward = Scale(Reward, 1.1f) },
            MissionType.Level => this with { Value = Value + 2, Reward = Scale(Reward, 1.5f) },
            _ => null,
        };

    private static int Scale(int amount, float factor) => (int)(amount * factor);
}
