/*
 * Stages the pitch in three steps: clicking through the slides on the beat, promising a sales
 * figure, and choosing who gets the credit. The constructor places the set and the cast, then
 * Build calls Slides, Numbers and Credit, and each adds its step to the shared level builder
 * before the level is built. In the two timed games one timeline carries the action's states, and
 * the gauge's zones are computed from the same constants, so what the player sees and what is
 * judged agree. Credit stores the choice in the SharedCredit variable, which Standing reads to
 * rank the player.
 */
using static Pellan.Game.ActionPressTiming;

namespace Pellan.Content;

/// <summary>The slides, the forecast, and the choice that decides the ending. A rescue goes on from the part that was lost.</summary>
public sealed class TheBigPitch
{
    /// <summary>Taps that it takes to wake the Boss: one for each section of his prods.</summary>
    const int Prods = 3;

    /// <summary>
    /// All are seconds. The last slide's window closes at 5.4 + 0.7 = 6.1 and its state is cleared
    /// at 6.25, which still fits in SlideShow; a later beat or a wider window needs a longer show.
    /// Bold and Absurd must stay in that order and below Forecast.
    /// </summary>
    const float SlideShow = 6.6f, Window = 0.7f, Forecast = 2.6f, Bold = 1.5f, Absurd = 2.15f;

    static readonly string[] ClearedAway = ["Whiteboard", "Furniture", "Ceiling Lamp", "Clock", "Picture", "Tall Plant"];
    static readonly float[] Beats = [2.4f, 3.9f, 5.4f];
    static readonly Vector3 DeckCentre = new(0, 2.76f, Room.Back - 0.08f);
    static readonly Spot BossesSeat = new(0.7f, 0, 0.45f, 24), RivalsSeat = new(-0.74f, 0, 0.45f, -24), Stand = new(0, 0, 0.1f);

    static readonly Viewpoint Everyone = Viewpoint.Framing(new(0, 1.58f, 0.7f), 2.38f, pitch: 5);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0.7f, 1.1f, 0.45f), 1.25f, pitch: 12, yaw: 30);
    static readonly Viewpoint OnTheRivals = Viewpoint.Framing(new(-0.4f, 1.14f, 0.2f), 1.72f, pitch: 10, yaw: -10);
    static readonly Viewpoint OnTheMachine = Viewpoint.Framing(Stand.Moved(y: 1.02f), 0.88f, pitch: 8);

    readonly LevelBuilder _level;
    readonly Camera _camera;
    readonly Person _player, _boss, _vantha;
    readonly PitchDeck _deck;
    readonly Transform _machine;

    /// <summary>The corner of the big screen, where the hints tap: well above the bar, so that the hand covers none of its green.</summary>
    readonly Transform _clickHere;

    TheBigPitch(LevelBuilder level)
    {
        _level = level.View(Everyone).Todo("Give the pitch of your life", "They bought it. Visibility: poor.");
        _camera = level.Camera;
        var set = level.Add(Sets.MeetingRoom());
        // Pieces are matched by the exact names that the meeting room gives its direct children. A
        // name that matches nothing is passed over silently and its piece stays in view.
        foreach (var piece in set.Children)
            piece.Owner.SetActive(!ClearedAway.Contains(piece.Name));
        _deck = new PitchDeck(level.Stage, DeckCentre);
        _player = level.Add(Cast.Player().With(Mood.Worried, Pose.Hold), new Spot(0, 0, 1));
        _player.Hold(PitchRemote.Build());
        _clickHere = level.Stage.Group("Click Here", DeckCentre + new Vector3(-0.85f, -0.45f, -0.1f));
        _boss = Seat(ToyDart.StruckBoss(), Mood.Bored, BossesSeat);
        _vantha = Seat(Cast.Vantha(), Mood.Smug, RivalsSeat);
        // The table is 0.36 high, and the machine on the next line is raised by the same 0.36 to
        // stand on its top. Change the two together.
        level.Add(Props.RoundTable(Palette.Wood1, 0.62f, 0.36f), Stand);
        _machine = level.Add(FogMachine.Build(), Stand.Moved(y: 0.36f));
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var pitch = new TheBigPitch(level);
        pitch.Slides();
        pitch.Numbers();
        pitch.Credit();
        return level.Build();
    }

    void Slides()
    {
        var clicking = new ActionTapTiming { tapMode = ActionTapTiming.TapMode.TapSequence, pauseActivityInTap = false };
        // Zones are fractions of the show's length, and the meter fills evenly from 0 to 1 over
        // that length, so the fill enters a zone just when the state changes. The first runs from
        // 2.4 / 6.6 = 0.36 to 3.1 / 6.6 = 0.47.
        var meter = _level.Gauge(Palette.Blue1, [.. Beats.Select(beat => (beat / SlideShow, (beat + Window) / SlideShow))]);
        var run = _level.Timeline("Slide Show", SlideShow).Keys(meter, Properties.FillAmount, (0, 0f), (SlideShow, 1f));
        (Mood Boss, Mood Rival)[] receptions = [(Mood.Pleased, Mood.Bored), (Mood.Shocked, Mood.Suspicious), (Mood.Sleepy, Mood.Worried)];
        // Zip stops at the shortest list, so beats, slides and receptions must match in number, or
        // the surplus is dropped without an error. The tap timelines are added in beat order, the
        // first tap's reaction first.
        foreach (var (beat, slide, reception) in Beats.Zip(_deck.Idea(), receptions))
        {
            // For the beat at 2.4 the state is +1 from 2.4, -1 from 3.1 and 0 from 3.25. The next
            // beat comes 1.5 after, so one beat's reset is done before another's window opens.
            run.State(beat, +1, clicking).Sound(beat, Sounds.Beep).State(beat + Window, -1, clicking)
                .State(beat + Window + 0.15, 0, clicking);
            clicking.tapTimelines.Add(_level.Timeline("Click").Show(0, slide).Sound(0, Sounds.Ding)
                .Haptic(0, StockHaptics.Success, clicking).Mood(0, _player, Mood.Happy).Hop(0, _player)
                .Mood(0, _boss, reception.Boss).Mood(0, _vantha, reception.Rival).Rest(0.05));
        }
        clicking.activityTimeline = run;

        // C# runs the calls to the left before it evaluates an argument, so each t.End is the end
        // of what the chain has added so far. Moving a call along the chain therefore shifts the
        // cues after it.
        _level.Step("Slides")
            .Play("Begin", t => t.Look(0, _player).Look(0, _vantha, _player).Rest(1)
                .Cut(t.End, _camera, OnTheBoss).Look(t.End, _boss)
                .Say(_boss, "Dazzle me, Derek. I've had no coffee.", pose: Pose.ArmsCrossed)
                .Cut(t.End, _camera, Everyone).Look(t.End, _boss, _player).Rest(0.05))
            .Do(clicking, "Clicking").Hint(Gesture.Tap, "Tap when the bar hits green", _clickHere).Showing(meter)
            .OnFail("Wrong Slide", t => t.Show(0, _deck.Diary()).Disaster(0, _camera).React(0, _player, Mood.Shocked)
                .Mood(0.3, _boss, Mood.Laughing).Burst(0.5, Effects.HeartStyle, _vantha.Head, 0.6f).Rest(0.5)
                .Say(_vantha, "Oh, DO go on.", Mood.Pleased, Pose.Clap).Pose(t.End - 0.6, _player, Pose.Facepalm));
        // Comes after the Do call that takes the action into the step, because the clock is added
        // to the action's Owner. It gets the same timeline that carries the states and the meter.
        clicking.Owner.Add(new FairClock { action = clicking, clock = run });
    }

    void Numbers()
    {
        // The breaks at 0.3 and 0.6 cut the 0.9 seconds into three sections, which must match
        // Prods, the count given in the hint. The reactions start at 0.01, 0.33 and 0.66, just
        // inside their sections; one moved across a break would play on the wrong tap.
        var waking = new ActionTapSwipePress
        {
            mode = ActionTapSwipePress.ActiveAnimationMode.TillSection,
            // All of him, face and hair included: a prod anywhere on him counts.
            targetObject = _boss.Touchable(new(1.1f, 2.1f, 0.9f), new(0, 1.05f, 0)),
            activeTimeline = _level.Timeline("Prods", 0.9)
                .Hop(0.01, _boss).Sound(0.01, Sounds.Boing).Mood(0.01, _boss, Mood.Sleepy).Section(0.3).Hop(0.33, _boss)
                .Sound(0.33, Sounds.Boing).Mood(0.33, _boss, Mood.Confused).Section(0.6)
                .Hop(0.66, _boss).Sound(0.66, Sounds.Gasp).Pose(0.66, _boss, Pose.Startled, Mood.Shocked),
        };
        // The hand shows a prod at his chest, clear of his face and of what he mumbles.
        var prodHere = _boss.Transform.Group("Prod Here", new(0, 0.75f, 0));
        // The state is judged on letting go, so the outcome depends on where the forecast timeline
        // stands at that moment.
        var promising = new ActionPressTiming { checkStateWhen = CheckStateWhen.OnRelease };
        promising.fillImage = _level.Gauge(Palette.Yellow1, (Bold / Forecast, Absurd / Forecast));
        // No state is set before Bold. It turns +1 at 1.5 and -1 at 2.15, with no reset to 0 after
        // that, so holding on to the end stays at -1. On the gauge the good zone runs from 1.5 /
        // 2.6 = 0.58 to 2.15 / 2.6 = 0.83.
        var climb = _level.Timeline("Forecast", Forecast).Sound(0.02, Sounds.Whoosh).Pose(0.02, _player, Pose.Present, Mood.Focused)
            .State(Bold, +1, promising).Mood(Bold, _boss, Mood.Happy).Mood(Bold, _vantha, Mood.Shocked).Sound(Bold, Sounds.Coin)
            .State(Absurd, -1, promising).Mood(Absurd, _boss, Mood.Suspicious);
        promising.pressTimeline = climb;
        // "A MILLION" and "90 BILLION" use the constants that switch the state, so the label on
        // the chart changes together with the verdict. The chart must exist before the step is
        // written, as Dozing shows it.
        var chart = _deck.Chart(
            climb, Forecast, (0.05f, "1 (MUM)"), (0.6f, "12"), (1.05f, "900"), (Bold, "A MILLION"), (Absurd, "90 BILLION"));

        _level.Step("Numbers")
            .Play("Dozing", t => t.Pose(0, _boss, Pose.Slump, Mood.Asleep).Sound(0, Sounds.Grumble).Mood(0, _player, Mood.Confused)
                .Look(0, _player, _boss).Shot(0.3, _camera, OnTheBoss, 0.4).Show(0.7, chart))
            .Parallel(both => both
                .Do(waking, "Waking").Hint(Gesture.Tap, $"Tap the Boss {UIUtil.Count(Prods, "time")} to wake him", prodHere)
                .Play("Mumbling", t => t.SayAt(0, _boss, "Zzz... more tea, Mr. Buttons?", 1.8f).Rest(0.6)))
            .Play("Awake", t => t.Look(0, _boss).Say(_boss, "I was listening! How many will we sell?")
                .Pose(0.8, _boss, Pose.Think, Mood.Focused).Look(t.End, _boss, _player).Shot(t.End, _camera, Everyone, 0.35))
            .Do(promising, "Promising").Hint(Gesture.Hold, "Hold, and let go in the green", _clickHere).Showing(promising.fillImage)
            .OnFail("Too Bold", t => t.Disaster(0, _camera).React(0, _player, Mood.Worried).React(0, _vantha, Mood.Laughing)
                .Say(_boss, "That's more pets than there ARE.", Mood.Furious, Pose.Stomp));
    }

    /// <summary>
    /// Both branches of the choice write SharedCredit at time 0, one true and one false, so a value
    /// left by an earlier choice can't survive. Standing gives Partner for true alone and Chief for
    /// false or unset.
    /// </summary>
    void Credit()
    {
        var memory = _level.Stage.Owner.Add<GlobalVariableControl>();
        SetGlobalVariableMarker Shared(bool shared) => new()
        {
            varId = StoryVariables.SharedCredit,
            type = GlobalVarType.Bool,
            valueBool = shared,
        };
        // The line is given no end of its own, so Rest(1.2) is what sets the clip's length. That
        // lets the story move on to the choice while her confession can still be read.
        void Confess(Script script, string line) => script.Play("Frozen", t => t.SayAt(0, _vantha, line, float.PositiveInfinity).Rest(1.2));

        _level.Step("Credit")
            .Play("Her Turn", HerTurn)
            .Play("One Puff", OnePuff)
            .If(StoryVariables.ChatTone, "kind",
                then => Confess(then, "You believed in it. The fog WAS my pitch."),
                otherwise => Confess(otherwise, "You were right. There's no pitch behind the fog."))
            .Choice(
                new("Share the credit with her", share => share.Play("Shared", t => t.Mark(0, Shared(true), memory)
                    .Say(_player, "The pets were Vantha's idea, sir.", Mood.Happy, Pose.Explain).Mood(0.6, _vantha, Mood.Shocked)
                    .Burst(t.End, Effects.HeartStyle, _vantha.Head).Sound(t.End, Sounds.Sparkle)
                    .Say(_vantha, "I owe you, Newbie. I hate it.", Mood.Pleased, Pose.ArmsCrossed))),
                new("Keep the glory", keep => keep.Play("Kept", t => t.Mark(0, Shared(false), memory)
                    .Say(_player, "So that's one pitch, then. Mine.", Mood.Smug, Pose.HandsOnHips).Mood(0.6, _vantha, Mood.Shocked)
                    .Say(_vantha, "Ruthless. I've never been so proud.", Mood.Pleased, Pose.Clap))))
            .Play("Second Wind", SecondWind);
    }

    /// <summary>
    /// Vantha is moved from her seat to a standing place at the same moment as the cut to her, so
    /// the jump isn't seen as a slide across the room.
    /// </summary>
    void HerTurn(TimelineBuilder t) => t
        .Burst(0, Effects.CoinStyle, _player.Overhead).Sound(0, Sounds.Cash).Pose(0, _player, Pose.Cheer, Mood.Laughing).Rest(0.8)
        .Say(_boss, "A million! Beat that, Vantha.", Mood.Happy, Pose.Clap)
        .Show(t.End, _deck.RivalsTitle()).Pose(t.End, _boss, Pose.Sit).Look(t.End, _boss).Rest(1.2)
        .Cut(t.End, _camera, OnTheRivals).Pose(t.End, _player, Pose.Stand, Mood.Worried).Look(t.End, _player, _vantha)
        .Pose(t.End, _vantha, Pose.Stand).Place(t.End, _vantha, new(-0.66f, 0, -0.05f, -22)).Look(t.End, _vantha)
        .Say(_vantha, "Prepare to see the future. Through FOG!", Mood.Proud, Pose.Explain);

    /// <summary>
    /// The squashes grow from 0.1 to 0.25 to build up to the puff at 1.3, which is a copy of the
    /// stock style cut down to a burst of 2. The machine is left tilted by 7 degrees, and
    /// SecondWind starts from that.
    /// </summary>
    void OnePuff(TimelineBuilder t) => t
        .Cut(0, _camera, OnTheMachine).Pose(0, _vantha, Pose.Stand).Look(0, _vantha, _machine)
        .Sound(0, Sounds.Engine).Squash(0.1, _machine, 0.1f).Squash(0.4, _machine, 0.15f).Squash(0.7, _machine, 0.25f)
        .Burst(1.3, ParticleStyle.Puff with { Burst = 2, Spread = 5, Lifetime = 1.2f }, _machine.Piece("Funnel"), 0.5f)
        .Sound(1.3, Sounds.Pop).Sound(2, Sounds.Thud).TurnTo(_machine, new(0, 0, -7), 1.9, 0.3, Ease.Bounce).Rest(0.3)
        .Cut(t.End, _camera, OnTheRivals).Pose(t.End, _vantha, Pose.Fret, Mood.Worried).Look(t.End, _vantha, _player).Rest(0.1);

    /// <summary>
    /// The fog, the whoosh, the shake and both shocked faces share the time 0.7; move them
    /// together.
    /// </summary>
    void SecondWind(TimelineBuilder t) => t
        .Shot(0, _camera, Everyone, 0.4).Bubbles(0, BubblePlace.Foot)
        .Sound(0, Sounds.Engine).Squash(0.1, _machine).Squash(0.4, _machine).Look(0, _vantha, _machine).Look(0, _player, _machine)
        .Sound(0.7, Sounds.Whoosh).Shake(0.7, _camera).Mood(0.7, _player, Mood.Shocked).Mood(0.7, _vantha, Mood.Shocked)
        .Fog(0.7, _level.Stage.Group("Fog", new(0, 0, -0.45f)))
        .Look(t.End, _vantha).Look(t.End, _player, _boss).Pose(t.End, _vantha, Pose.Cheer, Mood.Laughing)
        .Say(_boss, "Meeting over. Could somebody find me?");

    /// <summary>
    /// Puts the chair and the person on the same spot, with the person already in the sitting pose,
    /// so that the two line up whatever the spot's turn.
    /// </summary>
    Person Seat(Person person, Mood mood, Spot spot)
    {
        _level.Add(Props.OfficeChair(Palette.Teal1), spot).NoShadow();
        return _level.Add(person.With(mood, Pose.Sit), spot);
    }
}
