namespace Pellan.Content;

/// <summary>
/// The interface kit. Each builder makes a child of whatever it is called on and answers it, ready for <see cref="Anchoring"/>:
/// <c>card.Title("PAUSED").Top(60)</c>. A canvas is at least 540 by 960 units.
/// </summary>
public static partial class Ui
{
    /// <summary>This much of the bottom of the screen may be covered by an ad banner.</summary>
    public const float BannerHeight = 56;

    static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.24f);

    public static RectTransform Canvas(string name, int sortOrder = 0, Transform? parent = null)
    {
        var root = RectTransform.Create(name, parent);
        root.Owner.Add(new Canvas { SortOrder = sortOrder }).FitScreen();
        return root;
    }

    /// <summary>A canvas in the scene that is <paramref name="metresWide"/> across and faces -z, as models do.</summary>
    public static RectTransform WorldCanvas(this Component parent, string name, Vector3 at, Vector2 size, float metresWide)
    {
        var root = RectTransform.Create(name, parent.Transform);
        (root.Size, root.LocalPosition, root.LocalScale) = (size, at, new(metresWide / size.X));
        root.Owner.Add(new Canvas { Mode = CanvasMode.World });
        return root;
    }

    /// <summary>Lettering in the scene, facing -z. Given a box, it wraps and shrinks to stay inside.</summary>
    public static WorldLabel Lettering(this Component parent, string text, Vector3 at, float size, Color color, Vector2 box = default)
    {
        var sign = new SceneObject("Lettering", parent.Transform);
        sign.Transform.LocalPosition = at;
        return sign.Add(new WorldLabel { Text = text, FontSize = size, Color = color, Size = box });
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectTransform Panel(this Component parent, string name) => RectTransform.Create(name, parent.Transform).Stretch();

    /// <summary>Darkens what is behind it, and keeps the pointer from it.</summary>
    public static Image Dimmer(this Component parent, float alpha = 0.72f) =>
        parent.Backdrop(Palette.Purple2.WithAlpha(alpha)).Named("Dimmer");

    /// <summary>Fills its parent with a colour, and stops the pointer.</summary>
    public static Image Backdrop(this Component parent, Color color) => parent.Panel("Backdrop").Owner.Add(new Image { Color = color });

    /// <summary>A flat rounded box that fills its parent and lets the pointer through; a pill unless given a radius.</summary>
    public static Image Plate(this Component parent, Color color, float radius = float.MaxValue) =>
        parent.Panel("Plate").Owner.Add(new Image { Sprite = Sprite.Rounded(radius), Color = color, RayTarget = false });

    /// <summary>A soft shadow the size of its parent, for a plate that is added next.</summary>
    public static Image Shadow(this Component parent, float radius = float.MaxValue, float blur = 14)
    {
        var shadow = parent.Panel("Shadow").Moved(0, -blur * 0.45f).Owner;
        shadow.Add<IgnoreLayout>();
        return shadow.Add(new Image { Sprite = Sprite.Rounded(radius, blur: blur), Color = ShadowColor, RayTarget = false });
    }

    /// <summary>A white card with a soft shadow. It stops the pointer.</summary>
    public static RectTransform Card(this Component parent, string name, float width, float height, Color? color = null, float radius = 32)
    {
        var card = RectTransform.Create(name, parent.Transform).Sized(width, height);
        card.Shadow(radius);
        card.Plate(color ?? Palette.White, radius).Named("Face").Pressable().Owner.Add<IgnoreLayout>();
        return card;
    }

    /// <summary>Lets the pointer through a card.</summary>
    public static RectTransform Unpressable(this RectTransform card)
    {
        card.Find("Face")!.Require<Image>().RayTarget = false;
        return card;
    }

    public static Image Icon(this Component parent, Sprite? sprite, float size = 48, Color? tint = null) =>
        RectTransform.Create("Icon", parent.Transform).Sized(size, size).Owner
            .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, RayTarget = false });

    /// <summary>Large outlined text, white unless tinted.</summary>
    public static Label Title(this Component parent, string text, float size = 52, Color? color = null, Color? outline = null) =>
        parent.Caption(text, size, color ?? Palette.White).Named("Title").Outlined(outline ?? Palette.Ink);

    /// <summary>Bold dark text in a box one line high and nearly as wide as its parent.</summary>
    public static Label Caption(this Component parent, string text, float size = 28, Color? color = null) =>
        RectTransform.Create("Text", parent.Transform).Sized(TextWidthIn(parent), size * 1.3f).Owner
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Palette.Ink });

    /// <summary>Running text, in a box of so many lines.</summary>
    public static Label Body(this Component parent, string text, float size = 24, int lines = 3, Color? color = null)
    {
        var label = parent.Caption(text, size, color ?? Palette.Grey3).Sized(TextWidthIn(parent), size * 1.25f * lines);
        label.Bold = false;
        return label;
    }

    public static Label Outlined(this Label label, Color color)
    {
        (label.OutlineColor, label.OutlineWidth) = (color, MathF.Max(2, label.FontSize * 0.085f));
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Makes a graphic stop the pointer.</summary>
    public static T Pressable<T>(this T graphic, bool pressable = true) where T : Graphic
    {
        graphic.RayTarget = pressable;
        return graphic;
    }

    static float TextWidthIn(Component parent)
    {
        float width = parent.Transform is RectTransform { Size.X: > 0 and < 540 } rect ? rect.Size.X : 540;
        return width - MathF.Min(48, width * 0.12f);
    }
}
