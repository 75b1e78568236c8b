using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Catalogue;

/// <summary>Some pieces of one special cake.</summary>
public sealed record CakeLoot(CakeScriptableObject cakeSo, int giveAmount);
