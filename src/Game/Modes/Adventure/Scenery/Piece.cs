namespace Tovik.Game.Modes.Adventure.Scenery;

/// <summary>A thing of an environment where it stands on the ground, y up, turned about y by degrees.</summary>
public sealed record Piece(Mesh Mesh, Vector3 At, float Turn = 0, float Size = 1);
