using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Draws a whole frame, at the screen's size, into a picture of its own: every camera in order, then the overlay.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly Gpu _gpu;
    readonly GL _gl;
    readonly CanvasPass _canvases;
    readonly CameraPass _cameraPass;
    readonly ScreenPass _smoothing;
    readonly List<Camera> _cameras = [];
    readonly int _maxSamples;
    RenderTarget? _world, _picture;

    public FrameRenderer(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _canvases = new CanvasPass(gpu);
        _cameraPass = new CameraPass(gpu, _canvases);
        _smoothing = new ScreenPass(gpu, "smooth.frag");
        _maxSamples = _gl.GetInteger((GetPName)GLEnum.MaxSamples);
    }

    /// <summary>The last frame drawn.</summary>
    public RenderTarget Picture => _picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Draw()
    {
        _gpu.BeginFrame();
        _canvases.BeginFrame();
        _cameraPass.BeginFrame();
        var world = FitTargets();
        SortCameras();
        for (int i = 0; i < _cameras.Count; i++)
            _cameraPass.Draw(_cameras[i], world, isFirst: i == 0);

        Picture.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (_cameras.Count == 0)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else if (world.Samples > 1)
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
        _cameraPass.Dispose();
        _smoothing.Dispose();
        _world?.Dispose();
        _picture?.Dispose();
    }

    RenderTarget FitTargets()
    {
        int samples = Math.Min(QualityProfile.Current.Samples, _maxSamples);
        if (_world != null && (_world.Width, _world.Height, _world.Samples) == (Screen.Width, Screen.Height, samples))
            return _world;
        _world?.Dispose();
        _picture?.Dispose();
        _picture = new RenderTarget(_gl, Screen.Width, Screen.Height, samples: 1, hasDepth: false);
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
        _smoothing.Program.Use();
        _smoothing.Program.Set("texel", Vector2.One / Screen.Size);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, world.ColorTexture);
        _smoothing.Draw();
    }
}
