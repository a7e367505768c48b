using static Pellan.Game.ActionPressTiming;

namespace Pellan.Content;

/// <summary>Hold to pour, and let go before the mug runs over.</summary>
public static class PourTheCoffee
{
    const float Seconds = 3, Enough = 1.8f, TooMuch = 2.5f;

    static readonly Viewpoint Both = Viewpoint.Framing(new(0.2f, 1.1f, 0.4f), 2.15f, pitch: 13);
    static readonly Viewpoint OnTheMug = Viewpoint.Framing(new(-0.16f, 1.08f, 0.25f), 1.3f, pitch: 24);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.Kitchenette, Both).Todo("Pour the Boss a coffee", "Coffee poured. Boss refuelled.");
        var player = level.Add(Cast.Player(), Kitchenette.BehindCounter.Moved(x: -0.12f, z: -0.1f));
        var boss = level.Add(Cast.Boss().With(Mood.Angry, Pose.HandsOnHips), Kitchenette.BesideCounter.Moved(x: -0.05f, z: 0.15f));
        var mug = level.Add(Props.Mug(Palette.Red1, fill: 0), Kitchenette.Counter.Moved(x: -0.2f, z: -0.06f).Turned(180)).Scaled(1.7f);
        var puddle = level.Stage.Group("Puddle", mug.Position).Scaled(0.01f);
        puddle.Cylinder(Palette.Coffee, Vector3.Zero, 0.56f, 0.012f).NoShadow();
        var pot = CoffeePot(level, player, mug);

        var pouring = new ActionPressTiming { checkStateWhen = CheckStateWhen.OnRelease };
        pouring.fillImage = level.Gauge(Palette.Wood3, (Enough / Seconds, TooMuch / Seconds));
        pouring.pressTimeline = level.Timeline("Pour", Seconds)
            .Scale(mug.Piece("Coffee"), (0, new(1, 0, 1)), (TooMuch, new(1, 1.04f, 1)))
            .Size(puddle, (TooMuch, 0.01f), (Seconds, 1, Ease.Out))
            .State(Enough, +1, pouring).Mood(Enough, player, Mood.Happy).Sound(Enough, Sounds.Pop)
            .State(TooMuch, -1, pouring).Mood(TooMuch, player, Mood.Shocked).Sound(TooMuch, Sounds.Gasp);
        pouring.onPress.Bind(pot, static p => p.Tip(true));
        foreach (var stop in (EventList[])[pouring.onRelease, pouring.onComplete, pouring.onFail])
            stop.Bind(pot, static p => p.Tip(false));

        level.Step()
            .Play("Order", t => t.Look(0, player, boss).Rest(0.5)
                .Say(boss, "Coffee! Full, but not TOO full.", Mood.Angry, Pose.Point)
                .Pose(t.End, boss, Pose.ArmsCrossed, Mood.Suspicious).Look(t.End, boss, mug)
                .Look(t.End, player, mug).Mood(t.End, player, Mood.Focused).Shot(t.End, level.Camera, OnTheMug, 0.6))
            .Do(pouring).Hint(Gesture.Hold, "Hold, and let go in the green", mug).Showing(pouring.fillImage)
            .Play("Served", t => Served(t, level.Camera, player, boss, mug))
            .OnFail("Spilt", t => t.Disaster(0, level.Camera).Shot(0.2, level.Camera, Both, 0.5).Look(0.3, player, boss).Rest(0.1)
                .React(0.3, boss, Mood.Furious).Sound(0.3, Sounds.Grumble).Mood(0.6, player, Mood.Worried)
                .Say(boss, "I asked for a cup, not a pond!"));
        return level.Build();
    }

    static Pourer CoffeePot(LevelBuilder level, Person player, Transform mug)
    {
        var grip = level.Stage.Group("Pot", mug.Position + new Vector3(0.52f, 0.36f, 0.1f));
        grip.Put(Props.CoffeePot(), new(-0.17f, -0.2f, -0.1f)).Scaled(1.25f);
        player.LeftArm.Target = grip;

        var stream = level.Stage.Group("Stream", mug.Position).Hidden();
        stream.Pill(Palette.Coffee, new(0.05f, 0.05f, 0), new(0.13f, 0.36f, 0), 0.035f).NoShadow();
        stream.Owner.Add(new AudioSource { Clip = Sounds.Pour, Loops = true, PlaysOnEnable = true });
        stream.Group("Steam", new(0, 0.3f, 0)).Scaled(0.6f).Owner.Add(new ParticleSystem
        {
            Style = ParticleStyle.Steam,
            PlayOnEnable = true,
        });
        return grip.Owner.Add(new Pourer { stream = stream.Owner });
    }

    static void Served(TimelineBuilder t, Camera camera, Person player, Person boss, Transform mug)
    {
        var bossHand = boss.Transform.Position + new Vector3(-0.35f, 0.85f, -0.25f);
        t.Triumph(0, mug.Piece("Cup")).Shot(0.3, camera, Both, 0.6).Look(0.4, player, boss).Look(0.9, boss)
            .Sound(0.5, Sounds.Whoosh).Toss(0.5, mug, mug.Position, bossHand, 0.45, height: 0.3f).ScaleTo(mug, Vector3.One, 0.5, 0.45)
            .Cue(1, boss, mug, static (drinker, cup) => drinker.Hold(cup)).Pose(1, boss, Pose.Drink, Mood.Pleased).Sound(1.3, Sounds.Pour)
            .Rest(0.8)
            .Say(boss, "Ahh. I can hear colours again.", Mood.Pleased, Pose.Hold)
            .Hop(t.End, boss).Sound(t.End, Sounds.Boing).Mood(t.End, player, Mood.Happy)
            .Say(boss, "Well done, Kevin!", Mood.Happy)
            .Say(player, "That's... not my name.", Mood.Confused);
    }

    sealed class Pourer : Component
    {
        public SceneObject stream = null!;

        public void Tip(bool pouring)
        {
            Tween.LocalRotation(Transform, Quaternion.Euler(0, 0, pouring ? 28 : 0), 0.12f, ease: Ease.Out);
            stream.SetActive(pouring);
        }
    }
}
