/*
 * Compiles and links a vertex and a fragment shader, and throws with the driver's log if either
 * step fails. Afterwards Use must come before Set, because OpenGL writes a uniform to the program
 * in use, not to the one this object holds. Locations are asked for once by name and then
 * remembered.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders, given without their version line. Uniforms are set while it is in use.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly uint _handle;
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader multiplies with the matrix on the left.</summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    int Locate(string name)
    {
        // A name the linked program does not use gets -1, which is remembered too; OpenGL ignores
        // values set there.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader: OpenGL keeps it for as long as it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
