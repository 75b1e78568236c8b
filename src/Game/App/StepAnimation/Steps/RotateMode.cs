/*
 * Names how DoRotate reads its angles: as a target to reach or a turn to add.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public enum RotateMode
{
    Shortest,
    Beyond360,
    WorldAxisAdd,
    LocalAxisAdd,
}
