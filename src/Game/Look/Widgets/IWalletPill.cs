namespace Tovik.Game.Look.Widgets;

/// <summary>
/// A counter of what the player holds, coins or hearts. A popup that brings its own hides the header's behind it, so
/// that one set shows.
/// </summary>
public interface IWalletPill;
