namespace Pellan.Content;

/// <summary>The placeholder art of the in-play ads.</summary>
public static class InPlayAds
{
    public const string BillboardPath = "Ads/Billboard";

    /// <summary>A framed poster, 0.9 by 0.6 metres, that hangs by its middle.</summary>
    public static Transform Billboard()
    {
        var board = Model.New("Billboard");
        board.Box(Palette.White, Vector3.Zero, new(0.9f, 0.6f, 0.05f), 0.02f);
        board.Slab(Palette.Orange0, new(0, 0, -0.026f), new(0.82f, 0.52f, 0.01f)).NoShadow();
        board.Ring(Palette.Pink1, new(-0.24f, 0, -0.04f), 0.27f).Turn(x: 90).NoShadow();
        board.Lettering("DONUT\nPANIC", new(0.14f, 0.02f, -0.04f), 0.11f, Palette.Orange3);
        board.Lettering("Placeholder ad", new(0.16f, -0.2f, -0.04f), 0.05f, Palette.Orange2);
        board.Owner.Add<InPlayBillboard>();
        return board;
    }

    /// <summary>Marks a place on a wall for a billboard.</summary>
    public static void HangBillboard(Transform set, Spot at) =>
        set.Put(Model.New("Billboard Place"), at.Position, at.Yaw).Owner
            .Add(new BillboardPlaceholder { template = Resources.Load<SceneObject>(BillboardPath) });

    public static void AddSpaces(RectTransform canvas)
    {
        var root = canvas.Panel("In-play Ads");
        var audio = Space(root, "Audio Ad", 116, 40, Palette.White).TopRight(76, 40);
        audio.Icon(Icons.Sound, 22, Palette.Grey2).Left(24);
        audio.Caption("Audio ad", 14, Palette.Grey3).Stretch(38, 0, 8, 0);

        var banner = Space(root, "In-play Banner", 150, 44, Palette.Orange0).TopLeft(93, 40);
        banner.Caption("DONUT PANIC", 16, Palette.Orange3).Top(15);
        banner.Caption("placeholder ad", 12, Palette.Orange2).Bottom(12);
        root.Owner.Add(new GadsmeAdCanvas { rootAudioAd = audio.Owner, rootBanner = banner.Owner });
    }

    static Image Space(RectTransform parent, string name, float width, float height, Color color)
    {
        var space = parent.Plate(color.WithAlpha(0.92f), 14).Named(name).Sized(width, height).Pressable().Fades();
        space.Owner.Add<InPlayAdImage>();
        return space;
    }
}
