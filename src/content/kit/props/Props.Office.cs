/*
 * Builds desk equipment, paper goods and machines in the same way as the other props: a new root,
 * parts at fixed offsets, and named groups for what a level moves. Monitor, Laptop and Smartphone
 * each make a "Display" group just in front of their casing and hand it to Screen, which adds the
 * glass and a picture that fits any size. Binders and Papers are put together from Binder and
 * Sheet, and Printer takes its drawers from the furniture's Drawer. Variety in rows and piles is
 * computed from the index, not drawn at random, so the same arguments give the same model.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

public static partial class Props
{
    /// <summary>Pieces: "Screen" (0.6 by 0.38, centred 0.37 up) and "Picture", what is on it.</summary>
    public static Transform Monitor(Color? color = null)
    {
        var (monitor, shell) = (Model.New("Monitor"), color ?? Paper);
        monitor.Box(shell, new(0, 0.015f, 0.02f), new(0.26f, 0.03f, 0.18f), 0.015f);
        monitor.Slab(Steel, new(0, 0.13f, 0.04f), new(0.07f, 0.24f, 0.03f));
        monitor.Box(shell, new(0, 0.365f, 0), new(0.67f, 0.46f, 0.06f));
        monitor.Dot(Steel, new(0, 0.38f, 0.031f), 0.1f).Turn(y: 180);
        // The casing's face is at -0.03, so the display has to be just beyond it or the casing
        // would cover the glass.
        Screen(monitor.Group("Display", new(0, 0.37f, -0.031f)), 0.6f, 0.38f);
        return monitor;
    }

    /// <summary>Pieces: "Lid", which turns on its hinge, "Screen" and "Picture".</summary>
    public static Transform Laptop(Color? color = null)
    {
        var (laptop, shell) = (Model.New("Laptop"), color ?? Steel);
        laptop.Box(shell, new(0, 0.015f, 0), new(0.46f, 0.03f, 0.3f), 0.015f);
        laptop.Slab(Grey3, new(0, 0.03f, 0.03f), new(0.38f, 0.004f, 0.14f));
        // The origin is on the hinge at the rear edge, and the lid's parts rise from there. A turn
        // of 14 leans it back from the user; a level that animates the lid should count from that
        // angle, not from 0.
        var lid = laptop.Group("Lid", new(0, 0.025f, 0.14f)).Turn(x: 14);
        lid.Box(shell, new(0, 0.15f, 0), new(0.46f, 0.3f, 0.024f), 0.012f);
        lid.Star(Paper, new(0, 0.16f, 0.012f), 0.09f).Unlit();
        Screen(lid.Group("Display", new(0, 0.155f, -0.013f)), 0.41f, 0.25f);
        return laptop;
    }

    public static Transform Keyboard()
    {
        var keyboard = Model.New("Keyboard");
        keyboard.Box(Grey1, new(0, 0.013f, 0), new(0.46f, 0.026f, 0.18f), 0.012f);
        // Two rows of seven: i % 7 is the column and i / 7 the row, the nearer one first. Keys
        // 0.048 wide every 0.06 leave gaps of 0.012. The space bar goes in front of them at
        // -0.054.
        for (int i = 0; i < 14; i++)
            keyboard.Slab(i == 6 ? Orange1 : Paper, new(-0.18f + i % 7 * 0.06f, 0.03f, i / 7 * 0.052f), new(0.048f, 0.016f, 0.04f));
        keyboard.Slab(Paper, new(0, 0.03f, -0.054f), new(0.26f, 0.016f, 0.038f));
        return keyboard.NoShadow();
    }

    /// <summary>A desk telephone. Piece: "Receiver".</summary>
    public static Transform Phone(Color? color = null)
    {
        var (phone, shell) = (Model.New("Phone"), color ?? Red1);
        phone.Lathe(Shapes.Taper, shell, new(0, 0.06f, 0), 0.24f, 0.12f).Turn(x: 180);
        // Tilted to lie along the sloping side of the body, which an upright disc would partly
        // sink into.
        phone.Dot(Paper, new(0, 0.066f, -0.108f), 0.09f).Turn(x: 17);
        var receiver = phone.Group("Receiver", new(0, 0.15f, 0));
        receiver.Box(shell, default, new(0.28f, 0.045f, 0.06f));
        for (int side = -1; side <= 1; side += 2)
            receiver.Ball(shell, new(side * 0.12f, -0.02f, 0), 0.09f);
        return phone;
    }

    /// <summary>Stands on its short edge. Pieces: "Screen", "Picture".</summary>
    public static Transform Smartphone(Color? color = null)
    {
        var phone = Model.New("Smartphone");
        phone.Box(color ?? Ink, new(0, 0.12f, 0), new(0.13f, 0.24f, 0.024f), 0.012f);
        Screen(phone.Group("Display", new(0, 0.12f, -0.013f)), 0.11f, 0.2f);
        return phone;
    }

    /// <summary>A floor-standing copier, 1 high. Pieces: "Lid", "Light", "Tray", "Sheet".</summary>
    public static Transform Printer()
    {
        var printer = Model.New("Printer");
        printer.Box(Grey0, new(0, 0.3f, 0), new(0.86f, 0.6f, 0.62f), 0.05f);
        // Narrower and set further back than the blocks above and below, which leaves a dark slot
        // for the tray to come out of.
        printer.Box(Grey3, new(0, 0.66f, 0.02f), new(0.76f, 0.2f, 0.54f));
        printer.Box(Paper, new(0, 0.84f, 0), new(0.92f, 0.22f, 0.66f), 0.06f);
        // The origin is at the rear edge and the panel extends forwards from it, so turning the
        // group lifts the front edge like a copier's lid.
        printer.Group("Lid", new(0, 0.95f, 0.3f)).Box(Blue1, new(0, 0.025f, -0.27f), new(0.84f, 0.06f, 0.54f));
        printer.Slab(Teal0, new(-0.18f, 0.85f, -0.332f), new(0.28f, 0.09f, 0.01f)).Unlit();
        printer.Dot(Green1, new(0.3f, 0.85f, -0.332f), 0.08f).Unlit().Named("Light");
        printer.Dot(Orange1, new(0.18f, 0.85f, -0.332f), 0.055f);
        var tray = printer.Group("Tray", new(0, 0.63f, -0.38f)).Turn(x: -10);
        tray.Box(Grey1, default, new(0.46f, 0.03f, 0.34f), 0.015f);
        tray.Slab(White, new(0, 0.02f, -0.02f), new(0.3f, 0.008f, 0.34f)).Named("Sheet");
        for (int i = 0; i < 2; i++)
            Drawer(printer, $"Drawer {i}", Paper, Blue1, new(0, 0.41f - i * 0.24f, -0.31f), new(0.72f, 0.2f));
        return printer;
    }

    /// <summary>Open at the top: 0.42 high, and 0.33 across inside.</summary>
    public static Transform Bin(Color? color = null)
    {
        var bin = Model.New("Bin");
        bin.Lathe(Shapes.Cup, color ?? Grey2, new(0, 0.21f, 0), 0.38f, 0.42f);
        bin.Lathe(Shapes.Ring, (color ?? Grey2).Lighter(0.35f), new(0, 0.41f, 0), 0.44f, 0.25f);
        return bin;
    }

    /// <summary>Lies flat, 0.26 by 0.34.</summary>
    public static Transform Sheet(Color? color = null)
    {
        var sheet = Model.New("Sheet");
        sheet.Slab(color ?? White, new(0, 0.003f, 0), new(0.26f, 0.006f, 0.34f));
        for (int i = 0; i < 4; i++)
            sheet.Slab(i == 0 ? Blue1 : Grey1, new(i == 0 ? -0.04f : 0, 0.006f, 0.11f - i * 0.06f),
                new(i == 0 ? 0.1f : 0.18f, 0.002f, 0.016f));
        return sheet.NoShadow();
    }

    /// <summary>Each sheet adds 0.02 to the pile.</summary>
    public static Transform Papers(int count = 4)
    {
        var pile = Model.New("Papers");
        // The remainder gives turns that look irregular but stay between -11 and 11: the first
        // four are -11, 3, -6 and 8.
        for (int i = 0; i < count; i++)
            pile.Slab(i % 3 == 1 ? Grey0 : White, new(0, 0.01f + i * 0.02f, 0), new(0.26f, 0.02f, 0.34f)).Turn(y: i * 37 % 23 - 11);
        // Lies on the surface of the pile, so only the top sheet has writing. With a count of 0 it
        // rests at the origin by itself.
        pile.Put(Sheet(), new Vector3(0, count * 0.02f, 0), yaw: 8);
        return pile;
    }

    /// <summary>Centred on its origin, 0.16 across.</summary>
    public static Transform PaperBall()
    {
        var ball = Model.New("Paper Ball");
        // Four cubes share one middle and differ in their turn; the corners that stick out make
        // the crumpled outline.
        for (int i = 0; i < 4; i++)
            ball.Slab(i % 2 == 0 ? White : Grey0, default, new(0.105f)).Turn(i * 33, i * 51, i * 24);
        return ball;
    }

    /// <summary>0.1 wide and 0.34 high, with its spine to the camera. Piece: "Cover".</summary>
    public static Transform Binder(Color color)
    {
        var binder = Model.New("Binder");
        binder.Box(color, new(0, 0.17f, 0), new(0.1f, 0.34f, 0.24f), 0.015f).Named("Cover");
        binder.Slab(Paper, new(0, 0.23f, -0.12f), new(0.06f, 0.12f, 0.006f)).NoShadow();
        binder.Dot(Paper, new(0, 0.08f, -0.121f), 0.04f);
        return binder;
    }

    public static Transform Binders(int count = 4, int firstColor = 0)
    {
        var row = Model.New("Binders");
        // Subtracting (count - 1) / 2f centres the row: four binders stand at -0.159, -0.053,
        // 0.053 and 0.159. The division must not be of integers, or an even row would be half a
        // step off. The step of 0.106 leaves 0.006 between spines.
        for (int i = 0; i < count; i++)
            row.Put(Binder(Bright(firstColor + i).Lighter(0.2f)), new Vector3((i - (count - 1) / 2f) * 0.106f, 0, 0));
        return row;
    }

    public static Transform Books(int count = 5, int firstColor = 0)
    {
        var row = Model.New("Books");
        for (int i = 0; i < count; i++)
        {
            // Multiplying by 7 and taking the remainder by 4 repeats 0, 3, 2, 1, so heights go
            // 0.24, 0.318, 0.292, 0.266. Only the last book leans; its shift right and up makes
            // room for the tilt of 14 towards its neighbour. A single book is also the last, so it
            // leans too.
            float height = 0.24f + (i + firstColor) * 7 % 4 * 0.026f, lean = i == count - 1 ? 1 : 0;
            var at = new Vector3((i - (count - 1) / 2f) * 0.082f + lean * 0.035f, height / 2 + lean * 0.004f, 0);
            var book = row.Group("Book", at).Turn(z: lean * 14);
            book.Slab(Bright(firstColor + i).Lighter(0.3f), default, new(0.074f, height, 0.2f));
            book.Slab(Paper, new(0, height * 0.28f, -0.1f), new(0.05f, 0.02f, 0.004f));
        }
        return row.NoShadow();
    }

    /// <summary>Its height is three quarters of its width.</summary>
    public static Transform CardboardBox(float width = 0.5f)
    {
        var box = Model.New("Box");
        var size = new Vector3(1, 0.75f, 0.85f) * width;
        box.Box(Cardboard, new(0, size.Y / 2, 0), size, 0.02f);
        // The tape is a block through the box, slightly larger than it: it ends at 1.005 of the
        // height and stands out 0.003 at front and back, so it seems to fold over the edges.
        box.Slab(Wood0, new(0, size.Y * 0.85f, 0), new(width * 0.18f, size.Y * 0.31f, size.Z + 0.006f)).NoShadow();
        box.Slab(Paper, new(width * 0.24f, size.Y * 0.3f, -size.Z / 2), new(width * 0.28f, width * 0.16f, 0.006f)).NoShadow();
        return box;
    }

    public static Transform PenPot(Color? color = null)
    {
        var pot = Model.New("Pen Pot");
        pot.Lathe(Shapes.Cup, color ?? Teal1, new(0, 0.06f, 0), 0.11f, 0.12f);
        // i is the side as well as the index: the pens at -1 and 1 lean outwards and the middle
        // one is upright. Bright gets i + 1, so its index starts at 0.
        for (int i = -1; i <= 1; i++)
            pot.Slab(Bright(i + 1), new(i * 0.028f, 0.13f, 0), new(0.018f, 0.18f, 0.018f)).Turn(z: i * -11).NoShadow();
        return pot;
    }

    public static Transform Stapler(Color? color = null)
    {
        var stapler = Model.New("Stapler");
        stapler.Box(Grey3, new(0, 0.012f, 0), new(0.22f, 0.024f, 0.07f), 0.012f);
        // The turn lowers the right end and raises the left, which opens the jaw at the left over
        // the flat base.
        stapler.Box(color ?? Red1, new(0, 0.06f, 0), new(0.22f, 0.05f, 0.07f), 0.025f).Turn(z: -13);
        return stapler;
    }

    public static Transform Stamp(Color? color = null)
    {
        var stamp = Model.New("Stamp");
        stamp.Box(Wood1, new(0, 0.035f, 0), new(0.2f, 0.05f, 0.13f), 0.015f);
        stamp.Slab(Ink, new(0, 0.006f, 0), new(0.18f, 0.012f, 0.11f));
        stamp.Cone(color ?? Red1, new(0, 0.12f, 0), 0.08f, 0.13f);
        stamp.Ball(color ?? Red1, new(0, 0.18f, 0), 0.1f);
        return stamp;
    }

    /// <summary>
    /// Expects a group whose origin is the middle of the screen, just in front of the casing, with
    /// the viewer at -z.
    /// </summary>
    static void Screen(Transform display, float width, float height)
    {
        display.Slab(Color.Hex(0x6FB4FA), default, new(width, height, 0.004f)).Named("Screen");
        // Scaling by the screen's size lets the parts below be given as fractions of it: 0.78 is
        // 0.468 wide on the monitor and about 0.32 on the laptop. The z scale stays 1, so the thin
        // layers keep their real spacing and order.
        var picture = display.Group("Picture", new(0, 0, -0.003f)).Scaled(new Vector3(width, height, 1));
        picture.Slab(Paper, new(0, 0, 0), new(0.78f, 0.72f, 0.001f));
        picture.Slab(Blue2, new(0, 0.31f, -0.001f), new(0.78f, 0.1f, 0.001f));
        // A bar chart. The centre rises by 0.045 for every 0.09 of height, so each bar stands on
        // the same line at -0.28; the tallest ends at 0.13, clear of the blue heading.
        for (int i = 0; i < 4; i++)
            picture.Slab(Bright(i), new(-0.24f + i * 0.16f, -0.21f + i * 0.045f, -0.001f), new(0.11f, 0.14f + i * 0.09f, 0.001f));
        display.Unlit();
    }
}
