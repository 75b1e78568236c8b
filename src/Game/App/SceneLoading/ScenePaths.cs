/*
 * Names the scenes as compile-time constants, so that code such as ModeScenes can import the class
 * statically and write the names bare. Constant and text differ in places: Screens is "UIScene"
 * and NormalBoard is "Game".
 */
namespace Tovik.Game.App.SceneLoading;

public static class ScenePaths
{
    public const string Boot = "Boot";
    public const string Loading = "Loading";
    public const string Screens = "UIScene";
    public const string NormalBoard = "Game";
    public const string JourneyBoard = "Journey";
    public const string DailyBoard = "DailyChallenge";
    public const string HardBoard = "HardMode";
    public const string AdventureBoard = "Adventure";
    public const string PatrickBoard = "PatrickEvent";
    public const string SummerBoard = "SummerEvent";
    public const string JourneyMap = "JourneyMap";
    public const string AdventureMap = "AdventureMap";
    public const string Decoration = "Decoration";
}
