/*
 * Runs a level of dragging things from the desk to the bin or to a mat of the right colour. The
 * constructor sets the stage; Build lays out the things through Rubbish and Keepsake, which both
 * end in Loose, where a thing is given its target and joins the shared _tidying action. Once they
 * are all there, Build ties their drag events to a Tidier, which handles lifting, moods and the
 * hint. The inspection, a line that depends on an earlier reply, and the Boss's birthday bite
 * follow.
 */
namespace Pellan.Content;

/// <summary>Rubbish goes in the bin, and the rest on a mat of its own colour. The Boss inspects, and remembers Monday.</summary>
public sealed class TidyTheDesk
{
    static readonly Viewpoint Both = Viewpoint.Framing(new(0.22f, 1.1f, 0.9f), 1.9f, pitch: 15);
    static readonly Viewpoint OnTheDesk = Viewpoint.Framing(OpenOffice.Desk.Moved(y: 0.22f), 1.55f, pitch: 33);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0.28f, 1.25f, 1), 1.62f, pitch: 6);
    /// <summary>
    /// Bin places both the prop and the targets inside it, so they move together.
    /// </summary>
    static readonly Spot Inspecting = new(0.64f, 0, 1.14f, 12), Away = new(2.4f, 0, 1.05f, 90), Bin = new(-0.2f, 0, -0.3f);

    readonly LevelBuilder _level;
    readonly Person _player, _boss;
    /// <summary>
    /// Filled by Loose. The order in which things are added is also the order in which the hint
    /// offers them.
    /// </summary>
    readonly ActionDragDrop _tidying = new();

    TidyTheDesk(LevelBuilder level)
    {
        _level = level.Scenery(Scenery.ClearDesk, Both).Todo("Tidy up before the inspection", "Desk tidy. Boss punctured.");
        _player = level.Add(Cast.Player().With(Mood.Sleepy, Pose.Sit), OpenOffice.Seat.Moved(z: 0.06f));
        _boss = level.Add(Cast.Boss().With(Mood.Suspicious, Pose.HandsOnHips), Inspecting);
        level.Add(Props.Bin(Palette.Orange1), Bin).Scaled(1.1f);
    }

    public static LevelDesigner Build(LevelBuilder level) => new TidyTheDesk(level).Build();

    LevelDesigner Build()
    {
        // Each keepsake wears the colour of its mat and of no other, so the cactus flowers away from the doughnut's pink.
        Rubbish("Banana Skin", BananaSkin(), new(-0.5f, 0, -0.2f, 20), new(-0.04f, 0.42f, -0.03f));
        // Kept, because the last scene puts this very cactus in the Boss's hand.
        var cactus = Keepsake("Cactus", Props.Cactus(Palette.Green1, flower: Palette.Yellow1).Scaled(1.2f), Palette.Green1, new(-0.27f, 0, -0.02f), home: 0.46f);
        Rubbish("Paper Ball", Props.PaperBall().At(new(0, 0.1f, 0)).Scaled(1.3f), new(0.26f, 0, -0.03f), new(0.05f, 0.34f, 0.06f));
        Keepsake("Mug", Props.Mug(Palette.Blue1).Scaled(1.2f), Palette.Blue1, new(0.52f, 0, -0.22f, -30), home: -0.5f);
        Keepsake("Doughnut", Props.Doughnut().Scaled(1.5f), Palette.Pink1, new(-0.02f, 0, -0.24f), home: 0);
        // The two empty groups are marks for the drag hint. The step below is given them once, and
        // the Tidier moves them from thing to thing.
        var tidier = _level.Stage.Owner.Add(new Tidier
        {
            tidying = _tidying,
            player = _player,
            thing = _level.Stage.Group("Next Thing"),
            home = _level.Stage.Group("Its Home"),
        });
        // Runs after the last thing is added; one added later would have no handlers. A drop and a
        // cancel share SetDown, which tells them apart by asking whether the item is done.
        foreach (var item in _tidying.items)
        {
            item.onDrag.Bind(tidier, item, static (t, held) => t.Lift(held));
            item.onDrop.Bind(tidier, item, static (t, held) => t.SetDown(held));
            item.onCancel.Bind(tidier, item, static (t, held) => t.SetDown(held));
        }
        _tidying.onStart.Bind(tidier, static t => t.PointToNext());

        // The Boss comes back from Away, where Warning sent him. The two replies differ by one
        // line and meet again at the birthday scene.
        _level.Step()
            .Play("Warning", Warning)
            .Do(_tidying, "Tidying").Hint(Gesture.Drag, "Bin the rubbish, match the rest", tidier.thing, tidier.home)
            .Play("Inspection", t => t.Shot(0.3, _level.Camera, Both, 0.6).Walk(0, _boss, Inspecting, 1.9f).Look(0.5, _player, _boss))
            .If(StoryVariables.FirstReply, "flatter",
                then => then.Play("Flatterer", t => t.Say(_boss, "Tidy! And you have such taste in portraits.", Mood.Pleased)),
                otherwise => otherwise.Play("Honest", t => t.Say(_boss, "Tidy. The angry potato is pleased.", Mood.Smug)))
            .Play("Birthday Treat", t => BirthdayTreat(t, cactus));
        return _level.Build();
    }

    /// <summary>
    /// Ends on the close view of the desk, which is the one the player then drags in. Each t.End is
    /// read after the calls before it, so these cues wait for his second line.
    /// </summary>
    void Warning(TimelineBuilder t) => t
        .Look(0, _boss, _player).Sound(0.5, Sounds.Knock).Mood(0.7, _player, Mood.Shocked).Hop(0.7, _player).Look(0.7, _player, _boss)
        .Say(_boss, "Is this a desk,\nor a compost heap?", Mood.Angry)
        .Say(_boss, "Inspection in ONE minute!", Mood.Furious)
        .Pose(t.End, _boss, Pose.Stand).Walk(t.End, _boss, Away, 2.1f).Mood(t.End, _player, Mood.Worried).Look(t.End, _player)
        .Shot(t.End, _level.Camera, OnTheDesk, 0.6);

    /// <summary>With his eyes shut he reaches for the doughnut, and finds what stands beside it.</summary>
    void BirthdayTreat(TimelineBuilder t, Transform cactus)
    {
        const string Treat = "It's my birthday, so that doughnut is mine.";
        var spines = _boss.Head.Group("Spines", new(0, 0.03f, 0.2f)).Hidden();
        // Eleven spines fan from -70 to 70 degrees in steps of 14, with the tilt switching between
        // 5 and 40 so they don't lie in one row.
        for (int i = 0; i < 11; i++)
        {
            var spine = spines.Group("Spine").Turn(x: i % 2 * 35 + 5, y: i * 14 - 70);
            spine.Cone(Palette.DarkLeaf, new(0, 0, 0.17f), 0.028f, 0.2f).Turn(x: 90).NoShadow();
        }
        // Stands 0.12 to the side of the cactus's mat, which is at 0.46. If that home changes,
        // this must change with it, or he will grope at bare desk.
        var hand = _level.Stage.Group("Groping Hand", OpenOffice.Desk.Moved(0.58f, 0.12f, 0.24f));

        t.Cue(0, _boss, static b => b.LookAhead()).Cue(1.2, _boss, hand, static (b, place) => b.RightArm.Target = place)
            .Mood(1.4, _player, Mood.Shocked).Look(1.2, _player, cactus);
        // The grab waits for as long as the line takes to read, so a new text for Treat moves it
        // too. The bite comes 0.9 seconds later.
        double grab = Speech.SecondsToRead(Treat), bite = grab + 0.9;
        // The cactus changes hands inside a cue, so it stays on its mat until the grab. The arm's
        // target is cleared at the same moment, or the arm would still be reaching for the desk
        // while he lifts the snack to his mouth.
        t.SayAt(0, _boss, Treat).Pose(0, _boss, Pose.Hold, Mood.Pleased)
            .Cue(grab, _boss, cactus, static (b, snack) =>
            {
                b.Hold(snack).At(new(0, 0.03f, 0));
                b.RightArm.Target = null;
            })
            .Sound(grab, Sounds.Swish).Pose(grab + 0.3, _boss, Pose.Drink).Cut(grab + 0.3, _level.Camera, OnTheBoss)
            .Sound(bite, Sounds.Splat).Shake(bite, _level.Camera, 0.03f).Show(bite, spines).Pose(bite, _boss, Pose.Hold, Mood.Shocked)
            .Hop(bite, _boss).Look(bite, _player, _boss).Pose(bite + 0.6, _player, Pose.Fret, Mood.Worried)
            .Look(bite, _boss).Rest(0.9)
            .Say(_boss, "...Crunchy.", Mood.Sad);
    }

    void Rubbish(string name, Transform model, Spot at, Vector3 inBin)
    {
        var target = _level.Stage.Group($"{name} Place", Bin.Position + inBin);
        // The thing comes to rest at its own place in the bin, but the catching sphere is moved
        // back over the bin's middle. For the banana skin, inBin is (-0.04, 0.42, -0.03) and the
        // centre becomes (0.04, 0, 0.03), which cancels the sideways part and keeps the height.
        target.Owner.Add(new SphereCollider { Radius = 0.3f, Center = -inBin with { Y = 0 } });
        // Replaces the ding that Loose sets, so rubbish sounds different from a keepsake.
        Loose(name, model, at, target).dropClip = Sounds.Drop;
    }

    Transform Keepsake(string name, Transform model, Color color, Spot at, float home)
    {
        var target = _level.Stage.Group($"{name} Place", OpenOffice.Desk.Moved(home, 0.02f, 0.22f));
        // The paler disc below reaches 0.003 higher than this one, so it shows as a lighter middle
        // without flickering against it. Both tops lie just under the target's origin, where the
        // thing is set down.
        target.Cylinder(color, new(0, -0.012f, 0), 0.32f, 0.016f).NoShadow();
        target.Cylinder(color.Lighter(0.6f), new(0, -0.01f, 0), 0.24f, 0.018f).NoShadow();
        target.Owner.Add(new SphereCollider { Radius = 0.22f });
        return Loose(name, model, at, target).Transform;
    }

    /// <summary>A thing to drag, at a place measured from the middle of the desk.</summary>
    DragDropItem Loose(string name, Transform model, Spot at, Transform target)
    {
        // Only the position is made relative to the desk. The spot's own turn is kept.
        var thing = _level.Add(Model.New($"Loose {name}"), at with { Position = OpenOffice.Desk.Position + at.Position });
        // The model hangs on an inner group, so the Tidier can raise what is seen while the
        // dragged object and its collider stay where the drag puts them.
        model.SetParent(thing.Group("Lifted"), keepWorldPose: false);
        thing.Owner.Add(new SphereCollider { Radius = 0.16f, Center = new(0, 0.1f, 0) });
        var item = new DragDropItem { dropTargets = [target], snapTime = 0.18f, dropClip = Sounds.Ding, cancelClip = Sounds.Wrong };
        _tidying.items.Add(thing.Owner.Add(item));
        return item;
    }

    static Transform BananaSkin()
    {
        var skin = Model.New("Banana Skin");
        skin.Pill(Palette.Yellow1, new(0, 0.05f, 0), new(0.01f, 0.14f, 0), 0.075f);
        skin.Bead(Palette.Wood3, new(0.015f, 0.19f, 0), new(0.035f, 0.06f, 0.035f));
        for (int i = 0; i < 4; i++)
            skin.Group("Flap").Turn(y: i * 90 + 30).Bead(Palette.Yellow1, new(0, 0.04f, 0.09f), new(0.085f, 0.03f, 0.2f)).Turn(x: 18);
        return skin;
    }

    /// <summary>Lifts what is held clear of the desk, has the player follow it, and keeps the hint on something loose.</summary>
    sealed class Tidier : Component
    {
        const float LiftDistance = 0.5f;

        public ActionDragDrop tidying = null!;
        public Person player = null!;
        public Transform thing = null!, home = null!;

        public void Lift(DragDropItem item)
        {
            Audio.Play(Sounds.Pop);
            player.LookAt(item);
            player.Mood = Mood.Focused;
            // The tween works in local space, so the direction to the camera is first turned into
            // the item's own axes. Without that, a thing set down at an angle, such as the mug at
            // -30, would drift sideways as it rose.
            var towardsCamera = item.Transform.InverseTransformDirection(-Camera.Main!.Transform.Forward);
            Tween.LocalPosition(item.Piece("Lifted"), towardsCamera * LiftDistance, 0.1f);
        }

        public void SetDown(DragDropItem item)
        {
            // Undoes the lift in the same time as the item's snap, so the model settles as the
            // item arrives.
            Tween.LocalPosition(item.Piece("Lifted"), default, item.snapTime);
            // A thing that isn't home leaves the player worried and ends here, with no sparkles
            // and the hint where it was.
            player.Mood = item.IsDone() ? Mood.Happy : Mood.Worried;
            if (!item.IsDone())
                return;
            Effects.Sparkles(item.dropTargets[0].Position, 0.5f);
            PointToNext();
        }

        public void PointToNext()
        {
            // Takes the first unfinished thing in the order of adding: if the cactus goes home
            // first, the hint stays on the banana skin. When nothing is left, the marks keep their
            // last places. The collider's centre is used because it lies 0.1 above the thing's
            // base.
            if (tidying.items.Find(item => !item.IsDone()) is { } next)
                (thing.Position, home.Position) = (next.Require<Collider>().Bounds.Center, next.dropTargets[0].Position);
        }
    }
}
