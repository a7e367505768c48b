/*
 * Builds the ad surfaces of a level and fills them with rotating house adverts. LevelScene
 * registers Billboard under BillboardPath, and Scenery.Build calls HangBillboard for a set that
 * has a spot, which leaves a placeholder there with the resource loaded from that path. AddSpaces
 * runs separately, while the level's canvas is built, and hands both of its spaces to one
 * component on their shared root.
 */
namespace Pellan.Content;

/// <summary>The in-play ads: a poster on the wall of a set, and two small spaces on the completion screen.</summary>
public static class InPlayAds
{
    public const string BillboardPath = "Ads/Billboard";

    /// <summary>A framed poster, 0.9 by 0.6 metres, that hangs by its middle.</summary>
    public static Transform Billboard()
    {
        var board = Model.New("Billboard");
        board.Box(Palette.White, Vector3.Zero, new(0.9f, 0.6f, 0.05f), 0.02f);
        // The board is 0.05 deep about its middle, so its front is at z -0.025 and the canvas
        // floats 2 mm before it. At 410 units to 0.82 metres, 260 units make 0.52 metres, which
        // leaves a white frame of 4 cm on all sides.
        var poster = board.WorldCanvas("Poster", new(0, 0, -0.027f), new(410, 260), metresWide: 0.82f);
        HouseAdverts.Rotation(poster, "Posters", static (face, product) =>
        {
            face.Plate(product.Pale, 0);
            face.Icon(Icons.Rays, 420, Color.White.WithAlpha(0.6f)).Center(-110);
            face.Icon(product.Picture, 170).Center(-108, 4);
            face.Title(product.Brand, 40, outline: product.Hue.Outline).Sized(200, 110).Center(90, 22);
            face.Caption(product.Tag, 22, product.Hue.Outline).Sized(200, 56).Center(90, -72);
        });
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

        var banner = Space(root, "In-play Banner", 150, 44, Palette.White).TopLeft(93, 40);
        HouseAdverts.Rotation(banner, "Faces", static (face, product) =>
        {
            face.Plate(product.Pale, 14);
            face.Icon(product.Picture, 34).Left(22);
            // Margins run left, top, right, bottom. Of the 44 units of height the brand takes 5 to
            // 23 and the tag 23 to 39, so a change to one needs the other moved too.
            face.Caption(product.Brand, 13, product.Hue.Outline).Aligned(TextAlign.Left).Stretch(42, 5, 6, 21);
            face.Caption(product.Tag, 11, product.Hue.Outline).Aligned(TextAlign.Left).Stretch(42, 23, 6, 5);
        });
        root.Owner.Add(new GadsmeAdCanvas { rootAudioAd = audio.Owner, rootBanner = banner.Owner });
    }

    static Image Space(RectTransform parent, string name, float width, float height, Color color)
    {
        var space = parent.Plate(color.WithAlpha(0.92f), 14).Named(name).Sized(width, height).Pressable().Fades();
        space.Owner.Add<InPlayAdImage>();
        return space;
    }
}
