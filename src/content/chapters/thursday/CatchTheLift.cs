namespace Pellan.Content;

/// <summary>The doors keep opening and shutting. Inside is the Boss, in a giving mood.</summary>
public static class CatchTheLift
{
    const float Cycle = 2.6f, Opens = 0.8f, Shuts = 1.85f, Slide = 0.22f;

    static readonly Spot Waiting = new(-0.42f, 0, -0.3f, -25);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Viewpoint.Framing(new(0.15f, 1.3f, 0.2f), 2.3f, pitch: 10)).Todo("Catch the lift", "Lift caught. Car acquired!");
        var lift = level.Add(Sets.Lobby()).Piece("Lift");
        var doors = new Doors(lift.Piece("Left Door").At(new(0, 0, 0.08f)), lift.Piece("Right Door").At(new(0, 0, 0.08f)));
        var boss = level.Add(Cast.Boss().With(Mood.Pleased, Pose.Stand), Lobby.InLift);
        boss.Wear(Props.PartyHat());
        var player = level.Add(Cast.Player().With(Mood.Worried, Pose.Stand), Waiting);

        var wait = lift.Box(Palette.Red1, new(0, 2.06f, -0.08f), new(0.7f, 0.17f, 0.06f)).Unlit();
        wait.Lettering("WAIT", new(0, 0, -0.04f), 0.12f, Palette.White);
        var go = lift.Box(Palette.Green1, new(0, 2.06f, -0.14f), new(0.8f, 0.24f, 0.06f)).Unlit().Named("Go").Hidden();
        go.Lettering("GO!", new(0, 0, -0.04f), 0.19f, Palette.White);

        // Until the doors first open a tap does no harm, since it may only have been meant to hurry the line before.
        var dash = new ActionTapTiming();
        var cycle = level.Timeline("Doors", Cycle, WrapMode.Loop).Active(go, Opens, Shuts)
            .State(Opens, +1, dash).Sound(Opens - 0.1, Sounds.Beep).State(Shuts + Slide / 2, -1, dash).Sound(Shuts + Slide, Sounds.Thud);
        dash.activityTimeline = doors.Move(doors.Move(cycle, Opens - Slide / 2, open: true), Shuts, open: false);

        level.Step()
            .Play("Late", t => t.Look(0, player).Rest(0.5).Say(player, "Last lift of the day. And it bites.", Mood.Worried, Pose.Fret)
                .Pose(t.End, player, Pose.Run, Mood.Focused).Look(t.End, player, go))
            .Do(dash, "Dash").Hint(Gesture.Tap, "Tap when the doors are open", lift.Group("Threshold", new(0.1f, 0.5f, 0)))
            .Play("Made It", t => MadeIt(doors.Move(t, 0, open: true).Hide(0.6, go).Hide(0.6, wait), level, player, boss))
            .Remember(StoryVariables.Car, "hatchback")
            .Do(Upgrade(level, out var offer), "Upgrade").Showing(offer)
            .If(StoryVariables.Car, "roadster",
                then => then.Play("Roadster", t => t.Triumph(0, player.Overhead)
                    .Say(boss, "The red one? Fine. Mind my pine tree.", Mood.Worried, Pose.Shrug)),
                otherwise => otherwise.Play("Hatchback", t => t.Say(boss, "It only turns left. You'll manage.", Mood.Laughing, Pose.Laugh)))
            .OnFail("Bonk", t => doors.Move(t, 0, open: false).Hide(0, go)
                .Walk(0, player, Lobby.AtLift.Moved(z: 0.25f).Turned(180), speed: 4)
                .Disaster(0.4, level.Camera).Sound(0.4, Sounds.Slam).Walk(0.5, player, Lobby.AtLift.Moved(z: -0.5f), speed: 1)
                .Look(0.5, player)
                .Rest(0.7)
                .Say(player, "I'll take... the stairs.", Mood.Dizzy, Pose.Slump));
        return level.Build();
    }

    static void MadeIt(TimelineBuilder t, LevelBuilder level, Person player, Person boss) => t
        .Sound(0, Sounds.Whoosh).Walk(0, player, Lobby.AtLift.Moved(x: -0.45f, z: 0.25f).Turned(-25), speed: 4)
        .Sound(0.4, Sounds.LiftBell).Triumph(0.4, player.Overhead).Walk(0.4, boss, Lobby.AtLift.Moved(x: 0.35f, z: 0.35f).Turned(20))
        .Shot(0.2, level.Camera, Viewpoint.Framing(new(0.28f, 1.25f, 0.8f), 1.95f, pitch: 8)).Pose(0.6, player, Pose.Stand, Mood.Happy)
        .Look(0.6, player, boss).Rest(0.2)
        .Say(boss, "Nobody has ever thrown me a party, Gary.", Mood.Sad)
        .Sound(t.End + 0.5, Sounds.Sparkle).Pose(t.End + 0.6, player, Pose.Cheer, Mood.Laughing)
        .Say(boss, "Here. Take the company car.", Mood.Pleased, Pose.Present);

    static ActionReward Upgrade(LevelBuilder level, out RectTransform offer)
    {
        offer = level.Hud.Card("Car Offer", 460, 310).Bottom(240).Pops();
        offer.Heading("SWAP IT?", Hue.Yellow);
        offer.Plate(Palette.Red1).Sized(84, 84).TopLeft(74, 92).Icon(Icons.Car, 56);
        offer.Caption("Watch an ad for the Boss's red roadster.", 23).Aligned(TextAlign.Left).Stretch(132, 54, 20, 180);
        var reward = new ActionReward
        {
            skipEndsLevel = false,
            buttonClaim = offer.PillButton("Roadster", "ROADSTER", Hue.Green, Icons.Film).Bottom(124),
            buttonSkip = offer.PillButton("Hatchback", "KEEP THE HATCHBACK", Hue.Blue).Sized(340, 60).Bottom(48),
        };
        reward.onClaim.Bind(static () => StoryVariables.Remember(StoryVariables.Car, "roadster"))
            .Bind(reward, static r => r.AbortAction(true));
        return reward;
    }

    sealed record Doors(Transform Left, Transform Right)
    {
        public TimelineBuilder Move(TimelineBuilder t, double time, bool open)
        {
            float travel = open ? Lobby.DoorTravel : 0;
            return t.MoveTo(Left, Left.LocalPosition with { X = -travel }, time, Slide)
                .MoveTo(Right, Right.LocalPosition with { X = travel }, time, Slide);
        }
    }
}
