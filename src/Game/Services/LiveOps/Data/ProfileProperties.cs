/*
 * Holds the player's experience points and level; both setters go through Set, so only a real
 * change raises Changed.
 */
namespace Tovik.Game.Services.LiveOps.Data;

public sealed class ProfileProperties : ProfileRecord
{
    public int ExperiencePoint
    {
        get;
        set => Set(ref field, value);
    }
    public int ExperienceLevel
    {
        get;
        set => Set(ref field, value);
    }
}
