using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>The map is drawn only while its page shows it: behind every other page it would be work for nothing.</summary>
public sealed class JourneyMapVisibility(Camera camera) : Component
{
    protected override void OnFrame()
    {
        bool shown = JourneyUIController.IsMapInSight;
        if (camera.Active != shown)
            camera.Active = shown;
    }
}
