/*
 * Keeps one OpenGL texture in step with an engine texture. Bind compares the version and wrapping
 * last uploaded with the current ones, and sends the pixels again only when either differs.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>The uploaded copy of a texture.</summary>
sealed class GpuTexture(GL gl) : IDisposable
{
    readonly uint _handle = gl.GenTexture();
    (int Version, bool Repeats)? _uploaded;

    public void Bind(Engine.Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        // Null before the first upload, which equals no pair, so a new texture goes on to the
        // upload.
        if (_uploaded == (texture.Version, texture.Repeats))
            return;

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        if (_uploaded == null)
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, texture.Pixels);
        }
        else
        {
            // Writes into the storage that the first upload made, so a texture must keep its width
            // and height from version to version.
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba,
                PixelType.UnsignedByte, texture.Pixels);
        }
        SetSampling(gl, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        _uploaded = (texture.Version, texture.Repeats);
    }

    /// <summary>Makes the bound texture smooth, with the given behaviour beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum wrap)
    {
        // Only level 0 is uploaded; OpenGL's default minifying filter would need mipmaps.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Dispose() => gl.DeleteTexture(_handle);
}
