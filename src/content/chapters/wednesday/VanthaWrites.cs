/*
 * Builds a level told wholly in cutscenes and one phone chat, with no action to solve. Build
 * places both people and their phones, then plays the steps in order: the phone jumps into the
 * player's hand, the chat runs, the sender turns out to be at the next seat, and she tries to
 * vanish. Each cutscene method only describes a timeline for the objects it is handed, while
 * Messages and Selfie fill in the chat.
 */
namespace Pellan.Content;

/// <summary>Vantha sends a challenge by phone, from no great distance.</summary>
public static class VanthaWrites
{
    static readonly Viewpoint Alone = Viewpoint.Framing(new(-0.2f, 1.15f, 0.9f), 1.45f, pitch: 12);
    static readonly Viewpoint Both = Viewpoint.Framing(new(0.3f, 1.25f, 0.9f), 1.85f, pitch: 12);

    static readonly ParticleStyle Fog = ParticleStyle.Puff with
    {
        Colors = [Palette.White, Palette.Purple0],
        Burst = 16,
        Lifetime = 1.2f,
        Size = 0.55f,
        Speed = 1.2f,
        Radius = 0.3f,
        Variety = 0.25f,
    };

    /// <summary>
    /// The chat is opened in Vantha's name, so the messages from the boss have to pass this actor
    /// explicitly. There is no such person on the stage.
    /// </summary>
    static readonly DialogueActor Boss = new() { Name = "Boss", Portrait = Portraits.Boss };

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.OpenOffice, Alone).Todo("Answer Vantha", "Air hockey at lunch. Gulp.");
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.SitTyping), OpenOffice.Seat);
        // Placed relative to the player's seat, so the two stay neighbours if the seat moves. She
        // is hidden until RightThere shows her, after the chat.
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.Hold), OpenOffice.Seat.Moved(x: 0.85f, z: 0.1f).Turned(10)).Hidden();
        var phone = level.Add(Props.Smartphone(Palette.Red1), OpenOffice.Desk.Moved(x: 0.2f, z: -0.1f)).Turn(x: 90).Scaled(1.3f);
        vantha.Hold(Props.Smartphone(Palette.Yellow1)).Scaled(1.4f);

        level.Step()
            .Play("Peace", t => t.Rest(0.4).Say(player, "Ahh. A nice, quiet Wednesday.", Mood.Pleased))
            .Play("Ping", t => Ping(t, level.Camera, player, phone))
            .Chat("Vantha", "Online. Always.", Portraits.Vantha, Messages)
            .Play("Right there", t => RightThere(t, level.Camera, player, vantha))
            .Play("Vanishing", t => Vanishing(t, player, vantha));
        return level.Build();
    }

    /// <summary>
    /// The turn starts at 90 about x, the pose Build gave the phone on the desk, so it doesn't jump
    /// as the toss begins. Toss and turn both end at 0.6, and the hand takes the phone at 0.65;
    /// sooner, they would still be moving it while it is held.
    /// </summary>
    static void Ping(TimelineBuilder t, Camera camera, Person player, Transform phone) => t
        .Sound(0, Sounds.Message).Shake(0, camera, 0.02f).Pose(0, player, Pose.Hold, Mood.Shocked).Look(0, player, phone)
        .Toss(0, phone, phone.Position, OpenOffice.Seat.Moved(-0.2f, 0.75f, -0.35f), 0.6, height: 0.12f)
        .Turn(phone, (0, new(90, 0, 0)), (0.6, new(0, 180, 360)))
        .Cue(0.65, player, phone, static (p, ringing) => p.Hold(ringing)).Sound(0.65, Sounds.Pop).Rest(0.4);

    /// <summary>
    /// The player looks round at 0.4, on the third key click, while the camera is already widening
    /// to take in both. t.End is read after the line before it has been added, so Vantha turns only
    /// once the player has spoken.
    /// </summary>
    static void RightThere(TimelineBuilder t, Camera camera, Person player, Person vantha) => t
        .Show(0, vantha).Look(0, vantha, vantha.RightArm.Grip).Mood(0, player, Mood.Suspicious)
        .Sound(0.1, Sounds.KeyPress).Sound(0.25, Sounds.KeyPress).Sound(0.4, Sounds.KeyPress)
        .Look(0.4, player, vantha).Shot(0.3, camera, Both, 0.5)
        .Say(player, "You're RIGHT next to me.", Mood.Bored)
        .Look(t.End, vantha, player)
        .Say(vantha, "Not for long. Fog machine!", Mood.Proud, Pose.Hold);

    static void Vanishing(TimelineBuilder t, Person player, Person vantha)
    {
        // The shade is a child of the head and follows it. It waits hidden until 0.3, when the fog
        // released at 0 is in the air to cover the change of pose and the hiding of the right
        // grip.
        var shade = vantha.Head.Group("Lampshade", new(0, 0.3f, 0)).Hidden();
        shade.Lathe(Shapes.Taper, Palette.Yellow1, default, 0.98f, 0.56f).Turn(x: 180);
        shade.Lathe(Shapes.Ring, Palette.Orange1, new(0, -0.27f, 0), 1.02f, 0.3f);
        shade.Pill(Palette.Wood2, new(-0.33f, -0.28f, 0.3f), new(-0.33f, -0.48f, 0.3f), 0.015f);
        shade.Ball(Palette.Red1, new(-0.33f, -0.5f, 0.3f), 0.07f);
        t.Sound(0, Sounds.Whoosh).Burst(0, Fog, vantha.Head).Burst(0, Fog, vantha.Hips).Mood(0, player, Mood.Shocked)
            .Show(0.3, shade).Hide(0.3, vantha.RightArm.Grip).Pose(0.3, vantha, Pose.Stand, Mood.Bored).Look(0.3, vantha)
            .Sound(1.1, Sounds.Boing).Rest(0.4)
            .Say(player, "I can still see you.", Mood.Bored)
            .Look(t.End + 0.5, player)
            .Say(vantha, "Lamps can't hear.");
    }

    /// <summary>
    /// A reply's lambda holds the messages that answer it, and the script after it is common to
    /// every choice. Only the first pair leaves a trace, setting ChatTone to "kind" or "sharp".
    /// </summary>
    static void Messages(ChatScript chat) => chat
        .Say("Newbie. It's Vantha. From winning.")
        .Photo("Me and my only equal", Selfie)
        .Say("How's your little pitch? Mine has a fog machine.")
        .Reply("That sounds amazing, honestly!", c => c
            .Remember(StoryVariables.ChatTone, "kind")
            .Say("Is this a trick?")
            .Say("...Thank you. I built it myself."))
        .Reply("Good. It'll hide the pitch.", c => c
            .Remember(StoryVariables.ChatTone, "sharp")
            .Say("WOW.")
            .Say("Rude. Also, I'm stealing that."))
        .Say("Air hockey. Lunchtime. Loser refills the staplers.")
        .Reply("You're on.", c => c.Say("Bring tissues."))
        .Reply("Can I bring my sandwich?", c => c.Say("It can watch."))
        .Say("Adding a witness.")
        .Say("WHO IS THIS. HOW DO I LEAVE. REGARDS, THE BOSS", Boss)
        .Reply("Press the arrow, sir.", c => c.Say("ARROW ARROW ARROW", Boss))
        .Reply("This is the pizza place.", c => c.Say("PEPPERONI. REGARDS, THE BOSS", Boss));

    /// <summary>
    /// Draws the picture for the Photo message: the portrait and a trophy, side by side and tilted
    /// opposite ways.
    /// </summary>
    static void Selfie(RectTransform frame)
    {
        frame.Plate(Palette.Pink0, 18);
        frame.Icon(Icons.Rays, 186, Palette.White);
        frame.Icon(Portraits.Vantha, 140).Center(-62).Transform.Turn(z: -8);
        frame.Icon(Icons.Trophy, 124).Center(72, -8).Transform.Turn(z: 10);
        frame.Icon(Icons.Heart, 40).Center(18, 64);
    }
}
