namespace Pellan.Content;

/// <summary>
/// A timeline's words for people, sounds, effects and the camera. Most take the time at which they happen. <c>Say</c> and <c>Rest</c> go
/// on from where the timeline ends so far, which is <c>End</c>: <c>t.React(t.End, boss, Mood.Angry).Say(boss, "Late!")</c>.
/// </summary>
public static class Staging
{
    extension(TimelineBuilder timeline)
    {
        /// <summary>In a chain of calls it is read anew at each one.</summary>
        public double End => timeline.Timeline.Duration;

        public TimelineBuilder Rest(double seconds) => timeline.Add(new Track { Clips = { new Clip(timeline.End, seconds) } }, null);

        /// <summary>Adds a line, for as long as it takes to read. A press hurries it along.</summary>
        public TimelineBuilder Say(Person speaker, string text, Mood? mood = null, Pose? pose = null)
        {
            double start = timeline.End;
            float seconds = Speech.SecondsToRead(text);
            if (pose is { } stance)
                timeline.Pose(start, speaker, stance, mood);
            else if (mood is { } feeling)
                timeline.Mood(start, speaker, feeling);
            return timeline.SayAt(start, speaker, text, seconds)
                .Cue(start, timeline.Director, start + seconds, static (director, until) => Speech.Current?.AllowHurry(director, until))
                .Rest(seconds);
        }

        /// <summary>A line on top of whatever else is happening. It does not make the timeline wait.</summary>
        public TimelineBuilder SayAt(double time, Person speaker, string text, float? seconds = null) => timeline.Cue(
            time, speaker, new Line(text, seconds ?? Speech.SecondsToRead(text)), static (who, line) => who.Say(line.Text, line.Seconds));

        /// <summary>Puts the speech bubble somewhere else, from then on.</summary>
        public TimelineBuilder Bubbles(double time, BubblePlace place) =>
            timeline.Cue(time, timeline.Director, place, static (_, where) => Speech.Current?.place = where);

        /// <summary>Lifts a person's speech bubbles clear of something that has landed on their head.</summary>
        public TimelineBuilder Headroom(double time, Person person, float metres) =>
            timeline.Cue(time, person.Overhead, metres, static (overhead, rise) => overhead.LocalPosition += Vector3.Up * rise);

        /// <summary>The face only.</summary>
        public TimelineBuilder Mood(double time, Person person, Mood mood) => timeline.Cue(time, person, mood, static (p, m) => p.Mood = m);

        /// <summary>The face, with the body language that goes with it.</summary>
        public TimelineBuilder React(double time, Person person, Mood mood) =>
            timeline.Cue(time, person, mood, static (p, m) => p.React(m));

        public TimelineBuilder Pose(double time, Person person, Pose pose, Mood? mood = null)
        {
            timeline.Cue(time, person, pose, static (p, stance) => p.Pose = stance);
            return mood is { } feeling ? timeline.Mood(time, person, feeling) : timeline;
        }

        /// <summary>Sets off; the timeline does not wait for the arrival.</summary>
        public TimelineBuilder Walk(double time, Figure figure, Spot to, float speed = 1.4f) =>
            timeline.Cue(time, figure, (to, speed), static (f, walk) => f.WalkTo(walk.to, walk.speed));

        /// <summary>Is there at once, so do it on a cut.</summary>
        public TimelineBuilder Place(double time, Figure figure, Spot at) => timeline.Cue(time, figure, at, static (f, spot) =>
        {
            f.StopWalking();
            f.Transform.At(spot.Position).Turn(y: spot.Yaw);
        });

        /// <summary>At a thing, or else at the camera.</summary>
        public TimelineBuilder Look(double time, Figure figure, Component? at = null) => at == null
            ? timeline.Cue(time, figure, static f => f.LookAtCamera())
            : timeline.Cue(time, figure, at, static (f, thing) => f.LookAt(thing));

        public TimelineBuilder Hop(double time, Figure figure) => timeline.Cue(time, figure, static f => f.Hop());

        public TimelineBuilder Sound(double time, AudioClip clip) => timeline.Cue(time, clip, static sound => Audio.Play(sound));

        /// <summary>One of the level scene's effects, with the sound and the feel of it: <c>t.Effect(0.3, static fx => fx.FxSlamDoor())</c>.</summary>
        public TimelineBuilder Effect(double time, Func<FxHandler, IEnumerator<Wait>> effect) =>
            timeline.Cue(time, timeline.Director, effect, static (_, play) => LevelScene.Run(play));

        /// <summary>Knocks twice on a door, where the knob shows on the screen; the knob wants a collider for the knocks to land on.</summary>
        public TimelineBuilder Knock(double time, Component knob) =>
            timeline.Cue(time, knob.Transform, static at => LevelScene.Run(fx => fx.FxKnockDoor(LevelScene.OnScreen(at))));

        /// <summary>Throws particles from wherever a thing is by then.</summary>
        public TimelineBuilder Burst(double time, ParticleStyle style, Component from, float scale = 1) =>
            timeline.Cue(time, from.Transform, (style, scale), static (at, burst) =>
                ParticleSystem.Spawn(burst.style, at.Position, burst.scale));

        public TimelineBuilder Show(double time, Component thing, bool shown = true) =>
            timeline.Cue(time, thing.Owner, shown, static (owner, active) => owner.SetActive(active));

        public TimelineBuilder Hide(double time, Component thing) => timeline.Show(time, thing, shown: false);

        /// <summary>Hides a thing until that time, when it springs up to the scale that it was built with.</summary>
        public TimelineBuilder PopIn(double time, Transform thing)
        {
            var rest = thing.Hidden().LocalScale;
            return timeline.Show(time, thing).Scale(thing, (time, rest * 0.05f), (time + 0.3, rest, Ease.Overshoot));
        }

        /// <summary>Squashes a thing and lets it spring back to the scale that it was built with.</summary>
        public TimelineBuilder Squash(double time, Component thing, float amount = 0.25f)
        {
            var rest = thing.Transform.LocalScale;
            var flat = rest * new Vector3(1 + amount, 1 - amount, 1 + amount);
            return timeline.Scale(thing, (time, rest), (time + 0.07, flat, Ease.Out), (time + 0.3, rest, Ease.Overshoot));
        }

        /// <summary>Flies a thing along an arc between two local positions.</summary>
        public TimelineBuilder Toss(double time, Component thing, Vector3 from, Vector3 to, double seconds, float height = 0.5f) =>
            timeline.Move(thing, [.. Enumerable.Range(0, 13).Select(key => key / 12f).Select(t =>
                new TrackKey<Vector3>(time + seconds * t, Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))))]);

        /// <summary>Glides the camera to another viewpoint; with no time to do it in, cuts.</summary>
        public TimelineBuilder Shot(double time, Camera camera, Viewpoint view, double seconds = 0.8) => seconds <= 0
            ? timeline.Cue(time, camera, view, static (c, v) => v.ApplyTo(c))
            : timeline.MoveTo(camera, view.Position, time, seconds)
                .To(camera.Transform, Properties.LocalRotation, view.Rotation, time, seconds)
                .To(camera, FieldOfView, view.FieldOfView, time, seconds);

        public TimelineBuilder Cut(double time, Camera camera, Viewpoint view) => timeline.Shot(time, camera, view, seconds: 0);

        /// <summary>Jolts a level's camera, by so many metres at first.</summary>
        public TimelineBuilder Shake(double time, Camera camera, float strength = 0.05f) =>
            timeline.Move(camera.Transform.Parent!, [.. Enumerable.Range(0, 8).Select(key => new TrackKey<Vector3>(
                time + key * 0.04, new Vector3(MathF.Sin(key * 2.4f), MathF.Sin(key * 4.1f), 0) * strength * (1 - key / 7f)))]);

        /// <summary>Tells an action its state: above 0 is good, and below 0 fails.</summary>
        public TimelineBuilder State(double time, int state, LevelAction action) =>
            timeline.Mark(time, new ActionStateMarker { intState = state }, action);

        public TimelineBuilder Section(double time) => timeline.Mark(time, new SectionMarker());

        public TimelineBuilder Haptic(double time, StockHaptics haptics, LevelAction action) =>
            timeline.Mark(time, new HapticsMarker { haptics = haptics }, action);

        /// <summary>A success: sparkles and a chime.</summary>
        public TimelineBuilder Triumph(double time, Component at) =>
            timeline.Burst(time, ParticleStyle.Sparkles, at).Sound(time, Sounds.Ding);

        /// <summary>A failure: the camera jolts and the edges of the screen flush.</summary>
        public TimelineBuilder Disaster(double time, Camera camera) =>
            timeline.Shake(time, camera).Sound(time, Sounds.Wrong).Cue(time, static () => LevelScene.FlashFailure());
    }

    static readonly Property<Camera, float> FieldOfView = new(static camera =>
        camera.FieldOfView, static (camera, value) => camera.FieldOfView = value);

    /// <summary>Gives a thing an invisible box to be pressed by, in its own space. Be generous: fingers are wide.</summary>
    public static BoxCollider Touchable(this Component thing, Vector3 size, Vector3 centre = default) =>
        thing.Owner.Add(new BoxCollider { Size = size, Center = centre });

    sealed record Line(string Text, float Seconds);
}
