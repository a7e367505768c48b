using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>The depth of the world as the sun sees it, fitted each frame to what a camera shows.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    // How far towards the sun casters are looked for, in metres.
    const float Reach = 200;

    readonly GL _gl;
    readonly uint _framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (_gl, Size, Texture, _framebuffer) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public uint Texture { get; }

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>The width of a texel in metres.</summary>
    public float Texel { get; private set; } = 1;

    /// <summary>
    /// Projects along the light onto a plane of the world's axes rather than one square to the light. The edges of shelves and
    /// walls then run along rows of texels, and their shadows come out straight instead of serrated.
    /// </summary>
    public void Aim(Vector3 direction)
    {
        var axis = MathF.Abs(direction.Z) > 0.45f ? Vector3.UnitZ : MathF.Abs(direction.Y) > 0.45f ? Vector3.UnitY : Vector3.UnitX;
        var plane = Quaternion.LookRotation(Vector3.Dot(axis, direction) < 0 ? -axis : axis, axis.Y == 0 ? Vector3.UnitY : Vector3.UnitZ);
        var ray = Quaternion.Conjugate(plane) * direction;
        var shear = new Matrix4x4(1, 0, ray.X, 0, 0, 1, ray.Y, 0, -ray.X / ray.Z, -ray.Y / ray.Z, ray.Z, 0, 0, 0, 0, 1);
        View = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(plane)) * shear;
    }

    /// <summary>
    /// Covers the part of the camera's view, up to a depth, in which receivers lie behind casters, both as the sun sees them.
    /// The size moves in steps and the place in whole texels, so that edges do not crawl when the camera does.
    /// </summary>
    public void Fit(Camera camera, float depth, Bounds receivers, Bounds casters)
    {
        var toLight = Matrix4x4.Compose(camera.Transform.Position, camera.Transform.Rotation, Vector3.One) * View;
        Bounds Slice(float at) => new Bounds(new(0, 0, at), new(camera.HalfExtentsAt(at) * 2, 0)).Transformed(toLight);

        var seen = Slice(camera.Near).Including(Slice(depth));
        var area = Bounds.Between(
            Vector3.Max(seen.Min, Vector3.Max(receivers.Min, casters.Min)),
            Vector3.Min(seen.Max, Vector3.Min(receivers.Max, casters.Max)));
        float needed = MathF.Max(0.5f, MathF.Max(area.Size.X, area.Size.Y)) * 1.02f;
        float width = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * 4) / 4);
        Texel = width / Size;
        var centre = new Vector3(Vector2.Round(area.Center.XY / Texel) * Texel, area.Max.Z + 1 - Reach / 2);
        ViewProjection = View * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Reach);
    }

    /// <summary>Clears the map and makes it the target. Its rim stays clear, so that whatever lies beyond it is in the sun.</summary>
    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(2, 8);
    }

    public void End()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
