namespace Tovik.Game.App.MainScreen;

/// <summary>
/// A feature's button or sign on the home page. One on a side joins that side's column, in the order of the places;
/// one on the page puts itself where it belongs.
/// </summary>
public sealed record HomeEntry(Func<Widget> Make, HomeSpot Spot = HomeSpot.Page);
