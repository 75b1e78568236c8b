namespace Tovik.Game.Look.Dressing;

/// <summary>The burst of particles that a served cake leaves behind it.</summary>
public sealed record EffectFinish(string Name, ParticleStyle[] Burst);
