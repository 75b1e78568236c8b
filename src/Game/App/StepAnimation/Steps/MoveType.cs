namespace Tovik.Game.App.StepAnimation.Steps;

/// <summary>Whether a step goes from the object's place to its own value, or from that value back to the place.</summary>
public enum MoveType
{
    MoveToSelectedPosition = 1,
    MoveToDefaultPosition = 2,
}
