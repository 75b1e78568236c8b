using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Map;

/// <summary>The map is drawn only while its page shows it, or while it plays its steps with the menus aside.</summary>
public sealed class AdventureMapVisibility(Camera camera, AdventureEnvironmentController map) : Component
{
    protected override void OnFrame()
    {
        bool shown = AdventureMapController.IsMapInSight || map.IsPlaying;
        if (camera.Active != shown)
            camera.Active = shown;
    }
}
