/*
 * Owns a framebuffer with a colour attachment and, if asked for, a depth one. The constructor
 * picks a texture for the colour at one sample and a renderbuffer at more, and leaves the new
 * target bound. Bind directs drawing here, after which CopyOut passes the colour on to another
 * framebuffer, or ReadPixels brings it back to memory.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>A framebuffer of our own. With one sample its colour is a texture that a later pass can read.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL _gl;
    readonly uint _framebuffer;
    readonly List<uint> _renderbuffers = [];

    public RenderTarget(GL gl, int width, int height, int samples, bool hasDepth)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        _framebuffer = gl.GenFramebuffer();
        // The attachments below go to whichever framebuffer is bound, so this must come before
        // them.
        Bind();
        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            ColorTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            GpuTexture.SetSampling(gl, GLEnum.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                ColorTexture, 0);
        }
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// Stays 0 for a target with several samples, whose colour is in a renderbuffer.
    /// </summary>
    public uint ColorTexture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour into the bound framebuffer, resolving samples.</summary>
    public void CopyOut()
    {
        // Changes only the read binding: the caller binds the destination for drawing first, and
        // this target stays bound for reading afterwards.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Four bytes a pixel, the top row first, all opaque.</summary>
    public byte[] ReadPixels()
    {
        // OpenGL does not read pixels straight from a multisampled framebuffer, so this needs a
        // target of one sample.
        int stride = Width * 4;
        var (upwards, pixels) = (new byte[stride * Height], new byte[stride * Height]);
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upwards.AsSpan());
        // OpenGL gives the bottom row first. With a height of 3, row 0 goes to row 2 and row 1
        // stays.
        for (int row = 0; row < Height; row++)
            upwards.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        // With several samples this is 0, which OpenGL ignores.
        _gl.DeleteTexture(ColorTexture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples means plain storage, which matches the sample count of the colour texture
        // beside it.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0,
            format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
