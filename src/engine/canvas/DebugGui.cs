namespace Pellan.Engine;

/// <summary>
/// An immediate-mode interface for debugging. Call it from an update, in every frame that it should be seen: first
/// <see cref="Window"/>, then its rows from the top down. Controls are told apart by the order of the calls.
/// </summary>
public static class DebugGui
{
    const float FontSize = 13;
    const float LineHeight = 17;
    const float Gap = 4;

    static readonly Color WindowColor = Color.Hex(0x28223F).WithAlpha(0.85f);
    static readonly Color ControlColor = Color.Hex(0x55506F);
    static readonly Color OnColor = Color.Hex(0x00955E);

    [LaunchState] static readonly List<Control> Controls = [];

    static RectTransform? _canvas;
    static int _used;
    static Rect _freeSpace;

    enum Kind { Window, Label, Button, Slider }

    /// <summary>A box with a title. The area is in canvas units from the top left of the screen.</summary>
    public static void Window(Rect area, string title)
    {
        Next(Kind.Window, area, "");
        _freeSpace = Rect.Between(area.Min + new Vector2(Gap), area.Max - new Vector2(Gap));
        Label(title);
    }

    public static void Label(string text) => NextRow(Kind.Label, text);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(string text) => NextRow(Kind.Button, text).ClickedAt == Time.Frame;

    /// <summary>Answers the value, changed if the player has just changed it.</summary>
    public static bool Toggle(bool value, string text)
    {
        var control = NextRow(Kind.Button, text);
        value ^= control.ClickedAt == Time.Frame;
        control.Back.Color = value ? OnColor : ControlColor;
        return value;
    }

    /// <inheritdoc cref="Toggle"/>
    public static float Slider(float value, float min, float max)
    {
        var control = NextRow(Kind.Slider, "");
        var slider = control.Back.Require<Slider>();
        (slider.MinValue, slider.MaxValue) = (min, max);
        if (!slider.IsPressed)
            slider.SetValueWithoutNotify(value);
        return slider.Value;
    }

    /// <summary>Removes the controls that were not asked for in this frame.</summary>
    internal static void EndFrame()
    {
        DropFrom(_used);
        _used = 0;
    }

    static Control NextRow(Kind kind, string text)
    {
        float height = LineHeight * (1 + text.AsSpan().Count('\n'));
        var row = _freeSpace with { Height = height };
        _freeSpace = _freeSpace with { Y = row.Y + height + Gap };
        return Next(kind, row, text);
    }

    static Control Next(Kind kind, Rect area, string text)
    {
        if (!_canvas.Exists())
        {
            DropFrom(_used = 0);
            _canvas = RectTransform.Create("Debug");
            _canvas.Owner.Add(new Canvas { SortOrder = short.MaxValue });
        }
        if (_used < Controls.Count && Controls[_used].Kind != kind)
            DropFrom(_used);
        if (_used == Controls.Count)
            Controls.Add(new(kind, _canvas));

        var control = Controls[_used++];
        control.Text.Text = text;
        control.Back.Color = kind switch { Kind.Window => WindowColor, Kind.Label => Color.Clear, _ => ControlColor };
        (control.Back.RectTransform.AnchoredPosition, control.Back.RectTransform.Size) = (new(area.X, -area.Y), area.Size);
        return control;
    }

    static void DropFrom(int first)
    {
        for (int i = first; i < Controls.Count; i++)
            Controls[i].Back.Owner.DestroyNow();
        Controls.RemoveRange(first, Controls.Count - first);
    }

    sealed class Control
    {
        public Control(Kind kind, RectTransform canvas)
        {
            Kind = kind;
            var rect = RectTransform.Create($"Debug{kind}", canvas);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
            Back = rect.Owner.Add(new Image { Sprite = Sprite.Rounded(4) });
            Text = Inner("Text").Add(new Label { FontSize = FontSize, Bold = false });
            if (kind == Kind.Button)
                rect.Owner.Add<Button>().OnClick.Add(() => ClickedAt = Time.Frame);
            if (kind == Kind.Slider)
                rect.Owner.Add(new Slider { Fill = Inner("Fill").Add(new Image { Sprite = Back.Sprite, Color = OnColor }).RectTransform });
        }

        public Kind Kind { get; }

        public Image Back { get; }

        public Label Text { get; }

        public int ClickedAt { get; private set; } = -1;

        SceneObject Inner(string name)
        {
            var inner = RectTransform.Create(name, Back.Transform);
            (inner.AnchorMin, inner.AnchorMax, inner.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            return inner.Owner;
        }
    }
}
