namespace Pellan.Content;

/// <summary>Open the old safe by the code on its note, then lock the new one with a code of your own.</summary>
public static class TheBossSafe
{
    const string Code = "9042";
    const float Shelf = 0.5f, Front = 1.05f;

    static readonly Viewpoint Wide = Viewpoint.Framing(new(0, 1.2f, 0), 2.75f, pitch: 12);
    static readonly Spot PlayerAside = new(-0.92f, 0, -0.15f, -25), BossAside = new(0.9f, 0, -0.15f, 25);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Wide).Todo("Fetch the remote from the safe", "Remote found. Secret kept.");
        level.Add(Sets.BossOffice()).Piece("Workstation").Hidden();
        level.Add(Props.Counter(Palette.Wood2, 2.1f), new Spot(0, Shelf - Props.CounterHeight, Front + 0.28f));
        var boss = level.Add(Cast.Boss().With(Mood.Worried, Pose.Stand), BossAside);
        var player = level.Add(Cast.Player(), PlayerAside);

        var (oldLock, newLock) = (new SimpleSafeHandler { code = Code }, new HotelSafeHandler());
        var oldSafe = level.Add(SafeModel.Build("Old Safe", Palette.Teal2, oldLock, out var oldDoor), new Spot(-0.5f, Shelf, Front));
        var newSafe = level.Add(SafeModel.Build("New Safe", Palette.Purple1, newLock, out var newDoor), new Spot(0.5f, Shelf, Front));
        oldLock.doorHandler = oldDoor;
        var note = oldSafe.Group("Code Note", new(0.08f, 1.17f, 0.02f)).Turn(z: -5);
        note.Slab(Palette.Yellow1, default, new(0.52f, 0.32f, 0.01f)).Unlit();
        note.Lettering("TOP SECRET CODE", new(0, 0.1f, -0.01f), 0.048f, Palette.Yellow3);
        note.Lettering(Code, new(0, -0.04f, -0.01f), 0.17f, Palette.Ink);

        var (oldInside, newInside) = (oldSafe.Piece("Inside").Position, newSafe.Piece("Inside").Position);
        var bear = level.Add(Props.TeddyBear(), oldInside + new Vector3(-0.08f, 0, 0)).Scaled(1.5f);
        var remote = level.Stage.Group("Remote", oldInside + new Vector3(0.25f, 0.12f, -0.1f));
        remote.Box(Palette.Grey3, default, new(0.09f, 0.24f, 0.05f)).Ball(Palette.Red1, new(0, 0.06f, -0.02f), 0.06f);
        SetUsable(newSafe, false);

        level.Step()
            .Play("Errand", t => t.Look(0, player, boss).Rest(0.5)
                .Say(boss, "The pitch remote is in my safe. Don't look.", Mood.Suspicious, Pose.Point)
                .CloseIn(level.Camera, oldSafe, player, boss))
            .Until(oldLock, static safe => !safe.IsLocked(), "Code").Hint(Gesture.None, "Type the code on the note")
            .Call(oldSafe.Piece("Keypad"), static keys => SetUsable(keys, false))
            .Until(oldDoor, static door => door.isOpen, "Open").Hint(Gesture.Tap, "Tap the handle", oldSafe.Piece("Handle"))
            .Call(oldSafe, static safe => SetUsable(safe, false))
            .Play("Mr Buttons", t => t.Triumph(0.6, bear).Squash(0.7, bear)
                .Walk(1, player, PlayerAside, 2.4f).Walk(1, boss, BossAside, 2.4f).Shot(1.5, level.Camera, Wide, 0.6)
                .Say(player, "Is that... a teddy bear?", Mood.Laughing))
            .Play("Rehoused", t => t.Cue(0, newDoor, static door => door.OpenDoor()).React(0, boss, Mood.Furious)
                .Cue(0, player, remote, static (finder, thing) => finder.Hold(thing))
                .SayAt(0, boss, "Mr. Buttons is a CONSULTANT. Hide him!", 2.6f)
                .Sound(0.7, Sounds.Whoosh).Toss(0.7, bear, bear.Position, newInside, 0.6, 0.25f)
                .Cue(2.6, newDoor, static door => door.CloseDoor())
                .CloseIn(level.Camera, newSafe, player, boss))
            .Call(newSafe.Piece("Keypad"), static keys => SetUsable(keys, true))
            .Until(newLock, static safe => safe.IsLocked(), "Relock").Hint(Gesture.None, "Pick 4 digits, then press OK")
            .Call(newSafe, static safe => SetUsable(safe, false))
            .Play("Forgotten", t => t.Triumph(0, newSafe.Piece("Display"))
                .Walk(0.2, player, Room.StageLeft, 2.4f).Walk(0.2, boss, Room.StageRight, 2.4f)
                .Shot(0.6, level.Camera, Room.CloseView, 0.6)
                .Say(boss, "Good. Now, what's the code?", Mood.Pleased, Pose.Stand)
                .Say(player, "You said not to look.", Mood.Happy, Pose.Shrug)
                .React(t.End - 0.8, boss, Mood.Shocked).Sound(t.End - 0.8, Sounds.Gasp));
        return level.Build();
    }

    /// <summary>Both step out of the way, and the camera fills the screen with a safe.</summary>
    static TimelineBuilder CloseIn(this TimelineBuilder t, Camera camera, Transform safe, Person player, Person boss) => t
        .Walk(t.End, player, Room.OffLeft).Walk(t.End, boss, Room.OffRight)
        .Shot(t.End, camera, Viewpoint.Framing(safe.Position + new Vector3(0, 0.6f, 0), 1.08f, pitch: 4));

    /// <summary>Only the safe that the story is about takes presses.</summary>
    static void SetUsable(Transform safe, bool usable)
    {
        foreach (var collider in safe.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = usable;
    }
}
