/*
 * Builds the break room and holds the places and camera views that go with it. Build makes the
 * shell, lines the back wall with the sofa, the vending machine and the hangings, and then sets
 * the table in front. Heights of stacked things are written out by hand, so a change to a lower
 * piece has to be carried to what stands on it.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Sofa", "Table", "Vending Machine", "Door". The wall above the sofa is left for a banner or a dartboard.</summary>
public static class BreakRoom
{
    /// <summary>
    /// The two seats lie 0.35 to either side of the middle of the sofa, at x = -0.45.
    /// </summary>
    public static readonly Spot SofaLeft = new(-0.8f, 0, 1.48f), SofaRight = new(-0.1f, 0, 1.48f);
    public static readonly Spot Table = new(-0.45f, Props.CoffeeTableHeight, 0.55f), Wall = new(-0.3f, 1.8f, Room.Back);
    public static readonly Spot Doorway = new(2.75f, 0, 1.55f, 40);
    public static readonly Viewpoint View = Room.View;
    public static readonly Viewpoint SofaView = Viewpoint.Framing(new(-0.45f, 1.1f, 1.4f), 2, pitch: 12);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xFFD9E2), Color.Hex(0xF3A5BA), Wood0) { Striped = true }.Build("Break Room");
        room.Stand(Props.Sofa(Teal1.Lighter(0.15f), 1.8f), -0.45f, 0, 1.48f);
        room.Stand(Props.VendingMachine(Blue1.Lighter(0.15f)), 1.1f, 0, 1.66f);
        room.Stand(Props.Cactus(Yellow1), 1.25f, 1.76f, 1.65f).Scaled(1.3f);
        room.Stand(Props.FloorLamp(Yellow1), -1.58f, 0, 1.6f);
        room.Hang(Props.Bunting(3.6f), 0, 2.55f);
        // The three pictures surround the Wall spot and share a group, so they can be hidden
        // together when something else is to hang there.
        var pictures = room.Group("Pictures");
        pictures.Hang(Props.Picture(0, 0.8f, 0.62f, Paper), -0.72f, 1.85f);
        pictures.Hang(Props.Picture(2, 0.42f, 0.5f), 0.05f, 2.02f);
        pictures.Hang(Props.Picture(3, 0.34f, 0.34f, Teal1), 0.02f, 1.52f);
        room.Hang(Props.Window(0.9f, 1.4f), -2.4f, 1.9f);
        room.Hang(Props.Door(Pink1.Lighter(0.2f)), 2.75f, 0);
        room.Stand(Props.Plant(), 1.9f, 0, 1.45f);
        room.Stand(Props.Beanbag(Yellow1), 1.2f, 0, 0.5f, yaw: 35);
        room.Stand(Props.RoundRug(Color.Hex(0xC3B4F6), 2.8f), 0, 0, -0.2f);
        var table = room.Stand(Props.Table(Paper, 1, 0.55f, Props.CoffeeTableHeight), -0.45f, 0, 0.55f);
        // A child of the table, whose origin is on the floor: y is therefore the full table
        // height, and the bowl ends up at x = -0.73 in the room.
        table.Stand(Props.FruitBowl(), -0.28f, Props.CoffeeTableHeight, 0.04f);
        return room;
    }
}
