using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>The map is drawn only while its page shows it.</summary>
public sealed class AdventureMapVisibility(Camera camera) : Component
{
    protected override void OnFrame()
    {
        bool shown = AdventureMapController.IsMapInSight;
        if (camera.Active != shown)
            camera.Active = shown;
    }
}
