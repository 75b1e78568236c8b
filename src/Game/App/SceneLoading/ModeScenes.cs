using Tovik.Game.App.MainScreen;
using static Tovik.Game.App.SceneLoading.ScenePaths;

namespace Tovik.Game.App.SceneLoading;

/// <summary>What a mode loads and unloads on the way in and on the way home.</summary>
/// <param name="DropOnLoad">Unloaded before the board is loaded.</param>
/// <param name="DropWhenLoaded">Unloaded once the level has started.</param>
/// <param name="HomeScenes">Loaded on the way home, before <paramref name="DropAtHome"/> is unloaded.</param>
internal sealed record ModeScenes(
    string Board,
    string[] DropOnLoad,
    string[] DropWhenLoaded,
    string[] HomeScenes,
    string[] DropAtHome,
    MainPage HomePage = MainPage.Main,
    bool UsesTransition = true
)
{
    private static readonly string[] Maps = [Decoration, AdventureMap, JourneyMap];

    // csharpier-ignore
    private static readonly Dictionary<GameMode, ModeScenes> Table = new()
    {
        [GameMode.Normal] = new(NormalBoard, [], [JourneyMap, PatrickBoard, SummerBoard],
            [JourneyMap], [NormalBoard, JourneyBoard, DailyBoard, HardBoard, PatrickBoard, SummerBoard]),
        [GameMode.Challenges] = new(HardBoard, [NormalBoard], Maps,
            Maps, [HardBoard]),
        [GameMode.PatrickEvent] = new(PatrickBoard, [NormalBoard, HardBoard], [.. Maps, HardBoard, NormalBoard],
            Maps, [HardBoard, PatrickBoard]),
        [GameMode.SummerEvent] = new(SummerBoard, [NormalBoard, HardBoard, PatrickBoard],
            [.. Maps, HardBoard, NormalBoard, PatrickBoard], Maps, [HardBoard, SummerBoard]),
        [GameMode.DailyChallenge] = new(DailyBoard, [NormalBoard, HardBoard], Maps,
            Maps, [NormalBoard, JourneyBoard, DailyBoard, HardBoard], MainPage.DailyChallenge),
        [GameMode.Journey] = new(JourneyBoard, [], Maps,
            Maps, [NormalBoard, JourneyBoard], MainPage.Journey, UsesTransition: false),
        [GameMode.Adventure] = new(AdventureBoard, [NormalBoard], Maps,
            Maps, [NormalBoard, AdventureBoard], UsesTransition: false),
    };

    public static ModeScenes Of(GameMode mode) => Table[mode];
}
