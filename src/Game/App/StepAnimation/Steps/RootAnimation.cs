/*
 * Only waits and activates its target; showing a group at once depends on the rootAnimation flag.
 */
namespace Tovik.Game.App.StepAnimation.Steps;

public sealed class RootAnimation : AnimationStep;
