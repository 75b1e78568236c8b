using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Rewards.Chests;

/// <summary>A chest with bands of metal, closed or thrown open, modelled and lit like the cakes.</summary>
public sealed record ChestArt(Tone Tone, bool IsOpen = false) : Art
{
    private const float Tilt = 22;
    private const float Span = 1.25f;
    private static readonly Vector3 Centre = new(0, 0.5f, 0);

    /// <summary>The lid thrown back stands taller than the chest, and the whole still fits the same box.</summary>
    private const float OpenSpan = 1.5f;
    private static readonly Vector3 OpenCentre = new(0, 0.62f, 0);

    /// <summary>A golden chest has bands of another colour.</summary>
    private Tone Metal => Tone == Tone.Gold ? Tone.Pink : Tone.Gold;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        MeshPainter.Paint(
            canvas,
            size,
            ChestModels.Chest(Tone.Bottom, Metal.Bottom, IsOpen),
            Tilt,
            IsOpen ? OpenCentre : Centre,
            IsOpen ? OpenSpan : Span,
            outlined: true
        );
}
