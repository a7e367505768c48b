namespace Pellan.Engine;

/// <summary>
/// The transform of an interface element: a rectangle held by anchors, which are fractions of its parent's rectangle from the
/// bottom left. Make one with <see cref="Create"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle;
    Vector2 _anchorMax = Middle;
    Vector2 _pivot = Middle;
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100);
    float _depth;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that it is placed by, and turns and scales about, as a fraction of its own size.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size { get => AnchorSpan + _sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var growth = value - OffsetMax;
            SizeDelta += growth;
            AnchoredPosition += growth * _pivot;
        }
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            (_anchoredPosition, _depth) = (value.XY - AnchorPoint, value.Z);
            Invalidate();
        }
    }

    /// <summary>The box around it on the screen, in pixels. Empty for an element of the world that no camera sees.</summary>
    public Rect ScreenRect
    {
        get
        {
            var canvas = GetInParents<Canvas>();
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in corners)
            {
                if ((canvas == null ? corner.XY : canvas.WorldToScreen(corner)) is not { } point)
                    return default;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }
    }

    Vector2 AnchorSpan => _anchorMin != _anchorMax && Parent is RectTransform outer ? outer.Size * (_anchorMax - _anchorMin) : default;

    Vector2 AnchorPoint =>
        Parent is RectTransform outer ? outer.Size * (Vector2.Lerp(_anchorMin, _anchorMax, _pivot) - outer._pivot) : default;

    /// <summary>Makes an object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(rect.Min.WithZ());
        corners[1] = TransformPoint(new(rect.X, rect.Max.Y, 0));
        corners[2] = TransformPoint(rect.Max.WithZ());
        corners[3] = TransformPoint(new(rect.Max.X, rect.Y, 0));
    }

    /// <summary>Where a pixel falls on its plane, in its own space. False when it misses the plane or the scale has collapsed.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        var world = screenPoint.WithZ();
        if (GetInParents<Canvas>()?.Root is { Mode: CanvasMode.World } canvas
            && canvas.Viewer?.ScreenRay(screenPoint).MeetsPlane(Position, Forward, out world) != true)
        {
            return false;
        }

        // Solved in the plane, since flat elements are often given no scale along z.
        Vector3 right = LocalToWorld.X.AsVector3(), up = LocalToWorld.Y.AsVector3(), offset = world - Position;
        var normal = Vector3.Cross(right, up);
        if (normal.LengthSquared() == 0)
            return false;
        local = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal));
        local /= normal.LengthSquared();
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Invalidate();
    }
}
