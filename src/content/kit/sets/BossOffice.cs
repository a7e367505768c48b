/*
 * Builds the office of the Boss and holds the places and camera views that go with it. Build
 * dresses the walls first, then gathers the desk, the chair and what lies on the desk under
 * "Workstation", so they can be moved or hidden as one. Some props are placed straight from the
 * spots, others by numbers that have to be kept in step with them.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Workstation", and in it "Desk", "Chair" and "Clutter"; "Portrait", "Door".</summary>
public static class BossOffice
{
    public static readonly Spot Desk = new(0, Props.DeskHeight, 0.38f), Seat = new(0, 0, 1.05f);
    public static readonly Spot Visitor = new(-0.75f, 0, -0.35f, -50), Doorway = new(-2.75f, 0, 1.55f, -40);
    public static readonly Spot Portrait = new(0, 2.35f, Room.Back);
    public static readonly Viewpoint View = Room.View;
    public static readonly Viewpoint DeskView = Viewpoint.Framing(new(0, 1.05f, 0.6f), 1.9f, pitch: 18);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xFBDDB4), Color.Hex(0xC98F62), Color.Hex(0xE9B784))
        {
            Striped = true,
            PanellingHeight = 1,
            Trim = Cream,
        }
            .Build("Boss Office");
        // Placed from the spot, so whatever aims at Portrait follows the picture. The new name
        // tells it from the other picture in this room.
        room.Put(Props.Picture(4, 0.85f, 1, Gold), Portrait).Named("Portrait");
        room.Hang(Props.Window(0.95f, 1.6f, curtains: Color.Hex(0xE2717A)), -1.35f, 2.05f);
        room.Hang(Props.Door(Wood2), -2.8f, 0);
        room.Stand(Props.Bookcase(Wood2, 0.85f), 1.22f, 0, 1.78f);
        // The trophies rest on the bookcase at 1.88; another bookcase height means changing both.
        room.Stand(Props.Trophy(), 1.05f, 1.88f, 1.75f).Scaled(1.3f);
        room.Stand(Props.Trophy(Steel), 1.45f, 1.88f, 1.75f);
        room.Hang(Props.Picture(1, 0.55f, 0.45f, Gold), 1.2f, 2.8f);
        room.Stand(Props.FloorLamp(), 2, 0, 1.6f);
        room.Stand(Props.Plant(Gold), -1.35f, 0, 1.35f);
        room.Stand(Props.RoundRug(Color.Hex(0xE79A9C), 3.1f), 0, 0, -0.05f);

        var station = room.Group("Workstation");
        station.Stand(Props.Desk(Wood2, Wood3.Lighter(0.15f), 1.9f), 0, 0, 0.4f);
        // The chair stands 0.06 behind the spot of the sitter.
        station.Put(Props.OfficeChair(Teal2, back: 1.05f), Seat.Moved(z: 0.06f));
        // The group starts on the desk top, so a y of 0 below means resting on the desk.
        var clutter = station.Group("Clutter", Desk);
        clutter.Stand(Props.Phone(), -0.68f, 0, 0, yaw: -15);
        clutter.Stand(Props.Lamp(Leaf), 0.75f, 0, 0.18f);
        clutter.Stand(Props.Papers(3), 0.5f, 0, -0.12f, yaw: 12);
        return room;
    }
}
