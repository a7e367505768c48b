/*
 * Holds the models of the television and the computer, each a table of four levels in the order in
 * which they are bought. Flat's Item runs every builder at once, each into a group of its own, and
 * hides all but the first; a picture's name is looked up under "home/", and the first level has
 * none. The levels do not add up, so each builder sets out everything that its level shows. The
 * sets are made in two steps: AddTube or AddFlatScreen makes the casing, and AddProgramme draws
 * the match on a group just in front of it.
 */
namespace Pellan.Content;

static partial class Furnishings
{
    public static readonly (string? Picture, Action<Transform> Build)[] Televisions =
    [
        (null, wall =>
        {
            wall.Stand(Props.CardboardBox(0.7f), 0, 0, -0.5f, -6);
            // The casing is 0.7 tall about its middle, so at this scale its underside is at 0.85 -
            // 0.35 * 0.92 = 0.528, resting on the box.
            AddTube(wall.Group("Set", new(0, 0.85f, -0.5f)).Scaled(0.92f), Palette.Grey2)
                .Lettering("NO SIGNAL", new(0, 0, -0.02f), 0.1f, Palette.Ink);
        }),
        ("tube-tv", wall =>
        {
            wall.Stand(Props.Table(Palette.Wood1, 1.3f, 0.7f, 0.5f), 0, 0, -0.5f);
            AddProgramme(AddTube(wall.Group("Set", new(0, 0.88f, -0.5f)).Scaled(1.1f), Palette.Orange1), 0.66f);
        }),
        ("tv", wall =>
        {
            AddSideboard(wall, Palette.Wood1, 1.9f);
            AddFlatScreen(wall, width: 1.5f, height: 1.1f);
            wall.Stand(Props.Rug(Palette.Blue1, 1.85f, 0.8f), 0, 0, -1.1f);
        }),
        ("home-cinema", wall =>
        {
            // Narrower than the one before, to leave room for the speakers: it ends at 0.9 and
            // they begin at 0.99.
            AddSideboard(wall, Palette.Paper, 1.8f);
            AddFlatScreen(wall, width: 2.6f, height: 1.75f);
            wall.Stand(Props.Rug(Palette.Red1, 1.9f, 0.8f), 0, 0, -1.1f);
            foreach (float x in (float[])[-1.18f, 1.18f])
            {
                var speaker = wall.Box(Palette.Navy, new(x, 0.48f, -0.4f), new(0.38f, 0.96f, 0.38f), 0.06f);
                speaker.Dot(Palette.Gold, new(0, -0.18f, -0.19f), 0.27f);
                speaker.Dot(Palette.Gold, new(0, 0.22f, -0.19f), 0.17f);
            }
        }),
    ];

    public static readonly (string? Picture, Action<Transform> Build)[] Computers =
    [
        (null, wall =>
        {
            Fittings.AddHomework(wall);
            wall.Stand(Props.CardboardBox(0.75f), 0, 0, -0.5f, 5);
            wall.Stand(Props.Papers(), -0.1f, 0.565f, -0.55f);
            wall.Stand(Props.PenPot(), 0.22f, 0.565f, -0.42f);
            wall.Stand(Props.PaperBall(), -0.7f, 0.08f, -0.9f);
        }),
        ("laptop", wall =>
        {
            Fittings.AddHomework(wall);
            wall.Stand(Props.Table(Palette.Wood1, 1.3f, 0.7f), 0, 0, -0.45f);
            wall.Stand(Props.Laptop(), 0, Props.DeskHeight, -0.5f).Scaled(1.3f);
            wall.Stand(Props.Stool(Palette.Blue1), -0.5f, 0, -1.15f);
        }),
        ("computer", wall =>
        {
            Fittings.AddHomework(wall);
            AddDesk(wall, Props.Desk(), Palette.Blue1);
            wall.Stand(Props.Monitor(), 0, Props.DeskHeight, -0.3f).Scaled(1.25f);
            wall.Stand(Props.Lamp(Palette.Yellow1), 0.62f, Props.DeskHeight, -0.3f);
        }),
        ("gaming-desk", wall =>
        {
            AddDesk(wall, Props.Desk(Palette.Navy, Palette.Purple1, 2.5f), Palette.Red1);
            // The outer two screens come 0.12 nearer and turn 20 degrees, so that the three curve
            // round the chair.
            for (int i = -1; i <= 1; i++)
                wall.Stand(Props.Monitor(Palette.Ink), i * 0.8f, Props.DeskHeight, -0.28f - 0.12f * Math.Abs(i), i * 20).Scaled(1.2f);
            wall.Box(Palette.Pink1, new(0, Props.DeskHeight - 0.06f, -0.84f), new(2.45f, 0.04f, 0.03f), 0.015f).Unlit();
            wall.Stand(Props.Shelf(1.2f), -0.5f, 1.8f, 0);
            wall.Stand(Props.Trophy(), -0.8f, 1.8f, -0.14f);
            wall.Stand(Props.Books(), -0.3f, 1.8f, -0.14f);
        }),
    ];

    /// <summary>Answers the middle of its screen.</summary>
    static Transform AddTube(Transform set, Color color)
    {
        set.Box(color, default, new(0.95f, 0.7f, 0.55f), 0.1f);
        set.Box(Palette.Grey0, new(-0.07f, 0, -0.27f), new(0.7f, 0.48f, 0.03f), 0.015f).Unlit();
        // One loop makes two pairs: side puts the knobs above and below each other, and spreads
        // the aerials left and right.
        foreach (int side in (int[])[-1, 1])
        {
            set.Dot(Palette.Ink, new(0.36f, side * 0.1f, -0.28f), 0.09f);
            set.Pill(Palette.Grey3, new(0, 0.33f, 0), new(side * 0.28f, 0.78f, 0), 0.03f);
        }
        // The glass ends at z = -0.285, so this group lies 0.005 clear of it.
        return set.Group("Screen", new(-0.07f, 0, -0.29f));
    }

    static void AddFlatScreen(Transform wall, float width, float height)
    {
        // Here height places the set and does not size it: its middle hangs 0.1 above that value.
        // The picture is 0.56 of the width tall, with a frame of 0.05 round it. A width of 2.6 at
        // 1.75 spans about 1.07 to 2.63, above the speakers' 0.96.
        var set = wall.Box(Palette.Ink, new(0, height + 0.1f, -0.08f), new(width + 0.1f, width * 0.56f + 0.1f, 0.1f), 0.04f);
        AddProgramme(set.Group("Screen", new(0, 0, -0.055f)), width);
    }

    /// <summary>Tennis, from above.</summary>
    static void AddProgramme(Transform screen, float width)
    {
        // Everything is drawn for a screen 1 wide and 0.56 tall, and stretched to the real width
        // at the end. Each layer lies a little nearer than the last, or they would flicker through
        // one another.
        screen.Slab(Palette.Leaf, default, new(1, 0.56f, 0.002f));
        screen.Slab(Palette.White, new(0, 0, -0.002f), new(0.76f, 0.42f, 0.002f));
        foreach (int side in (int[])[-1, 1])
        {
            // The court's lines are the white slab showing between the blue ones. On each side the
            // back court covers 0.205 to 0.365 and the two service boxes 0 to 0.19, which leaves a
            // line of 0.015 between them.
            foreach (var (x, y, size) in new[] { (0.285f, 0f, 0.39f), (0.095f, 0.1f, 0.19f), (0.095f, -0.1f, 0.19f) })
                screen.Slab(Palette.Blue1, new(side * x, y, -0.004f), new(x > 0.2f ? 0.16f : 0.19f, size, 0.002f));
            var player = screen.Group("Player", new(side * 0.37f, side * 0.1f, -0.012f)).Bobs(0, -side * 0.16f, 0.8f);
            player.Dot(side < 0 ? Palette.Red1 : Palette.Yellow1, new(0, -0.035f, 0), 0.07f, 0.085f);
            player.Dot(Palette.Wood0, new(0, 0.03f, -0.004f), 0.065f);
            player.Dot(Palette.White, new(-side * 0.06f, 0, 0), 0.035f, 0.055f);
        }
        screen.Slab(Palette.Ink, new(0, 0, -0.006f), new(0.012f, 0.48f, 0.002f));
        // Shares the 0.8 of the players' bobbing, so that ball and players keep time. It starts
        // level with the left player at y = -0.1, and its offsets take it to 0.29 and -0.06, where
        // the right player's own offset brings him: 0.1 - 0.16. Change one and the others must
        // follow.
        screen.Dot(Palette.Yellow0, new(-0.29f, -0.1f, -0.014f), 0.035f).Bobs(0.58f, 0.04f, 0.8f);
        // Depth stays at 1, so the gaps between the layers are the same on a small set and a large
        // one.
        screen.Scaled(new Vector3(width, width, 1)).Unlit();
    }

    static void AddSideboard(Transform wall, Color color, float width)
    {
        var board = wall.Box(color, new(0, 0.26f, -0.32f), new(width, 0.52f, 0.5f), 0.05f);
        // Doors are 0.28 of the width and stand 0.31 apart, so the gaps between them grow with the
        // board: 0.057 at a width of 1.9.
        for (int i = -1; i <= 1; i++)
            board.Box(color.Darker(0.1f), new(i * width * 0.31f, 0, -0.25f), new(width * 0.28f, 0.36f, 0.03f), 0.015f)
                .Dot(Palette.Gold, new(0, 0.08f, -0.02f), 0.06f);
    }

    static void AddDesk(Transform wall, Transform desk, Color chair)
    {
        wall.Stand(desk, 0, 0, -0.45f);
        wall.Stand(Props.Keyboard(), 0, Props.DeskHeight, -0.66f);
        // Stands to the left and turned away, so that it does not hide the middle of the desk.
        wall.Stand(Props.OfficeChair(chair), -0.75f, 0, -1.25f, -50);
    }
}
