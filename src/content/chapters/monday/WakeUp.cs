/*
 * Builds a level in which the player stops an alarm, throws off a duvet and rubs to get dressed,
 * with short scenes between the inputs. The private constructor furnishes the bedroom and keeps
 * what the scenes share in fields; Build then makes one instance and strings the scene methods
 * into a single step. Each scene only writes to the timeline it is given, and counts on the one
 * before it having left the player, the alarm and the camera where it expects them. The alarm
 * rings on a looping timeline of its own until Snooze stops it.
 */
using static Pellan.Game.ActionTapSwipePress;
using static Pellan.Game.ActionWaitForInput;

namespace Pellan.Content;

/// <summary>The first minute of the game: a tap, a swipe and a rub, none of which can go wrong.</summary>
public sealed class WakeUp
{
    static readonly Viewpoint OnTheBed = Viewpoint.Framing(new(-0.27f, 0.92f, 1.45f), 1.78f, pitch: 32);
    static readonly Viewpoint OnTheAlarm = Viewpoint.Framing(new(0.2f, 1.04f, 1.55f), 0.8f, pitch: 10);
    static readonly Viewpoint OnTheRug = Viewpoint.Framing(new(0.68f, 1.04f, 0.3f), 1.72f, pitch: 10);
    /// <summary>
    /// OnTheFloor is the turntable's place as well as the spot that the player walks back to, so
    /// moving it shifts both.
    /// </summary>
    static readonly Spot OnTheFloor = new(0.74f, 0, 0.3f), OutOfTheDoor = new(2.3f, 0, 0, -90);

    readonly Camera _camera;
    readonly Person _player;
    readonly Transform _duvet, _turntable, _alarm, _trousers;
    readonly Director _ringing;

    /// <summary>
    /// Private, so that Build is the one place that makes an instance, with all fields set before
    /// any scene is written.
    /// </summary>
    WakeUp(LevelBuilder level)
    {
        level.View(OnTheBed).Todo("Get up for your first day", "Up and dressed. Mostly.");
        _camera = level.Camera;
        var room = level.Add(Sets.Bedroom());
        _duvet = room.Piece("Duvet");
        _trousers = level.Add(MondayProps.Trousers(), new Spot(1.39f, 1.72f, 1.4f));
        _turntable = level.Stage.Group("Turntable", OnTheFloor);
        // The player is a child of the turntable, which stands on the rug, so the bed's position
        // is turned into an offset from it. GetUp later brings that offset down to zero.
        _player = _turntable.Put(Cast.PlayerInPyjamas().With(Mood.Asleep, Pose.Lie), Bedroom.InBed.Position - _turntable.Position);
        MondayProps.ForgetTrousers(_player);
        _alarm = level.Add(Props.AlarmClock(Palette.Red1), Bedroom.Nightstand.Moved(z: -0.08f)).Scaled(1.6f);

        // Rattle fills the first 0.6 of each 0.96 loop, which leaves 0.36 of stillness between
        // rings.
        _ringing = level.Timeline("Ringing", 0.96, WrapMode.Loop).Sound(0.01, Sounds.Alarm).Turn(_alarm, Rattle(0));
        _ringing.Owner.Add(new TimelinePlayer { autoPlay = TimelineAutoPlay.LevelStart });
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var morning = new WakeUp(level);
        // Whirl is the timeline behind the rubbing, and the gauge made here is the same image that
        // the step shows beside the hint.
        var dressing = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Swipe,
            minActiveTime = 0.35f,
            fillImage = level.Gauge(Palette.Blue1),
            activeTimeline = morning.Whirl(level),
        };
        // A soft pulse as the rubbing starts, and a firm one once dressed.
        dressing.onActive.Bind(static () => LevelScene.Effects?.BeginFillEffect());
        // False ends the effect when the rubbing pauses, true when the dressing is complete.
        // Effects may be null, and then nothing happens.
        dressing.onIdle.Bind(static () => LevelScene.Effects?.EndFillEffect(false));
        dressing.onComplete.Bind(static () => LevelScene.Effects?.EndFillEffect(true));

        // The scenes rely on this order: GetUp puts the player on the turntable's centre before
        // Dress spins it, and Late can rattle the alarm afresh because Snooze has stopped the
        // ringing.
        level.Step()
            .Do(new ActionWaitForInput(), "Silence")
            .Hint(Gesture.Tap, "Tap to stop the alarm", morning._alarm.Group("Face", new(0.03f, 0.08f, 0)))
            .Play("Snooze", morning.Snooze)
            .Do(new ActionWaitForInput { touchOrMouse = TouchAction.Swipe }, "Uncover")
            .Hint(Gesture.SwipeDown, "Swipe the duvet off", morning._duvet.Group("Edge", new(0.1f, 0.2f, 1.1f)))
            .Play("Up", morning.GetUp)
            .Do(dressing, "Dress").Hint(Gesture.Rub, "Rub to get dressed", morning._player.Chest).Showing(dressing.fillImage)
            .Play("Ready", morning.Ready)
            .Play("Late", morning.Late)
            .Play("Back Again", morning.BackAgain);
        return level.Build();
    }

    /// <summary>
    /// Thirteen keys, 0.05 apart, so 0.6 in all. Keys 0 and 12 are upright; between them odd keys
    /// lean to 10 and even ones to -10. Starting and ending at 0 lets the track loop or stop
    /// without a jump.
    /// </summary>
    static TrackKey<Vector3>[] Rattle(double start) =>
        [.. Enumerable.Range(0, 13)
            .Select(key => new TrackKey<Vector3>(start + key * 0.05, new(0, 0, key % 12 == 0 ? 0 : key % 2 * 20 - 10)))];

    /// <summary>The five minutes last from seven until ten.</summary>
    void Snooze(TimelineBuilder t) => t
        .Cue(0, _ringing, static ringing => ringing.Stop()).TurnTo(_alarm, default, 0, 0.1).Squash(0, _alarm, 0.4f)
        .Sound(0, Sounds.Thud).Burst(0, ParticleStyle.Puff, _alarm, 0.6f)
        .Bubbles(0, BubblePlace.Top).Mood(0.1, _player, Mood.Sleepy)
        .SayAt(0.2, _player, "Five more minutes...", 1.7f)
        .Mood(1.2, _player, Mood.Asleep).Sound(1.2, Sounds.Morning)
        .Turn(_alarm.Piece("Hour Hand"), (1.1, new(0, 0, -210)), (2.2, new(0, 0, -300), Ease.InOut))
        .Turn(_alarm.Piece("Minute Hand"), (1.1, default), (2.2, new(0, 0, -1080), Ease.InOut))
        .Mark(2, new EndMarker());

    /// <summary>
    /// The toss starts at 0.45 and takes 0.55, so the landing falls at 1, together with the drop
    /// sound and the stretch. It ends at local zero, the middle of the turntable, which makes the
    /// player spin on the spot in Whirl instead of circling.
    /// </summary>
    void GetUp(TimelineBuilder t) => t
        .Sound(0, Sounds.Whoosh).ScaleTo(_duvet, new(1, 1.2f, 0.2f), 0, 0.25, Ease.Snap).Mood(0.1, _player, Mood.Shocked)
        .Sound(0.45, Sounds.Boing).Pose(0.45, _player, Pose.Startled)
        .Toss(0.45, _player, _player.Transform.LocalPosition, Vector3.Zero, 0.55, height: 0.8f)
        .Shot(0.35, _camera, OnTheRug).Sound(1, Sounds.Drop).Pose(1, _player, Pose.Stretch, Mood.Sleepy)
        .Bubbles(1, BubblePlace.Overhead).Rest(0.3);

    /// <summary>
    /// Turns 1440 degrees, four whole turns, so the player ends up facing the same way as before.
    /// The clothes change at 0.6 of the length, 1.08 seconds in, while the spin and the puffs are
    /// still going.
    /// </summary>
    Director Whirl(LevelBuilder level)
    {
        const float Seconds = 1.8f;
        var laundry = ParticleStyle.Confetti with { Burst = 4, Size = 0.2f, Speed = 4, Spread = 80, Lifetime = 1 };
        var t = level.Timeline("Whirl", Seconds).Turn(_turntable, (0, default), (Seconds, new(0, 1440, 0), Ease.InOut))
            .Mood(0.1, _player, Mood.Dizzy).Cue(Seconds * 0.6, _player, static player => player.InPyjamas = false);
        // Puffs come at 0.1, 0.35, 0.6 and so on, and stop short of the end so that the last has a
        // moment to clear.
        for (float time = 0.1f; time < Seconds - 0.2f; time += 0.25f)
            t.Sound(time, Sounds.Swish).Burst(time, ParticleStyle.Puff, _player.Chest, 1.5f).Burst(time, laundry, _player.Chest);
        return t;
    }

    void Ready(TimelineBuilder t) => t
        .Triumph(0, _player.Chest).Look(0, _player).Rest(0.1)
        .Say(_player, "New job, new me. Nailed it.", Mood.Proud, Pose.HandsOnHips);

    /// <summary>
    /// A blend of 0 makes both shots hard cuts. Each t.End is read after the calls before it in the
    /// chain have run, so the cut back waits for the rattle and its rest; moving calls about
    /// changes the timing.
    /// </summary>
    void Late(TimelineBuilder t) => t
        .Shot(0, _camera, OnTheAlarm, 0).Sound(0, Sounds.Alarm).Turn(_alarm, Rattle(0)).Rest(0.3)
        .Shot(t.End, _camera, OnTheRug, 0).Hop(t.End, _player).Sound(t.End, Sounds.Gasp)
        .Say(_player, "TEN?! Work started an HOUR ago!", Mood.Shocked, Pose.Startled);

    /// <summary>
    /// The door spot is about 1.6 away, so at speed 4.5 the way out takes some 0.35, well before
    /// the walk back at 0.9. In between the camera shakes and the trousers swing, both from 0.5,
    /// and the swing dies down through 12 and -8 to 0 at 1.2.
    /// </summary>
    void BackAgain(TimelineBuilder t) => t
        .Pose(0, _player, Pose.Stand).Walk(0, _player, OutOfTheDoor, speed: 4.5f).Effect(0, static fx => fx.FxWhoosh())
        .Burst(0.05, ParticleStyle.Puff, _turntable, 1.3f).Effect(0.3, static fx => fx.FxSlamDoor()).Shake(0.5, _camera, 0.03f)
        .Turn(_trousers, (0.5, default), (0.65, new(0, 0, 12)), (0.9, new(0, 0, -8), Ease.InOut), (1.2, default, Ease.InOut))
        .Effect(0.9, static fx => fx.FxOpenDoor()).Walk(0.9, _player, OnTheFloor.Moved(x: -0.12f), speed: 2).Mood(0.9, _player, Mood.Worried).Rest(0.6)
        .Say(_player, "...Trousers.", Mood.Worried, Pose.Fret);
}
