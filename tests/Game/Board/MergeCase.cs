using Newtonsoft.Json;

namespace Tovik.Tests.Game.Board;

/// <summary>A drop on a saved board, and how it must end.</summary>
public sealed record MergeCase(
    string Board,
    int BoardSize,
    int TraySlot,
    int X,
    int Y,
    Dictionary<string, Dictionary<int, int>> Plates,
    int[] Delivered,
    int Score,
    int Moves,
    string BoardAfter
)
{
    /// <summary>The fixture, or a longer file of the same form named by MERGE_CASES.</summary>
    public static readonly MergeCase[] All =
    [
        .. File.ReadLines(
                Environment.GetEnvironmentVariable("MERGE_CASES")
                    ?? Path.Combine(AppContext.BaseDirectory, "Fixtures", "endless-merges.jsonl")
            )
            .Select(JsonConvert.DeserializeObject<MergeCase>)
            .OfType<MergeCase>(),
    ];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(0, All.Length)];
}
