/*
 * Compiles a vertex and a fragment shader into one GL program and feeds it uniforms by name. The
 * constructor does the building and throws with the driver's log when a stage or the link fails.
 * After that, Use must come before Set, because GL writes uniforms to whichever program is
 * current, not to the one whose location was looked up.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>A linked program with its uniform locations looked up once.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        uint vs = Compile(ShaderType.VertexShader, vertex);
        uint fs = Compile(ShaderType.FragmentShader, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException($"Shader link failed: {gl.GetProgramInfoLog(Handle)}");
        // The linked program holds its own executable, so the shader objects can go; detaching
        // them first lets the deletion take effect at once.
        gl.DetachShader(Handle, vs);
        gl.DetachShader(Handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
    }

    public uint Handle { get; }

    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int ok);
        if (ok == 0)
            throw new InvalidOperationException($"{type} failed: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Use() => gl.UseProgram(Handle);

    public int Location(string name)
    {
        // A name the linked program lacks gives -1, which is cached too; GL ignores uploads to -1,
        // so setting such a uniform does nothing.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, in Matrix4x4 value)
    {
        // Sent untransposed, so GL reads each row as a column: the translation in M41 to M43 lands
        // in the fourth column, as matrix-times-vector in the shaders needs.
        fixed (Matrix4x4* m = &value)
            gl.UniformMatrix4(Location(name), 1, false, (float*)m);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // The array's bare name locates its first element and the span's length says how many to
        // fill; an empty span uploads nothing.
        fixed (Matrix4x4* m = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)m);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* v = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)v);
    }

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* v = values)
            gl.Uniform3(Location(name), (uint)values.Length, (float*)v);
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
