/*
 * Renders one camera at a time into a target. BeginFrame must run before the first Draw, since it
 * makes the shadow map. Draw aims that map, gathers what is in view and what casts shadows, fills
 * the map, and then paints the target with its help. The collectors, the caster list and the map
 * are reused from camera to camera, so their contents serve a single Draw.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Draws what one camera sees: shadows, solid shapes, sky, canvases in the world, then transparent shapes.</summary>
sealed class CameraPass(Gpu gpu, CanvasPass canvases) : IDisposable
{
    readonly GL _gl = gpu.Gl;
    readonly SurfacePainter _painter = new(gpu);
    readonly ScreenPass _sky = new(gpu, "sky.frag");
    /// <summary>
    /// Two collectors, because the casters are gathered while the visible shapes still wait to be
    /// drawn.
    /// </summary>
    readonly ShapeCollector _visible = new(), _casting = new();
    // Room for more than any scene holds, as the draw queues make, so that no caster first seen mid-play grows the list.
    readonly List<(Renderer Renderer, Bounds Bounds)> _casters = new(2048);
    ShadowMap? _shadows;

    public void BeginFrame()
    {
        _painter.BeginFrame();
        // With no map yet, the comparison is false and one is made; later, a new one is made when
        // the quality level changes the size.
        if (_shadows?.Size == QualityProfile.Current.ShadowSize)
            return;
        _shadows?.Dispose();
        _shadows = new ShadowMap(_gl, QualityProfile.Current.ShadowSize);
    }

    /// <summary>The first camera of a frame clears the colour whatever its mode, since nothing lies behind it.</summary>
    public void Draw(Camera camera, RenderTarget target, bool isFirst)
    {
        var (lighting, light) = (Lighting.Current, Light.Current);
        var direction = light?.Transform.Forward ?? lighting.SunDirection.Normalized;
        var sun = lighting.SunColor.Vector * (light == null ? Vector4.One : light.Color.Vector * light.Intensity);
        var viewProjection = camera.View * camera.Projection;

        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        // The last camera left depth writes off, and with them off, clearing the depth would do
        // nothing.
        _gl.DepthMask(true);
        // Must come before Collect, which measures bounds in the light's view.
        _shadows!.Aim(direction);
        // Collect stands first because it also fills the visible queues, which are needed even
        // without shadows. With no light, the sun of the lighting casts them.
        bool shadowed = Collect(camera, new Frustum(viewProjection), lighting) && light?.CastsShadows != false && DrawShadows(camera);
        var shading = new Shading(camera, lighting, direction, sun.AsVector3(), shadowed ? _shadows : null);

        // Bound only now, since drawing the shadows binds a framebuffer of its own.
        target.Bind();
        Clear(camera, isFirst);
        _visible.Solid.SortSolid();
        _painter.Draw(_visible.Solid, shading);
        // What follows blends or lies behind, so it is tested against the solid depth without
        // adding to it.
        _gl.DepthMask(false);
        if (camera.Clear == ClearMode.Sky && lighting.Sky != null)
            DrawSky(lighting.Sky);
        _gl.Disable(EnableCap.CullFace);
        canvases.DrawWorld(camera, viewProjection);
        _visible.Blended.SortBlended();
        _painter.Draw(_visible.Blended, shading);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _sky.Dispose();
        _shadows?.Dispose();
    }

    /// <summary>Gathers what is in view and fits the shadow map to it. False when nothing in view could show a shadow.</summary>
    bool Collect(Camera camera, in Frustum frustum, Lighting lighting)
    {
        _visible.BeginCamera(camera, QualityProfile.Current.Tolerance);
        _casters.Clear();
        var (view, lightView) = (camera.View, _shadows!.View);
        Bounds? receivers = null, casters = null;
        float farthest = 0;
        foreach (var renderer in Renderer.All)
        {
            if (!Layers.Contains(camera.LayerMask, renderer.Owner.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (renderer.CastsShadow)
            {
                // Noted before the view test, since a thing out of view can still throw its shadow
                // into it.
                _casters.Add((renderer, bounds));
                Grow(ref casters, bounds.Transformed(lightView));
            }
            if (!frustum.MayShow(bounds))
                continue;
            _visible.Collect(renderer);
            if (renderer is not MeshRenderer || renderer.Material.Shader != Engine.Shader.Lit)
                continue;
            Grow(ref receivers, bounds.Transformed(lightView));
            // MaxNumber passes over NaN, so one broken pose does not spoil the depth.
            farthest = float.MaxNumber(farthest, bounds.Transformed(view).Max.Z);
        }
        if (receivers == null || casters == null)
            return false;
        // The map covers no more depth than needed: with the farthest lit shape at 30 m and a
        // shadow distance of 50, it stops at 30.
        _shadows.Fit(camera, MathF.Min(farthest, lighting.ShadowDistance), receivers.Value, casters.Value);
        return true;
    }

    /// <summary>
    /// The total stays null until the first finite box, which is how Collect knows that there was
    /// none.
    /// </summary>
    static void Grow(ref Bounds? all, Bounds more)
    {
        // One object whose pose has become NaN must not take every shadow with it.
        if (float.IsFinite(more.Center.LengthSquared() + more.Size.LengthSquared()))
            all = all?.Including(more) ?? more;
    }

    /// <summary>
    /// Relies on Fit having set the projection and texel size. False when no solid caster reaches
    /// the map, which is then left uncleared and must not be used.
    /// </summary>
    bool DrawShadows(Camera camera)
    {
        var reach = new Frustum(_shadows!.ViewProjection);
        // Detail is judged in texels of the map instead of pixels: a tolerance of 0.45 allows
        // 0.675 of a texel.
        _casting.BeginShadows(camera, _shadows.View, 1 / _shadows.Texel, QualityProfile.Current.Tolerance * 1.5f);
        foreach (var (renderer, bounds) in _casters)
        {
            if (reach.MayShow(bounds))
                _casting.Collect(renderer);
        }
        if (_casting.Solid.IsEmpty)
            return false;
        _casting.Solid.SortSolid();
        _shadows.Begin();
        _painter.DrawDepth(_casting.Solid, _shadows.ViewProjection);
        _shadows.End();
        return true;
    }

    /// <summary>
    /// A sky camera clears the colour too, so the background shows if there is no sky material. A
    /// later camera with a mode not named here keeps both colour and depth.
    /// </summary>
    void Clear(Camera camera, bool isFirst)
    {
        var color = camera.Background;
        _gl.ClearColor(color.R, color.G, color.B, 1);
        if (isFirst || camera.Clear is ClearMode.Sky or ClearMode.Color)
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        else if (camera.Clear == ClearMode.DepthOnly)
            _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void DrawSky(Material sky)
    {
        _sky.Program.Use();
        _sky.Program.Set("top", sky.TopColor.Vector.AsVector3());
        _sky.Program.Set("bottom", sky.BottomColor.Vector.AsVector3());
        _sky.Draw();
    }
}
