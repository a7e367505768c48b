namespace Pellan.Engine;

public enum CanvasMode { Overlay, World }

/// <summary>
/// The root of an interface. An overlay covers the screen, scaled so that <see cref="ReferenceSize"/> just fits, and its world
/// positions are screen positions. A world canvas is a flat thing in the scene, read when looking along its forward axis.
/// </summary>
public sealed class Canvas : Element
{
    public static readonly Vector2 ReferenceSize = new(540, 960);

    [LaunchState] static readonly List<Canvas> Running = [];

    /// <summary>Pixels to a unit on an overlay.</summary>
    public static float OverlayScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public CanvasMode Mode { get; set; }

    /// <summary>Higher is on top. A canvas inside another is drawn in its place there, unless this is other than 0.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera through which a world canvas is pressed; the main one if left empty.</summary>
    public Camera? Camera { get; set; }

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsOverlay => Root.Mode == CanvasMode.Overlay;

    public float ScaleFactor => IsOverlay ? Root.Get<CanvasScaler>()?.PixelsPerUnit ?? OverlayScale : 1;

    public Camera? Viewer => Root.Camera.OrNull() ?? Camera.Main ?? Camera.Current;

    /// <summary>Sorted on its own, not drawn as part of another canvas.</summary>
    internal bool StandsAlone => SortOrder != 0 || Root == this;

    /// <summary>Fills the list with the canvases that stand alone, from the back to the front.</summary>
    public static void CollectSorted(List<Canvas> sorted)
    {
        sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.StandsAlone || !canvas.Root.Enabled)
                continue;
            int index = sorted.Count;
            while (index > 0 && canvas.IsBehind(sorted[index - 1]))
                index--;
            sorted.Insert(index, canvas);
        }
    }

    /// <summary>Null for a point of the world that is not in front of a camera.</summary>
    public Vector2? WorldToScreen(Vector3 point)
    {
        if (IsOverlay)
            return point.XY;
        return Viewer?.WorldToScreen(point) is { Z: > 0 } projected ? projected.XY : null;
    }

    /// <summary>Fills the list with what this draws, from the back to the front.</summary>
    public void CollectGraphics(List<PlacedGraphic> graphics)
    {
        graphics.Clear();
        Collect(Transform, CanvasGroup.Over(Transform.Parent).Alpha, Mask.Above(Transform), graphics);
    }

    internal static void LayOutAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].Root != Running[i])
                continue;
            Running[i].FitScreen();
            Layout.Rebuild(Running[i].Transform);
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Gives an overlay its size and place now. A scene that is being built calls this to measure against it.</summary>
    public void FitScreen()
    {
        if (Mode != CanvasMode.Overlay || Root != this)
            return;
        var rect = RectTransform;
        var centre = (Screen.Size * rect.Pivot).WithZ();
        var scale = new Vector3(ScaleFactor) / (rect.Parent?.WorldScale ?? Vector3.One);
        rect.Size = Screen.Size / ScaleFactor;
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Position != centre || !rect.Rotation.IsIdentity)
            rect.SetPose(centre, Quaternion.Identity);
    }

    bool IsBehind(Canvas other)
    {
        if (IsOverlay != other.IsOverlay)
            return other.IsOverlay;
        if (SortOrder != other.SortOrder || IsOverlay || Viewer is not { } viewer)
            return SortOrder < other.SortOrder;
        return viewer.WorldToScreen(Transform.Position).Z > viewer.WorldToScreen(other.Transform.Position).Z;
    }

    void Collect(Transform node, float alpha, Mask? mask, List<PlacedGraphic> graphics)
    {
        if (node != Transform && node.Get<Canvas>() is { } inner && (!inner.Enabled || inner.StandsAlone))
            return;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= Maths.Clamp01(group.Alpha);
        if (node is RectTransform && node.Get<Graphic>() is { Enabled: true } graphic)
            graphics.Add(new(graphic, alpha, mask));
        if (node.Get<Mask>() is { Enabled: true } own)
            mask = own;
        foreach (var child in node.Children)
        {
            if (child.Owner.ActiveSelf)
                Collect(child, alpha, mask, graphics);
        }
    }
}

/// <summary>A graphic with the opacity of its groups and its nearest mask.</summary>
public readonly record struct PlacedGraphic(Graphic Graphic, float Alpha, Mask? Mask);
