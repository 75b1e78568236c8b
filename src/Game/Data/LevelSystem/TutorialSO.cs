namespace Tovik.Game.Data.LevelSystem;

/// <summary>The card that explains a level's new element.</summary>
public sealed record TutorialSO(string Title, string Desctiprion, Art Icon);
