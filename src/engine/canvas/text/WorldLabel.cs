namespace Pellan.Engine;

/// <summary>
/// Unlit text in the scene, centred on its object and read when looking along its forward axis. Sizes are in its own units.
/// </summary>
public sealed class WorldLabel : Component, IText
{
    [LaunchState] static readonly Roster<WorldLabel> Running = new();

    [Transient] readonly TextLayout _layout = new();

    public static Roster<WorldLabel> All => Running;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of an em.</summary>
    public float FontSize { get; set; } = 0.2f;

    /// <summary>The box that the text wraps in and shrinks to. Left at zero, the text is aligned on the object's position.</summary>
    public Vector2 Size { get; set; }

    public bool Bold { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    public TextLayout Layout => _layout.Set(Text, new(FontSize, Bold, Align, Size.X > 0, Size.Y > 0, true), Size);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
