using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Draws a whole frame, at the screen's size, into a picture of its own: every camera in order, then the overlay.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly Gpu _gpu;
    readonly GL _gl;
    readonly CanvasPass _canvases;
    readonly List<Camera> _cameras = [];
    readonly int _maxSamples;
    RenderTarget? _world, _picture;

    // What only cameras need is made for the first frame that has one, since the first screens of a launch have none.
    CameraPass? _cameraPass;
    ScreenPass? _smoothing;

    public FrameRenderer(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _canvases = new CanvasPass(gpu);
        _maxSamples = _gl.GetInteger((GetPName)GLEnum.MaxSamples);
    }

    /// <summary>The last frame drawn.</summary>
    public RenderTarget Picture => _picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Draw()
    {
        _gpu.BeginFrame();
        _canvases.BeginFrame();
        SortCameras();
        if (_cameras.Count > 0)
            _cameraPass ??= new CameraPass(_gpu, _canvases);
        _cameraPass?.BeginFrame();
        var world = FitTargets();
        for (int i = 0; i < _cameras.Count; i++)
            _cameraPass!.Draw(_cameras[i], world!, isFirst: i == 0);

        Picture.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (_cameras.Count == 0)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else if (world!.Samples > 1)
        {
            world.CopyOut();
        }
        else
        {
            Smooth(world);
        }
        _canvases.DrawOverlay();
    }

    public void Dispose()
    {
        _canvases.Dispose();
        _cameraPass?.Dispose();
        _smoothing?.Dispose();
        _world?.Dispose();
        _picture?.Dispose();
    }

    /// <summary>The picture at the screen's size, and, when there are cameras, the world that they draw into; null without.</summary>
    RenderTarget? FitTargets()
    {
        if (_picture is not { } picture || (picture.Width, picture.Height) != (Screen.Width, Screen.Height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(_gl, Screen.Width, Screen.Height, samples: 1, hasDepth: false);
        }
        if (_cameras.Count == 0)
            return null;
        int samples = Math.Min(QualityProfile.Current.Samples, _maxSamples);
        if (_world != null && (_world.Width, _world.Height, _world.Samples) == (Screen.Width, Screen.Height, samples))
            return _world;
        _world?.Dispose();
        return _world = new RenderTarget(_gl, Screen.Width, Screen.Height, samples, hasDepth: true);
    }

    /// <summary>From the lowest order up, leaving out those that a later one would paint over.</summary>
    void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }
        _cameras.RemoveRange(0, Math.Max(0, _cameras.FindLastIndex(static camera => camera.Clear is ClearMode.Sky or ClearMode.Color)));
    }

    void Smooth(RenderTarget world)
    {
        _smoothing ??= new ScreenPass(_gpu, "smooth.frag");
        _smoothing.Program.Use();
        _smoothing.Program.Set("texel", Vector2.One / Screen.Size);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, world.ColorTexture);
        _smoothing.Draw();
    }
}
