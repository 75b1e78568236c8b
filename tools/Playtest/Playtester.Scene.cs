using Tovik.Game.App.Kit;

namespace Tovik.Playtest;

// Buttons that stand in the 3D scene, such as the dots of a map, which a finger taps through the camera.
public sealed partial class Playtester
{
    private const int MostScrolls = 40;
    private const float ScrollPixels = 500;

    /// <summary>The scene's buttons with that name.</summary>
    public List<SceneObject> SceneButtonsCalled(string name) =>
        [
            .. World
                .Scenes.FindAll<TapButton3D>(includeInactive: true)
                .Select(button => button.Object)
                .Where(button => StringComparer.OrdinalIgnoreCase.Equals(button.Name, name)),
        ];

    /// <summary>
    /// Flicks the scene until the button is in sight, as a finger scrolls a map, then taps it. A flick lets go while
    /// still moving, so that it taps nothing on the way.
    /// </summary>
    public void TapInScene(SceneObject button)
    {
        for (int i = 0; i < MostScrolls && ScreenPointOf(button) is null && Camera.Main is { } camera; i++)
        {
            float y = camera.WorldToScreen(button.Position).Y;
            if (y is > 0 and < Screen.Height)
            {
                WaitUntil(() => ScreenPointOf(button) is not null, $"\"{button.Name}\" to be uncovered", timeout: 2);
                break;
            }
            var way = new Vector2(0, y < 0 ? ScrollPixels : -ScrollPixels);
            Press(Screen.Centre - way / 2);
            MoveTo(Screen.Centre + way / 2);
            World.Input.ReleasePointer(Screen.Centre + way * 0.55f);
            Step();
            Wait(1);
        }
        Click(
            ScreenPointOf(button)
                ?? throw new PlaytestException(
                    $"\"{button.Name}\" cannot be brought into sight; in front: {string.Join(", ", ShownScreens())}."
                )
        );
    }

    /// <summary>Where a scene object shows on the screen, if it is in sight and not under the interface.</summary>
    public Vector2? ScreenPointOf(SceneObject target)
    {
        if (Camera.Main is not { } camera || !target.IsActiveInWorld)
            return null;
        Vector2 point = camera.WorldToScreen(target.Position);
        bool inSight =
            Screen.Bounds.Contains(point)
            && Vector3.Dot(target.Position - camera.Position, Vector3.Transform(Vector3.UnitZ, camera.Rotation)) > 0;
        return inSight && World.Ui.HitTest(point) is null ? point : null;
    }

    /// <summary>Turns the mouse wheel by some notches, away from the player for positive ones.</summary>
    public void Wheel(float notches)
    {
        World.Input.TurnWheel(notches);
        Step();
    }
}
