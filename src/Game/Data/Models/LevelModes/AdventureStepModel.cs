/*
 * Keeps a step's locked and completed flags, separate from its Models namesake.
 */
namespace Tovik.Game.Data.Models.LevelModes;

public sealed class AdventureStepModel
{
    public bool isLocked;
    public bool isCompleted;
}
