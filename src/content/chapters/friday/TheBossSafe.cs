/*
 * Runs a two-safe errand: the player opens the old safe with the code on its note, and later locks
 * the new one with a code of their own. The constructor builds both safes and switches off their
 * colliders; Build then chains the story clips with waits on the locks and the door. Between them
 * it calls SetUsable, so that the player can press just what the current wait needs. An Onlooker
 * on each safe watches the display and shows the result on one person's face, apart from the
 * story's timelines.
 */
namespace Pellan.Content;

/// <summary>Open the old safe by the code on its note, then lock the new one with a code of your own.</summary>
public sealed class TheBossSafe
{
    /// <summary>
    /// Used for both the lock and the note, so what the player reads is what opens the safe.
    /// </summary>
    const string Code = "9042";
    /// <summary>
    /// Safes stand at -Apart and +Apart. Scaled by 0.72, a width of 0.86 becomes 0.62, which leaves
    /// a gap of about 0.38 between them.
    /// </summary>
    const float Shelf = 0.34f, Front = -0.4f, Apart = 0.5f, SafeScale = 0.72f;

    static readonly Viewpoint Both = Viewpoint.Framing(new(0, 1.25f, Front), 1.8f, pitch: 8);
    static readonly Viewpoint OnTheBear = Viewpoint.Framing(new(-Apart + 0.04f, 1.02f, Front), 0.96f, pitch: 4);
    static readonly Viewpoint OnTheNewNote = Viewpoint.Framing(new(0, 1.02f, Front), 1.75f, pitch: 7);

    readonly Camera _camera;
    readonly Person _boss, _player;
    /// <summary>
    /// Both locks are made by field initialisers, so they exist before the constructor hands them
    /// to SafeModel.Build, which fills in their display and sounds.
    /// </summary>
    readonly SimpleSafeHandler _oldLock = new() { code = Code };
    readonly HotelSafeHandler _newLock = new();
    readonly DoorHandler _oldDoor, _newDoor;
    readonly Transform _oldSafe, _newSafe, _bear, _remote;

    TheBossSafe(LevelBuilder level)
    {
        level.View(Both).Todo("Fetch the remote from the safe", "Remote found. Security unchanged.");
        _camera = level.Camera;
        level.Add(Sets.BossOffice()).Piece("Workstation").Hidden();
        level.Add(Props.Table(Palette.Wood2, 1.9f, 0.6f, Shelf), new Spot(0, 0, Front + 0.22f));
        _boss = level.Add(ToyDart.StruckBoss().With(Mood.Proud, Pose.HandsOnHips), new Spot(Apart + 0.02f, 0, Front + 0.9f, 12));
        _player = level.Add(Cast.Player(), new Spot(-Apart - 0.1f, 0, Front + 0.8f, -12));

        _oldSafe = level.Add(SafeModel.Build("Old Safe", Palette.Teal2, _oldLock, out _oldDoor), new Spot(-Apart, Shelf, Front));
        _newSafe = level.Add(SafeModel.Build("New Safe", Palette.Purple1, _newLock, out _newDoor), new Spot(Apart, Shelf, Front));
        _oldSafe.Scaled(SafeScale).Owner.Add(new Onlooker { safe = _oldLock, person = _player });
        _newSafe.Scaled(SafeScale).Owner.Add(new Onlooker { safe = _newLock, person = _boss });
        // Just the old lock is given its door. The new door is opened and closed by cues in
        // Rehoused instead.
        _oldLock.doorHandler = _oldDoor;
        Note(_oldSafe.Group("Code Note", new(0.38f, 1.13f, -0.02f)).Turn(z: -8), "TOP SECRET").Text = Code;

        // Read after the safe has been placed and scaled, since both change the result: the
        // piece's offset of (0, 0.07, 0.22) shrinks by 0.72 and ends near (-0.5, 0.39, -0.24).
        // Moving this above the scaling would put the bear and the remote in the wrong place.
        var inside = _oldSafe.Piece("Inside").Position;
        _bear = level.Add(Props.TeddyBear(), inside + new Vector3(-0.05f, 0, 0)).Scaled(1.1f);
        _bear.Put(Props.PartyHat(Palette.Pink1), new Vector3(0.02f, 0.38f, 0)).Turn(z: -12).Scaled(0.42f);
        _remote = level.Add(PitchRemote.Build(), inside + new Vector3(0.19f, 0, -0.08f));
        SetUsable(_oldSafe, false);
        SetUsable(_newSafe, false);
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var errand = new TheBossSafe(level);
        var (oldSafe, newSafe) = (errand._oldSafe, errand._newSafe);
        // Once the code is accepted the keypad goes dead while the handle stays live, so stray key
        // presses can't disturb the open lock. On the new safe the keypad alone is switched on, as
        // its door belongs to the story. The "Relock" wait holds the player only because that lock
        // isn't locked when the wait begins.
        level.Step()
            .Play("Errand", errand.Errand)
            .Call(oldSafe, static safe => SetUsable(safe, true))
            .Until(errand._oldLock, static safe => !safe.IsLocked(), "Code").Hint(Gesture.None, "Type the code on the note")
            .Call(oldSafe.Piece("Keypad"), static keys => SetUsable(keys, false))
            .Until(errand._oldDoor, static door => door.isOpen, "Open").Hint(Gesture.Tap, "Tap the handle", oldSafe.Piece("Handle"))
            .Call(oldSafe, static safe => SetUsable(safe, false))
            .Play("Mr Buttons", errand.MrButtons)
            .Play("Rehoused", errand.Rehoused)
            .Call(newSafe.Piece("Keypad"), static keys => SetUsable(keys, true))
            .Until(errand._newLock, static safe => safe.IsLocked(), "Relock").Hint(Gesture.None, "Pick 4 digits, then press OK")
            .Call(newSafe, static safe => SetUsable(safe, false))
            .Play("Reminder", errand.Reminder);
        return level.Build();
    }

    /// <summary>
    /// Looking at t.End - 0.5 starts the glance at the note before the Boss has finished speaking.
    /// </summary>
    void Errand(TimelineBuilder t) => t
        .Look(0, _player, _boss).Rest(0.5)
        .Say(_boss, "The pitch remote is in my safe, Nigel. It's uncrackable.")
        .Look(t.End - 0.5, _player, _oldSafe.Piece("Code Note")).Squash(t.End - 0.3, _oldSafe.Piece("Code Note"))
        .Say(_player, "It's ALWAYS on the note.", Mood.Bored)
        .Look(t.End, _player, _oldSafe).Shot(t.End, _camera, CloseOn(_oldSafe), 0.5);

    void MrButtons(TimelineBuilder t) => t
        .Shot(0.2, _camera, OnTheBear, 0.6).Triumph(0.8, _bear).Squash(0.9, _bear).Rest(0.7)
        .Shot(t.End, _camera, Both, 0.4).React(t.End, _boss, Mood.Shocked).Look(t.End, _player, _boss).Look(t.End, _boss, _player)
        .Say(_player, "Is that... a teddy bear?", Mood.Laughing)
        .Say(_boss, "Mr. Buttons is CHAIRMAN OF THE BOARD.", Mood.Furious, Pose.Stomp);

    void Rehoused(TimelineBuilder t)
    {
        // Both positions are taken as values while the clip is being built, so the path doesn't
        // follow the bear or the safe if they move later.
        var (from, to) = (_bear.Position, _newSafe.Piece("Inside").Position);
        var outside = new Vector3(0, 0, -0.45f);
        // The new door opens first, as the bear has to go in through it. The bear comes straight
        // out from 0.5 to 0.75, flies across until 1.35 and goes in from 1.36 to 1.61; going by
        // way of the points in front keeps it clear of the safes' walls. The remote reaches the
        // player at 0.4, just before Hold takes it at 0.45.
        t.Cue(0, _newDoor, static door => door.OpenDoor()).Mood(0, _player, Mood.Happy).Look(0, _player, _bear).Look(0, _boss, _bear)
            .Say(_boss, "Hide him! Pick a code nobody will ever guess.", Mood.Worried, Pose.Fret)
            .MoveTo(_remote, _player.Transform.Position + new Vector3(-0.3f, 1, -1), 0.1, 0.3).Sound(0.1, Sounds.Pop)
            .Cue(0.45, _player, _remote, static (finder, remote) => finder.Hold(remote)).Pose(0.3, _player, Pose.Phone)
            .MoveTo(_bear, from + outside, 0.5, 0.25).Sound(0.75, Sounds.Whoosh).Toss(0.75, _bear, from + outside, to + outside, 0.6, 0.75f)
            .MoveTo(_bear, to, 1.36, 0.25).Sound(1.6, Sounds.Drop).Burst(1.6, Effects.HeartStyle, _bear, 0.5f)
            .Cue(t.End - 0.2, _oldDoor, static door => door.CloseDoor()).Cue(t.End - 0.2, _newDoor, static door => door.CloseDoor())
            .Pose(t.End, _player, Pose.Stand).Pose(t.End, _boss, Pose.Stand, Mood.Suspicious).Look(t.End, _boss, _newSafe)
            .Shot(t.End, _camera, CloseOn(_newSafe), 0.5);
    }

    void Reminder(TimelineBuilder t)
    {
        var note = _newSafe.Group("New Note", new(0, 0.62f, -0.14f)).Turn(z: 6).Hidden();
        // The digits are copied by a cue when the clip plays, because the player's code isn't
        // known while the level is being built. The note then drops from size 3.2 to 1.9, and the
        // shake starts as it lands.
        t.Cue(0, Note(note, "EVEN MORE SECRET"), _newLock, static (digits, safe) => digits.Text = safe.keyCode)
            .Triumph(0, _newSafe.Piece("Display")).Shot(0.3, _camera, Both, 0.4).Look(0.3, _boss, _player).Look(0.3, _player, _boss)
            .Say(_boss, "Fiendish! Now, so that I don't forget it...", Mood.Pleased, Pose.Think)
            .Shot(t.End, _camera, OnTheNewNote, 0.25).Show(t.End, note).Sound(t.End + 0.15, Sounds.Slam).Look(t.End, _player, note)
            .Size(note, (t.End - 0.25, 3.2f), (t.End - 0.1, 1.9f, Ease.In)).Shake(t.End - 0.1, _camera, 0.02f).Look(t.End, _boss).Rest(0.4)
            .Pose(t.End, _player, Pose.Stand, Mood.Bored).Look(t.End + 0.5, _player)
            .Say(_boss, "Uncrackable.", Mood.Proud, Pose.HandsOnHips);
    }

    static Viewpoint CloseOn(Transform safe) => Viewpoint.Framing(safe.Position + new Vector3(0.02f, 0.6f, 0), 0.98f, pitch: 3);

    /// <summary>Answers the place for the code.</summary>
    static WorldLabel Note(Transform note, string heading)
    {
        note.Slab(Palette.Yellow1, default, new(0.46f, 0.3f, 0.01f)).Unlit();
        note.Lettering(heading, new(0, 0.095f, -0.01f), 0.055f, Palette.Yellow3, new(0.42f, 0.07f));
        // The digits have a label apart from the heading, so a caller can set Text without
        // touching the heading.
        return note.Lettering("", new(0, -0.04f, -0.01f), 0.155f, Palette.Ink, new(0.44f, 0.2f));
    }

    /// <summary>Only the safe that the story is about takes presses.</summary>
    static void SetUsable(Transform safe, bool usable)
    {
        // The reach depends on the transform passed in: a whole safe covers its keys and the touch
        // box on the hinge, while "Keypad" covers the keys alone. Inactive pieces are included, so
        // none comes back with an outdated setting.
        foreach (var collider in safe.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = usable;
    }

    /// <summary>Shows on someone's face what a safe's display says.</summary>
    sealed class Onlooker : Component
    {
        public BaseSafeHandler safe = null!;
        public Person person = null!;

        string _seen = "";

        protected override void OnUpdate()
        {
            // Acts just when the text changes. Without this the mood would be set again in each
            // update, overriding the moods of the story, and the refusal sound would start over
            // and over.
            if (safe.displayText.Text == _seen)
                return;
            _seen = safe.displayText.Text;
            bool refused = _seen == safe.failedAttemptText || _seen == safe.errorText;
            // Refusal is tested first, so it wins even if resetOnNextPress is set as well.
            // Otherwise that flag separates a happy face from the focused one shown while digits
            // are typed.
            person.Mood = refused ? Mood.Confused : safe.resetOnNextPress ? Mood.Happy : Mood.Focused;
            if (refused)
                Audio.Play(Sounds.Wrong);
        }
    }
}
