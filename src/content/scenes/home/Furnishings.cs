/*
 * Holds the models of the sofa, the decor, the bed and the kitchen as tables of a picture's name
 * and a builder. The place in a table is the level: Flat's Item numbers the entries from 0, builds
 * them all when the flat is made, and hides every level but the first until it is wanted. Decor is
 * the one item that Flat marks as incremental, so its builders add only what is new, while the
 * others set out the whole level again. Props are made inside the builders, so each flat gets its
 * own.
 */
namespace Pellan.Content;

/// <summary>
/// The four models of each upgrade, from what the player moves in with to the height of luxury. Each that can be bought comes with
/// its picture, which the shop's card shows: whatever the model holds is in the picture.
/// </summary>
static partial class Furnishings
{
    /// <summary>Each has its seat on the origin.</summary>
    public static readonly (string? Picture, Action<Transform> Build)[] Sofas =
    [
        (null, spot =>
        {
            // Stretched to pass for a seat, because MoveIn puts the player on this spot whatever
            // the level.
            spot.Put(Props.CardboardBox(0.5f)).Scaled(new Vector3(1.5f, 0.95f, 1));
            spot.Stand(Props.CardboardBox(0.36f), -0.72f, 0, -0.1f, 20);
            // The mug stands at three quarters of its box's size, 0.27 for 0.36; the coffee pot on
            // the kitchen's box follows the same rule, 0.6 for 0.8.
            spot.Stand(Props.Mug(Palette.Grey1), -0.72f, 0.27f, -0.1f);
        }),
        ("beanbag", spot => spot.Put(Props.Beanbag(Palette.Orange1)).Scaled(new Vector3(1.35f, 1.1f, 1.1f))),
        ("sofa", spot => spot.Put(Props.Sofa(Palette.Teal1, 1.5f))),
        ("grand-sofa", spot =>
        {
            spot.Put(Props.Sofa(Palette.Red1, 1.9f));
            for (int i = -2; i <= 2; i++)
            {
                // The back rises to the middle: 1.05, 1.15, 1.25, 1.15, 1.05. Each panel is placed
                // at half its height, so all of them start at the floor, and being 0.38 wide at
                // steps of 0.36 they overlap and leave no gaps.
                float height = 1.25f - 0.1f * Math.Abs(i);
                spot.Box(Palette.Red2, new(i * 0.36f, height / 2, 0.38f), new(0.38f, height, 0.16f), 0.08f);
                spot.Bead(Palette.Gold, new(i * 0.36f, height + 0.04f, 0.38f), new(0.13f));
            }
        }),
    ];

    /// <summary>These add up.</summary>
    public static readonly (string? Picture, Action<Transform> Build)[] Decor =
    [
        (null, wall => wall.Stand(Props.Cactus(), 1.05f, 0, -1.05f).Scaled(1.2f)),
        ("plant", wall =>
        {
            // Earlier levels stay in view from here on, so each new thing needs a free place: the
            // cactus keeps its spot at 1.05, in front of the plant.
            wall.Stand(Props.RoundRug(Palette.Purple0, 2.5f), -0.05f, 0, -1.3f);
            wall.Stand(Props.Plant(), 1.25f, 0, -0.42f);
        }),
        ("lamp", wall =>
        {
            wall.Stand(Props.FloorLamp(Palette.Yellow1), -1.33f, 0, -0.3f);
            wall.Stand(Props.Picture(0, 0.42f, 0.52f), 1.25f, 1.85f, 0);
        }),
        ("party", wall =>
        {
            wall.Stand(Props.Bunting(3.2f), 0, 2.62f, -0.2f);
            // The table is built to the same constant that the cake stands at, so the two move
            // together.
            wall.Stand(Props.RoundTable(Palette.Gold, 0.65f, Props.CoffeeTableHeight), -0.7f, 0, -1.4f);
            wall.Stand(Props.Cake(), -0.7f, Props.CoffeeTableHeight, -1.4f).Scaled(0.8f);
        }),
    ];

    public static readonly (string? Picture, Action<Transform> Build)[] Beds =
    [
        (null, wall =>
        {
            wall.Box(Palette.Blue0, new(-0.35f, 0.06f, -0.95f), new(0.95f, 0.12f, 1.7f), 0.05f);
            // Sinks 0.01 into the mattress, whose top is at 0.12, so that no gap shows beneath the
            // turned pillow.
            wall.Box(Palette.Paper, new(-0.35f, 0.16f, -0.38f), new(0.55f, 0.1f, 0.32f), 0.05f).Turn(y: 12);
            wall.Box(Palette.Teal1, new(-0.33f, 0.13f, -1.25f), new(0.9f, 0.06f, 0.9f)).Turn(y: -6);
            wall.Stand(Props.AlarmClock(), 0.4f, 0, -0.5f);
        }),
        ("single-bed", wall => AddBed(wall, Palette.Blue1, width: 0.85f)),
        ("double-bed", wall =>
        {
            AddBed(wall, Palette.Pink1, width: 1.25f);
            wall.Stand(Props.TeddyBear(), -0.05f, Props.BedHeight, -0.7f);
            wall.Stand(Props.Picture(2), -0.35f, 1.75f, 0);
        }),
        ("four-poster", wall =>
        {
            AddBed(wall, Palette.Purple1, width: 1.35f);
            wall.Stand(Props.TeddyBear(), -0.35f, Props.BedHeight, -0.7f).Scaled(1.4f);
            // The posts stand 0.77 to either side of -0.35, the line on which AddBed centres every
            // bed. If that moves, the posts and the canopy must move too.
            foreach (float x in (float[])[-1.12f, 0.42f])
            {
                wall.Pill(Palette.Gold, new(x, 0, -0.12f), new(x, 1.9f, -0.12f), 0.08f);
                wall.Pill(Palette.Gold, new(x, 0, -1.65f), new(x, 0.85f, -1.65f), 0.08f);
                wall.Box(Palette.Pink1, new(x, 1.3f, -0.26f), new(0.26f, 1.3f, 0.12f), 0.06f);
            }
            // Covers 1.87 to 2.09, so it swallows the tops of the back posts at 1.9. It reaches
            // out only to z = -0.675; the front posts stop at 0.85 and carry nothing.
            wall.Box(Palette.Pink2, new(-0.35f, 1.98f, -0.35f), new(1.85f, 0.22f, 0.65f), 0.1f);
            // Just in front of the canopy's face, which would otherwise hide it.
            wall.Star(Palette.Gold, new(-0.35f, 2.08f, -0.7f), 0.38f);
        }),
    ];

    public static readonly (string? Picture, Action<Transform> Build)[] Kitchens =
    [
        (null, wall =>
        {
            Fittings.AddLarderShelf(wall);
            wall.Stand(Props.CardboardBox(0.8f), 0, 0, -0.5f, 6);
            wall.Stand(Props.CoffeePot(), -0.12f, 0.6f, -0.5f).Scaled(1.5f);
            wall.Stand(Props.Doughnut(), 0.22f, 0.6f, -0.65f).Scaled(1.4f);
            wall.Stand(Props.Bin(), 0.85f, 0, -0.4f);
        }),
        ("kitchen-table", wall =>
        {
            Fittings.AddLarderShelf(wall);
            wall.Stand(Props.Table(Palette.Wood1, 1.5f, 0.7f), 0, 0, -0.45f);
            wall.Stand(Props.Microwave(), -0.3f, Props.DeskHeight, -0.4f);
            wall.Stand(Props.FruitBowl(), 0.42f, Props.DeskHeight, -0.5f);
        }),
        ("kitchen", wall =>
        {
            Fittings.AddLarderShelf(wall);
            AddKitchen(wall, Palette.Orange1, Palette.White, Props.Microwave());
        }),
        ("dream-kitchen", wall =>
        {
            AddKitchen(wall, Palette.Navy, Palette.Red1, Props.CoffeeMachine(Palette.Gold));
            // Hangs where the larder shelf is at the other levels, so this builder must not call
            // AddLarderShelf.
            wall.Stand(Props.Cupboard(Palette.Navy, 1.8f), -0.4f, 1.85f, 0);
            wall.Stand(Props.RoundTable(Palette.Paper, 0.8f, 0.55f), -0.1f, 0, -1.4f);
            // The 0.55 repeats the height given to the table above; change both together.
            wall.Stand(Props.FruitBowl(), -0.1f, 0.55f, -1.4f);
            wall.Stand(Props.Stool(Palette.Gold), -0.8f, 0, -1.35f);
            wall.Stand(Props.Stool(Palette.Gold), 0.6f, 0, -1.35f);
        }),
    ];

    /// <summary>
    /// Only width and depth are scaled. The height stays at 1, so Props.BedHeight still fits
    /// whatever is laid on the bed.
    /// </summary>
    static void AddBed(Transform wall, Color color, float width) =>
        wall.Stand(Props.Bed(color), -0.35f, 0, -0.88f).Scaled(new Vector3(width, 1, 0.8f));

    /// <summary>
    /// The gadget has to be something that stands on the counter's top, such as a microwave, since
    /// it is placed at that height to the left of the sink.
    /// </summary>
    static void AddKitchen(Transform wall, Color cupboards, Color fridge, Transform gadget)
    {
        wall.Stand(Props.Counter(cupboards), -0.4f, 0, -0.34f);
        wall.Stand(Props.Sink(), 0.1f, Props.CounterHeight, -0.34f);
        wall.Stand(gadget, -0.8f, Props.CounterHeight, -0.3f);
        wall.Stand(Props.Fridge(fridge), 0.92f, 0, -0.38f);
    }
}
