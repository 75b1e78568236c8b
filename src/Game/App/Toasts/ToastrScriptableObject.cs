namespace Tovik.Game.App.Toasts;

/// <summary>A kind of toast, and the seconds that it stays fully shown.</summary>
public sealed record ToastrScriptableObject(string Description, Art? Icon, float FadeOutDuration = 5);
