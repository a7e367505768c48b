/*
 * Builds a level in which one tap, timed to a pair of looping lift doors, decides whether the
 * player gets in. A Doors record writes the slides of both doors into any timeline, so the loop,
 * the success scene and the failure scene share it. The loop also sets the state that the tap is
 * judged by. After a success the story remembers a car, an offer may replace it, and the choice
 * picks the closing ride.
 */
namespace Pellan.Content;

/// <summary>The doors keep opening and shutting. Inside is the Boss, in a giving mood.</summary>
public static class CatchTheLift
{
    /// <summary>
    /// Moments within one loop. Opens is when the doors are halfway open, Shuts is when they begin
    /// to close, and Slide is how long either movement takes.
    /// </summary>
    const float Cycle = 2.6f, Opens = 0.8f, Shuts = 1.85f, Slide = 0.22f;

    static readonly Spot Waiting = new(-0.34f, 0, 0.15f, -20), Threshold = Lobby.AtLift.Moved(z: 0.48f);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Viewpoint.Framing(new(0.06f, 1.22f, 0.3f), 1.95f, pitch: 8, yaw: -6))
            .Todo("Catch the lift", "Lift caught. Car acquired!");
        var lobby = level.Add(Sets.Lobby());
        var lift = lobby.Piece("Lift");
        lift.Piece("Sign").Hidden();
        // The teeth go on before any slide is written, because Toothed also moves the doors
        // forward and Move copies their depth from where they are then.
        var doors = new Doors(Toothed(lift.Piece("Left Door"), -1), Toothed(lift.Piece("Right Door"), 1));
        var boss = level.Add(Cast.Boss().With(Mood.Pleased, Pose.Stand), Lobby.InLift);
        boss.Wear(Props.PartyHat());
        var player = level.Add(Cast.Player().With(Mood.Worried, Pose.Stand), Waiting);
        var ride = new LiftRide(level, lobby, player, boss);

        var wait = lift.Box(Palette.Red1, new(0, 2.06f, -0.08f), new(0.7f, 0.17f, 0.06f)).Unlit();
        wait.Lettering("WAIT", new(0, 0, -0.04f), 0.12f, Palette.White);
        // Larger than the red sign and in front of it, lettering included, so showing this one
        // covers WAIT without hiding it.
        var go = lift.Box(Palette.Green1, new(0, 2.06f, -0.14f), new(0.8f, 0.24f, 0.06f)).Unlit().Named("Go").Hidden();
        go.Lettering("GO!", new(0, 0, -0.04f), 0.19f, Palette.White);

        // Until the doors first open a tap does no harm, since it may only have been meant to hurry the line before.
        var dash = new ActionTapTiming();
        // The state turns to +1 at 0.8 and to -1 at 1.85 + 0.11 = 1.96, when the doors are half
        // shut. The green sign goes at 1.85, so a tap just after it still counts.
        var cycle = level.Timeline("Doors", Cycle, WrapMode.Loop).Active(go, Opens, Shuts)
            .State(Opens, +1, dash).Sound(Opens - 0.1, Sounds.Beep).State(Shuts + Slide / 2, -1, dash).Sound(Shuts + Slide, Sounds.Thud);
        // The inner call opens the doors from 0.69 to 0.91, and the outer one shuts them from 1.85
        // to 2.07, when the thud sounds.
        dash.activityTimeline = doors.Move(doors.Move(cycle, Opens - Slide / 2, Lobby.DoorTravel), Shuts, 0);

        // The hatchback is remembered before the offer, so it stands unless the claim overwrites
        // it, and the branch must come after both. Made It opens the doors again because a good
        // tap may come while they are closing.
        level.Step()
            .Play("Late", t => t.Look(0, player).Rest(0.5).Say(player, "Last lift of the day.\nAnd it bites.", Mood.Worried, Pose.Fret)
                .Pose(t.End, player, Pose.Run, Mood.Focused).Look(t.End, player, go))
            .Do(dash, "Dash").Hint(Gesture.Tap, "Tap when the doors are open", lift.Group("Threshold", new(0.2f, 0.6f, 0)))
            .Play("Made It", t => doors.Move(t, 0, Lobby.DoorTravel).Sound(0, Sounds.Whoosh).Mood(0, boss, Mood.Shocked)
                .Walk(0, player, Threshold.Turned(180), speed: 3.4f).Rest(0.15))
            .Play("Going Down", ride.GoingDown)
            .Remember(StoryVariables.Car, "hatchback")
            .Do(Upgrade(level, out var offer), "Upgrade").Showing(offer)
            .If(StoryVariables.Car, "roadster",
                then => then.Play("Roadster", ride.Roadster),
                otherwise => otherwise.Play("Hatchback", ride.Hatchback))
            .OnFail("Bitten", t => Bitten(t.Hide(0, go).Hide(0.5, wait).Hide(0, boss), level.Camera, doors, player));
        // Must follow the assignment of activityTimeline above, since its value is read here.
        dash.Owner.Add(new FairClock { action = dash, clock = dash.activityTimeline });
        return level.Build();
    }

    /// <summary>
    /// Side is -1 for the left door and 1 for the right. It points the teeth opposite ways and
    /// shifts them by 0.075 up or down: the left ones start at 0.185 and the right at 0.335, half
    /// of the 0.3 spacing apart, so they mesh.
    /// </summary>
    static Transform Toothed(Transform door, int side)
    {
        for (int i = 0; i < 6; i++)
        {
            var tooth = new Vector3(side * 0.01f, 0.26f + i * 0.3f + side * 0.075f, -0.025f);
            door.Shape(Shapes.Triangle, Palette.White, tooth).Turn(z: side * 90).Scaled(new Vector3(0.15f, 0.2f, 0.02f)).Unlit();
        }
        door.Slab(Palette.Red1, new(side * 0.06f, 1.02f, -0.021f), new(0.12f, 2.04f, 0.002f)).NoShadow();
        return door.At(new(0, 0, 0.08f));
    }

    static void Bitten(TimelineBuilder t, Camera camera, Doors doors, Person player)
    {
        const double Bite = 0.65;
        // The doors part to 0.4 by 0.32, then close from 0.43 to arrive exactly at Bite. They stop
        // at 0.16 rather than 0, which leaves a gap for the player, who is squeezed to 0.52 of the
        // usual width around that moment.
        doors.Move(doors.Move(t, 0.1, 0.4f), Bite - Slide, 0.16f)
            .Sound(0, Sounds.Whoosh).Walk(0, player, Threshold, speed: 3.4f).Look(Bite, player)
            .Disaster(Bite, camera).Sound(Bite, Sounds.Slam).Pose(Bite, player, Pose.Startled, Mood.Shocked)
            .Scale(player, (Bite - 0.08, Vector3.One), (Bite + 0.15, new(0.52f, 1.14f, 1), Ease.Overshoot))
            .Shot(Bite, camera, Viewpoint.Framing(new(0.3f, 1.3f, 1), 1.6f, pitch: 6), 0.4).Rest(0.3)
            .Say(player, "I'll take... the stairs.", Mood.Dizzy);
    }

    /// <summary>
    /// Hands back the card through offer, which the caller needs for Showing; it is set before that
    /// call because arguments are evaluated in order.
    /// </summary>
    static ActionReward Upgrade(LevelBuilder level, out RectTransform offer)
    {
        // It leaves at once, however it is answered, so that it never covers the ride that follows.
        offer = level.Hud.Card("Car Offer", 460, 310).Bottom(240).Grows(seconds: 0.2f);
        offer.Heading("SWAP IT?", Hue.Yellow);
        offer.Plate(Palette.Red1).Sized(84, 84).TopLeft(74, 92).Icon(Icons.Car, 56);
        offer.Caption("Watch an ad for the Boss's red roadster.", 23).Aligned(TextAlign.Left).Stretch(132, 54, 20, 180);
        var reward = new ActionReward
        {
            skipEndsLevel = false,
            buttonClaim = offer.PillButton("Roadster", "ROADSTER", Hue.Green, Icons.Film).Bottom(124),
            buttonSkip = offer.PillButton("Hatchback", "KEEP THE HATCHBACK", Hue.Blue).Sized(340, 60).Bottom(48),
        };
        offer.Owner.Add(new ViewKeys { backButton = reward.buttonSkip, mainButtons = [reward.buttonClaim, reward.buttonSkip] });
        // The car is stored before the action is ended, so the branch that follows finds it. The
        // text must match the one that the branch compares with.
        reward.onClaim.Bind(static () => StoryVariables.Remember(StoryVariables.Car, "roadster"))
            .Bind(reward, static r => r.AbortAction(true));
        return reward;
    }

    /// <summary>
    /// Travel is the distance of each door from the middle, so 0 is shut. Height and depth are
    /// copied from the doors when the timeline is written, and the builder is returned so that
    /// calls can be nested or chained.
    /// </summary>
    sealed record Doors(Transform Left, Transform Right)
    {
        public TimelineBuilder Move(TimelineBuilder t, double time, float travel) => t
            .MoveTo(Left, Left.LocalPosition with { X = -travel }, time, Slide)
            .MoveTo(Right, Right.LocalPosition with { X = travel }, time, Slide);
    }
}
