/*
 * Builds the kitchenette and holds the places and camera views that go with it. It has two
 * counters: one along the back wall, which carries the coffee machine and the sink and is marked
 * by Worktop, and a bare island in front, marked by Counter. Build places both by numbers of its
 * own, so the spots have to follow when either counter moves.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Island", "Coffee Machine", "Fridge", "Door".</summary>
public static class Kitchenette
{
    /// <summary>On the island, whose top is bare and 1.3 wide.</summary>
    public static readonly Spot Counter = new(-0.2f, Props.CounterHeight, 0.25f);

    public static readonly Spot BehindCounter = new(-0.2f, 0, 0.9f), Doorway = new(1.15f, 0, 1.45f, 20);
    public static readonly Spot BesideCounter = new(0.85f, 0, 0.45f, 35), Worktop = new(-0.3f, Props.CounterHeight, 1.62f);
    public static readonly Viewpoint View = Room.View;
    public static readonly Viewpoint CounterView = Viewpoint.Framing(new(-0.1f, 1.05f, 0.3f), 1.5f, pitch: 20);

    internal static Transform Build()
    {
        var mint = Color.Hex(0x8FDCC6);
        var room = new Room(
            Color.Hex(0xFFEDB3), Color.Hex(0xF7D27E), Color.Hex(0xB9DDF0), Flooring.Tiles)
        { Checker = Paper }.Build("Kitchenette");
        // Starts 0.03 in front of the wall, so the tiles don't share its plane. An area of 1.6 by
        // 0.8 divides evenly by 0.16, into 10 by 5.
        Room.Pave(room.Group("Splashback", new(-1.1f, 0.74f, Room.Back - 0.03f)), new(1.6f, 0.8f), new(0.16f), [White, Teal0]);
        room.Stand(Props.Counter(mint, 1.64f), -0.3f, 0, 1.68f);
        room.Stand(Props.CoffeeMachine(), -0.8f, Props.CounterHeight, 1.72f);
        room.Stand(Props.Sink(), 0.18f, Props.CounterHeight, 1.68f);
        room.Stand(Props.Fridge(Pink0), -1.52f, 0, 1.66f);
        room.Stand(Props.Cactus(), -1.4f, 1.6f, 1.65f);
        room.Hang(Props.Cupboard(mint, 0.9f), -0.66f, 2.1f);
        room.Shelve(0.16f, 1.86f, 0.66f, Props.Mug(Blue1, 0.1f), Props.Mug(Orange1, 0.1f));
        room.Hang(Props.Picture(3, 0.4f, 0.4f, Paper), 0.16f, 2.4f);
        room.Hang(Props.Door(Clay), 1.15f, 0);
        // Low enough that the goal bar, which covers the top of every close view, leaves it whole.
        room.Hang(Props.Clock(Teal1), 2.15f, 1.75f);
        // At this width the cord sags by 3.6 * 0.08, about 0.29, so its middle hangs near 3.21.
        room.Hang(Props.Bunting(3.6f), 0, 3.5f);
        room.Stand(Props.TallPlant(Clay), 2.85f, 0, 1.6f);
        room.Stand(Props.Bin(mint), -2.2f, 0, 1.6f);
        // Both counters come from the same builder; the new name is what tells this one from the
        // worktop.
        room.Stand(Props.Counter(Clay.Lighter(0.2f), 1.3f, Paper), -0.2f, 0, 0.3f).Named("Island");
        room.Stand(Props.Stool(Yellow1), -1.2f, 0, 0.25f);
        room.Stand(Props.RoundRug(Yellow1.Lighter(0.45f), 1.7f), 0, 0, -0.95f);
        return room;
    }
}
