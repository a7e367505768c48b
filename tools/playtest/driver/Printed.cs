namespace Pellan.Playtesting;

/// <summary>
/// A text as the screen shows it: each of its lines, as the box around it in pixels and as its outline, the height of its letters,
/// and when it is drawn.
/// </summary>
/// <param name="Order">Later is drawn on top.</param>
/// <param name="Em">The height of an em, in pixels.</param>
/// <param name="Surface">Where lettering in the world lies, and which way it faces; null on an overlay.</param>
/// <param name="Source">The component that draws it.</param>
public sealed record Printed(string Text, List<Rect> Lines, List<Vector2[]> Outlines, Rect Box, float Em, int Order, bool IsSpeech, Plane? Surface, object Source)
{
    /// <summary>Less opaque than this, a shape lets a text behind it be read. A dimming backdrop puts what it covers out of play.</summary>
    const float Opaque = 0.6f;

    const float FaintestRead = 0.3f;

    [ThreadStatic] static List<(int Order, Rect Box)>? _covers;

    /// <summary>Every text that can be read now, from the back to the front.</summary>
    public static List<Printed> OnScreen()
    {
        var texts = new List<Printed>();
        var covers = _covers ??= [];
        covers.Clear();
        var speech = SpeechLabels();
        int order = 0;
        var (canvases, graphics) = (new List<Canvas>(), new List<PlacedGraphic>());
        Canvas.CollectSorted(canvases);
        // The world is drawn first, lettering included; the overlays then go over it in their order.
        if ((Camera.Main ?? Camera.Current) is { } camera)
        {
            foreach (var label in WorldLabel.All)
            {
                if (label.Owner.ActiveInHierarchy && Layers.Contains(camera.LayerMask, label.Owner.Layer) && label.Color.A >= FaintestRead)
                    Add(texts, label, label.Layout, -label.Size / 2, label.Transform.LocalToWorld, camera, false, int.MaxValue, order++, null);
            }
        }
        foreach (var canvas in canvases.OrderBy(canvas => canvas.IsOverlay))
        {
            var viewer = canvas.IsOverlay ? null : canvas.Viewer;
            if (!canvas.IsOverlay && (viewer == null || !Layers.Contains(viewer.LayerMask, canvas.Owner.Layer)))
                continue;
            canvas.CollectGraphics(graphics);
            foreach (var (graphic, alpha, mask) in graphics)
            {
                float opacity = alpha * graphic.Alpha;
                var placement = graphic.Transform.LocalToWorld;
                if (graphic is Label label)
                {
                    if (opacity * label.Color.A >= FaintestRead)
                        Add(texts, label, label.Layout, label.RectTransform.Rect.Min, placement, viewer, speech.Contains(label),
                            label.VisibleCharacters, order++, canvas.IsOverlay ? mask : null);
                }
                else if (opacity >= Opaque && graphic is Image { FillAmount: >= 1 } && graphic.RectTransform.LocalScale.X > 0)
                {
                    covers.Add((order++, CanvasRays.VisibleRect(graphic.RectTransform)));
                }
            }
        }
        return texts;
    }

    /// <summary>Shapes drawn between the two hide the one below entirely, as a card hides the card behind it.</summary>
    public static bool HiddenBetween(Printed under, Printed over) => under.Lines.TrueForAll(line => HiddenBetween(under, over, line));

    /// <summary>A shape drawn between the two covers that part of the one below.</summary>
    public static bool HiddenBetween(Printed under, Printed over, Rect shared) => (_covers ?? []).Exists(cover =>
        cover.Order > under.Order && cover.Order < over.Order && cover.Box.Min.X <= shared.Min.X && cover.Box.Min.Y <= shared.Min.Y
        && cover.Box.Max.X >= shared.Max.X && cover.Box.Max.Y >= shared.Max.Y);

    /// <summary>The point on the screen that a press on a thing goes to; null if it is not in front of the camera.</summary>
    public static Vector2? MiddleOf(Transform thing)
    {
        if (thing is RectTransform rect)
            return rect.ScreenRect.Center;
        var camera = Camera.Main ?? Camera.Current;
        var point = camera?.WorldToScreen(thing.Owner.Get<Collider>()?.Bounds.Center ?? thing.Position);
        return point is { Z: > 0 } onScreen ? onScreen.XY : null;
    }

    /// <summary>The box on the screen around a thing in the world; null if it is not wholly in front of the camera.</summary>
    public static Rect? ScreenBox(Transform thing)
    {
        // What takes the presses, if it takes presses; else what is drawn of it.
        var boxes = thing.Owner.GetAllInChildren<Collider>().Where(collider => collider.IsActiveAndEnabled)
            .Select(collider => collider.Bounds).ToList();
        if (boxes.Count == 0)
        {
            boxes = [.. thing.Owner.GetAllInChildren<MeshRenderer>().Where(shape => shape.IsActiveAndEnabled)
                .Select(shape => shape.Bounds)];
        }
        return ScreenBox(boxes);
    }

    /// <summary>The box on the screen around these boxes in the world, as a camera sees them; null if any is behind it.</summary>
    public static Rect? ScreenBox(IEnumerable<Bounds> boxes, Camera? camera = null)
    {
        if ((camera ?? Camera.Main ?? Camera.Current) is not { } eye)
            return null;
        var all = boxes.ToList();
        var bounds = all.Count > 0 ? all.Aggregate((a, b) => a.Including(b)) : (Bounds?)null;
        if (bounds is not { } box)
            return null;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Extents * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - box.Extents;
            var onScreen = eye.WorldToScreen(point);
            // An orthographic camera sees behind itself as far as its near plane.
            if (onScreen.Z <= (eye.Orthographic ? eye.Near : 0))
                return null;
            (min, max) = (Vector2.Min(min, onScreen.XY), Vector2.Max(max, onScreen.XY));
        }
        return Rect.Between(min, max);
    }

    static HashSet<Label> SpeechLabels()
    {
        var labels = new HashSet<Label>();
        foreach (var speech in Scenes.FindAll<Speech>())
            labels.Add(speech.text);
        foreach (var message in Scenes.FindAll<ChatMessage>())
        {
            if (message.text != null)
                labels.Add(message.text);
        }
        foreach (var remark in Scenes.FindAll<Remark>())
        {
            if (remark.GetInChildren<Label>() is { } words)
                labels.Add(words);
        }
        return labels;
    }

    /// <param name="camera">Null on an overlay, where the world is the screen.</param>
    static void Add(List<Printed> texts, IText text, TextLayout layout, Vector2 origin, Matrix4x4 placement, Camera? camera,
        bool isSpeech, int visible, int order, Mask? mask)
    {
        var glyphs = layout.Glyphs[..Math.Clamp(visible, 0, layout.Glyphs.Length)];
        // Each line's box in the text's own plane: a letter's ink stands a little inside its advance, and its tails go a little
        // below the line.
        var inPlane = new List<(float Y, Vector2 Min, Vector2 Max)>();
        float size = 0;
        foreach (var glyph in glyphs)
        {
            if (glyph.Character <= ' ' || glyph.Size <= 0)
                continue;
            var min = origin + glyph.Position + new Vector2(glyph.Size * 0.06f, -glyph.Size * 0.2f);
            var max = origin + glyph.Position + new Vector2(glyph.Advance - glyph.Size * 0.06f, glyph.Size * Typeface.CapHeight);
            if (inPlane.Count > 0 && inPlane[^1] is var open && MathF.Abs(open.Y - glyph.Position.Y) < 0.5f)
                inPlane[^1] = (open.Y, Vector2.Min(open.Min, min), Vector2.Max(open.Max, max));
            else
                inPlane.Add((glyph.Position.Y, min, max));
            size = MathF.Max(size, glyph.Size);
        }

        var lines = new List<Rect>();
        var outlines = new List<Vector2[]>();
        foreach (var (_, min, max) in inPlane)
        {
            Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
            var onScreen = corners.Select(corner => ToScreen(corner, placement, camera)).ToArray();
            if (Array.Exists(onScreen, corner => corner == null))
                continue;
            var outline = onScreen.Select(corner => corner!.Value).ToArray();
            var box = Crop(Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)), mask);
            if (box.Width >= 1 && box.Height >= 1)
            {
                lines.Add(box);
                outlines.Add(outline);
            }
        }
        if (lines.Count == 0 || ToScreen(origin, placement, camera) is not { } foot
            || ToScreen(origin + new Vector2(0, size), placement, camera) is not { } head)
        {
            return;
        }
        var all = Rect.Between(lines.Select(box => box.Min).Aggregate(Vector2.Min), lines.Select(box => box.Max).Aggregate(Vector2.Max));
        Plane? surface = camera == null ? null : Plane.CreateFromVertices(placement.Translation,
            Vector3.Transform(Vector3.UnitX, placement), Vector3.Transform(Vector3.UnitY, placement));
        texts.Add(new(text.Text, lines, outlines, all, Vector2.Distance(foot, head), order, isSpeech, surface, text));
    }

    /// <summary>How far two convex outlines reach into each other, in pixels; 0 or less if they do not meet.</summary>
    public static float Overlap(Vector2[] a, Vector2[] b)
    {
        float least = float.MaxValue;
        foreach (var shape in (Vector2[][])[a, b])
        {
            for (int i = 0; i < shape.Length; i++)
            {
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                if (edge.LengthSquared() < 1e-6f)
                    continue;
                var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                var (fromA, toA) = Span(a, axis);
                var (fromB, toB) = Span(b, axis);
                least = MathF.Min(least, MathF.Min(toA, toB) - MathF.Max(fromA, fromB));
            }
        }
        return least;
    }

    static (float From, float To) Span(Vector2[] shape, Vector2 axis)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in shape)
            (from, to) = (MathF.Min(from, Vector2.Dot(corner, axis)), MathF.Max(to, Vector2.Dot(corner, axis)));
        return (from, to);
    }

    static Vector2? ToScreen(Vector2 local, in Matrix4x4 placement, Camera? camera)
    {
        var world = Vector3.Transform(local.WithZ(), placement);
        if (camera == null)
            return world.XY;
        return camera.WorldToScreen(world) is { Z: > 0 } point ? point.XY : null;
    }

    /// <summary>What the screen's edges and the masks leave of a box.</summary>
    static Rect Crop(Rect box, Mask? mask)
    {
        box = Cut(box, new(0, 0, Screen.Width, Screen.Height));
        for (; mask != null; mask = mask.Outer)
            box = Cut(box, mask.RectTransform.ScreenRect);
        return box;
    }

    static Rect Cut(Rect box, Rect by)
    {
        var min = Vector2.Max(box.Min, by.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(box.Max, by.Max)));
    }
}
