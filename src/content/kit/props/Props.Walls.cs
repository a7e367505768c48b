/*
 * Builds what hangs on or stands against a wall, as trees of simple shapes. The wall is the plane
 * z = 0 and the room lies towards negative z, so a piece with a lower z is drawn in front of its
 * neighbours. Window hands its view to Skyline, Picture and Whiteboard have their drawings made by
 * Motif, and both boards pin up what Note returns. The two private helpers fill a group that their
 * caller has already placed and scaled, while the public builders return a new root for the caller
 * to position.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

public static partial class Props
{
    /// <summary>Hangs, with a skyline behind it. Piece: "View".</summary>
    public static Transform Window(float width = 1.3f, float height = 1.3f, Outlook outlook = Outlook.Day, Color? curtains = null)
    {
        var window = Model.New("Window");
        // The group starts at the lower edge of the opening, because Skyline measures its heights
        // upwards from 0.
        Skyline(window.Group("View", new(0, -height / 2, -0.01f)), width, height, outlook);
        // A pane is about 0.75 wide, and there are at least two: 1.3 / 0.75 = 1.73 rounds to 2,
        // and so does the floor of 2 for a width of 0.9. The loop runs to panes inclusive, since n
        // panes need n + 1 bars; i % panes is 0 for the two outer bars, which are thicker.
        int panes = Math.Max(2, (int)MathF.Round(width / 0.75f));
        for (int i = 0; i <= panes; i++)
            window.Slab(Paper, new((i / (float)panes - 0.5f) * width, 0, -0.035f), new(i % panes == 0 ? 0.08f : 0.04f, height, 0.07f));
        window.Box(Paper, new(0, height / 2, -0.04f), new(width + 0.12f, 0.09f, 0.1f));
        window.Box(Paper, new(0, -height / 2, -0.07f), new(width + 0.22f, 0.08f, 0.18f));
        if (curtains is not { } cloth)
            return window;

        window.Box(Wood2, new(0, height / 2 + 0.12f, -0.12f), new(width + 0.6f, 0.05f, 0.05f));
        for (int i = 0; i < 4; i++)
        {
            // Integer division sorts the four strips into pairs: i = 0 and 1 hang at the left and
            // right edges, 2 and 3 stand 0.15 further out in a darker cloth. At a width of 1.3
            // that puts them at x = -0.65, 0.65, -0.8 and 0.8.
            var at = new Vector3((i % 2 * 2 - 1) * (width / 2 + i / 2 * 0.15f), 0.02f, -0.13f);
            window.Box(i < 2 ? cloth : cloth.Darker(0.07f), at, new(0.18f, height + 0.28f, 0.12f), 0.06f);
        }
        return window;
    }

    /// <summary>Stands against a wall, 0.95 by 2. Piece: "Hinge"; a yaw of 100 swings it open, into the room.</summary>
    public static Transform Door(Color? color = null)
    {
        var (door, paint) = (Model.New("Door"), color ?? Wood1);
        // These two unlit slabs lie behind the leaf and come into sight when it swings open.
        door.Slab(Color.Hex(0x8E84B8), new(0, 1, -0.04f), new(0.95f, 2, 0.02f)).Unlit();
        door.Slab(Color.Hex(0xB4A8D4), new(0, 0.2f, -0.045f), new(0.95f, 0.4f, 0.02f)).Unlit();
        door.Box(Paper, new(0, 2.03f, -0.05f), new(1.15f, 0.11f, 0.13f));
        for (int side = -1; side <= 1; side += 2)
            door.Slab(Paper, new(side * 0.51f, 1, -0.05f), new(0.09f, 2, 0.11f));
        // The group sits on the left edge of the leaf, so turning it swings the door about that
        // edge. The parts inside are shifted by 0.46 to make up for it, which centres the closed
        // leaf on x = 0.
        var hinge = door.Group("Hinge", new(-0.46f, 0, -0.085f));
        hinge.Slab(paint, new(0.46f, 0.99f, 0), new(0.92f, 1.97f, 0.05f));
        hinge.Slab(paint.Darker(0.08f), new(0.46f, 0.45f, 0), new(0.62f, 0.55f, 0.06f));
        // The quarter turn points the axis of the cylinder at the room. At 0.07 it is deeper than
        // the leaf, so its rim stands out on both faces, and the pane at -0.037 lies just in front
        // of it.
        hinge.Cylinder(Paper, new(0.46f, 1.45f, 0), 0.46f, 0.07f).Turn(x: 90);
        hinge.Dot(Sky, new(0.46f, 1.45f, -0.037f), 0.36f).Unlit();
        hinge.Ball(Gold, new(0.8f, 0.9f, -0.06f), 0.09f).Named("Knob");
        return door;
    }

    /// <summary>Hangs. Pieces: "Hour Hand" and "Minute Hand", which run clockwise with a negative z angle.</summary>
    public static Transform Clock(Color? color = null, float hour = 9)
    {
        var clock = Model.New("Clock");
        clock.Ring(color ?? Red1, new(0, 0, -0.035f), 0.46f).Turn(x: 90);
        clock.Dot(Paper, new(0, 0, -0.03f), 0.38f).Unlit();
        for (int i = 0; i < 4; i++)
            clock.Group("Tick").Turn(z: i * 90).Slab(Grey2, new(0, 0.125f, -0.045f), new(0.016f, 0.03f, 0.01f)).NoShadow();
        // The turned group is the pivot and the slab is offset within it, so the hand rotates
        // about the centre of the face. An hour is 30 degrees: 2.5 gives -75 here, and its
        // fraction 0.5 gives the minute hand -180, straight down.
        clock.Group("Hour Hand").Turn(z: hour * -30).Slab(Ink, new(0, 0.035f, -0.06f), new(0.026f, 0.1f, 0.008f)).NoShadow();
        clock.Group("Minute Hand").Turn(z: hour % 1 * -360).Slab(Ink, new(0, 0.05f, -0.065f), new(0.018f, 0.135f, 0.008f)).NoShadow();
        // Sits on the root, so its bounds take in the ring, the face and the hands alike.
        clock.Owner.Add<ReadAtAGlance>();
        return clock;
    }

    /// <summary>Hangs. The motifs are 0 hills, 1 a rising chart, 2 a star, 3 a heart, 4 the Boss. Piece: "Motif".</summary>
    public static Transform Picture(int motif = 0, float width = 0.5f, float height = 0.6f, Color? frame = null)
    {
        var picture = Model.New("Picture");
        Color[] grounds = [Sky, Paper, Purple0, Pink0, Teal0];
        picture.Box(frame ?? Wood2, new(0, 0, -0.025f), new(width, height, 0.05f), 0.02f);
        // The remainder wraps numbers from 5 up and must match the count of grounds; a negative
        // motif would index outside the array.
        picture.Slab(grounds[motif % 5], new(0, 0, -0.05f), new(width - 0.09f, height - 0.09f, 0.006f)).Unlit();
        float size = MathF.Min(width, height) - 0.09f;
        // Motif draws in units of the shorter inner side, so the lower edge of the picture has to
        // be converted to them. For 0.5 by 0.6 the size is 0.41 and the bottom is -0.51 / 2 /
        // 0.41, about -0.62: below the unit square, but right on the frame of a tall picture.
        Motif(picture.Group("Motif", new(0, 0, -0.056f)).Scaled(new Vector3(size, size, 0.05f)), motif % 5, (0.09f - height) / 2 / size);
        return picture;
    }

    /// <summary>Hangs. Pieces: "Board", whose face is at z = -0.055, and "Doodles".</summary>
    public static Transform Whiteboard(float width = 1.7f, float height = 1.1f)
    {
        var board = Model.New("Whiteboard");
        board.Box(Grey1, new(0, 0, -0.025f), new(width + 0.1f, height + 0.1f, 0.05f));
        board.Slab(Paper, new(0, 0, -0.05f), new(width, height, 0.01f)).Unlit().Named("Board");
        board.Box(Grey1, new(0, -height / 2 - 0.05f, -0.07f), new(width * 0.6f, 0.04f, 0.14f));
        board.Slab(Red1, new(-0.2f, -height / 2 - 0.015f, -0.1f), new(0.15f, 0.03f, 0.03f));
        board.Slab(Blue1, new(0.05f, -height / 2 - 0.015f, -0.1f), new(0.15f, 0.03f, 0.03f));
        // Lies 0.003 in front of the face of the board, so the drawings don't share its plane.
        var doodles = board.Group("Doodles", new(0, 0, -0.058f));
        // The chart doesn't read the bottom, so 0 will do.
        Motif(doodles.Group("Chart", new(-width * 0.18f, 0, 0)).Scaled(new Vector3(height * 0.9f, height * 0.9f, 0.05f)), 1, 0);
        for (int i = 0; i < 3; i++)
            doodles.Put(
                Note(Bright(i * 3 + 1).Lighter(0.4f)), new Vector3(width * (0.26f + i % 2 * 0.1f), height * (0.27f - i * 0.26f), 0));
        return board;
    }

    /// <summary>Hangs.</summary>
    public static Transform Noticeboard(float width = 0.9f, float height = 0.65f)
    {
        var board = Model.New("Noticeboard");
        board.Box(Wood2, new(0, 0, -0.02f), new(width, height, 0.04f));
        board.Slab(Cardboard, new(0, 0, -0.04f), new(width - 0.08f, height - 0.08f, 0.006f));
        for (int i = 0; i < 4; i++)
        {
            // The notes zigzag between two rows, and each comes 0.001 further forward than the
            // last, so that two which overlap on a small board don't share a depth.
            var at = new Vector3((i - 1.5f) * width * 0.2f, (i % 2 - 0.5f) * height * 0.36f, -0.044f - i * 0.001f);
            // The remainder gives a scattered look that is the same on each build: -8, 3, -3 and 8
            // degrees.
            board.Put(Note(i == 2 ? White : Bright(i * 2 + 1).Lighter(0.55f)), at).Turn(z: i * 11 % 17 - 8);
        }
        return board;
    }

    /// <summary>Hangs: a sticky note.</summary>
    public static Transform Note(Color color)
    {
        var note = Model.New("Note");
        note.Slab(color, new(0, 0, -0.003f), new(0.17f, 0.18f, 0.006f));
        // The second line is 0.03 shorter and moved left by half of that, which keeps the left
        // ends flush at x = -0.055.
        for (int i = 0; i < 2; i++)
            note.Slab(Color.Lerp(color, Ink, 0.35f), new(i * -0.015f, 0.02f - i * 0.045f, -0.006f), new(0.11f - i * 0.03f, 0.012f, 0.003f));
        return note.NoShadow();
    }

    /// <summary>Hangs from its two ends.</summary>
    public static Transform Bunting(float width = 3)
    {
        var bunting = Model.New("Bunting");
        // Rounds down, so 3 gives 12 flags, and a width below 0.24 gives none.
        int flags = (int)(width / 0.24f);
        for (int i = 0; i < flags; i++)
        {
            // Runs from just above -1 to just below 1, taken at the middle of each flag; the first
            // of 12 is at about -0.92.
            float along = (i + 0.5f) / flags * 2 - 1;
            // The cord follows a parabola that is 0 at the ends and sags by 0.08 of the width in
            // the middle, 0.24 for a width of 3. Its slope is 0.32 * along whatever the width,
            // close to the 18 degrees at the ends; change the sag and the angle has to follow.
            var flag = bunting.Group("Flag", new(along * width / 2, (along * along - 1) * width * 0.08f, -0.04f)).Turn(z: along * 18);
            // The extra 8 percent overlaps the neighbouring pieces, which closes the gaps where
            // the cord bends.
            flag.Slab(Paper, default, new(width / flags * 1.08f, 0.016f, 0.016f));
            flag.Shape(Shapes.Triangle, Bright(i).Lighter(0.15f), new(0, -0.11f, 0)).Scaled(new Vector3(0.19f, 0.22f, 0.1f)).Turn(z: 180);
        }
        return bunting.NoShadow();
    }

    static void Skyline(Transform view, float width, float height, Outlook outlook)
    {
        bool night = outlook == Outlook.Night, dusk = outlook == Outlook.Dusk;
        var (top, horizon) = outlook switch
        {
            Outlook.Night => (Blue3, Purple2),
            Outlook.Dusk => (Color.Hex(0xA99BE6), Color.Hex(0xFFC49A)),
            _ => (Color.Hex(0x93D3FF), Color.Hex(0xDDF3FF)),
        };
        // Six flat bands stand in for a gradient; dividing by 5 makes the lowest exactly the
        // horizon colour and the highest exactly the top colour.
        for (int i = 0; i < 6; i++)
            view.Slab(Color.Lerp(horizon, top, i / 5f), new(0, (i + 0.5f) * height / 6, 0), new(width, height / 6, 0.002f));
        // The evening sun sits low, behind the towers.
        var sun = dusk ? new Vector3(width * 0.2f, height * 0.5f, -0.002f) : new Vector3(width * 0.28f, height * 0.8f, -0.002f);
        view.Dot(dusk ? Color.Hex(0xFFD38A) : Yellow0, sun, dusk ? 0.26f : 0.2f).Scaled(new Vector3(1, 1, 0.1f));
        for (int i = 0; i < 3 && !night; i++)
        {
            var at = new Vector3(-width * 0.22f + (i - 1) * 0.11f, height * 0.76f + i % 2 * 0.035f, -0.003f);
            view.Dot(dusk ? Color.Hex(0xFFE3EA) : White, at, 0.2f, 0.11f + i % 2 * 0.06f).Scaled(new Vector3(1, 1, 0.1f));
        }

        // Rounds down and then stretches the towers to fill the width: 1.3 gives 6 towers of about
        // 0.217. A view narrower than 0.21 gets none.
        int towers = (int)(width / 0.21f);
        float each = width / towers;
        var stone = outlook switch { Outlook.Night => Purple3, Outlook.Dusk => Color.Hex(0x8F86CF), _ => Color.Hex(0x84AEEA) };
        for (int i = 0; i < towers; i++)
        {
            // The remainder shuffles the heights without randomness, in steps 2, 0, 5, 3, 1, 6, 4
            // before they repeat. The tallest therefore reaches 0.24 + 6 * 0.055 = 0.57 of the
            // view.
            float x = (i + 0.5f) * each - width / 2, tall = height * (0.24f + (i * 5 + 2) % 7 * 0.055f);
            var wall = Color.Lerp(stone, horizon, i % 3 * 0.2f);
            view.Slab(wall, new(x, tall / 2, -0.005f), new(each, tall, 0.002f));
            for (int floor = 1; floor <= 2; floor++)
            {
                // At dusk the first lights come on, here and there.
                bool lit = night || (dusk && (i + floor) % 3 == 0);
                // Counted down from the roof, so the rows of windows follow the height of the
                // tower.
                view.Slab(lit ? Yellow1 : wall.Lighter(0.55f), new(x, tall - floor * 0.09f, -0.008f), new(each * 0.55f, 0.035f, 0.002f));
            }
        }
        view.Unlit();
    }

    /// <summary>Draws flat within a square that is 1 across; hills and shoulders stand on <paramref name="bottom"/>.</summary>
    static void Motif(Transform canvas, int motif, float bottom)
    {
        switch (motif)
        {
            case 0:
                canvas.Dot(Yellow1, new(0.24f, 0.26f, 0), 0.24f);
                // Each hill is centred at half its own height above the bottom, which puts its
                // base on it. The falling z values keep the nearer hill in front, even after the
                // caller has flattened the canvas.
                canvas.Shape(Shapes.Triangle, Teal2, new(-0.14f, bottom + 0.36f, -0.05f)).Scaled(new Vector3(0.72f, 0.72f, 0.1f));
                canvas.Shape(Shapes.Triangle, Leaf, new(0.2f, bottom + 0.23f, -0.1f)).Scaled(new Vector3(0.6f, 0.46f, 0.1f));
                break;
            case 1:
                // The centre rises by half of what the height gains, so the bars share a foot at y
                // = -0.36 while their tops climb.
                for (int i = 0; i < 4; i++)
                    canvas.Slab(
                        Bright(i).Lighter(0.15f), new(-0.3f + i * 0.2f, -0.27f + i * 0.08f, 0), new(0.15f, 0.18f + i * 0.16f, 0.02f));
                canvas.Slab(Grey3, new(0, -0.38f, 0), new(0.88f, 0.02f, 0.02f));
                break;
            case 2:
                canvas.Star(Yellow1, default, 0.75f);
                break;
            case 3:
                canvas.Shape(Shapes.Heart, Red1).Scaled(0.62f);
                break;
            default:
                canvas.Slab(Navy, new(0, bottom + 0.09f, 0), new(0.8f, 0.18f, 0.02f));
                canvas.Dot(Navy, new(0, bottom + 0.18f, 0), 0.8f, 0.36f).Scaled(new Vector3(1, 1, 0.1f));
                canvas.Slab(Red1, new(0, bottom + 0.15f, -0.02f), new(0.08f, 0.24f, 0.02f));
                canvas.Dot(White, new(0, bottom + 0.64f, -0.02f), 0.72f, 0.26f);
                canvas.Dot(Color.Hex(0xFABFA0), new(0, bottom + 0.6f, -0.1f), 0.58f);
                for (int side = -1; side <= 1; side += 2)
                {
                    canvas.Dot(Ink, new(side * 0.11f, bottom + 0.65f, -0.2f), 0.07f);
                    // The opposite turns lower the inner ends of the brows, for a stern look.
                    canvas.Slab(Grey2, new(side * 0.11f, bottom + 0.73f, -0.2f), new(0.14f, 0.04f, 0.02f)).Turn(z: side * 14);
                    canvas.Dot(White, new(side * 0.08f, bottom + 0.5f, -0.2f), 0.2f, 0.09f);
                }
                break;
        }
        canvas.Unlit();
    }
}
