/*
 * Pairs each of three switches with a default and a changed flag, from which the calculated
 * properties pick the value in force.
 */
namespace Tovik.Game.Data.Models;

/// <summary>A switch follows its configured default until the player changes it.</summary>
public sealed class Settings
{
    public bool vibrateStatus = true;
    public bool soundStatus = true;
    public bool baterySaver;
    public bool blindMode;
    public bool defaultbaterySaver;
    public bool baterySaverChanged;
    public bool defaultSoundStatus = true;
    public bool soundStatusChanged;
    public bool defaultVibrateStatus = true;
    public bool vibrateStatusChanged;

    /// <summary>
    /// A stored choice counts only once its changed flag is set: with baterySaver true,
    /// defaultbaterySaver false and baterySaverChanged false, this gives false.
    /// </summary>
    public bool calculatedBatterySaver => baterySaverChanged ? baterySaver : defaultbaterySaver;
    public bool calculatedSoundStatus => soundStatusChanged ? soundStatus : defaultSoundStatus;
    public bool calculatedVibrateStatus => vibrateStatusChanged ? vibrateStatus : defaultVibrateStatus;
}
