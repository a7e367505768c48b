namespace Pellan.Engine;

/// <summary>What the interface has at a point of the screen, and what of it a player can see.</summary>
public static class CanvasRays
{
    const float FaintestSeen = 0.05f;

    [LaunchState] static readonly List<Canvas> Canvases = [];
    [LaunchState] static readonly List<PlacedGraphic> Graphics = [];
    [LaunchState] static readonly List<Graphic> Hits = [];

    /// <summary>The ray target that a press there would land on.</summary>
    public static Graphic? Topmost(Vector2 screenPoint) => All(screenPoint) is [var first, ..] ? first : null;

    /// <summary>Every ray target there, the topmost first. Valid until the next query.</summary>
    public static ReadOnlySpan<Graphic> All(Vector2 screenPoint)
    {
        Hits.Clear();
        Canvas.CollectSorted(Canvases);
        foreach (var canvas in Canvases)
        {
            canvas.CollectGraphics(Graphics);
            foreach (var (graphic, _, mask) in Graphics)
            {
                if (graphic.RayTarget && graphic.RectTransform.ContainsScreenPoint(screenPoint)
                    && CanvasGroup.Over(graphic.Transform).BlocksRays && (mask?.Shows(screenPoint) ?? true))
                {
                    Hits.Add(graphic);
                }
            }
        }
        Hits.Reverse();
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Hits);
    }

    /// <summary>The part of an element's screen rectangle that the screen's edges and the masks leave.</summary>
    public static Rect VisibleRect(RectTransform element)
    {
        var rect = Overlap(element.ScreenRect, new(0, 0, Screen.Width, Screen.Height));
        for (var mask = Mask.Above(element); mask != null; mask = mask.Outer)
            rect = Overlap(rect, mask.RectTransform.ScreenRect);
        return rect;
    }

    /// <summary>It is active, on the screen, and it or something below it is drawn. It may still be covered.</summary>
    public static bool IsVisible(RectTransform element)
    {
        if (!element.Owner.ActiveInHierarchy || element.GetInParents<Canvas>() is not { Enabled: true, Root.Enabled: true })
            return false;
        if (element.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * CanvasGroup.Over(element).Alpha >= FaintestSeen
            && VisibleRect(element) is { Width: >= 1, Height: >= 1 })
        {
            return true;
        }
        foreach (var child in element.Children)
        {
            if (child is RectTransform inner && IsVisible(inner))
                return true;
        }
        return false;
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }
}
