namespace Tovik.Game.Data.Models.Endless;

/// <summary>Empty: the timings are settings of its holder and are not saved.</summary>
public sealed class CakeAnimationSettings;
