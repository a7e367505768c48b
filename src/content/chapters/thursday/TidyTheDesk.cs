namespace Pellan.Content;

/// <summary>Everything has a place of its own colour. The Boss inspects, and remembers Monday.</summary>
public static class TidyTheDesk
{
    const float Spacing = 0.37f;

    static readonly Viewpoint Wide = Viewpoint.Framing(new(0.25f, 1.1f, 0.6f), 2.3f, pitch: 15);
    static readonly Viewpoint OnTheDesk = Viewpoint.Framing(OpenOffice.Desk.Moved(y: 0.32f, z: 0.18f), 1.62f, pitch: 40);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.ClearDesk, Wide).Todo("Tidy up before the inspection", "Spotless. Suspiciously so.");
        var player = level.Add(Cast.Player().With(Mood.Bored, Pose.Sit), OpenOffice.Seat.Moved(z: 0.12f));
        var boss = level.Add(Cast.Boss().With(Mood.Suspicious, Pose.Stand), new Spot(2.3f, 0, 0.8f, 90));

        var tidying = new ActionDragDrop { grabLift = -0.03f };
        tidying.onDrag.Bind(static () => Audio.Play(Sounds.Pop));
        var crumpled = Props.PaperBall().At(new(0, 0.1f, 0)).Scaled(1.4f);
        tidying.items =
        [
            Pair(level, "Paper Ball", crumpled, Props.Bin(Palette.Grey1).Scaled(0.62f), 0.16f, from: 2, to: 0),
            Pair(level, "Doughnut", Props.Doughnut(Palette.Pink1).Scaled(1.5f), Mat(Palette.Pink1), 0.02f, from: 0, to: 1),
            Pair(level, "Mug", Props.Mug(Palette.Blue1).Scaled(1.25f), Mat(Palette.Blue1), 0.02f, from: 3, to: 2),
            Pair(level, "Cactus", Props.Cactus(Palette.Green1), Mat(Palette.Green1), 0.02f, from: 1, to: 3),
        ];

        level.Step()
            .Play("Warning", t => t.Look(0, player).Rest(0.5).Sound(0.4, Sounds.Knock).SayAt(0.6, boss, "DESK INSPECTION!", 1.5f)
                .Mood(0.8, player, Mood.Shocked).Hop(0.8, player).Rest(1.2).Mood(t.End, player, Mood.Worried)
                .Shot(t.End, level.Camera, OnTheDesk))
            .Do(tidying, "Tidying").Hint(Gesture.Drag, "Put everything in its place", tidying.items[1], tidying.items[1].dropTargets[0])
            .Play("Inspection", t => t.Shot(0.3, level.Camera, Wide, 0.6).Walk(0, boss, OpenOffice.BesideDesk.Moved(z: 0.25f))
                .Look(0.5, player, boss).Rest(0.3))
            .If(StoryVariables.FirstReply, "flatter",
                then => then.Play(
                    "Flatterer", t => t.Say(boss, "Tidy! And you have such taste in portraits.", Mood.Pleased, Pose.HandsOnHips)),
                otherwise => otherwise.Play("Honest", t => t.Say(boss, "Tidy. The angry potato is pleased.", Mood.Suspicious, Pose.Think)))
            .Play("Confiscated", t => t.Cue(0.3, boss, tidying.items[1], static (inspector, cake) => inspector.Hold(cake))
                .Sound(0.3, Sounds.Swish)
                .Mood(0.4, player, Mood.Sad)
                .SayAt(0.3, boss, "This is a fire hazard. I'll deal with it.", 2.4f)
                .Pose(0.3, boss, Pose.Hold, Mood.Smug).Rest(2.4));
        return level.Build();
    }

    static Transform Mat(Color color)
    {
        var mat = Model.New("Mat");
        mat.Cylinder(color, new(0, 0.008f, 0), 0.32f, 0.016f);
        mat.Cylinder(color.Lighter(0.6f), new(0, 0.01f, 0), 0.24f, 0.018f);
        return mat;
    }

    /// <summary>A thing at one of four places along the front of the desk, and its home at one of four along the back.</summary>
    static DragDropItem Pair(LevelBuilder level, string name, Transform model, Transform home, float height, int from, int to)
    {
        var place = OpenOffice.Desk.Moved((to - 1.5f) * Spacing, 0, 0.22f);
        level.Add(home, place);
        var target = level.Stage.Group($"{name} Place", place.Moved(y: height));
        target.Owner.Add(new SphereCollider { Radius = 0.2f });

        var thing = level.Stage.Group($"Loose {name}", OpenOffice.Desk.Moved((from - 1.5f) * Spacing, 0, -0.2f))
            .Turn(y: from * 40 - 60, z: 8 - from * 6);
        model.SetParent(thing, keepWorldPose: false);
        thing.Owner.Add(new SphereCollider { Radius = 0.17f, Center = new(0, 0.08f, 0) });
        var item = thing.Owner.Add(new DragDropItem
        {
            dropTargets = [target],
            snapTime = 0.18f,
            dropClip = Sounds.Ding,
            cancelClip = Sounds.Wrong,
        });
        item.onDrop.Bind(target, static at => Effects.Sparkles(at.Position, 0.5f));
        return item;
    }
}
