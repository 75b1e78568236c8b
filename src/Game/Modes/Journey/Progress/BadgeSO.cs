using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>A badge as it was written, and the file that says whether the player has it.</summary>
public sealed class BadgeSO(BadgeFile file)
{
    public string Id => file.Model;
    public string Title => file.Title;
    public Art Icon { get; } = new JourneyArt(file.Model);
    public Art DisableIcon { get; } = new JourneyArt(file.Model, Dimmed: true);

    /// <summary>What stands on the badge's dot on the map.</summary>
    public Mesh Model => BadgeModels.Of(file.Model);

    public BadgeData Save => Saves.Of<BadgeData>($"Badge_{file.Model}");

    public bool IsUnlocked => Save.Data.Unlocked;
}
