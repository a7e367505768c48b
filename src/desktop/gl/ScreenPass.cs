/*
 * Draws one triangle without any vertex data, so the vertex shader has to make its corners itself.
 * The caller puts Program in use and sets its uniforms before Draw, which leaves culling and
 * blending off.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Runs a fragment shader over the whole target.</summary>
sealed class ScreenPass(Gpu gpu, string fragmentFile) : IDisposable
{
    readonly uint _noVertices = gpu.Gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gpu.Gl, ShaderSources.Read("screen.vert"), ShaderSources.Read(fragmentFile));

    /// <summary>The program must be in use.</summary>
    public void Draw()
    {
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Disable(EnableCap.Blend);
        // The core profile draws nothing without a vertex array bound, even an empty one.
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }

    public void Dispose()
    {
        Program.Dispose();
        gpu.Gl.DeleteVertexArray(_noVertices);
    }
}
