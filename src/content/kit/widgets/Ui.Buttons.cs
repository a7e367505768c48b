namespace Pellan.Content;

public static partial class Ui
{
    /// <inheritdoc cref="PillButton{T}"/>
    public static PastelButton PillButton(this Component parent, string name, string text, Hue? hue = null, Sprite? icon = null) =>
        parent.PillButton<PastelButton>(name, text, hue, icon);

    /// <inheritdoc cref="RoundButton{T}"/>
    public static PastelButton RoundButton(this Component parent, string name, Sprite icon, Hue? hue = null, float size = 64) =>
        parent.RoundButton<PastelButton>(name, icon, hue, size);

    /// <inheritdoc cref="TileButton{T}"/>
    public static PastelButton TileButton(
        this Component parent, string name, float width, float height, Hue? hue = null, float radius = 22) =>
        parent.TileButton<PastelButton>(name, width, height, hue, radius);

    /// <summary>A fat pill, 340 by 76 and green unless told otherwise. Give it <see cref="Icons.Film"/> if it plays an ad.</summary>
    public static T PillButton<T>(this Component parent, string name, string text, Hue? hue = null, Sprite? icon = null)
        where T : Button, new()
    {
        var look = ButtonBody(parent, name, hue ?? Hue.Green, lip: 7).Sized(340, 76);
        look.Face.Plate(Color.White.WithAlpha(0.2f)).Named("Gloss").Spanning(new(0, 0.6f), Vector2.One, new(20, 0), new(-20, -6));
        look.Icon = look.Face.Icon(icon ?? Icons.Film, 40, TintOf(icon, look.Hue)).Left(44);
        look.Icon.Owner.SetActive(icon != null);
        look.Label = look.Face.Caption(text, 30, look.Hue.Content).Outlined(look.Hue.Outline).Stretch(22, 4, 22, 4);
        // A pill reads as one line: words too long for it shrink rather than break.
        look.Label.Wrap = false;
        return Wire<T>(look);
    }

    /// <summary>A round button with an icon, white unless told otherwise.</summary>
    public static T RoundButton<T>(this Component parent, string name, Sprite icon, Hue? hue = null, float size = 64)
        where T : Button, new()
    {
        var look = ButtonBody(parent, name, hue ?? Hue.White, lip: MathF.Round(size / 14)).Sized(size, size);
        look.RectTransform.Size += new Vector2(0, look.Depth);
        look.Icon = look.Face.Icon(icon, size * 0.56f, TintOf(icon, look.Hue));
        return Wire<T>(look);
    }

    /// <summary>A square-shouldered button with nothing on it. Put its contents on <see cref="ButtonLook.Face"/>.</summary>
    public static T TileButton<T>(this Component parent, string name, float width, float height, Hue? hue = null, float radius = 22)
        where T : Button, new() =>
        Wire<T>(ButtonBody(parent, name, hue ?? Hue.White, lip: 6, radius).Sized(width, height));

    /// <summary>The parts of a button from this kit: its face, label, icon and hue.</summary>
    public static ButtonLook Look(this Button button) => button.Require<ButtonLook>();

    static ButtonLook ButtonBody(Component parent, string name, Hue hue, float lip, float radius = float.MaxValue)
    {
        var root = RectTransform.Create(name, parent.Transform);
        root.Owner.Add(new Image { Color = Color.Clear });
        var body = root.Panel("Body");
        body.Shadow(radius, blur: 9);
        return root.Owner.Add(new ButtonLook
        {
            Hue = hue,
            Depth = lip,
            Lip = body.Plate(hue.Lip, radius).Named("Lip").Stretch(0, lip, 0, 0),
            Face = body.Plate(hue.Face, radius).Named("Face").Stretch(0, 0, 0, lip),
        });
    }

    static T Wire<T>(ButtonLook look) where T : Button, new()
    {
        var button = new T();
        if (button is PastelButton pastel)
        {
            (pastel.text, pastel.icon, pastel.innerRoot) = (look.Label, look.Icon, look.Face.RectTransform);
            (pastel.customAudio, pastel.clickAudioClip) = (true, Sounds.Click);
            AddRewardedStyle(pastel, look);
        }
        else
        {
            button.OnClick.Bind(static () => Audio.Play(Sounds.Click));
        }
        return look.Owner.Add(button);
    }

    /// <summary>The film beside the text, or on a corner of a button that has another icon or no text.</summary>
    static void AddRewardedStyle(PastelButton button, ButtonLook look)
    {
        button.stylingFront = look.Face.Panel("Styles");
        if (look.Icon?.Sprite == Icons.Film)
            look.Icon.Named(PastelButton.RewardedStyle).Transform.SetParent(button.stylingFront, keepWorldPose: false);
        else
        {
            button.stylingFront.Plate(Palette.Purple1).Named(PastelButton.RewardedStyle).Sized(38, 38).TopRight(10, 6).Hidden()
                .Icon(Icons.Film, 24);
        }
    }

    static Color TintOf(Sprite? icon, Hue hue) => icon != null && Icons.IsColoured(icon) ? Color.White : hue.Content;
}
