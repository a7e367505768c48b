/*
 * Builds furniture out of primitive shapes. A public method starts a new root, hangs boxes, slabs,
 * lathed shapes and groups on it at offsets worked out from its arguments, and returns the root,
 * so no state passes between calls. A colour left null falls back on one from the palette. Parts
 * that have to move as one sit in a named group, whose origin is the point they turn on or slide
 * from. Desk and FilingCabinet share Drawer, Stool reuses RoundTable, and Bookcase fills its
 * boards with Books from the same class.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>
/// Things to furnish a scene with. Each faces the camera (-z). One that stands has its origin under its middle; one that hangs has
/// it in the middle of its back. Pieces that a level may move or recolour have names, for <see cref="Model.Piece"/>.
/// </summary>
public static partial class Props
{
    /// <summary>
    /// DeskHeight, CounterHeight and BedHeight are the level of the upper surface, while parts are
    /// placed by their middle, so a builder takes off half the thickness: the desk's 0.08 top is
    /// centred at 0.66 - 0.04 and its surface comes out at 0.66.
    /// </summary>
    public const float DeskHeight = 0.66f, CounterHeight = 0.74f, CoffeeTableHeight = 0.34f, BedHeight = 0.42f;

    /// <summary>0.75 deep. Pieces: "Drawer 0" to "Drawer 3".</summary>
    public static Transform Desk(Color? top = null, Color? body = null, float width = 1.6f)
    {
        var desk = Model.New("Desk");
        desk.Box(top ?? Wood1, new(0, DeskHeight - 0.04f, 0), new(width, 0.08f, 0.75f), 0.04f);
        for (int i = 0; i < 2; i++)
        {
            // Gives -1 and then 1 times the offset. At the default width x is -0.54 and 0.54,
            // which leaves each 0.42 pedestal 0.05 inside the edge of the top and 0.66 clear for
            // the knees. The pedestals meet at a width of 0.94.
            float x = (i * 2 - 1) * (width / 2 - 0.26f);
            desk.Box(body ?? Paper, new(x, 0.3f, 0), new(0.42f, 0.6f, 0.64f));
            // Numbers run down one pedestal before the other: 0 and 1 at negative x, 2 and 3 at
            // positive x, the upper one first. Level scripts look pieces up by these names, so the
            // order matters.
            for (int row = 0; row < 2; row++)
                Drawer(desk, $"Drawer {i * 2 + row}", body ?? Paper, top ?? Wood1, new(x, 0.44f - row * 0.26f, -0.32f), new(0.35f, 0.22f));
        }
        return desk;
    }

    public static Transform Table(Color? color = null, float width = 1.4f, float depth = 0.8f, float height = DeskHeight)
    {
        var table = Model.New("Table");
        table.Box(color ?? Wood1, new(0, height - 0.04f, 0), new(width, 0.08f, depth), 0.04f);
        for (int i = 0; i < 4; i++)
        {
            // i % 2 picks the side in x and i / 2 the side in z, so 0 to 3 visit all four corners.
            // A leg is height - 0.06 long and centred at half that, so it starts on the floor and
            // ends 0.02 inside the top, leaving no gap.
            var corner = new Vector3((i % 2 * 2 - 1) * (width / 2 - 0.12f), (height - 0.06f) / 2, (i / 2 * 2 - 1) * (depth / 2 - 0.12f));
            table.Lathe(Shapes.Taper, Wood2, corner, 0.09f, height - 0.06f);
        }
        return table;
    }

    public static Transform RoundTable(Color? color = null, float diameter = 0.9f, float height = DeskHeight)
    {
        var table = Model.New("Table");
        table.Cylinder(color ?? Paper, new(0, height - 0.03f, 0), diameter, 0.06f);
        // Runs from the floor to height - 0.04, which is 0.02 inside the 0.06 top, at any height
        // the caller asks for.
        table.Cylinder(Steel, new(0, height / 2 - 0.02f, 0), 0.09f, height - 0.04f);
        table.Cone(Steel, new(0, 0.05f, 0), diameter / 2, 0.1f);
        return table;
    }

    /// <summary>A person sits on it from the same spot. Piece: "Seat", which swivels.</summary>
    public static Transform OfficeChair(Color? color = null, float back = 0.5f)
    {
        var chair = Model.New("Chair");
        // What swivels goes in this group; the stem and feet below hang on the chair itself, so
        // they stay still when the seat turns.
        var seat = chair.Group("Seat");
        seat.Box(color ?? Blue1, new(0, Person.SeatHeight - 0.05f, 0.03f), new(0.54f, 0.11f, 0.46f), 0.055f);
        // Adding half of back to 0.42 keeps the lower edge at 0.42 however tall the backrest is.
        // Its width grows with it: 0.5 high gives 0.535 wide.
        seat.Box(color ?? Blue1, new(0, 0.42f + back / 2, 0.3f), new(0.26f + back * 0.55f, back, 0.11f), 0.055f).Turn(x: 6);
        seat.Slab(Grey3, new(0, 0.4f, 0.3f), new(0.08f, 0.26f, 0.04f));
        chair.Slab(Grey3, new(0, 0.17f, 0.03f), new(0.06f, 0.22f, 0.06f));
        for (int i = 0; i < 2; i++)
            chair.Box(Grey3, new(0, 0.04f, 0.03f), new(0.6f, 0.08f, 0.07f)).Turn(y: 45 + i * 90);
        return chair;
    }

    public static Transform Stool(Color? color = null)
    {
        // A stool is a small round table whose top is at sitting height. RoundTable names its root
        // "Table", hence the renaming afterwards.
        var stool = RoundTable(color ?? Red1, 0.42f, Person.SeatHeight);
        return stool.Named("Stool");
    }

    public static Transform Sofa(Color? color = null, float width = 1.7f)
    {
        var (sofa, cloth) = (Model.New("Sofa"), color ?? Teal1);
        sofa.Box(cloth.Darker(0.1f), new(0, 0.14f, 0.1f), new(width - 0.1f, 0.24f, 0.62f), 0.06f);
        sofa.Box(cloth, new(0, 0.52f, 0.36f), new(width - 0.14f, 0.7f, 0.24f), 0.12f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The two cushions meet in the middle and reach 0.02 under the arms at any width. At
            // 1.7 each is 0.65 wide and centred 0.325 out, so it ends at 0.65, while the arm
            // begins at 0.63.
            sofa.Box(cloth.Lighter(0.18f), new(side * (width - 0.4f) / 4, 0.29f, 0.04f), new(width / 2 - 0.2f, 0.15f, 0.54f), 0.07f);
            sofa.Box(cloth, new(side * (width / 2 - 0.11f), 0.28f, 0.1f), new(0.22f, 0.56f, 0.68f), 0.1f);
        }
        // Measured from the left end, not the middle, so the cushion stays by that arm when the
        // sofa is widened.
        sofa.Box(Yellow0, new(0.4f - width / 2, 0.52f, 0.19f), new(0.32f, 0.32f, 0.13f), 0.065f).Turn(18, -15, 8).Named("Cushion");
        return sofa;
    }

    /// <summary>1.15 wide and 2 long, with its foot towards the camera. Pieces: "Duvet", "Pillow".</summary>
    public static Transform Bed(Color? color = null)
    {
        var bed = Model.New("Bed");
        bed.Box(Wood1, new(0, 0.15f, 0), new(1.15f, 0.22f, 1.95f), 0.04f);
        bed.Box(Wood1, new(0, 0.52f, 0.96f), new(1.22f, 1.04f, 0.1f), 0.05f);
        bed.Box(Wood1, new(0, 0.23f, -0.98f), new(1.22f, 0.46f, 0.1f), 0.05f);
        bed.Box(Paper, new(0, BedHeight - 0.1f, 0), new(1.08f, 0.2f, 1.86f), 0.08f);
        bed.Box(White, new(0, 0.52f, 0.7f), new(0.82f, 0.18f, 0.42f), 0.09f).Turn(x: -22).Named("Pillow");
        // The origin is at the foot end of the mattress and the cover extends from there towards
        // the pillow, so scaling the group in z draws the cover back to the foot rather than to
        // its middle.
        var duvet = bed.Group("Duvet", new(0, BedHeight, -0.93f));
        duvet.Box(color ?? Teal1, new(0, 0.06f, 0.63f), new(1.17f, 0.48f, 1.26f), 0.2f);
        // Built 0.44 deep because a rounding of 0.21 needs at least 0.42, then squashed to 0.264
        // to make a thin fold that keeps its wide corners.
        duvet.Box(Paper, new(0, 0.08f, 1.15f), new(1.2f, 0.52f, 0.44f), 0.21f).Scaled(new Vector3(1, 1, 0.6f));
        for (int i = 0; i < 5; i++)
            duvet.Star(Yellow0, new(-0.32f + i * 0.16f, 0.3f, 0.32f + i % 2 * 0.36f), 0.17f).Turn(90, i * 40).NoShadow();
        return bed;
    }

    /// <summary>Pieces: "Left Door" and "Right Door", which turn on their hinges to show the shirts.</summary>
    public static Transform Wardrobe(Color? color = null)
    {
        var (wardrobe, wood) = (Model.New("Wardrobe"), color ?? Cream);
        wardrobe.Box(wood, new(0, 0.95f, 0.04f), new(1, 1.9f, 0.46f));
        wardrobe.Box(Wood1, new(0, 1.92f, 0), new(1.1f, 0.08f, 0.58f));
        // The body is solid, so the inside is only a dark panel on its front at -0.19. The shirts
        // reach -0.215, exactly where the back of the closed doors begins; thicker shirts would
        // show through them.
        wardrobe.Slab(Wood3, new(0, 1, -0.19f), new(0.88f, 1.66f, 0.01f));
        for (int i = 0; i < 4; i++)
            wardrobe.Slab(Bright(i), new(-0.3f + i * 0.2f, 1.35f, -0.2f), new(0.16f, 0.65f, 0.03f));
        for (int side = -1; side <= 1; side += 2)
        {
            // The origin is the hinge at the outer edge, and the door's parts are offset inwards
            // by -side, so turning the group swings the door. The two are mirrored and open with
            // turns of opposite sign.
            var door = wardrobe.Group(side < 0 ? "Left Door" : "Right Door", new(side * 0.48f, 1, -0.24f));
            door.Box(wood, new(side * -0.238f, 0, 0), new(0.47f, 1.74f, 0.05f), 0.02f);
            door.Slab(Color.Lerp(wood, Wood1, 0.25f), new(side * -0.22f, 0, -0.025f), new(0.28f, 1.45f, 0.01f));
            door.Ball(Wood2, new(side * -0.42f, -0.1f, -0.045f), 0.06f);
        }
        return wardrobe;
    }

    /// <summary>0.36 high for each drawer. Pieces: "Drawer 0" (the top one) onwards.</summary>
    public static Transform FilingCabinet(Color? color = null, int drawers = 3)
    {
        var (cabinet, paint) = (Model.New("Cabinet"), color ?? Steel);
        cabinet.Box(paint, new(0, drawers * 0.18f, 0), new(0.52f, drawers * 0.36f, 0.5f));
        // Drawers are 0.34 apart while the body gains 0.36 for each. With three, the centres are
        // 0.88, 0.54 and 0.2 in a body 1.08 high, leaving 0.055 at top and bottom; each further
        // drawer adds 0.02 to the bottom margin.
        for (int i = 0; i < drawers; i++)
            Drawer(cabinet, $"Drawer {i}", paint.Lighter(0.25f), Grey2, new(0, drawers * 0.36f - 0.2f - i * 0.34f, -0.25f),
                new(0.44f, 0.29f));
        return cabinet;
    }

    /// <summary>Hangs. Things stand on it at (x, 0, -0.14).</summary>
    public static Transform Shelf(float width = 1, Color? color = null)
    {
        var shelf = Model.New("Shelf");
        // Centred half its thickness below the origin and half its depth in front, so the surface
        // is at y 0 and the back edge touches the wall at z 0.
        shelf.Box(color ?? Wood1, new(0, -0.03f, -0.14f), new(width, 0.06f, 0.28f), 0.025f);
        for (int side = -1; side <= 1; side += 2)
            shelf.Slab(Paper, new(side * width * 0.34f, -0.11f, -0.07f), new(0.035f, 0.12f, 0.14f));
        return shelf;
    }

    /// <summary>Its boards are 0.45 apart, the lowest at 0.08.</summary>
    public static Transform Bookcase(Color? color = null, float width = 0.9f, int rows = 4, bool filled = true)
    {
        var (bookcase, wood) = (Model.New("Bookcase"), color ?? Wood1);
        float height = rows * 0.45f + 0.08f;
        bookcase.Slab(wood.Darker(0.18f), new(0, height / 2, 0.16f), new(width - 0.04f, height - 0.02f, 0.03f));
        for (int side = -1; side <= 1; side += 2)
            bookcase.Box(wood, new(side * width / 2, height / 2 + 0.01f, 0), new(0.06f, height + 0.02f, 0.38f), 0.02f);
        // Runs to rows inclusive, since the spaces need one board more than their number. The last
        // board is the top, ending level with height, and gets no books.
        for (int row = 0; row <= rows; row++)
        {
            bookcase.Slab(wood, new(0, 0.055f + row * 0.45f, 0), new(width, 0.05f, 0.35f));
            // At 0.9 wide this asks for (int)5.4 = 5 books. Starting each row three colours on
            // also changes the order of book heights, and row % 2 shifts the books left on even
            // rows and right on odd ones.
            if (filled && row < rows)
                bookcase.Put(Books((int)(width * 6), row * 3), new Vector3((row % 2 - 0.6f) * width * 0.22f, 0.08f + row * 0.45f, -0.02f));
        }
        return bookcase;
    }

    public static Transform Rug(Color? color = null, float width = 2.4f, float depth = 1.6f)
    {
        var (rug, wool) = (Model.New("Rug"), color ?? Purple0);
        rug.Slab(wool, new(0, 0.003f, 0), new(width, 0.006f, depth));
        for (int side = -1; side <= 1; side += 2)
        {
            // Each stripe rises 0.003 above the wool, so their surfaces don't coincide and
            // flicker. Being 0.24 shorter than the rug, its ends are flush with the outer edges of
            // the stripes that cross it.
            rug.Slab(wool.Lighter(0.5f), new(0, 0.005f, side * (depth / 2 - 0.15f)), new(width - 0.24f, 0.008f, 0.06f));
            rug.Slab(wool.Lighter(0.5f), new(side * (width / 2 - 0.15f), 0.005f, 0), new(0.06f, 0.008f, depth - 0.24f));
        }
        return rug.NoShadow();
    }

    public static Transform RoundRug(Color? color = null, float diameter = 2)
    {
        var (rug, wool) = (Model.New("Rug"), color ?? Pink0);
        for (int i = 0; i < Shapes.Hoops.Length; i++)
            rug.Lathe(Shapes.Hoops[i], i == 1 ? wool.Lighter(0.55f) : wool, new(0, 0.007f, 0), diameter);
        return rug.NoShadow();
    }

    /// <summary>
    /// The position given is the middle of the drawer's front, on the face of the furniture. The
    /// drawer sticks out 0.02 from there and runs 0.38 back into the body, so it still has depth
    /// when a level slides the group towards -z.
    /// </summary>
    static void Drawer(Transform parent, string name, Color color, Color handle, Vector3 at, Vector2 size)
    {
        var drawer = parent.Group(name, at);
        drawer.Slab(color.Darker(0.05f), new(0, 0, 0.18f), new(size, 0.4f));
        drawer.Box(handle, new(0, size.Y * 0.12f, -0.03f), new(0.15f, 0.035f, 0.04f), 0.017f);
        drawer.NoShadow();
    }
}
