/*
 * Dresses the six walls of the flat with things that cost nothing. Flat's constructor calls the
 * method for each wall once, after the upgrade models have been built. AddLarderShelf and
 * AddHomework are called by the models in Furnishings instead, so what they add belongs to one
 * level's group and is hidden along with it. Positions are in the wall's own space, with the floor
 * at y = 0, the wall's face at z = 0 and the room towards -z.
 */
namespace Pellan.Content;

/// <summary>What comes with the flat and is never upgraded. Most of it is flat enough for a later model to stand in front of it.</summary>
static class Fittings
{
    public static void Lounge(Transform wall)
    {
        Flat.AddWindow(wall, new(-0.1f, 1.85f, 0), 1.4f, Palette.Teal1);
        AddMat(wall, new(-0.05f, 0, -1.1f), new(1.7f, 0.95f), Palette.Teal1.Lighter(0.35f), Palette.Teal0);
    }

    public static void Cinema(Transform wall)
    {
        var space = AddPoster(wall, new(-0.42f, 2.05f, 0), 4, Palette.Purple2, "SPACE TEMP");
        space.Dot(Palette.Orange1, new(0.04f, 0.08f, -0.004f), 0.32f);
        space.Slab(Palette.Yellow0, new(0.04f, 0.08f, -0.03f), new(0.5f, 0.035f, 0.002f)).Turn(z: 20);
        space.Star(Palette.Yellow1, new(-0.2f, 0.26f, -0.004f), 0.12f);
        var sequel = AddPoster(wall, new(0.48f, 2.04f, 0), -5, Palette.Red1, "STAPLER II");
        sequel.Star(Palette.Yellow1, new(0, 0.09f, 0), 0.52f);
        sequel.Slab(Palette.Navy, new(0, 0.01f, -0.07f), new(0.34f, 0.05f, 0.002f));
        sequel.Slab(Palette.Navy, new(0, 0.1f, -0.07f), new(0.35f, 0.08f, 0.002f)).Turn(z: -22);

        AddMat(wall, new(0, 0, -1.1f), new(1.7f, 0.65f), Palette.Yellow1, Palette.Yellow0);
        wall.Box(Palette.Pink1, new(-0.55f, 0.09f, -1.15f), new(0.5f, 0.18f, 0.5f), 0.09f).Turn(y: 20);
        var popcorn = wall.Group("Popcorn", new(0.25f, 0, -1.2f));
        popcorn.Cylinder(Palette.Red1, new(0, 0.13f, 0), 0.24f, 0.26f);
        // Five beads 72 degrees apart close a ring 0.07 from the tub's axis. Their centres
        // alternate between 0.28 and 0.31, just above the rim at 0.26.
        for (int i = 0; i < 5; i++)
            popcorn.Bead(Palette.Yellow0, Quaternion.Euler(0, i * 72, 0) * new Vector3(0, 0.28f + i % 2 * 0.03f, 0.07f), new(0.12f));
    }

    public static void Kitchen(Transform wall)
    {
        Room.Pave(wall.Group("Splashback", new(-1.8f, 0.88f, -0.01f)), new(3.6f, 0.6f), new(0.2f), [Palette.Paper, Palette.Teal0]);
        // The quarter turn lays the paving flat, so that its height runs from z = -1.2 back to the
        // wall. Tiles of 0.3 fit the 2.1 by 1.2 exactly, 7 by 4; other sizes would need checking
        // for cut tiles.
        var lino = wall.Group("Lino", new(-1.05f, 0.004f, -1.2f)).Turn(x: 90);
        Room.Pave(lino, new(2.1f, 1.2f), new(0.3f), [Palette.Paper, Palette.Teal0.Darker(0.08f)]);
        wall.Stand(Props.Clock(hour: 7), 0.95f, 2.1f, 0);
    }

    public static void Hall(Transform wall)
    {
        wall.Stand(Props.Door(Palette.Red1), 0, 0, 0);
        AddMat(wall, new(0, 0, -1), new(0.95f, 1.6f), Palette.Yellow1, Palette.Orange1);
        wall.Stand(Props.Picture(3), 0.98f, 1.9f, 0);
        wall.Stand(Props.Bunting(2.4f), 0, 2.5f, -0.05f);
        wall.Slab(Palette.Wood2, new(-0.88f, 1.95f, -0.02f), new(0.55f, 0.09f, 0.04f));
        wall.Box(Palette.Blue1, new(-0.98f, 1.68f, -0.07f), new(0.28f, 0.54f, 0.08f), 0.04f);
        wall.Box(Palette.Yellow1, new(-0.72f, 1.72f, -0.06f), new(0.11f, 0.46f, 0.05f), 0.02f);
    }

    public static void Bedroom(Transform wall)
    {
        Flat.AddWindow(wall, new(0.95f, 1.95f, 0), 0.65f, Palette.Pink1);
        for (int i = 0; i < 9; i++)
        {
            // Scatters the stars without a random number. Since 4 and 9 share no factor, i * 4 % 9
            // runs through 0, 4, 8, 3, 7, 2, 6, 1, 5, so each star has a row and a column to
            // itself: the second hangs at 1.25 + 4 * 0.15 = 1.85. Another count of stars needs a
            // new modulus.
            var at = new Vector3(-0.95f + i * 0.15f, 1.25f + i * 4 % 9 * 0.15f, 0);
            wall.Star(i % 3 == 0 ? Palette.Paper : Palette.Yellow1, at, 0.16f + i % 3 * 0.05f).Turn(z: i * 25).NoShadow();
        }
        AddMat(wall, new(0.68f, 0, -1.15f), new(0.55f, 0.6f), Palette.Pink1, Palette.Pink0);
    }

    public static void Study(Transform wall)
    {
        AddMat(wall, new(0, 0, -0.9f), new(1.9f, 1.05f), Palette.Orange1, Palette.Orange0);
        AddPinboard(wall.Group("Pinboard", new(0.9f, 1.95f, 0)));
    }

    /// <summary>For the kitchens that have no wall cupboard yet.</summary>
    public static void AddLarderShelf(Transform wall)
    {
        // The dream kitchen leaves this out, because its cupboard hangs in the same place.
        wall.Stand(Props.Shelf(1.3f), -0.25f, 1.95f, 0);
        for (int i = 0; i < 4; i++)
        {
            // Jars are 0.24 and 0.34 tall by turns. A cylinder is placed by its middle, so half
            // the height is added to the shelf's 1.95 to stand it on the board. The lid is
            // slightly wider and dips 0.005 over the jar's top.
            float x = -0.7f + i * 0.3f, height = 0.24f + i % 2 * 0.1f;
            wall.Cylinder(Palette.Bright(i), new(x, 1.95f + height / 2, -0.14f), 0.2f, height).NoShadow();
            wall.Cylinder(Palette.Paper, new(x, 1.97f + height, -0.14f), 0.21f, 0.05f).NoShadow();
        }
        for (int i = 0; i < 3; i++)
        {
            // The pans shrink from 0.32 to 0.22. Taking half the size from 1.72 keeps their top
            // edges level, 0.03 above the lower end of the handles, so that none hangs loose.
            float x = -0.62f + i * 0.37f, size = 0.32f - i * 0.05f;
            wall.Slab(Palette.Wood3, new(x, 1.8f, -0.03f), new(0.04f, 0.22f, 0.02f));
            wall.Dot(i == 1 ? Palette.Clay : Palette.Navy, new(x, 1.72f - size / 2, -0.04f), size);
        }
    }

    /// <summary>For the desks that leave room beside and above them.</summary>
    public static void AddHomework(Transform wall)
    {
        // The gaming desk goes without these two, since its shelf takes the whiteboard's place and
        // its top, 2.5 wide, would reach into the bookcase.
        wall.Stand(Props.Whiteboard(1.15f, 0.8f), -0.28f, 1.9f, 0);
        wall.Stand(Props.Bookcase(width: 0.55f, rows: 3), 1.12f, 0, -0.2f);
    }

    /// <summary>
    /// All three stand on one spot, and the splitter gets a root for each stretch of the week, with
    /// 2 and 4 as the days that divide them.
    /// </summary>
    static void AddPinboard(Transform spot) => spot.Owner.Add(new DaySplitter
    {
        day = 2,
        day2 = 4,
        ifBefore = spot.Put(Props.Noticeboard(0.8f, 0.6f)).Owner,
        ifDayOrAfter = spot.Put(Props.Picture(1)).Owner,
        ifDay2OrAfter = spot.Put(Props.Picture(4)).Owner,
    });

    /// <summary>Striped, and thin enough to lie under any rug that is bought.</summary>
    static void AddMat(Transform wall, Vector3 middle, Vector2 size, Color first, Color second)
    {
        // Paving starts from a corner, so half the size is taken off the middle. The lift of 0.004
        // keeps the mat from flickering against the floor.
        var corner = wall.Group("Mat", middle + new Vector3(-size.X / 2, 0.004f, -size.Y / 2)).Turn(x: 90);
        // Each tile is as wide as the mat and a seventh as deep, which makes seven stripes: about
        // 0.136 each on the lounge's mat of 0.95.
        Room.Pave(corner, size, new(size.X, size.Y / 7), [first, second]);
    }

    static Transform AddPoster(Transform wall, Vector3 at, float tilt, Color color, string title)
    {
        // The tilt is on the group, so whatever a caller adds to the returned poster leans with
        // it.
        var poster = wall.Group("Poster", at).Turn(z: tilt);
        poster.Slab(Palette.Paper, default, new(0.72f, 0.84f, 0.01f)).NoShadow();
        // Thicker than the paper behind it, so its face stands 0.003 in front, and 0.07 smaller,
        // which leaves a white border of 0.035 all round.
        poster.Slab(color, default, new(0.65f, 0.77f, 0.016f)).NoShadow();
        poster.Lettering(title, new(0, -0.28f, -0.015f), 0.085f, Palette.White);
        return poster;
    }
}
