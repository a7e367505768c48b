using static Pellan.Game.ActionTapSwipePress;
using static Pellan.Game.ActionWaitForInput;

namespace Pellan.Content;

/// <summary>The first minute of the game: a tap, a swipe and a rub, none of which can go wrong.</summary>
public static class WakeUp
{
    static readonly Viewpoint OnTheBed = Viewpoint.Framing(new(-0.3f, 0.85f, 1.25f), 1.85f, pitch: 34);
    static readonly Viewpoint OnTheRug = Viewpoint.Framing(new(0.45f, 1.05f, 0.3f), 1.9f, pitch: 13);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(OnTheBed).Todo("Get up for your first day", "Dressed, and only a bit late.");
        var duvet = level.Add(Sets.Bedroom()).Piece("Duvet");
        var turntable = level.Stage.Group("Turntable", Bedroom.BesideBed);
        var player = turntable.Put(Cast.PlayerInPyjamas().With(Mood.Asleep, Pose.Lie), Bedroom.InBed.Position - turntable.Position);
        var alarm = level.Add(Props.AlarmClock(Palette.Red1), Bedroom.Nightstand.Moved(z: -0.08f)).Scaled(1.35f);

        var ringing = level.Timeline("Ringing", 0.96, WrapMode.Loop).Sound(0.01, Sounds.Alarm)
            .Turn(alarm, [.. Enumerable.Range(0, 13)
                .Select(key => new TrackKey<Vector3>(key * 0.05, new(0, 0, key % 12 == 0 ? 0 : key % 2 * 20 - 10)))])
            .Director;
        ringing.Owner.Add(new TimelinePlayer { autoPlay = TimelineAutoPlay.LevelStart });

        var dressing = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Swipe,
            minActiveTime = 0.35f,
            fillImage = level.Gauge(Palette.Blue1),
            activeTimeline = Whirl(level, turntable, player),
        };

        level.Step()
            .Do(new ActionWaitForInput(), "Silence").Hint(Gesture.Tap, "Tap to stop the alarm", alarm.Group("Face", new(0, 0.14f, 0)))
            .Play("Silenced", t => t.Cue(0, ringing, static r => r.Stop()).TurnTo(alarm, default, 0, 0.1).Squash(0, alarm, 0.4f)
                .Sound(0, Sounds.Thud).Burst(0, ParticleStyle.Puff, alarm, 0.6f).Rest(0.2)
                .Say(player, "Five more minutes...", Mood.Sleepy)
                .Mark(t.End - 0.5, new EndMarker()))
            .Do(new ActionWaitForInput { touchOrMouse = TouchAction.Swipe }, "Uncover")
            .Hint(Gesture.SwipeDown, "Swipe the duvet off", duvet.Group("Edge", new(0, 0.2f, 1.1f)))
            .Play("Up", t => GetUp(t, level.Camera, player, duvet))
            .Do(dressing, "Dress").Hint(Gesture.Rub, "Rub to get dressed", player.Chest).Showing(dressing.fillImage)
            .Play("Ready", t => t.Triumph(0, player.Chest).Look(0, player).Rest(0.2)
                .Say(player, "New job, new me. Loads of time.", Mood.Proud, Pose.HandsOnHips)
                .Sound(t.End, Sounds.Alarm).Squash(t.End, alarm).Hop(t.End - 0.3, player)
                .Say(player, "Wait. Work started an HOUR ago!", Mood.Shocked, Pose.Startled));
        return level.Build();
    }

    static void GetUp(TimelineBuilder t, Camera camera, Person player, Transform duvet) => t
        .Sound(0, Sounds.Whoosh).ScaleTo(duvet, new(1, 1.5f, 0.25f), 0, 0.25, Ease.Snap).Mood(0.1, player, Mood.Shocked)
        .Sound(0.45, Sounds.Boing).Pose(0.45, player, Pose.Startled)
        .Toss(0.45, player, player.Transform.LocalPosition, Vector3.Zero, 0.55, height: 0.7f)
        .Shot(0.35, camera, OnTheRug).Sound(1, Sounds.Drop).Pose(1, player, Pose.Stretch, Mood.Sleepy).Rest(0.5);

    static Director Whirl(LevelBuilder level, Transform turntable, Person player)
    {
        const float Seconds = 1.8f;
        var t = level.Timeline("Whirl", Seconds).Turn(turntable, (0, default), (Seconds, new(0, 1440, 0), Ease.InOut))
            .Mood(0.1, player, Mood.Dizzy).Cue(Seconds * 0.55, player, static p => p.InPyjamas = false);
        for (float time = 0.1f; time < Seconds - 0.2f; time += 0.25f)
            t.Sound(time, Sounds.Swish).Burst(time, ParticleStyle.Puff, player.Chest, 1.5f);
        return t;
    }
}
