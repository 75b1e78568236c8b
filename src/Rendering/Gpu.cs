/*
 * Adds the set-up steps for shader programs, textures and vertex buffers to GL. LoadProgram has
 * Attach compile two embedded resources, then links them; a failed compile or link throws a
 * PlatformException with the driver's log. The creating methods leave their new object bound in
 * place of the earlier one, so a caller can fill it straight away.
 */
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>The OpenGL chores that every pass shares.</summary>
internal static unsafe class Gpu
{
    /// <summary>Links Shaders/NAME.vert and Shaders/NAME.frag, with a line of defines before each.</summary>
    public static uint LoadProgram(this GL gl, string name, string defines = "")
    {
        uint program = gl.CreateProgram();
        gl.Attach(program, ShaderType.VertexShader, $"{name}.vert", defines);
        gl.Attach(program, ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"link the {name} shader", gl.GetProgramInfoLog(program));
        return program;
    }

    /// <summary>
    /// The uniform is set on the program in use, so that must already be this one; the argument
    /// only serves to look up the location. The matrix's rows are read as columns, so a shader puts
    /// the matrix before the vector.
    /// </summary>
    public static void SetMatrix(this GL gl, uint program, ReadOnlySpan<byte> name, Matrix4x4 matrix) =>
        gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)&matrix);

    /// <summary>Creates and binds a texture whose contents are undefined.</summary>
    public static uint CreateTexture(this GL gl, int width, int height)
    {
        const GLEnum target = GLEnum.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        (uint w, uint h) = ((uint)width, (uint)height);
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, w, h, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // The default filter reads mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Creates and binds a vertex buffer of packed float attributes with the given widths.</summary>
    public static uint CreateVertexBuffer(this GL gl, uint firstLocation, bool perInstance, params int[] widths)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        // Widths 4, 4, 4, 4, 4 give a stride of 80 bytes and offsets 0, 16, 32, 48 and 64. The
        // layout goes into the bound vertex array, so the caller binds its own first.
        uint stride = (uint)widths.Sum() * sizeof(float);
        uint location = firstLocation;
        nint offset = 0;
        foreach (int width in widths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, width, GLEnum.Float, false, stride, offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += width * sizeof(float);
        }
        return buffer;
    }

    private static void Attach(this GL gl, uint program, ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(
            typeof(Gpu).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        uint shader = gl.CreateShader(type);
        // GLSL wants the version ahead of any other code, so the defines follow it.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new PlatformException($"compile {file}", gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // While attached, the shader is only marked for deletion and stays until the program is
        // gone.
        gl.DeleteShader(shader);
    }
}
