/*
 * Builds the copy room and holds the places and camera views that go with it. Build puts the
 * printer in the middle, fills the wall behind it, and gathers the loose things on the floor under
 * "Boxes". Printer is both the spot offered to callers and the place where the prop is put, so
 * those two can't drift apart.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Printer", "Bookcase", "Boxes", "Door".</summary>
public static class CopyRoom
{
    public static readonly Spot Printer = new(0, 0, 0.9f), BesidePrinter = new(0.85f, 0, 0.55f, 35), Doorway = new(2.75f, 0, 1.55f, 40);
    public static readonly Viewpoint View = Room.View;
    public static readonly Viewpoint PrinterView = Viewpoint.Framing(new(0, 0.85f, 0.6f), 1.6f, pitch: 16);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xC2E6FF), Color.Hex(0x93BDEB), Color.Hex(0xDDD0BC), Flooring.Tiles).Build("Copy Room");
        room.Put(Props.Printer(), Printer).Scaled(1.1f);
        room.Hang(Props.Noticeboard(1, 0.6f), 0.05f, 1.62f);
        room.Shelve(0.05f, 2.2f, 1.3f, Props.Binders(4, 2), Props.CardboardBox(0.32f), Props.Papers(7));
        room.Stand(Props.Bookcase(Paper, 0.8f), -1.2f, 0, 1.78f);
        room.Stand(Props.Cactus(Yellow1), -1.2f, 1.88f, 1.75f).Scaled(1.4f);
        // Half past two: the hour hand turns by -75 degrees and the minute hand by -180.
        room.Hang(Props.Clock(Blue1, 2.5f), 1.3f, 1.75f);
        room.Hang(Props.Picture(0, 0.5f, 0.42f, Paper), -1.2f, 2.8f);
        room.Hang(Props.Door(Blue1.Lighter(0.2f)), 2.75f, 0);
        room.Stand(Props.FilingCabinet(Orange1.Lighter(0.35f), 4), 1.05f, 0, 1.72f);
        room.Stand(Props.FilingCabinet(Teal1.Lighter(0.45f)), 1.62f, 0, 1.72f);
        // Lies on the four-drawer cabinet, whose top at 1.44 is twice that of the two-drawer one
        // in the bedroom.
        room.Stand(Props.Papers(9), 1.05f, 1.44f, 1.7f);
        room.Stand(Props.Plant(), -2.1f, 0, 1.5f);
        room.Stand(Props.Rug(Color.Hex(0xA6DDD0), 2.1f, 1.5f), 0, 0, -0.55f);

        var boxes = room.Group("Boxes");
        boxes.Stand(Props.CardboardBox(0.56f), -1.05f, 0, 0.75f, yaw: -12);
        // Stacked on the box before it, at 0.42, and turned the other way so the pile looks
        // careless.
        boxes.Stand(Props.CardboardBox(0.4f), -1.03f, 0.42f, 0.75f, yaw: 14);
        boxes.Stand(Props.Bin(Blue1), 1.35f, 0, 0.95f);
        boxes.Stand(Props.PaperBall(), 1.2f, 0.06f, 0.2f);
        boxes.Stand(Props.Sheet(), -0.8f, 0, -1.6f, yaw: 30);
        return room;
    }
}
