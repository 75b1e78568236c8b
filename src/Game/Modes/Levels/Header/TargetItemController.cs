namespace Tovik.Game.Modes.Levels.Header;

/// <summary>One target of a level, in a popup before it is played.</summary>
public sealed class TargetItemController : LevelCompleteItem;
