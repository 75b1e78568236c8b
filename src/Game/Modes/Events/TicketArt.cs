/*
 * Builds a small 3D model of the ticket and paints it onto a canvas. Paint makes a new mesh
 * through Model on each call, lets MeshPainter.Fit settle the centre and span, and paints with the
 * same tilt it fitted with.
 */
using SkiaSharp;
using Tovik.Game.Look.Meshes;

namespace Tovik.Game.Modes.Events;

/// <summary>The events' play ticket: a turquoise ticket with a coral stub and a starfish, modelled and lit as the icons are.</summary>
public sealed record TicketArt : Art
{
    public static readonly TicketArt Picture = new();

    private const float Tilt = 18;
    private const float Span = 1.25f;
    private static readonly Vector3 Centre = new(0, 0.52f, 0);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Mesh model = Model();
        (Vector3 centre, float span) = MeshPainter.Fit(model, Tilt, Centre, Span);
        MeshPainter.Paint(canvas, size, model, Tilt, centre, span, outlined: true);
    }

    private static Mesh Model()
    {
        Material stub = Material.Glossy(0xff7a6b);
        var ticket = new Mesh()
            .Put(Shapes.RoundedBox(new(0.7f, 0.48f, 0.1f), 0.07f, Material.Glossy(0x3fd0c9)), new(-0.12f, 0, 0))
            .Put(Shapes.RoundedBox(new(0.24f, 0.48f, 0.1f), 0.07f, stub), new(0.37f, 0, 0))
            .Put(Shapes.Star(0.15f, 0.06f, Material.Glossy(0xffc629)), new(-0.12f, 0, -0.07f), new(90, 0, 0));
        // The balls sit at heights -0.17, -0.055, 0.06 and 0.175, at x 0.24, where the ticket's
        // body and stub meet.
        for (int hole = 0; hole < 4; hole++)
            ticket.Put(Shapes.Ball(0.026f, Material.Satin(0xfff6ea)), new(0.24f, -0.17f + hole * 0.115f, -0.05f));
        // Wrapping the parts in one mesh turns and lifts them together.
        return new Mesh().Put(ticket, new(0, 0.52f, 0), new(0, -14, 12));
    }
}
