/*
 * Uploads a mesh once and draws its queued copies with instancing. The constructor records the
 * buffers and their layout in one vertex array, Enqueue sorts copies by whether their matrix
 * mirrors them, and Flush draws both lists and empties them, so nothing is drawn twice. Building,
 * flushing and disposing need the context current.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>An uploaded mesh, and the copies of it that wait to be drawn in one call.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    private readonly uint indexCount;
    private readonly GLEnum indexType;
    private readonly List<Instance> upright = [];
    private readonly List<Instance> mirrored = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        // Comes before the index count and the uploads, so that they all describe the same state
        // of the mesh.
        mesh.Compact();
        indexCount = (uint)mesh.Indices.Count;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertexBuffer = CreateVertexBuffer(gl);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), GLEnum.StaticDraw);
        indexBuffer = gl.GenBuffer();
        // The vertex array remembers this binding, so it must be bound by now, and Draw need not
        // bind the indices again.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        indexType = mesh.Indices.IsWide ? GLEnum.UnsignedInt : GLEnum.UnsignedShort;
        if (mesh.Indices.IsWide)
            gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices.Wide, GLEnum.StaticDraw);
        else
            gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices.Narrow, GLEnum.StaticDraw);
        // Locations 4 to 7 take the matrix and 8 the tint, after the vertex's own 0 to 3.
        instanceBuffer = gl.CreateVertexBuffer(4, perInstance: true, 4, 4, 4, 4, 4);
    }

    /// <summary>The position in floats; the normal, the colour and the finish packed as the vertex keeps them.</summary>
    private static uint CreateVertexBuffer(GL gl)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        uint stride = (uint)Unsafe.SizeOf<Vertex>();
        Attribute(gl, 0, 3, GLEnum.Float, stride, 0);
        // This packed type must be read as four components, even for a normal.
        Attribute(gl, 1, 4, GLEnum.Int2101010Rev, stride, 12);
        Attribute(gl, 2, 4, GLEnum.UnsignedByte, stride, 16);
        Attribute(gl, 3, 2, GLEnum.UnsignedShort, stride, 20);
        return buffer;
    }

    private static void Attribute(GL gl, uint location, int width, GLEnum type, uint stride, nint offset)
    {
        gl.EnableVertexAttribArray(location);
        // Packed integers reach the shader as fractions, so a colour byte of 255 becomes 1; floats
        // pass unchanged.
        gl.VertexAttribPointer(location, width, type, normalized: type != GLEnum.Float, stride, offset);
    }

    public bool HasQueue => upright.Count + mirrored.Count > 0;

    /// <summary>
    /// A negative determinant, such as -1 for a scale of (-1, 1, 1), reverses the winding of each
    /// triangle, so those copies need the opposite front face and a draw call of their own.
    /// </summary>
    public void Enqueue(in MeshDraw draw) =>
        (draw.Matrix.GetDeterminant() < 0 ? mirrored : upright).Add(new Instance(draw.Matrix, draw.Tint));

    /// <summary>Draws the copies that wait, and gives how many triangles that was.</summary>
    public long Flush()
    {
        // Counted first, because Draw empties the lists. With 36 indices, two upright copies and
        // one mirrored make 12 * 3 = 36 triangles.
        long triangles = indexCount / 3 * (long)(upright.Count + mirrored.Count);
        // In a left-handed world a triangle that faces the camera runs clockwise.
        Draw(upright, FrontFaceDirection.CW);
        Draw(mirrored, FrontFaceDirection.Ccw);
        return triangles;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    private unsafe void Draw(List<Instance> instances, FrontFaceDirection front)
    {
        if (instances.Count == 0)
            return;
        gl.FrontFace(front);
        gl.BindVertexArray(vertexArray);
        // The vertex array does not hold the array buffer binding that the upload below goes
        // through.
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        // Replaces the buffer's whole store, so a queue may be longer than the last one.
        gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);
        gl.DrawElementsInstanced(GLEnum.Triangles, indexCount, indexType, null, (uint)instances.Count);
        instances.Clear();
    }

    /// <summary>
    /// The fields are uploaded as they lie in memory, so their order and sizes must match the
    /// instance attributes set in the constructor.
    /// </summary>
    private readonly record struct Instance(Matrix4x4 Matrix, Color Tint);
}
