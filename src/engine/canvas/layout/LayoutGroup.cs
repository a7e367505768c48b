namespace Pellan.Engine;

/// <summary>Places its active children in reading order.</summary>
public abstract class LayoutGroup : Element, ILayout
{
    /// <summary>At the left and the right, and at the top and the bottom.</summary>
    public Vector2 Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The group grows and shrinks with its children: a row in width, a column or a grid in height.</summary>
    public bool FitContent { get; set; }

    protected Vector2 Room => RectTransform.Size - 2 * Padding;

    public abstract void Arrange();

    protected static RectTransform? Member(Transform child) =>
        child.Owner.ActiveSelf && child.Get<IgnoreLayout>() == null ? child as RectTransform : null;

    protected void Fit(int axis, float content)
    {
        if (FitContent)
            RectTransform.Size = RectTransform.Size.WithElement(axis, content + 2 * Padding[axis]);
    }

    /// <summary>Puts a child's top left corner so far right of and below that of the padded room.</summary>
    protected void Place(RectTransform child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        corner += Padding;
        child.AnchoredPosition = new(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }
}

/// <summary>A column, or a row, of children that keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Horizontal { get; set; }

    /// <summary>The children are made as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; set; }

    public override void Arrange()
    {
        int along = Horizontal ? 0 : 1, across = 1 - along;
        float length = -Spacing;
        foreach (var child in Transform.Children)
            length += Member(child)?.Size[along] + Spacing ?? 0;
        Fit(along, MathF.Max(0, length));

        var room = Room;
        float next = (room[along] - length) * Align.Bias[along];
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
                continue;
            var size = Stretch ? member.Size.WithElement(across, room[across]) : member.Size;
            Place(member, ((room - size) * Align.Bias).WithElement(along, next), size);
            next += size[along] + Spacing;
        }
    }
}

/// <summary>Rows of equal cells.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Left at 0, as many as fit.</summary>
    public int Columns { get; set; }

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Transform.Children)
            count += Member(child) == null ? 0 : 1;
        var pitch = CellSize + new Vector2(Spacing);
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing) / pitch.X + 0.001f));
        var content = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns) * pitch - new Vector2(Spacing);
        Fit(1, MathF.Max(0, content.Y));

        var origin = (Room - content) * Align.Bias;
        int index = 0;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
                continue;
            Place(member, origin + new Vector2(index % columns, index / columns) * pitch, CellSize);
            index++;
        }
    }
}
