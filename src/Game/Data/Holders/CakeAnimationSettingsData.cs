/*
 * Holds default durations and delays as separate base, step and item amounts, in fields of the
 * holder itself rather than in its saved data.
 */
namespace Tovik.Game.Data.Holders;

/// <summary>The timings of travelling slices, in seconds.</summary>
public sealed class CakeAnimationSettingsData : BaseGameData<CakeAnimationSettings>
{
    public float baseDuration = 0.4f;
    public float stepDuration = 0.02f;
    public float itemDuration = 0.03f;
    public float delayBaseDuration = 0.2f;
    public float delayStepDuration = 0.2f;
    public float delayItemDuration = 0.08f;
    public float delayCompleteStepDuration = 0.3f;
    public float delayCompleteItemDuration = 0.2f;
}
