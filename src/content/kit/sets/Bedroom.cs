/*
 * Builds the bedroom by day or by night and holds the places and camera views that go with it.
 * Build makes the shell first, then stands, hangs and shelves the props in it and returns the
 * root. The spots are fixed values that repeat the coordinates used in Build, so a piece that
 * moves there needs its spot moved too.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>Pieces: "Bed", with its "Duvet"; "Nightstand", whose top is bare; "Wardrobe".</summary>
public static class Bedroom
{
    /// <summary>For <see cref="Pose.Lie"/>: under the duvet, with the head on the pillow.</summary>
    public static readonly Spot InBed = new(-0.7f, Props.BedHeight - 0.05f, 0.82f);

    /// <summary>
    /// The height of 0.72 is the top of the two-drawer cabinet that Build stands here.
    /// </summary>
    public static readonly Spot Nightstand = new(0.24f, 0.72f, 1.62f), BesideBed = new(0.45f, 0, 0.3f),
        AtWardrobe = new(0.75f, 0, 0.8f, 15);
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.05f, 0.4f), 2.8f, pitch: 22);
    public static readonly Viewpoint BedView = Viewpoint.Framing(new(-0.35f, 0.9f, 1.3f), 1.9f, pitch: 30);

    internal static Transform Build(bool night)
    {
        // The u suffix matters: a constant int literal converts to uint by itself, but the result
        // of a choice at run time does not.
        var room = new Room(Color.Hex(night ? 0x9C9BDBu : 0xD3DEFFu), Color.Hex(night ? 0x7775BDu : 0xA3B4F0u), night
            ? Wood1
            : Wood0)
        { Striped = true }
            .Build("Bedroom");
        room.Stand(Props.Bed(), -0.7f, 0, 0.96f);
        // Renamed so that it is found by its role rather than as a cabinet.
        room.Stand(Props.FilingCabinet(Wood0, 2), 0.24f, 0, 1.7f).Named("Nightstand");
        room.Stand(Props.Wardrobe(), 1.15f, 0, 1.7f);
        room.Stand(Props.CardboardBox(0.42f), 1.2f, 1.96f, 1.72f, yaw: 10);
        room.Hang(Props.Window(1.1f, 1.15f, night ? Outlook.Night : Outlook.Day, Yellow1.Lighter(0.25f)), -0.7f, 2);
        room.Hang(Props.Picture(3, 0.32f, 0.38f, Paper), 0.36f, 1.5f);
        room.Hang(Props.Picture(0, 0.36f, 0.44f), 0.38f, 2.1f);
        room.Shelve(-2.1f, 1.9f, 0.8f, Props.Books(4), Props.Cactus());
        room.Stand(Props.FloorLamp(), -1.65f, 0, 1.65f);
        room.Stand(Props.Plant(Pink1.Lighter(0.3f)), 2, 0, 1.45f);
        room.Stand(Props.Briefcase(), 1.3f, 0, 0.6f, yaw: 25);
        room.Stand(Props.RoundRug(Color.Hex(0xFFC2D4), 2), 0.25f, 0, -0.55f);
        return room;
    }
}
