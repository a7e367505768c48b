/*
 * Builds the open office and holds the places and camera views that go with it. Build dresses the
 * walls and the back of the room, then gathers the desk, the chair, the bin and the things on the
 * desk under "Workstation". The chair and the clutter are placed from the spots Seat and Desk, but
 * the desk itself has numbers of its own, so moving it means changing both.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Where the player works. Pieces: "Workstation", and in it "Desk", "Chair" and "Clutter"; "Door".</summary>
public static class OpenOffice
{
    public static readonly Spot Desk = new(-0.2f, Props.DeskHeight, 0.42f), Seat = new(-0.2f, 0, 1);
    public static readonly Spot BesideDesk = new(0.92f, 0, 0.55f, 30), Doorway = new(2.75f, 0, 1.55f, 40);
    public static readonly Viewpoint View = Room.View;
    public static readonly Viewpoint DeskView = Viewpoint.Framing(new(-0.2f, 0.95f, 0.5f), 1.7f, pitch: 24);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xBDF3EC), Color.Hex(0x7FD6D2), Wood0).Build("Open Office");
        room.Hang(Props.Window(1.5f, 1.45f), -0.75f, 1.95f);
        // Beside the cooler, low enough that the goal bar leaves it whole even in the steep view down on the desk.
        room.Hang(Props.Clock(), 1.92f, 1.35f);
        room.Hang(Props.Picture(1, 0.48f, 0.48f, Paper), 1.25f, 2.7f);
        room.Shelve(0.95f, 1.85f, 1.15f, Props.Binders(), Props.Cactus());
        room.Hang(Props.Noticeboard(0.75f, 0.7f), -2.15f, 1.8f);
        room.Hang(Props.Door(Teal2.Lighter(0.25f)), 2.75f, 0);
        room.Stand(Props.FilingCabinet(Yellow1.Lighter(0.35f)), 0.8f, 0, 1.72f);
        // Rests on the cabinet, whose top is at 1.08 with the default number of drawers.
        room.Stand(Props.Papers(5), 0.8f, 1.08f, 1.7f);
        room.Stand(Props.WaterCooler(), 1.42f, 0, 1.75f);
        room.Stand(Props.Plant(), -1.42f, 0, 1.45f);
        room.Stand(Props.Bookcase(Paper, 0.9f, 2), -2.3f, 0, 1.78f);
        room.Stand(Props.Rug(Color.Hex(0xA9C6F7), 2.5f, 2.7f), 0, 0, -0.05f);

        var station = room.Group("Workstation");
        station.Stand(Props.Desk(), -0.2f, 0, 0.45f);
        station.Put(Props.OfficeChair(Orange1), Seat);
        station.Stand(Props.Bin(), -1.25f, 0, 0.4f);
        // Nested in the station, so it moves along with the desk, yet can be hidden alone to leave
        // the top bare. A y of 0 is the desk top.
        var clutter = station.Group("Clutter", Desk);
        clutter.Stand(Props.Monitor(), -0.55f, 0, 0.02f, yaw: -125).Scaled(0.85f);
        // The half turn faces it towards the seat, which is on the far side of the desk at z = 1.
        clutter.Stand(Props.Keyboard(), 0, 0, 0.2f, yaw: 180);
        clutter.Stand(Props.Mug(Yellow1), 0.42f, 0, -0.14f);
        clutter.Stand(Props.PenPot(), 0.64f, 0, 0.18f);
        return room;
    }
}
