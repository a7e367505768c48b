/*
 * Builds a level in which fast tapping drives a stamp through a pile of forms against a clock.
 * Build places the people and props, makes the tapping action from the timeline that Stamping
 * writes, and adds a FiveOClock to it, which aborts the action when time is up. Finishing leads to
 * OneTooMany and failing to Overdue, and each ends with a mark on a forehead. The same stamp and
 * clock face go through all of this. The player's arm follows the stamp, so both endings release
 * it before the stamp leaves the desk.
 */
using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>The faster the taps, the faster the stamp, and the clock runs to five. Either way, somebody's forehead is stamped.</summary>
public static class StampTheForms
{
    /// <summary>
    /// Twelve forms of 0.42 seconds make a timeline of 5.04 seconds at normal speed, to be got
    /// through within the 8 seconds of Deadline. Changing Forms or Beat changes how hard the level
    /// is.
    /// </summary>
    const int Forms = 12;
    const float Beat = 0.42f, Thickness = 0.028f, Deadline = 8;

    static readonly Viewpoint Wide = Viewpoint.Framing(new(0.08f, 1.25f, 0.7f), 1.85f, pitch: 13);
    static readonly Viewpoint OnTheDesk = Viewpoint.Framing(new(0, 1.08f, 0.55f), 1.62f, pitch: 27);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0.6f, 1.5f, 1), 1, pitch: 12);
    static readonly Viewpoint Afterwards = Viewpoint.Framing(new(0.18f, 1.08f, 0.9f), 1.65f, pitch: 14);
    /// <summary>
    /// The trays and the stamp's raised position are offsets from the blotter, so they move with
    /// it.
    /// </summary>
    static readonly Vector3 Blotter = OpenOffice.Desk.Moved(z: 0.06f), InTray = Blotter + new Vector3(0.46f, 0, -0.04f);
    static readonly Vector3 OutTray = Blotter + new Vector3(-0.37f, 0, -0.16f), Raised = Blotter + new Vector3(-0.2f, 0.17f, 0.03f);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.ClearDesk, Wide).Todo("Stamp all the forms", "Forms approved. Boss too.");
        var player = level.Add(Cast.Player().With(Mood.Neutral, Pose.Sit), OpenOffice.Seat.Moved(z: -0.1f));
        var boss = level.Add(Cast.Boss().With(Mood.Smug, Pose.HandsOnHips), new(0.55f, 0, 1.2f, 14));
        // Set a little before five, to agree with the Boss's line.
        var alarm = level.Add(Props.AlarmClock(Palette.Teal1, hour: 4.98f), OpenOffice.Desk.Moved(x: 0.66f, z: -0.25f).Turned(10));
        var stamp = level.Add(Props.Stamp(Palette.Red1), Raised).Scaled(1.3f);
        // The hand reaches for a point on the stamp itself, so the timelines need to move only the
        // stamp and the arm comes along.
        player.RightArm.Target = stamp.Group("Grip", new(0, 0.13f, 0));

        // The taps set the speed of the timeline. From 94 percent, about 4.74 of its 5.04 seconds,
        // it completes by itself. The last strike is at 4.83, so the player need not tap for it,
        // and FiveOClock stops counting at the same percentage.
        var stamping = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Tap,
            mode = ActiveAnimationMode.VariableSpeed,
            forceFactor = 1.5f,
            maxForceSpeed = 2.4f,
            activeHaptic = StockHaptics.LightImpact,
            autoComplete = true,
            autoCompletePercentage = 0.94f,
            fillImage = level.Gauge(Palette.Red1),
            activeTimeline = Stamping(level, player, boss, stamp),
        };
        // Made before the steps, because both endings hide its face and FiveOClock writes on it.
        var clock = Clock(level);

        var step = level.Step()
            .Play("Order", t => t.Look(0, player, boss).Rest(0.5)
                .Say(boss, "Stamp these by five. It is 4:59.", Mood.Smug, Pose.Explain)
                .Mood(t.End - 1, player, Mood.Shocked).Pose(t.End, boss, Pose.ArmsCrossed).Look(t.End, boss, stamp)
                .Look(t.End, player, stamp).Mood(t.End, player, Mood.Focused).Shot(t.End, level.Camera, OnTheDesk, 0.6))
            .Do(stamping, "Stamping").Hint(Gesture.TapFast, "Tap fast to stamp", stamp).Showing(stamping.fillImage)
            .Play("One Too Many", t => OneTooMany(t, level.Camera, player, boss, stamp, clock.Face));
        // Has to sit on the same object as the stamping, since FiveOClock fetches the action from
        // there when it is created.
        stamping.Owner.Add(new FiveOClock { seconds = Deadline, reading = clock.Reading, face = clock.Face });
        StampTheFormsCreatives.AddTo(level, step, player, boss, stamp);
        step.OnFail("Overdue", t => Overdue(t, level.Camera, player, boss, stamp, alarm, clock.Face));
        return level.Build();
    }

    /// <summary>
    /// The time, over the desk. It shows while the stamping runs, and for a moment after it ends, either way. It is only to be
    /// watched, so a tap on it stamps like any other.
    /// </summary>
    static (RectTransform Face, Label Reading) Clock(LevelBuilder level)
    {
        // Hidden here and switched on by FiveOClock when the stamping starts. The endings hide it
        // again.
        var face = level.Hud.Card("Clock", 250, 74, radius: 37).Unpressable().Top(138).Hidden();
        face.Icon(Icons.Bell, 40, Palette.Red1).Center(-86);
        // Starts with the full time, which for 8 seconds reads 4:59:52.
        var reading = face.Title(FiveOClock.Reading(Deadline), 40, Palette.Ink, Palette.White).Sized(170, 52).Center(22);
        return (face, reading);
    }

    static Director Stamping(LevelBuilder level, Person player, Person boss, Transform stamp)
    {
        // Moods are set at fractions of the whole length, so they keep their place if the number
        // of forms changes. The Boss grows suspicious at 1.26 seconds and alarmed at about 3.02.
        var t = level.Timeline("Stamping", Forms * Beat).Mood(Forms * Beat * 0.6, player, Mood.Laughing)
            .Mood(Forms * Beat * 0.25, boss, Mood.Suspicious).Pose(Forms * Beat * 0.6, boss, Pose.Fret, Mood.Shocked);
        for (int i = 0; i < Forms; i++)
        {
            // The first form lies on top of the waiting pile, 11 sheets or 0.308 up, and goes to
            // the bottom of the filed one. The last goes the other way, so no sheet is pulled from
            // under another.
            var (waiting, filed) = (InTray + Vector3.UnitY * (Forms - 1 - i) * Thickness, OutTray + Vector3.UnitY * i * Thickness);
            // The angle looks careless but is the same on each run, and stays between -8 and 8
            // degrees: -8, -5 and -2 for the first three.
            var form = level.Add(Props.Sheet(i % 3 == 1 ? Palette.Yellow0 : null), new Spot(waiting, i * 37 % 17 - 8)).Scaled(1.15f);
            // A child of the form, so it travels to the tray with it. The turn lays it flat, face
            // up.
            var mark = Mark(form, new(0, 0.022f, -0.03f)).Turn(x: 90, y: 12);
            // One beat, for the first form: it slides in until 0.147, the stamp comes down from
            // 0.126 and strikes at 0.21, and the form leaves from 0.294 to 0.42. That is where the
            // next one starts, so stretching one part means shortening another.
            double start = i * Beat, hit = start + Beat * 0.5;
            t.Toss(start, form, waiting, Blotter, Beat * 0.35, height: 0.06f)
                .Move(stamp, (hit - Beat * 0.2, Raised), (hit, Blotter + new Vector3(0, 0.02f, -0.02f), Ease.In),
                    (hit + Beat * 0.3, Raised, Ease.Out))
                .Show(hit, mark).Sound(hit, Sounds.Thud).Burst(hit, ParticleStyle.Puff, form, 0.3f)
                .Toss(hit + Beat * 0.2, form, Blotter, filed, Beat * 0.3, height: 0.1f);
        }
        return t;
    }

    static void OneTooMany(TimelineBuilder t, Camera camera, Person player, Person boss, Transform stamp, Transform clock)
    {
        var mark = Mark(boss.Head, new(0, 0.355f, 0.218f)).Turn(x: 38, y: 180, z: 5).Scaled(1.15f);
        // Worked out while the level is built, from where the Boss stands then. He must not walk
        // before the stamp lands, or it would strike empty air.
        var forehead = boss.Transform.Position + new Vector3(-0.1f, 1.42f, -0.35f);
        // The clock shows its green for a moment, and is gone before the Boss speaks where it hangs.
        t.Shot(0, camera, Wide, 0.5).Triumph(0, stamp).Look(0, boss, player).Hide(0.45, clock).Rest(0.1)
            .Say(boss, "That's the lot. You can stop n-", Mood.Pleased, Pose.Stand);
        // The stamp slips 0.4 seconds before the Boss's line ends and strikes 0.35 later, so he is
        // cut off in mid-word.
        double slip = t.End - 0.4, hit = slip + 0.35;
        // The arm lets go first, as it would otherwise stretch after the flying stamp. The flight
        // and the turn both end at hit, when the mark appears.
        t.Cue(slip, player, static p => p.RightArm.Target = null).Sound(slip, Sounds.Whoosh)
            .Toss(slip, stamp, Raised, forehead, 0.35, height: 0.3f).Turn(stamp, (slip, default), (hit, new(-90, 0, 360)))
            .Show(hit, mark).Sound(hit, Sounds.Thud).Shake(hit, camera).Mood(hit, boss, Mood.Dizzy).Look(hit, boss)
            .Mood(hit, player, Mood.Shocked).Look(hit, player, boss)
            .Toss(hit, stamp, forehead, Blotter + new Vector3(0.45f, 0.13f, 0), 0.5, height: 0.5f).Sound(hit + 0.5, Sounds.Drop)
            .Shot(hit + 0.2, camera, OnTheBoss, 0.3).Rest(0.7)
            .Say(boss, "Approved? Nobody has ever told me that.", Mood.Pleased, Pose.Stand)
            .Burst(t.End - 1.6, Effects.HeartStyle, boss.Chest, 0.7f).Sound(t.End - 1.6, Sounds.Sparkle)
            .Mood(t.End - 1, player, Mood.Happy).Shot(t.End - 0.5, camera, Afterwards, 0.5);
    }

    /// <summary>Five strikes. The Boss takes the stamp and files the one thing on the desk that is late.</summary>
    static void Overdue(TimelineBuilder t, Camera camera, Person player, Person boss, Transform stamp, Transform alarm, Transform clock)
    {
        // Attached to the head and hidden, so it moves with the player once the strike has shown
        // it.
        var mark = Mark(player.Head, new(0, 0.255f, 0.3f), "OVERDUE").Turn(x: 10, y: 180, z: -6);
        var forehead = player.Transform.Position + new Vector3(0.03f, 1.4f, -0.36f);
        // Like the forehead, a fixed point taken at build time, where the stamp waits beside the
        // Boss before the blow.
        var atHand = boss.Transform.Position + new Vector3(-0.32f, 1.05f, -0.2f);
        // The alarm rattles for 0.56 seconds in nine keys, swinging between -8 and 8 degrees and
        // ending level at key 8. The 10 in each key keeps the angle at which it was placed.
        t.Cue(0, player, static p => p.RightArm.Target = null).Hop(0, player).Mood(0, player, Mood.Shocked)
            .Turn(alarm, [.. Enumerable.Range(0, 9)
                .Select(key => new TrackKey<Vector3>(key * 0.07, new(0, 10, key == 8 ? 0 : key % 2 * 16 - 8)))])
            .Look(0, boss, alarm).Look(0, player, alarm).Mood(0.3, boss, Mood.Smug).Shot(0.2, camera, Wide, 0.5).Hide(0.9, clock).Rest(0.6)
            .Say(boss, "Five o'clock. Give me that.", Mood.Smug, Pose.Explain).Look(t.End, boss, player);
        // Everything from here hangs on these two moments, so the scene can be moved or stretched
        // without touching the single times.
        double grab = t.End, hit = grab + 0.75;
        // The stamp reaches the Boss by 0.3, where his arm takes its grip, and swings from 0.45 to
        // the strike at 0.75. It rests on the forehead for a quarter of a second. His arm lets go
        // at hit + 0.2, just before the stamp flies back to the blotter.
        t.Sound(grab, Sounds.Whoosh).MoveTo(stamp, atHand, grab, 0.3, Ease.Out).Pose(grab, boss, Pose.Hold)
            .Cue(grab + 0.3, boss, stamp.Piece("Grip"), static (b, grip) => b.RightArm.Target = grip)
            .Toss(hit - 0.3, stamp, atHand, forehead, 0.3, height: 0.15f)
            .Turn(stamp, (hit - 0.3, default), (hit, new(-90, 0, 0)), (hit + 0.25, new(-90, 0, 0)), (hit + 0.6, new(0, 0, 360)))
            .Show(hit, mark).Sound(hit, Sounds.Thud).Shake(hit, camera).Mood(hit, player, Mood.Dizzy).Look(hit, player)
            .Burst(hit, ParticleStyle.Puff, player.Head, 0.5f)
            .Cue(hit + 0.2, boss, static b => b.RightArm.Target = null).Toss(hit + 0.25, stamp, forehead, Blotter, 0.35, height: 0.2f)
            .Sound(hit + 0.6, Sounds.Drop).Shot(hit + 0.1, camera, Afterwards, 0.4).Rest(0.6)
            .Say(boss, "There. Now YOU are overdue.", Mood.Pleased, Pose.HandsOnHips).Rest(0.3);
    }

    /// <summary>What the stamp leaves, facing -z, hidden until it has struck.</summary>
    static Transform Mark(Transform on, Vector3 at, string verdict = "APPROVED")
    {
        var mark = on.Group("Mark", at).Hidden();
        // Each pass adds one long and one short bar, and together they make a border of 0.26 by
        // 0.08 around the word.
        foreach (float side in (float[])[-1, 1])
        {
            mark.Slab(Palette.Red1, new(0, side * 0.036f, 0), new(0.26f, 0.008f, 0.002f));
            mark.Slab(Palette.Red1, new(side * 0.126f, 0, 0), new(0.008f, 0.08f, 0.002f));
        }
        mark.Unlit().Lettering(verdict, default, 0.042f, Palette.Red2);
        return mark;
    }
}
