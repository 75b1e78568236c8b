namespace Tovik.Game.App.MainScreen;

/// <summary>Where on the home page an entry stands.</summary>
public enum HomeSpot
{
    Page,
    LeftSide,
    RightSide,
}
