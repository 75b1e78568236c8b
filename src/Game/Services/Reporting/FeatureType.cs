/*
 * Sorts what AnalyticsEvents.FeatureUnlocked reports; member names are sent as text, so renaming
 * one changes the data.
 */
namespace Tovik.Game.Services.Reporting;

public enum FeatureType
{
    GameMode,
    Feature,
    Booster,
}
