/*
 * Makes the five rooms that ChapterCard puts behind its calendar pages. Each method takes a
 * ready-made set, hides or moves pieces of it by name, places its characters around one shared
 * spot and returns the room.
 */
namespace Pellan.Content;

/// <summary>What stands behind each day's card: a room, the day's main character, and a hint of what is to come.</summary>
static class DayPictures
{
    /// <summary>
    /// The camera in ChapterCard frames this same point, 0.3 and -0.3, so the two must change
    /// together.
    /// </summary>
    const float X = 0.3f, Z = -0.3f;

    public static Transform Monday()
    {
        var room = Sets.Lobby();
        room.Piece("Sign").Hidden();
        room.Put(Cast.Player().With(Mood.Happy, Pose.Wave), new Spot(X, 0, Z));
        room.Stand(Props.Briefcase(), X + 0.6f, 0, Z + 0.1f, yaw: 20);
        return room;
    }

    public static Transform Tuesday()
    {
        var room = Sets.CopyRoom();
        room.Put(Cast.Mina().With(Mood.Bored, Pose.Shrug), new Spot(X + 0.3f, 0, Z, 10));
        // The set's own printer is moved, not a second one added: it ends up at -0.32 across and
        // 0.4 deep, behind Mina and to her side.
        var printer = room.Piece("Printer").At(new(X - 0.62f, 0, Z + 0.7f)).Turn(y: -18);
        printer.Emitter(ParticleStyle.Steam with { Colors = [Palette.Grey2], Size = 0.1f, Speed = 0.5f }, Vector3.Up, playing: true);
        return room;
    }

    public static Transform Wednesday()
    {
        var room = Sets.BreakRoom();
        room.Put(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), new Spot(X, 0, Z));
        // Side sets both place and size: the left trophy is scaled by 1.45 and the right by 1.95.
        foreach (float side in (float[])[-1, 1])
            room.Stand(Props.Trophy(), X + side * 0.66f, 0, Z + 0.1f).Scaled(1.7f + side * 0.25f);
        return room;
    }

    public static Transform Thursday()
    {
        var room = Sets.Kitchenette();
        room.Piece("Island").Hidden();
        room.Put(Cast.Boss().With(Mood.Proud, Pose.HandsOnHips), new Spot(X, 0, Z)).Wear(Props.PartyHat()).Scaled(0.7f);
        foreach (int side in (int[])[-1, 1])
            room.Stand(Props.Balloons(side + 2), X + side * 0.82f, 0, Z + 0.7f).NoShadow();
        return room;
    }

    public static Transform Friday()
    {
        var room = Sets.MeetingRoom();
        room.Piece("Furniture").Hidden();
        // Two share the spot here, so each steps aside, to -0.12 and 0.78, and they turn by
        // opposite angles.
        room.Put(Cast.Player().With(Mood.Worried, Pose.Fret), new Spot(X - 0.42f, 0, Z, -14));
        room.Put(Cast.Vantha().With(Mood.Smug, Pose.HandsOnHips), new Spot(X + 0.48f, 0, Z + 0.15f, 16));
        return room;
    }
}
