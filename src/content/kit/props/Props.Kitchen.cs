/*
 * Builds crockery, food, appliances and kitchen units, each as a new root with its parts placed by
 * their middles. Empty or named groups mark what a level works with: a point that liquid leaves
 * from, a door's hinge, the base that a drink rises from. Counter and Cupboard pass a group on
 * their front to CupboardDoors, which works out how many doors fit. Details on a front sit a
 * little nearer the camera than the face behind them, so changing a body's depth means moving them
 * too.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

public static partial class Props
{
    /// <summary>0.16 across and 0.17 high. Piece: "Coffee", which grows upwards by its y scale and is at the brim at 1.</summary>
    public static Transform Mug(Color? color = null, float fill = 0.85f)
    {
        var mug = Model.New("Mug");
        mug.Lathe(Shapes.Cup, color ?? Red1, new(0, 0.085f, 0), 0.16f, 0.17f).Named("Cup");
        mug.Ring(color ?? Red1, new(0.105f, 0.09f, 0), 0.11f).Turn(x: 90);
        // The cylinder starts at the group's origin near the bottom of the cup, so scaling the
        // group moves only the surface; scaling the cylinder itself would grow it both ways from
        // its middle. A fill of 0.85 puts the surface at 0.018 + 0.1275 = 0.1455. At 1 it is
        // 0.168, just under the rim at 0.17, and above that it overflows.
        mug.Group("Coffee", new(0, 0.018f, 0)).Scaled(new Vector3(1, fill, 1)).Cylinder(Coffee, new(0, 0.075f, 0), 0.14f, 0.15f).NoShadow();
        return mug;
    }

    /// <summary>Pours to the left. Piece: "Spout", the point that the coffee leaves from.</summary>
    public static Transform CoffeePot()
    {
        var pot = Model.New("Coffee Pot");
        pot.Box(Coffee, new(0, 0.075f, 0), new(0.23f, 0.15f, 0.23f), 0.075f);
        pot.Lathe(Shapes.Taper, Blue0, new(0, 0.165f, 0), 0.215f, 0.11f).Turn(x: 180);
        pot.Cylinder(Orange1, new(0, 0.235f, 0), 0.18f, 0.045f);
        pot.Cone(Orange1, new(-0.1f, 0.24f, 0), 0.055f, 0.08f).Turn(z: 75);
        pot.Lathe(Shapes.Ring, Orange1, new(0.135f, 0.15f, 0), 0.16f, 0.16f).Turn(x: 90);
        // This is the tip of the cone above: half its 0.08 length, tilted 75 degrees from (-0.1,
        // 0.24), ends at about (-0.139, 0.25). Move both together, or the coffee will leave from
        // beside the pot.
        pot.Group("Spout", new(-0.14f, 0.25f, 0));
        return pot;
    }

    /// <summary>A mug stands at (0, 0.05, -0.08). Pieces: "Spout", "Button", "Light".</summary>
    public static Transform CoffeeMachine(Color? color = null)
    {
        var (machine, shell) = (Model.New("Coffee Machine"), color ?? Red1);
        machine.Box(Grey3, new(0, 0.025f, 0), new(0.42f, 0.05f, 0.38f), 0.02f);
        // Set back so that its front is at z 0.01. That leaves an open bay over the base where a
        // 0.16 wide mug at z -0.08 just fits.
        machine.Box(shell.Darker(0.12f), new(0, 0.24f, 0.1f), new(0.4f, 0.44f, 0.18f), 0.04f);
        machine.Box(shell, new(0, 0.46f, 0), new(0.44f, 0.2f, 0.38f), 0.07f);
        machine.Lathe(Shapes.Taper, Steel, new(0, 0.335f, -0.08f), 0.11f, 0.07f);
        machine.Lathe(Shapes.Taper, Coffee, new(0, 0.61f, 0.04f), 0.2f, 0.12f);
        machine.Dot(Paper, new(0, 0.46f, -0.191f), 0.1f).Named("Button");
        machine.Dot(Green1, new(0.11f, 0.46f, -0.191f), 0.04f).Unlit().Named("Light");
        // At the lower end of the steel nozzle, 0.335 - 0.035, and straight above where the mug
        // stands. The mug's rim is at 0.22, which leaves 0.08 of visible stream.
        machine.Group("Spout", new(0, 0.3f, -0.08f));
        return machine;
    }

    /// <summary>Cupboards under a worktop that is 0.62 deep.</summary>
    public static Transform Counter(Color? color = null, float width = 1.8f, Color? top = null)
    {
        var (counter, paint) = (Model.New("Counter"), color ?? Teal0);
        counter.Slab(paint.Darker(0.14f), new(0, 0.34f, 0.02f), new(width - 0.06f, 0.68f, 0.52f));
        counter.Box(top ?? Wood0, new(0, CounterHeight - 0.035f, 0), new(width, 0.07f, 0.62f));
        // The knobs are 0.17 above the middle of the doors because a hand comes to them from
        // above; Cupboard, which hangs, passes -0.17 to put them near the lower edge.
        CupboardDoors(counter.Group("Doors", new(0, 0.37f, -0.25f)), paint, width - 0.06f, 0.56f, 0.17f);
        return counter;
    }

    /// <summary>Hangs; 0.6 high.</summary>
    public static Transform Cupboard(Color? color = null, float width = 1)
    {
        var (cupboard, paint) = (Model.New("Cupboard"), color ?? Teal0);
        // Centred half its depth in front of the origin, so the back is flat on the wall at z 0.
        // The doors then straddle a plane 0.01 in front of the face.
        cupboard.Slab(paint.Darker(0.1f), new(0, 0, -0.14f), new(width, 0.6f, 0.28f));
        CupboardDoors(cupboard.Group("Doors", new(0, 0, -0.29f)), paint, width, 0.58f, -0.17f);
        return cupboard;
    }

    public static Transform Sink()
    {
        var sink = Model.New("Sink");
        // Goes 0.01 below the origin and 0.02 above it, so a sink put at the height of a worktop
        // looks let into it.
        sink.Box(Steel, new(0, 0.005f, 0), new(0.5f, 0.03f, 0.4f), 0.015f);
        sink.Slab(Water, new(0, 0.02f, -0.02f), new(0.41f, 0.004f, 0.28f));
        sink.Pill(Steel, new(0, 0, 0.17f), new(0, 0.24f, 0.17f), 0.05f);
        // Starts at the point where the upright pill ends, which closes the bend of the tap.
        // Change the two together.
        sink.Pill(Steel, new(0, 0.24f, 0.17f), new(-0.07f, 0.21f, 0.03f), 0.05f);
        return sink;
    }

    /// <summary>0.72 wide and 1.6 high. Piece: "Door", hinged on the right.</summary>
    public static Transform Fridge(Color? color = null)
    {
        var (fridge, shell) = (Model.New("Fridge"), color ?? Paper);
        fridge.Box(shell, new(0, 0.8f, 0.04f), new(0.72f, 1.6f, 0.54f), 0.08f);
        // The body is solid, so this unlit panel on its front stands for the bright inside. It is
        // smaller than the door, which hides it when closed.
        fridge.Slab(Blue0, new(0, 0.57f, -0.23f), new(0.56f, 0.9f, 0.01f)).Unlit();
        fridge.Box(shell, new(0, 1.34f, -0.26f), new(0.7f, 0.48f, 0.1f), 0.05f);
        fridge.Box(Grey2, new(-0.26f, 1.26f, -0.33f), new(0.04f, 0.18f, 0.05f));
        fridge.Star(Orange1, new(0.12f, 1.38f, -0.31f), 0.13f).NoShadow();
        // The origin is the right edge and the door extends to negative x from it. The handle and
        // notes are put in this group, not on the fridge, so they swing along; the upper front and
        // its handle stay fixed.
        var door = fridge.Group("Door", new(0.35f, 0.57f, -0.26f));
        door.Box(shell, new(-0.35f, 0, 0), new(0.7f, 1.02f, 0.1f), 0.05f);
        door.Box(Grey2, new(-0.61f, 0.28f, -0.07f), new(0.04f, 0.28f, 0.05f));
        door.Put(Note(Yellow1), new Vector3(-0.24f, 0.28f, -0.05f)).Turn(z: -8);
        door.Put(Note(Pink1.Lighter(0.4f)), new Vector3(-0.38f, 0.02f, -0.05f)).Turn(z: 6);
        return fridge;
    }

    public static Transform Microwave()
    {
        var oven = Model.New("Microwave");
        oven.Box(Paper, new(0, 0.16f, 0), new(0.52f, 0.32f, 0.36f), 0.04f);
        oven.Slab(Grey3, new(-0.06f, 0.16f, -0.18f), new(0.31f, 0.2f, 0.008f));
        oven.Dot(Orange1, new(0.17f, 0.21f, -0.181f), 0.06f);
        oven.Dot(Grey2, new(0.17f, 0.11f, -0.181f), 0.06f);
        return oven;
    }

    public static Transform WaterCooler()
    {
        var cooler = Model.New("Water Cooler");
        cooler.Box(Paper, new(0, 0.4f, 0), new(0.38f, 0.8f, 0.36f), 0.05f);
        cooler.Slab(Grey1, new(0, 0.55f, -0.18f), new(0.24f, 0.24f, 0.008f));
        cooler.Dot(Red1, new(-0.055f, 0.61f, -0.186f), 0.06f);
        cooler.Dot(Blue1, new(0.055f, 0.61f, -0.186f), 0.06f);
        // Its lower end is 1.03 - 0.23 = 0.8, the top of the cabinet, so a change to either height
        // needs one to the other.
        cooler.Box(Water, new(0, 1.03f, 0), new(0.35f, 0.46f, 0.35f), 0.15f).Named("Bottle");
        cooler.Lathe(Shapes.Ring, Water.Lighter(0.4f), new(0, 1.03f, 0), 0.39f, 0.2f);
        return cooler;
    }

    public static Transform VendingMachine(Color? color = null)
    {
        var machine = Model.New("Vending Machine");
        machine.Box(color ?? Red1, new(0, 0.88f, 0), new(0.9f, 1.76f, 0.6f), 0.07f);
        machine.Slab(Blue0, new(-0.1f, 1.06f, -0.3f), new(0.54f, 1.1f, 0.01f)).Unlit();
        // i % 3 is the column and i / 3 the row, filling four rows of three from the bottom. The
        // columns are centred on x -0.1, like the window behind them.
        for (int i = 0; i < 12; i++)
            machine.Slab(Bright(i * 3), new(-0.27f + i % 3 * 0.17f, 0.66f + i / 3 * 0.26f, -0.31f), new(0.11f, 0.17f, 0.03f)).NoShadow();
        for (int i = 0; i < 3; i++)
            machine.Dot(i == 0 ? Yellow1 : Paper, new(0.29f, 1.3f - i * 0.13f, -0.301f), 0.08f);
        machine.Box(Grey3, new(-0.1f, 0.28f, -0.29f), new(0.54f, 0.2f, 0.06f));
        return machine;
    }

    /// <summary>0.44 across its plate. Piece: "Cherry".</summary>
    public static Transform Cake()
    {
        var cake = Model.New("Cake");
        cake.Cylinder(Paper, new(0, 0.01f, 0), 0.44f, 0.02f);
        cake.Cylinder(Pink1, new(0, 0.08f, 0), 0.35f, 0.13f);
        // Covers the seam where the upper tier enters the lower one's top edge level. The ring
        // further up does the same at 0.26, which is also where the cherry rests.
        cake.Lathe(Shapes.Ring, Cream, new(0, 0.145f, 0), 0.38f, 0.26f);
        cake.Cylinder(Pink1.Lighter(0.35f), new(0, 0.2f, 0), 0.24f, 0.12f);
        cake.Lathe(Shapes.Ring, Cream, new(0, 0.26f, 0), 0.26f, 0.22f);
        cake.Ball(Red1, new(0, 0.3f, 0), 0.08f).Named("Cherry");
        return cake;
    }

    public static Transform Doughnut(Color? icing = null)
    {
        var doughnut = Model.New("Doughnut");
        doughnut.Lathe(Shapes.Ring, Wood1, new(0, 0.028f, 0), 0.17f, 0.32f);
        // Raised 0.018 and made flatter and slightly narrower than the dough, so it shows on the
        // upper side and leaves the dough bare below.
        doughnut.Lathe(Shapes.Ring, icing ?? Pink1, new(0, 0.046f, 0), 0.168f, 0.24f);
        return doughnut;
    }

    public static Transform FruitBowl()
    {
        var bowl = Model.New("Fruit Bowl");
        bowl.Lathe(Shapes.Taper, Blue1.Lighter(0.3f), new(0, 0.04f, 0), 0.3f, 0.08f);
        bowl.Ball(Red1, new(-0.06f, 0.11f, -0.02f), 0.11f);
        bowl.Ball(Orange1, new(0.06f, 0.11f, -0.03f), 0.11f);
        // Higher and further back than the other two, so it can be seen over them from the camera.
        bowl.Ball(Leaf, new(0, 0.14f, 0.05f), 0.11f);
        return bowl;
    }

    /// <summary>
    /// Fills a front of the given width, centred on the group, with equal doors. knobHeight is
    /// measured from the middle of the doors and may be negative.
    /// </summary>
    static void CupboardDoors(Transform front, Color paint, float width, float height, float knobHeight)
    {
        // Aims at doors about 0.48 wide. Counter's default front of 1.74 gives 3.6, so four doors
        // of 0.435; a cupboard 1 wide gets two of 0.5. Without the minimum, a front narrower than
        // 0.24 would round to no doors.
        int count = Math.Max(1, (int)MathF.Round(width / 0.48f));
        float each = width / count;
        for (int i = 0; i < count; i++)
        {
            float x = (i + 0.5f) * each - width / 2;
            front.Box(paint, new(x, 0, 0), new(each - 0.025f, height, 0.04f), 0.02f);
            // Even doors have the knob on the right and odd ones on the left, so neighbours open
            // as a pair. With an odd count the last door has no partner and keeps its knob on the
            // right.
            front.Dot(Paper, new(x + (i % 2 == 0 ? 1 : -1) * each * 0.32f, knobHeight, -0.022f), 0.055f);
        }
        front.NoShadow();
    }
}
