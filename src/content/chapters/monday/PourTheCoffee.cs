/*
 * Builds a level about filling a mug by holding and letting go in time. Pouring makes the action
 * and its timeline, which fills the mug, changes the Boss's face and sets the state that is judged
 * on release. CoffeePot makes the pot, its stream and the Pourer component, and the action's press
 * and end events tip the pot and set it upright again. A good pour goes on to Served and
 * SideEffects, while a failed one plays Spilt. Nearly everything on the counter is placed relative
 * to MugPlace.
 */
using static Pellan.Game.ActionPressTiming;

namespace Pellan.Content;

/// <summary>Hold to pour, and let go before the mug runs over. The Boss comes to life as it fills.</summary>
public sealed class PourTheCoffee
{
    /// <summary>
    /// Seconds into the pour. They must rise in the order Enough, TooMuch, Seconds, as the gauge's
    /// zone and the timeline's states are both made from them.
    /// </summary>
    const float Seconds = 3, Enough = 1.8f, TooMuch = 2.5f;

    static readonly Viewpoint Both = Viewpoint.Framing(new(-0.22f, 1.2f, 0.6f), 1.85f, pitch: 12);
    static readonly Viewpoint OnTheMug = Viewpoint.Framing(new(-0.2f, 1.1f, 0.3f), 1.5f, pitch: 20);
    static readonly Vector3 MugPlace = Kitchenette.Counter.Moved(x: -0.06f, z: -0.06f);

    readonly Camera _camera;
    readonly Person _player, _boss;
    readonly Transform _stage, _mug, _puddle;

    PourTheCoffee(LevelBuilder level)
    {
        level.Scenery(Scenery.Kitchenette, Both).Todo("Pour the Boss a coffee", "Boss refuelled. Side effects vary.");
        (_camera, _stage) = (level.Camera, level.Stage);
        _player = level.Add(Cast.Player(), new(0.24f, 0, 0.82f, 12));
        _boss = level.Add(Cast.Boss().With(Mood.Asleep, Pose.Stand), new(-0.62f, 0, 0.95f, -14));
        _mug = level.Add(Props.Mug(Palette.Red1, fill: 0), new Spot(MugPlace, 180)).Scaled(1.7f);
        // The lettering is turned to face the mug's +z side, and the mug's own half turn then
        // brings it round to the camera.
        _mug.Lettering("No.1\nBOSS", new(0, 0.08f, 0.082f), 0.038f, Palette.White).Transform.Turn(y: 180);
        // Shown by the pouring timeline at TooMuch, and grown from 0.4 to full size by the end.
        _puddle = _stage.Group("Puddle", MugPlace).Hidden();
        _puddle.Cylinder(Palette.Coffee, Vector3.Zero, 0.48f, 0.012f).NoShadow();
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var round = new PourTheCoffee(level);
        // Made before the step because Do and Showing both need it, and Pouring sets the gauge
        // that is shown.
        var pouring = round.Pouring(level);
        level.Step()
            .Play("Order", round.Order)
            .Do(pouring)
            .Hint(Gesture.Hold, "Hold, and let go in the green", round._stage.Group("Handle", MugPlace + new Vector3(0.4f, 0.15f, 0)))
            .Showing(pouring.fillImage!)
            .Play("Served", round.Served)
            .Play("Side Effects", round.SideEffects)
            .OnFail("Spilt", round.Spilt);
        return level.Build();
    }

    void Order(TimelineBuilder t) => t
        .Look(0, _player, _boss).Rest(0.5)
        .Say(_boss, "Coffee... Full... Not TOO full...", Mood.Sleepy)
        .Look(t.End, _boss, _mug).Look(t.End, _player, _mug).Mood(t.End, _player, Mood.Focused).Shot(t.End, _camera, OnTheMug, 0.5);

    ActionPressTiming Pouring(LevelBuilder level)
    {
        // The state is looked at when the player lets go, not while the coffee runs.
        var pouring = new ActionPressTiming { checkStateWhen = CheckStateWhen.OnRelease };
        // The marked zone runs from 0.6 to about 0.83 of the gauge. It uses the same constants as
        // the states below, so what the player sees and what is judged agree.
        pouring.fillImage = level.Gauge(Palette.Wood3, (Enough / Seconds, TooMuch / Seconds));
        // The coffee rises to slightly over the brim at TooMuch, the instant the puddle appears.
        // The state becomes +1 at 1.8 and -1 at 2.5: letting go at 2 finds +1, at 2.6 finds -1,
        // and before 1.8 neither has been set.
        pouring.pressTimeline = level.Timeline("Pour", Seconds)
            .Scale(_mug.Piece("Coffee"), (0, new(1, 0, 1)), (TooMuch, new(1, 1.04f, 1)))
            .Show(TooMuch, _puddle).Size(_puddle, (TooMuch, 0.4f), (Seconds, 1, Ease.Out))
            .Mood(0.5, _boss, Mood.Bored).Pose(1.1, _boss, Pose.Fret, Mood.Neutral)
            .State(Enough, +1, pouring).Sound(Enough, Sounds.Pop).Mood(Enough, _player, Mood.Happy)
            .Pose(Enough, _boss, Pose.Clap, Mood.Happy)
            .State(TooMuch, -1, pouring).Sound(TooMuch, Sounds.Gasp).Mood(TooMuch, _player, Mood.Shocked)
            .Pose(TooMuch, _boss, Pose.Fret, Mood.Shocked);

        var pot = CoffeePot();
        pouring.onPress.Bind(pot, static p => p.Tip(true));
        // The pour can end in more than one way, so each ending puts the pot upright. If two of
        // them fire, the second call only aims at the same resting place.
        foreach (var stop in (EventList[])[pouring.onRelease, pouring.onComplete, pouring.onFail])
            stop.Bind(pot, static p => p.Tip(false));
        return pouring;
    }

    Pourer CoffeePot()
    {
        // The group's origin is the handle, and the pot is hung from it at an offset. Tipping the
        // group thus turns the pot about the player's hand, which follows as the arm's target.
        var grip = _stage.Group("Pot", MugPlace + Pourer.Resting);
        grip.Put(Props.CoffeePot(), new(-0.24f, -0.19f, -0.04f)).Scaled(1.25f);
        _player.LeftArm.Target = grip;

        // Belongs to the stage and not to the pot, so it stays upright over the mug while the pot
        // tilts.
        var stream = _stage.Group("Stream", MugPlace).Hidden();
        stream.Pill(Palette.Coffee, new(0, 0.05f, 0), new(0.02f, 0.34f, 0), 0.036f).NoShadow();
        stream.Pill(Palette.Coffee, new(0.02f, 0.34f, 0), new(0.08f, 0.43f, 0), 0.036f).NoShadow();
        // Plays whenever the stream is switched on, so Pourer.Tip starts and stops the sound with
        // the coffee and needs no audio code.
        stream.Owner.Add(new AudioSource { Clip = Sounds.Pour, Loops = true, PlaysOnEnable = true });
        stream.Emitter(ParticleStyle.Steam, new(0, 0.3f, 0), playing: true).Transform.Scaled(0.6f);
        return grip.Owner.Add(new Pourer { stream = stream.Owner });
    }

    /// <summary>
    /// The mug flies from 0.3 to 0.7, shrinking on the way, and is put into the Boss's hand at
    /// 0.75. An earlier cue would take hold of it while the toss still moves it.
    /// </summary>
    void Served(TimelineBuilder t) => t
        .Triumph(0, _mug.Piece("Cup")).Shot(0.2, _camera, Both, 0.5).Look(0.3, _player, _boss).Look(0.7, _boss)
        .Pose(0.2, _boss, Pose.Hold).Sound(0.3, Sounds.Whoosh)
        .Toss(0.3, _mug, MugPlace, new(-0.85f, 0.8f, 0.5f), 0.4, height: 0.25f).ScaleTo(_mug, new(1.3f), 0.3, 0.4)
        .Cue(0.75, _boss, _mug, static (drinker, cup) => drinker.Hold(cup)).Pose(0.75, _boss, Pose.Drink, Mood.Pleased)
        .Sound(1, Sounds.Pour).Rest(0.7);

    /// <summary>
    /// The hair is attached to the Boss's head when the timeline is built, and pops in at 0.6 with
    /// the sound and the hop.
    /// </summary>
    void SideEffects(TimelineBuilder t) => t
        .Pose(0, _boss, Pose.Hold, Mood.Shocked).Sound(0, Sounds.Engine).Shake(0.1, _camera, 0.02f)
        .PopIn(0.6, _boss.Head.Put(MondayProps.Quiff(), new Vector3(0, 0.38f, 0))).Sound(0.6, Sounds.Boing).Hop(0.6, _boss)
        .Burst(0.6, ParticleStyle.Sparkles, _boss.Overhead).Mood(0.7, _player, Mood.Shocked).Bubbles(0.6, BubblePlace.Top).Rest(0.2)
        .Say(_boss, "I can HEAR colours! Well done, Kevin!", Mood.Happy)
        .Say(_player, "That's... not my name.", Mood.Confused);

    void Spilt(TimelineBuilder t)
    {
        var pond = _stage.Group("Pond", MugPlace);
        pond.Box(Palette.Coffee, new(-0.05f, 0, 0.02f), new(1, 0.024f, 0.46f), 0.012f).NoShadow();
        t.Disaster(0, _camera).Burst(0, Effects.SplashStyle with { Colors = [Palette.Coffee] }, _mug).Sound(0, Sounds.Splat)
            .PopIn(0.1, pond).Shot(0.2, _camera, Both, 0.5).Look(0.3, _player, _boss).Look(0.3, _boss, _player)
            .Mood(0.6, _player, Mood.Worried)
            .Sound(0.3, Sounds.Grumble)
            .Say(_boss, "I asked for a cup, not a POND!", Mood.Furious, Pose.HandsOnHips);
        for (int i = 0; i < 5; i++)
        {
            // Five drips along the front edge of the pond, from -0.44 to 0.32. The remainder gives
            // uneven lengths without chance: the tips reach 0.12, 0.30, 0.18, 0.36 and 0.24 below
            // the edge.
            var drip = _stage.Group("Drip", MugPlace + new Vector3(i * 0.19f - 0.44f, 0.012f, -0.235f)).Hidden();
            drip.Pill(Palette.Coffee, new(0, -0.035f, 0), new(0, -0.12f - i * 3 % 5 * 0.06f, 0), 0.07f).NoShadow();
            // Scaled from its top, so it runs downwards. The drips finish one after another, from
            // 1.4 to 2 seconds.
            t.Show(0.3, drip).Scale(drip, (0.3, new(1, 0.1f, 1)), (1.4 + i * 0.15, Vector3.One, Ease.Out));
        }

        var duck = _stage.Put(MondayProps.RubberDuck(), MugPlace + new Vector3(0, 0.27f, 0)).Scaled(1.3f).Rocks(8);
        // Fixed before the calls below lengthen the timeline, so the duck, its horn and both looks
        // start together.
        double quack = t.End;
        t.PopIn(quack, duck).Sound(quack, Sounds.Horn).Look(quack, _boss, duck).Look(quack, _player, duck)
            .Mood(quack + 0.2, _player, Mood.Confused).Rest(0.5);
    }

    /// <summary>
    /// Moves the handle between two places and switches the stream. The places are offsets from the
    /// mug, so MugPlace has to be added for a position on the stage.
    /// </summary>
    sealed class Pourer : Component
    {
        /// <summary>Where the handle is, from the mug.</summary>
        public static readonly Vector3 Resting = new(0.72f, 0.2f, 0.08f), Tipped = new(0.48f, 0.52f, 0.04f);

        /// <summary>
        /// Must be set by whoever adds the component, as Tip uses it unchecked.
        /// </summary>
        public SceneObject stream = null!;

        /// <summary>
        /// The pot takes a tenth of a second to move, but the stream changes at once. Tipped is
        /// nearer the mug and higher than Resting.
        /// </summary>
        public void Tip(bool pouring)
        {
            Tween.LocalRotation(Transform, Quaternion.Euler(0, 0, pouring ? 28 : 0), 0.1f, ease: Ease.Out);
            Tween.LocalPosition(Transform, MugPlace + (pouring ? Tipped : Resting), 0.1f, ease: Ease.Out);
            stream.SetActive(pouring);
        }
    }
}
