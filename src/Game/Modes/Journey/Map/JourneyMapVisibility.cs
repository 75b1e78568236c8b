using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// The map is drawn only while its page shows it: behind every other page it would be work for nothing, and another
/// scene's camera, such as the garden's behind the home page, would see its road where the two scenes meet.
/// </summary>
public sealed class JourneyMapVisibility(Camera camera, SceneObject drawn) : Component
{
    protected override void OnFrame()
    {
        bool shown = JourneyUIController.IsMapInSight;
        if (camera.Active == shown)
            return;
        camera.Active = shown;
        drawn.Active = shown;
    }
}
