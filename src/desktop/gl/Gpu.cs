using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>An OpenGL context with what every pass shares: the uploaded textures and the frame's counts.</summary>
sealed class Gpu : IDisposable
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public Gpu(GL gl)
    {
        Gl = gl;
        Textures = new(_ => new GpuTexture(gl));
        Name = gl.GetStringS(StringName.Renderer) ?? "";
        // The first call of each of these makes garbage inside the bindings. They would otherwise come first in play, when a cache
        // lets a copy go, so they are made once here.
        gl.DeleteTexture(gl.GenTexture());
        gl.DeleteBuffer(gl.GenBuffer());
        gl.DeleteVertexArray(gl.GenVertexArray());
    }

    public GL Gl { get; }

    public string Name { get; }

    public QualityLevel DefaultQuality => SoftwareRenderers.Any(Name.Contains) ? QualityLevel.Low : QualityLevel.High;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    GpuCache<Engine.Texture, GpuTexture> Textures { get; }

    /// <summary>Binds a texture to the active unit, uploading it first if it is new or has changed.</summary>
    public void Bind(Engine.Texture texture) => Textures[texture].Bind(texture);

    /// <summary>Every draw call reports here.</summary>
    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        Textures.BeginFrame();
    }

    public void Dispose() => Textures.Dispose();
}
