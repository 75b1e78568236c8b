/*
 * Identifies pages by number; inserting a name renumbers those after it.
 */
namespace Tovik.Game.App.MainScreen;

public enum MainPage
{
    Main,
    Shop,
    Bakery,
    DailyChallenge,
    Journey,
    LeaderBoard,
    Missions,
    Decoration,
    Challenge,
    Adventure,
    CakeDecoration,
}
