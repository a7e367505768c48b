/*
 * Builds the lobby with its lift and holds the places and camera views that go with it. Build
 * places the lift group and has BuildLift fill it, then furnishes the rest of the room. Inside
 * that group z = 0 is the front of the shaft, and positive z leads into the car. The doors, the
 * needle and the call button are separate named pieces, so an animation can drive them without
 * touching the shaft.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>
/// The ground floor. Pieces: "Reception"; "Lift", with "Call Button", "Needle", "Left Door" and "Right Door". The doors are built
/// open; they meet when their local x is 0.
/// </summary>
public static class Lobby
{
    /// <summary>How far to each side an open door of the lift stands.</summary>
    public const float DoorTravel = 0.5f;

    public static readonly Spot InLift = new(0.3f, 0, 1.55f), AtLift = new(0.3f, 0, 0.5f);
    public static readonly Spot Reception = new(-1.25f, Props.CounterHeight, 0.55f), Receptionist = new(-1.25f, 0, 1.15f, -15);
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.25f, 0), 2.8f, pitch: 14);
    public static readonly Viewpoint LiftView = Viewpoint.Framing(new(0.3f, 1.5f, 1), 2.2f, pitch: 8);

    internal static Transform Build()
    {
        var room = new Room(Color.Hex(0xFFDCCB), Color.Hex(0xF2AE9A), Color.Hex(0xE4CBB8), Flooring.Tiles).Build("Lobby");
        // The z of 1.05 is repeated in BuildLift, where it gives the depth of the shaft; change
        // both together, or the shaft will miss the back wall.
        BuildLift(room.Group("Lift", new(0.3f, 0, 1.05f)));
        room.Stand(Props.Counter(Teal1.Lighter(0.3f), 1.1f, Paper), -1.3f, 0, 0.55f).Named("Reception");
        room.Stand(Props.Phone(Yellow1), -1.05f, Props.CounterHeight, 0.5f);
        room.Hang(Props.Picture(4, 0.62f, 0.75f, Gold), -1.3f, 2.2f);
        room.Hang(Props.Window(0.9f, 1.5f), -2.4f, 1.9f);
        room.Stand(Props.CeilingLamp(Teal1), -1.15f, 2.9f, 0.9f);
        room.Stand(Props.Plant(Paper), 1.38f, 0, 0.6f);
        room.Stand(Props.Sofa(Purple1.Lighter(0.25f), 1.5f), 2.4f, 0, 1.45f);
        room.Hang(Props.Picture(0, 0.9f, 0.7f), 2.3f, 1.8f);
        room.Stand(Props.Rug(Color.Hex(0xE58E96), 1.3f, 4.4f), 0.3f, 0, -1.25f);
        return room;
    }

    // The shaft stands out from the wall, so that the car has room for people.
    static void BuildLift(Transform lift)
    {
        var (stone, depth) = (Color.Hex(0xA3E4E0), Room.Back - 1.05f);
        // The block above the opening: 6 tall around y = 5.05, it starts at 2.05, exactly where
        // the side walls end.
        lift.Slab(stone, new(0, 5.05f, depth / 2), new(2.1f, 6, depth));
        lift.Slab(Yellow0, new(0, 1.03f, depth - 0.04f), new(1.1f, 2.06f, 0.02f)).Unlit();
        lift.Slab(Wood1, new(0, 0.4f, depth - 0.06f), new(1.1f, 0.8f, 0.02f));
        lift.Slab(Gold, new(0, 0.84f, depth - 0.1f), new(1.1f, 0.04f, 0.04f));
        lift.Slab(Wood2, new(0, 0.004f, depth / 2), new(1.1f, 0.008f, depth));
        lift.Box(Gold, new(0, 2.06f, -0.01f), new(1.24f, 0.12f, 0.1f));
        for (int side = -1; side <= 1; side += 2)
        {
            lift.Slab(stone, new(side * 0.8f, 1.025f, depth / 2), new(0.5f, 2.05f, depth));
            lift.Slab(Paper, new(side * 0.82f, 0.06f, 0), new(0.48f, 0.12f, 0.04f));
            lift.Box(Gold, new(side * 0.56f, 1.03f, -0.01f), new(0.1f, 2.06f, 0.1f));
            // Each group carries its door by the edge that meets the other, which is why x = 0
            // means closed. Open, at 0.5, the panel covers about 0.505 to 1.035 and so lies almost
            // wholly inside the side wall, which begins at 0.55.
            var door = lift.Group(side < 0 ? "Left Door" : "Right Door", new(side * DoorTravel, 0, 0.08f));
            door.Slab(Steel, new(side * 0.27f, 1.02f, 0), new(0.53f, 2.04f, 0.04f));
            // A strip along the meeting edge, slightly deeper than the panel so that it shows; it
            // covers the gap of 0.005 which the panel leaves.
            door.Slab(Grey2, new(side * 0.008f, 1.02f, 0), new(0.016f, 2.04f, 0.046f));
        }

        lift.Box(Paper, new(0.82f, 1.05f, -0.01f), new(0.17f, 0.3f, 0.04f));
        lift.Dot(Orange1, new(0.82f, 1.11f, -0.032f), 0.1f).Unlit().Named("Call Button");
        lift.Dot(Grey1, new(0.82f, 0.99f, -0.032f), 0.1f);
        var sign = lift.Group("Sign", new(0, 3.02f, 0));
        sign.Box(Navy, default, new(1.75f, 0.46f, 0.08f), 0.04f);
        sign.Put(Props.PaperClip(Gold), new Vector3(-0.68f, -0.15f, -0.06f)).Turn(z: -18).Scaled(0.8f);
        // Moved right by 0.14 to leave room for the clip.
        sign.Lettering("PELLAN & CO.", new(0.14f, 0, -0.045f), 0.18f, Paper, new(1.3f, 0.34f));

        var dial = lift.Group("Dial", new(0, 2.42f, -0.01f)).Scaled(0.8f);
        dial.Ring(Gold, default, 0.62f).Turn(x: 90);
        dial.Dot(Paper, default, 0.52f).Unlit();
        // Five marks, 35 degrees apart, from -70 to 70.
        for (int i = -2; i <= 2; i++)
            dial.Group("Storey").Turn(z: i * 35).Dot(Bright(i + 2), new(0, 0.15f, -0.03f), 0.05f);
        // Built pointing at the leftmost mark, i = 2. The slab is offset within the group, so
        // turning the group swings the needle about the centre of the dial.
        dial.Group("Needle").Turn(z: 70).Slab(Ink, new(0, 0.05f, -0.045f), new(0.025f, 0.15f, 0.01f));
        lift.NoShadow();
    }
}
