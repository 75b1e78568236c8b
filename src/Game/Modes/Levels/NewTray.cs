using Tovik.Game.Board.Tray;

namespace Tovik.Game.Modes.Levels;

/// <summary>A tray that has just been dealt, standing in its places, for a mode to bring in as it likes.</summary>
/// <param name="IsFirst">It is the level's first tray, which is there before play begins.</param>
public readonly record struct NewTray(LevelManager Game, shape[] Pieces, bool IsFirst);
