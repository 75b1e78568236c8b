/*
 * Queues sprites as instance data and draws each queue as instanced four-vertex strips. Add
 * collects instances while the texture and program stay the same, and flushes what is queued when
 * either changes, so sprites blend in the order they were added. The last run is drawn only when
 * the caller calls Flush, which also has to come before a change of render target or ColorFilter
 * that queued sprites should not see.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>Blends sprites in order, with one draw call for each run that shares a texture and a shader.</summary>
internal sealed class SpriteBatch
{
    private readonly GL gl;
    private readonly uint plainProgram;
    private readonly uint effectsProgram;
    private readonly uint vertexArray;
    private readonly uint instanceBuffer;
    private readonly List<Instance> instances = [];
    private (uint Texture, uint Program) run;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        plainProgram = gl.LoadProgram("sprite");
        effectsProgram = gl.LoadProgram("sprite", "#define EFFECTS");
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // Seven groups of four floats match Instance field by field: five vectors, then ClipBox
        // and the four single floats of SpriteEffects. A change to either struct's fields or their
        // order must be made here too.
        instanceBuffer = gl.CreateVertexBuffer(0, perInstance: true, 4, 4, 4, 4, 4, 4, 4);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Mixes the colours of sprites that are added with effects.</summary>
    public Matrix4x4 ColorFilter { get; set; } = Matrix4x4.Identity;

    /// <summary><paramref name="box"/> takes the unit square, y down, to clip space.</summary>
    public void Add(in Sprite sprite, in Matrix4x4 box, Color tint, SpriteEffects? effects = null)
    {
        (uint, uint) needed = (sprite.Texture, effects is null ? plainProgram : effectsProgram);
        // Flush draws with the stored run, so it must come before the new one is assigned.
        if (run != needed)
            Flush();
        run = needed;

        // Grows the box on both sides: an overhang of 0.1 moves the origin back by 0.1 of the
        // width and makes the width 1.2.
        Vector4 beforeLeft = box.X * sprite.Overhang.X;
        Vector4 aboveTop = box.Y * sprite.Overhang.Y;
        instances.Add(
            new Instance(
                box.W - beforeLeft - aboveTop,
                box.X + 2 * beforeLeft,
                box.Y + 2 * aboveTop,
                sprite.UvBounds,
                tint.WithAlpha(Maths.Clamp01(tint.A)).Premultiplied,
                effects.GetValueOrDefault()
            )
        );
    }

    public void Flush()
    {
        if (instances.Count == 0)
            return;
        gl.Enable(EnableCap.Blend);
        gl.UseProgram(run.Program);
        if (run.Program == effectsProgram)
            gl.SetMatrix(effectsProgram, "colorFilter"u8, ColorFilter);
        gl.BindTexture(GLEnum.Texture2D, run.Texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);
        gl.DrawArraysInstanced(GLEnum.TriangleStrip, 0, 4, (uint)instances.Count);
        instances.Clear();
    }

    private readonly record struct Instance(
        Vector4 Origin,
        Vector4 Across,
        Vector4 Down,
        Vector4 UvBounds,
        Vector4 Tint,
        SpriteEffects Effects
    );
}
