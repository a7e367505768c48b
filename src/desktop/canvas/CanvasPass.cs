using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Draws the canvases and the text in the world. It sets its own blending.</summary>
sealed class CanvasPass : IDisposable
{
    const float Faintest = 1 / 255f;

    readonly GL _gl;
    readonly Atlas _atlas;
    readonly QuadBatch _batch;
    readonly TextPainter _text;
    readonly ImagePainter _images;
    // Room for more than any screen shows, so that a card or a burst first shown mid-play grows no list in a quiet frame.
    readonly List<Canvas> _canvases = new(64);
    readonly List<PlacedGraphic> _graphics = new(4096);

    public CanvasPass(Gpu gpu)
    {
        ImagePainter.WarmUp();
        _gl = gpu.Gl;
        _atlas = new(_gl);
        _batch = new(gpu, _atlas);
        _text = new(_atlas, _batch);
        _images = new(_atlas, _batch);
    }

    public void BeginFrame() => _atlas.BeginFrame();

    /// <summary>Between a camera's solid shapes and its transparent ones, with depth tested but not written, and nothing culled.</summary>
    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection)
    {
        _batch.Begin(viewProjection);
        // Lettering often lies right on the surface that it is written on.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(-1, -4);
        DrawCanvases(camera);
        foreach (var label in WorldLabel.All)
        {
            if (Layers.Contains(camera.LayerMask, label.Owner.Layer))
                Draw(label, camera);
        }
        _batch.Flush();
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>After all cameras, into a buffer of the screen's size that has no depth.</summary>
    public void DrawOverlay()
    {
        _batch.Begin(Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0));
        DrawCanvases(camera: null);
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>Those that a camera sees, or with no camera the overlays.</summary>
    void DrawCanvases(Camera? camera)
    {
        Canvas.CollectSorted(_canvases);
        foreach (var canvas in _canvases)
        {
            if (camera == null ? !canvas.IsOverlay : canvas.IsOverlay || !Layers.Contains(camera.LayerMask, canvas.Owner.Layer))
                continue;
            canvas.CollectGraphics(_graphics);
            foreach (var placed in _graphics)
            {
                if (placed.Alpha * placed.Graphic.Alpha >= Faintest)
                    Draw(placed, camera);
            }
        }
    }

    void Draw(WorldLabel label, Camera camera)
    {
        _batch.Placement = label.Transform.LocalToWorld;
        _batch.ClearCuts();
        if (Resolution.InWorld(_batch.Placement, camera) is { Density: > 0 } resolution)
            _text.Draw(label, -label.Size / 2, resolution, alpha: 1);
    }

    void Draw(in PlacedGraphic placed, Camera? camera)
    {
        var area = placed.Graphic.RectTransform.Rect;
        var placement = placed.Graphic.Transform.LocalToWorld;
        var resolution = camera == null ? Resolution.OnOverlay(placement) : Resolution.InWorld(placement, camera);
        if (!(placement.X.Length() * placement.Y.Length() > 0 && resolution.Density > 0))
            return;
        _batch.Placement = placement;
        if (camera == null)
            area = Snap(area, placement, resolution.Density);

        CutToMasks(placed.Mask);
        if (placed.Graphic is Label label)
            _text.Draw(label, area.Min, resolution, placed.Alpha, label.VisibleCharacters);
        else if (placed.Graphic is Image { FillAmount: > 0 } image && area is { Width: > 0, Height: > 0 })
            Draw(image, placed, area, resolution.Stepped);
    }

    /// <summary>Moves the edges of an upright, unscaled element onto whole pixels, where it is sharpest.</summary>
    static Rect Snap(Rect area, in Matrix4x4 placement, float density)
    {
        if (MathF.Abs(placement.M11 / density - 1) + MathF.Abs(placement.M22 / density - 1) + MathF.Abs(placement.M12) > 1e-4f)
            return area;
        var origin = placement.Translation.XY;
        var corner = (Vector2.Round(origin + area.Min * density + new Vector2(0.01f)) - origin) / density;
        return Rect.Between(corner, corner + Vector2.Round(area.Size * density) / density);
    }

    void Draw(Image image, in PlacedGraphic placed, Rect area, float density)
    {
        var color = image.Color.WithAlpha(image.Alpha * placed.Alpha);
        float amount = image.FillAmount;
        if (amount < 1 && image.FillMethod == FillMethod.Radial)
        {
            // A wedge of more than half a turn is not convex, so it is drawn in two.
            for (float from = 0; from < amount; from += 0.5f)
            {
                CutToMasks(placed.Mask);
                _batch.CutAlong(area.Center, Spoke(from));
                _batch.CutAlong(area.Center, -Spoke(MathF.Min(amount, from + 0.5f)));
                _images.Draw(image, area, density, color);
            }
            return;
        }

        if (amount < 1 && image.Sprite is RoundedSprite { Stroke: 0 })
        {
            // A rounded bar is made shorter instead of being cut, to keep its end round.
            var missing = (1 - amount) * area.Size * (image.FillMethod == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY);
            area = Rect.Between(area.Min, area.Max - missing);
        }
        else if (amount < 1)
        {
            var edge = Vector2.Lerp(area.Min, area.Max, amount);
            _batch.CutAlong(edge, image.FillMethod == FillMethod.Horizontal ? -Vector2.UnitY : Vector2.UnitX);
        }
        _images.Draw(image, area, density, color);
    }

    /// <summary>Clockwise from the top.</summary>
    static Vector2 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    void CutToMasks(Mask? mask)
    {
        _batch.ClearCuts();
        Span<Vector3> corners = stackalloc Vector3[4];
        for (; mask != null; mask = mask.Outer)
        {
            mask.RectTransform.GetWorldCorners(corners);
            Vector3 right = mask.Transform.LocalToWorld.X.AsVector3(), up = mask.Transform.LocalToWorld.Y.AsVector3();
            _batch.Cut(corners[0], right);
            _batch.Cut(corners[0], up);
            _batch.Cut(corners[2], -right);
            _batch.Cut(corners[2], -up);
        }
    }
}
