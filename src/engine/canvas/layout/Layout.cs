namespace Pellan.Engine;

/// <summary>A component that sizes or places rectangles before each frame is drawn.</summary>
public interface ILayout
{
    void Arrange();
}

public static class Layout
{
    /// <summary>Lays a hierarchy out now, for code that must measure it before the frame is drawn.</summary>
    public static void Rebuild(Transform root)
    {
        // Widths come down from the parents, and heights then go up from the children.
        Arrange(root.Owner);
        foreach (var child in root.Children)
        {
            if (child.Owner.ActiveSelf)
                Rebuild(child);
        }
        Arrange(root.Owner);
    }

    static void Arrange(SceneObject node)
    {
        for (int i = 1; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and Component { Enabled: true })
                Guard.Run(layout, static layout => layout.Arrange());
        }
    }
}

/// <summary>Keeps its object out of its parent's stack or grid.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Sizes its rectangle to a label's text: its own label's, or that of one stretched inside it.</summary>
public sealed class TextFitter : Element, ILayout
{
    public Label? Label { get; set; }

    /// <summary>On each side of the text.</summary>
    public Vector2 Padding { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Above 0, the width follows the text too, up to this.</summary>
    public float MaxWidth { get; set; }

    public void Arrange()
    {
        if ((Label ?? Get<Label>()) is not { } label)
            return;
        float width = MaxWidth > 0 ? MaxWidth : RectTransform.Size.X;
        var size = Vector2.Max(MinSize, label.Measure(width - 2 * Padding.X) + 2 * Padding);
        RectTransform.Size = new(MaxWidth > 0 ? MathF.Ceiling(size.X) : width, MathF.Ceiling(size.Y));
    }
}
