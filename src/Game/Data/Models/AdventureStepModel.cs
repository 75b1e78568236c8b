/*
 * Keeps a step's two flags as independent values; both start false.
 */
namespace Tovik.Game.Data.Models;

public sealed class AdventureStepModel
{
    public bool isLocked;
    public bool isCompleted;
}
