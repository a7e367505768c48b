namespace Pellan.Content;

public static partial class Ui
{
    /// <summary>An on-off switch, 88 by 48.</summary>
    public static Toggle Switch(this Component parent, string name, bool isOn = false)
    {
        var track = parent.Plate(Palette.Grey1).Named(name).Sized(88, 48).Pressable();
        var toggle = track.Owner.Add(new Toggle { IsOn = isOn });
        track.Owner.Add(new SwitchLook { Track = track, Knob = Knob(track, 38) });
        track.Owner.Add<ClickSound>();
        return toggle;
    }

    /// <summary>
    /// Answers the fill, whose <see cref="Image.FillAmount"/> is the progress. The bar fills <paramref name="frame"/>, which is what
    /// you place: <c>view.Panel("Progress").Sized(300, 28).Top(80).ProgressBar()</c>.
    /// </summary>
    public static Image ProgressBar(this Component frame, float amount = 0, Color? color = null, Color? track = null)
    {
        frame.Plate(track ?? Palette.Grey0).Named("Track");
        var fill = frame.Plate(color ?? Palette.Green1).Named("Fill").Stretch(4);
        fill.FillAmount = amount;
        return fill;
    }

    /// <summary>A ring that fills clockwise with its <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressRing(this Component parent, float size, Color color, float thickness = 10)
    {
        var ring = parent.Icon(Sprite.Rounded(float.MaxValue, stroke: thickness), size, color).Named("Ring");
        ring.FillMethod = FillMethod.Radial;
        return ring;
    }

    public static Slider Slider(this Component parent, string name, float length = 340, bool vertical = false, Color? color = null) =>
        parent.Slider<Slider>(name, length, vertical, color);

    /// <summary>A slider from 0 to 1 with a fat knob.</summary>
    public static T Slider<T>(this Component parent, string name, float length = 340, bool vertical = false, Color? color = null)
        where T : Slider, new()
    {
        const float Thickness = 56, Groove = 20;
        var root = parent.Backdrop(Color.Clear).Named(name).Sized(vertical ? Thickness : length, vertical ? length : Thickness);
        root.Plate(Palette.Grey0).Named("Track").Stretch((Thickness - Groove) / 2);
        var travel = root.Panel("Travel").Stretch(Thickness / 2);
        var fill = travel.Plate(color ?? Palette.Green1).Named("Fill").Stretch(-Groove / 2);
        var handle = Knob(travel, 48).Named("Handle");
        handle.Plate(color ?? Palette.Green1).Stretch(13);
        var direction = vertical ? SliderDirection.BottomToTop : SliderDirection.LeftToRight;
        return root.Owner.Add(new T { Fill = fill.RectTransform, Handle = handle, Direction = direction });
    }

    /// <summary>A small pill that hugs its text: a count or a name tag. Its <see cref="Label"/> is a child.</summary>
    public static Image Badge(this Component parent, string text, Color? color = null, float size = 20)
    {
        var badge = parent.Plate(color ?? Palette.Red1).Named("Badge").Sized(size * 1.7f, size * 1.7f);
        var padding = new Vector2(size * 0.5f, 0);
        var label = badge.Caption(text, size, Palette.White).Stretch(padding.X, 0, padding.X, 0);
        badge.Owner.Add(new TextFitter { Label = label, Padding = padding, MinSize = badge.RectTransform.Size, MaxWidth = 480 });
        return badge;
    }

    /// <summary>
    /// A speech bubble that grows upwards around its text. Its pivot is above its "Tail"; its <see cref="Label"/> is a child.
    /// </summary>
    public static RectTransform Bubble(this Component parent, string name, string text, float maxWidth = 420, float size = 28)
    {
        var padding = new Vector2(28, 22);
        var bubble = parent.Card(name, maxWidth, 80).Unpressable().Pivoted(0.5f, 0);
        bubble.Icon(Icons.Tail, 40).Named("Tail").Bottom(-18);
        var label = bubble.Caption(text, size).Stretch(padding.X, padding.Y, padding.X, padding.Y);
        bubble.Owner.Add(new TextFitter { Label = label, Padding = padding, MinSize = new(110, 72), MaxWidth = maxWidth });
        return bubble;
    }

    /// <summary>Fills its parent and stacks its children from the top down.</summary>
    public static StackLayout Column(this Component parent, string name, float spacing = 14, TextAlign align = TextAlign.Center) =>
        parent.Panel(name).Owner.Add(new StackLayout { Spacing = spacing, Align = align });

    public static StackLayout Row(this Component parent, string name, float spacing = 14, TextAlign align = TextAlign.Center) =>
        parent.Panel(name).Owner.Add(new StackLayout { Horizontal = true, Spacing = spacing, Align = align });

    public static GridLayout Grid(this Component parent, string name, float cellWidth, float cellHeight, float spacing = 14) =>
        parent.Panel(name).Owner.Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = spacing });

    /// <summary>A list that fills its parent. Add rows to its <see cref="ScrollView.Content"/>; given a cell size, it is a grid.</summary>
    public static ScrollView ScrollList(this Component parent, string name, float spacing = 12, Vector2? cell = null)
    {
        var view = parent.Backdrop(Color.Clear).Named(name);
        view.Owner.Add<Mask>();
        var content = view.Panel("Content").Pivoted(0.5f, 1).TopStrip(0);
        LayoutGroup layout = cell is { } size ? new GridLayout { CellSize = size } : new StackLayout { Stretch = true };
        (layout.Spacing, layout.Padding, layout.Align, layout.FitContent) = (spacing, new(14), TextAlign.Top, true);
        content.Owner.Add(layout);
        return view.Owner.Add(new ScrollView { Content = content });
    }

    static RectTransform Knob(Component parent, float size)
    {
        var knob = parent.Panel("Knob").Sized(size, size);
        knob.Shadow(blur: 5);
        knob.Plate(Palette.White);
        return knob;
    }
}
