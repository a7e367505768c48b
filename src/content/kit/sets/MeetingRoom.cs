/*
 * Builds the meeting room and holds the places and camera views that go with it. Build dresses the
 * walls, then gathers the table, the chairs and what lies on the table under "Furniture", so the
 * floor can be cleared in one step. The chairs are put at the seat spots themselves, while the
 * whiteboard and the table repeat the numbers of their spots by hand.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Whiteboard", with its "Doodles"; "Furniture", and in it "Table"; "Door".</summary>
public static class MeetingRoom
{
    /// <summary>The middle of the whiteboard's face, which is 1.9 by 1.2.</summary>
    public static readonly Spot Board = new(0, 1.8f, Room.Back - 0.06f);

    public static readonly Spot Table = new(0, Props.DeskHeight, 0.4f), Presenter = new(-0.7f, 0, 1.5f, -15);
    public static readonly Spot LeftSeat = new(-0.98f, 0, 0.4f, -70), RightSeat = new(0.98f, 0, 0.4f, 70), FarSeat = new(0.3f, 0, 1.05f);
    public static readonly Spot Doorway = new(2.75f, 0, 1.55f, 40);
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.15f, 0.3f), 2.8f, pitch: 18);
    public static readonly Viewpoint BoardView = Viewpoint.Framing(new(0, 1.7f, Room.Back), 2.2f, pitch: 5);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xDCD4FB), Color.Hex(0xAFA2E8), Color.Hex(0xBBC9EE), Flooring.Carpet).Build("Meeting Room");
        room.Hang(Props.Whiteboard(1.9f, 1.2f), 0, 1.8f);
        room.Hang(Props.Picture(2, 0.4f, 0.5f, Paper), -1.4f, 2.1f);
        // Twelve minutes past ten: the fraction 0.2 turns the minute hand by -72 degrees.
        room.Hang(Props.Clock(Purple1, 10.2f), 1.38f, 2.3f);
        room.Hang(Props.Window(0.9f, 1.4f), -2.4f, 1.9f);
        room.Hang(Props.Door(Purple1.Lighter(0.2f)), 2.75f, 0);
        room.Stand(Props.TallPlant(), 1.45f, 0, 1.6f);
        room.Stand(Props.Plant(Yellow1), -1.5f, 0, 1.55f);
        room.Stand(Props.Rug(Color.Hex(0xFFE3B0), 2.6f, 2.6f), 0, 0, -0.05f);
        for (int side = -1; side <= 1; side += 2)
            room.Stand(Props.CeilingLamp(), side * 0.7f, 2.85f, 1.1f);

        var furniture = room.Group("Furniture");
        furniture.Stand(Props.Table(Wood1, 1.4f, 0.8f), 0, 0, 0.4f);
        // The cast gives the bracketed list a type, which foreach needs. Each chair takes its yaw
        // from the spot as well.
        foreach (var seat in (Spot[])[LeftSeat, RightSeat, FarSeat])
            furniture.Put(Props.OfficeChair(Teal1), seat);
        // Starts at the table top. The table is built with its default height, which has to agree
        // with Props.DeskHeight or these things will float or sink.
        var clutter = furniture.Group("Clutter", Table);
        clutter.Stand(Props.Sheet(), -0.45f, 0, -0.1f, yaw: 70);
        clutter.Stand(Props.Mug(Pink1), 0.48f, 0, -0.2f);
        clutter.Stand(Props.Doughnut(), 0.05f, 0, -0.15f);
        return room;
    }
}
