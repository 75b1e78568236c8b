namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>The pictures that the clover event's screens name.</summary>
public static class PatrickArt
{
    public const string Clover = "four-leaf-clover";
}
