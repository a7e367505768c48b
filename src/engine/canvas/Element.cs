namespace Pellan.Engine;

/// <summary>A component of an object that has a <see cref="Engine.RectTransform"/>.</summary>
public abstract class Element : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Path} needs an object made by RectTransform.Create.");
}

/// <summary>Fades, locks or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRays { get; set; } = true;

    /// <summary>What all the groups at and above an element come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRays) Over(Transform? element)
    {
        var (alpha, interactable, blocksRays) = (1f, true, true);
        for (; element != null; element = element.Parent)
        {
            if (element.Get<CanvasGroup>() is { Enabled: true } group)
                (alpha, interactable, blocksRays) =
                    (alpha * group.Alpha, interactable && group.Interactable, blocksRays && group.BlocksRays);
        }
        return (alpha, interactable, blocksRays);
    }
}

/// <summary>What lies below its object is seen and pressed only within its rectangle.</summary>
public sealed class Mask : Element
{
    /// <summary>The next mask further out.</summary>
    public Mask? Outer => Above(Transform);

    /// <summary>The nearest mask that cuts an element.</summary>
    public static Mask? Above(Transform element)
    {
        for (var parent = element.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<Mask>() is { Enabled: true } mask)
                return mask;
        }
        return null;
    }

    public bool Shows(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint) && (Outer?.Shows(screenPoint) ?? true);
}

/// <summary>Something that a canvas draws. Later siblings and children are drawn on top.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The pointer stops here, however transparent it is.</summary>
    public bool RayTarget { get; set; } = true;
}
