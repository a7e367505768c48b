/*
 * Stages the two closing levels of the story, one where the credit was shared and one where it was
 * not. Partners and Alone each construct an Endings, which sets up corridor, hidden office and
 * cast, then furnish the office and describe their script. Both scripts run through Arrive, a
 * curtain scene and a branch of their own, then Finish, which adds the shared closing scenes and
 * builds the level. The scenes share the same cast and sets, so each relies on the places, poses
 * and visibility the one before it left behind.
 */
using static KVB.Flow.FlowTaskResult;
using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>How the week ends, by whether the credit for the pitch was shared: the verdict, the office, and the player's name.</summary>
public sealed class Endings
{
    /// <summary>
    /// The desk takes only its Z from here and the nameplates are offset from this spot, so moving
    /// it in depth carries desk and plates along together.
    /// </summary>
    static readonly Spot Desk = new(0, Props.DeskHeight, 0.15f);
    /// <summary>
    /// Where the three stand once they are in the office. The chairs are placed by offsets from the
    /// first two, so they follow when a place is changed.
    /// </summary>
    static readonly Spot RivalsPlace = new(-0.78f, 0, 0.85f, -14), PlayersPlace = new(0, 0, 0.82f), BossesPlace = new(0.84f, 0, 0.9f, 16);

    /// <summary>
    /// The view the level opens on, set in the constructor. Suspense starts its first camera move
    /// from here.
    /// </summary>
    static readonly Viewpoint OnTheSign = Viewpoint.Framing(new(0, 1.85f, Room.Back), 1.4f, pitch: 0);
    static readonly Viewpoint AtTheDoor = Viewpoint.Framing(new(0, 1.3f, 0.9f), 2.15f, pitch: 6);
    static readonly Viewpoint OnTheVerdict = Viewpoint.Framing(new(0, 1.42f, 1.4f), 1.15f, pitch: 3);
    /// <summary>
    /// Both points have x 0 and height 1.2, so the line between them runs level and straight back
    /// through the door.
    /// </summary>
    static readonly Viewpoint InTheDoorway = new(new(0, 1.2f, 1.1f), new(0, 1.2f, Room.Back));
    static readonly Viewpoint OnTheView = Viewpoint.Framing(new(-0.7f, 1.9f, 2), 1.2f, pitch: 0, yaw: -30);
    static readonly Viewpoint WholeOffice = Viewpoint.Framing(new(0, 1.4f, 0.6f), 2.45f, pitch: 8);
    static readonly Viewpoint OnThePlayer = Viewpoint.Framing(new(0, 1.27f, 0.7f), 1.2f, pitch: 4);
    static readonly Viewpoint OnTheRivals = Viewpoint.Framing(new(-0.4f, 1.3f, 0.7f), 1.6f, pitch: 8, yaw: -6);
    static readonly Viewpoint WithTheBoss = Viewpoint.Framing(new(0.46f, 1.35f, 0.8f), 1.65f, pitch: 6, yaw: 6);
    static readonly Viewpoint OnTheTag = Viewpoint.Framing(new(0.72f, 1.42f, 0.7f), 0.8f, pitch: 3);

    readonly LevelBuilder _level;
    readonly Camera _camera;
    readonly Person _boss, _player, _vantha;
    /// <summary>
    /// Corridor and office stand in the level together with one of them hidden, and Threshold swaps
    /// them. The dart is kept because Named squashes it.
    /// </summary>
    readonly Transform _corridor, _office, _dart;

    /// <summary>
    /// Places everybody for the corridor scenes; MovingIn gives them their office places later. The
    /// office must exist before Partners or Alone can furnish it.
    /// </summary>
    Endings(LevelBuilder level)
    {
        _level = level.View(OnTheSign);
        _camera = level.Camera;
        _corridor = level.Add(CornerOffice.Corridor());
        _office = level.Add(CornerOffice.Build()).Hidden();
        _office.Stand(Props.Desk(Palette.Wood2, Palette.Paper, 2.2f), 0, 0, Desk.Position.Z);
        // The Hold pose suits the letter that Suspense puts in the Boss's hands.
        _boss = level.Add(Cast.Boss().With(Mood.Focused, Pose.Hold), new Spot(0, 0, 1.4f));
        _dart = ToyDart.StickOn(_boss);
        _player = level.Add(Cast.Player().With(Mood.Worried, Pose.Fret), new Spot(0.72f, 0, 0.6f, 22));
        _vantha = level.Add(Cast.Vantha().With(Mood.Worried, Pose.ArmsCrossed), new Spot(-0.72f, 0, 0.6f, -22));
    }

    /// <summary>
    /// Both names end up on the desk. The plate reads "and Newbie" until the closing picture,
    /// because the Boss first says the player's name in Named, which Finish plays before it.
    /// </summary>
    public static LevelDesigner Partners(LevelBuilder level)
    {
        var ending = new Endings(level);
        var (player, vantha, office) = (ending._player, ending._vantha, ending._office);
        office.Put(Props.OfficeChair(Palette.Pink1, back: 1.05f), RivalsPlace.Moved(z: 0.4f)).NoShadow();
        office.Put(Props.OfficeChair(Palette.Blue1), PlayersPlace.Moved(z: 0.42f)).NoShadow();
        office.Put(CornerOffice.Nameplate("VANTHA", 0.72f), Desk.Moved(x: -0.68f, z: -0.25f));
        var newbie = office.Put(CornerOffice.Nameplate("and Newbie", 0.42f), Desk.Moved(z: -0.25f));
        // The shift to x 0.08 makes room for the wider plate: its left edge lies at 0.08 - 0.36 =
        // -0.28, and VANTHA ends at -0.68 + 0.36 = -0.32. Centred on 0, the two would overlap by
        // 0.04.
        var sam = office.Put(CornerOffice.Nameplate("and SAM", 0.72f), Desk.Moved(x: 0.08f, z: -0.25f)).Pops().Hidden();

        // The spoken line is added to the timeline before HangCurtains receives it, so the
        // curtains wait until it has been said.
        var script = ending.Arrive("BOTH of you! You'll share it.", rival: Mood.Happy)
            .Play("Curtains", t => ending.HangCurtains(t.Say(vantha, "Lucky somebody measured for curtains.", Mood.Smug, Pose.Wave)))
            .If(StoryVariables.ChatTone, "kind",
                then => then.Play("Friends", t => t.Say(vantha, "You can have the good stapler. ...Partner.", Mood.Pleased, Pose.Explain)),
                otherwise => otherwise.Play("Rivals", t => t.Say(vantha, "My half is the half with the windows.", Mood.Smug, Pose.Present)
                    .Say(player, "It's ALL windows.", Mood.Bored, Pose.Shrug)));
        // These times count from the start of "The End" and run alongside what TheEnd adds. TheEnd
        // gives Vantha no pose, so each ending has to do it here.
        return ending.Finish(script, "PARTNERS", t => t.Pose(0, vantha, Pose.Dance, Mood.Laughing)
            .Hide(1, newbie).Show(1, sam).Triumph(1, sam));
    }

    /// <summary>
    /// The same course with one chair and one nameplate. The branch recalls the air hockey result:
    /// LastGameWon equal to Yes gives the line of a Vantha beaten twice, anything else the line of
    /// one who won that game.
    /// </summary>
    public static LevelDesigner Alone(LevelBuilder level)
    {
        var ending = new Endings(level);
        var (vantha, office) = (ending._vantha, ending._office);
        office.Put(Props.OfficeChair(Palette.Red1, back: 1.05f), PlayersPlace.Moved(z: 0.42f)).NoShadow();
        office.Put(CornerOffice.Nameplate("BIG CLIP CHIEF", 0.8f), Desk.Moved(z: -0.25f));

        var script = ending.Arrive("The one with the pets! It's all yours.", rival: Mood.Sad)
            .Play("Curtains", t => ending.HangCurtains(t.Say(vantha, "Take my curtains. They don't fit anywhere else.", Mood.Sad)))
            .If(StoryVariables.LastGameWon, StoryVariables.Yes,
                then => then.Play("Twice Beaten", t => t.Say(vantha, "First air hockey, now this. Rematch on Monday.", Mood.Angry)),
                otherwise => otherwise.Play("One All", t => t.Say(vantha, "I still won at air hockey.", Mood.Smug, Pose.ArmsCrossed)));
        return ending.Finish(script, "THE CORNER OFFICE", t => t.Pose(0, vantha, Pose.Clap, Mood.Bored));
    }

    /// <summary>
    /// Everything up to the office, the same for both endings but for the verdict and the rival's
    /// mood. In these chains t.End is read when its call is reached, after the calls before it have
    /// been added, so reordering them changes the timing. The Boss walks off to x 2.4 before the
    /// door step, leaving the doorway free.
    /// </summary>
    Script Arrive(string verdict, Mood rival) => _level.Step()
        .Play("Suspense", Suspense)
        .Play("Verdict", t => t.Cut(0, _camera, AtTheDoor).Sound(0, Sounds.Success).Burst(0, ParticleStyle.Confetti, _player.Overhead)
            .React(0, _player, Mood.Happy).React(0.4, _vantha, rival)
            .Say(_boss, verdict, Mood.Happy, Pose.Clap)
            .Pose(t.End, _boss, Pose.Stand).Walk(t.End, _boss, new(2.4f, 0, 1.2f, 90), 2.6f)
            .Pose(t.End, _player, Pose.Stand).Pose(t.End, _vantha, Pose.Stand).Look(t.End, _player).Rest(0.4))
        .Do(Knocking(), "Door").Hint(Gesture.Tap, "Knock on the door", _corridor.Piece("Knob"))
        .Play("Threshold", Threshold)
        .Play("Moving In", MovingIn);

    void Suspense(TimelineBuilder t)
    {
        var letter = _boss.Hold(Model.New("Letter")).Turn();
        letter.Slab(Palette.Yellow1, new(0, 0.18f, -0.02f), new(0.26f, 0.3f, 0.01f)).Unlit();
        // The letter's front face is at -0.02 - 0.005 = -0.025, so text at -0.03 floats just
        // before the paper instead of sinking into it.
        letter.Lettering("VERDICT", new(0, 0.24f, -0.03f), 0.052f, Palette.Yellow3);
        t.Bubbles(0, BubblePlace.Foot).Look(0, _player, _boss).Look(0, _vantha, _boss).Look(0, _boss, letter)
            .Shot(0.7, _camera, AtTheDoor, 0.6).Say(_boss, "Mr. Buttons has voted. The office goes to...");
        // Kept in a variable because the calls below move t.End on. The knocks fall at 0, 0.45 and
        // 0.9 after it, within the 1.2 the camera takes to close in.
        double hush = t.End;
        t.Shot(hush, _camera, OnTheVerdict, 1.2).Sound(hush, Sounds.Knock).Sound(hush + 0.45, Sounds.Knock).Sound(hush + 0.9, Sounds.Knock)
            .Look(hush + 0.7, _boss).Hide(t.End, letter);
    }

    /// <summary>One knock does it: the door swings open by itself.</summary>
    ActionTapSwipePress Knocking()
    {
        // The door starts to turn 0.6 after the knock begins and needs 0.5, so both the timeline's
        // length and its end marker are at 1.1.
        const double Open = 0.6, Swing = 0.5;
        var door = _corridor.Piece("Hinge");
        var knock = _level.Timeline("Knock", Open + Swing).Knock(0, door.Piece("Knob"))
            .Effect(Open, static fx => fx.FxOpenDoor()).TurnTo(door, new(0, 100, 0), Open, Swing);
        // The touch area hangs on the hinge and covers the whole door, from x -0.015 to 0.935 and
        // up to height 2, so a tap need not hit the knob that the hint points at.
        return new ActionTapSwipePress
        {
            mode = ActiveAnimationMode.TillEnd,
            targetObject = door.Touchable(new(0.95f, 2, 0.12f), new(0.46f, 1, 0)),
            activeTimeline = knock.Mark(Open + Swing, new EndMarker()),
        };
    }

    /// <summary>The light in the doorway fills the screen, and the corridor becomes the office behind it.</summary>
    void Threshold(TimelineBuilder t)
    {
        // The glare is full from 0.65 to 0.80, on both sides of the swap at 0.75. Sets, camera and
        // people must all change inside that window, or the change is seen.
        const double Swap = 0.75;
        var glare = _level.Hud.Plate(Palette.Yellow0.WithAlpha(0), 0);
        // The cast is hidden at the swap because they still have their corridor places. MovingIn
        // brings them back.
        t.Shot(0, _camera, InTheDoorway, 0.7)
            .Float(glare, static (plate, alpha) => plate.Alpha = alpha, (0.35, 0), (Swap - 0.1, 1), (Swap + 0.05, 1), (1.3, 0))
            .Hide(Swap, _corridor).Show(Swap, _office).Cut(Swap, _camera, OnTheView).Sound(Swap, Sounds.Morning)
            .Hide(Swap, _player).Hide(Swap, _vantha).Hide(Swap, _boss).Shot(1, _camera, WholeOffice, 1.5).Rest(0.3);
    }

    /// <summary>
    /// Showing and placing happen at the same time 0, under a camera cut, so nobody is seen in a
    /// corridor place or sliding to a new one.
    /// </summary>
    void MovingIn(TimelineBuilder t) => t
        .Cut(0, _camera, OnThePlayer).Bubbles(0, BubblePlace.Overhead).Show(0, _player).Show(0, _vantha).Show(0, _boss)
        .Place(0, _player, PlayersPlace).Place(0, _vantha, RivalsPlace).Place(0, _boss, BossesPlace)
        .Burst(0.1, ParticleStyle.Sparkles, _player.Head).Sound(0.1, Sounds.Sparkle)
        .Say(_player, "It has a view! It has a CORNER!", Mood.Laughing, Pose.Clap)
        .Shot(t.End, _camera, OnTheRivals, 0.3).Pose(t.End, _player, Pose.Stand, Mood.Happy)
        .Look(t.End, _player, _vantha).Look(t.End, _vantha, _player);

    /// <summary>
    /// Adds to whatever the timeline already holds, starting from its end. The office must have
    /// pieces named "Left Curtains" and "Right Curtains".
    /// </summary>
    void HangCurtains(TimelineBuilder t)
    {
        // The camera needs 0.3 to pull back, so the curtains fall just as the whole office is in
        // view.
        double drop = t.End + 0.3;
        t.Shot(t.End, _camera, WholeOffice, 0.3).Sound(drop, Sounds.Swish).Sound(drop + 0.4, Sounds.Sparkle).Hop(drop + 0.3, _player);
        // Each curtain unrolls by growing from 0.02 to full height in 0.7, with a bounce at the
        // end.
        foreach (var curtains in (Transform[])[_office.Piece("Left Curtains"), _office.Piece("Right Curtains")])
            t.Show(drop, curtains).Scale(curtains, (drop, new(1, 0.02f, 1)), (drop + 0.7, Vector3.One, Ease.Bounce));
        t.Pose(drop, _vantha, Pose.Stand, Mood.Pleased).Rest(0.6).Shot(t.End, _camera, OnTheRivals, 0.3);
    }

    /// <summary>
    /// Adds the scenes both endings share to the script and builds the level. The tableau goes into
    /// the last scene's timeline ahead of TheEnd's own calls.
    /// </summary>
    LevelDesigner Finish(Script script, string title, Func<TimelineBuilder, TimelineBuilder> tableau)
    {
        // Both animals are made now since the story variable is only tested in the script. Pet
        // equal to "cat" puts the cap on the dog, any other value on the cat, and both still walk
        // in at the end.
        var (dog, cat) = (Mascot(Cast.Dog(), -1), Mascot(Cast.Cat(), 1));
        script
            .Play("Gift", Gift)
            .If(StoryVariables.FirstReply, "flatter",
                then => then.Play("Museum", t => t.Say(_boss, "You loved it so. And the museum said no again.", Mood.Pleased)),
                otherwise => otherwise.Play("Potato", t => t.Say(_boss, "Every office needs an angry potato.", Mood.Pleased)))
            .Play("Named", Named)
            .If(StoryVariables.Pet, "cat", then => Deputise(then, dog), otherwise => Deputise(otherwise, cat))
            .Play("The End", t => TheEnd(tableau(t), title, dog, cat))
            .Do(new ActionWaitForInput(), "Bow").Hint(Gesture.None, "Tap to go home")
            .Do(new ActionEndLevel { result = LevelResult.Pass });
        // The script's steps were begun on this level by Arrive, so building the level includes
        // them and the chain's own result can be dropped.
        return _level.Build();
    }

    /// <summary>
    /// The portrait waits hidden 3 above its hook and drops into the picture on its cord.
    /// </summary>
    void Gift(TimelineBuilder t)
    {
        var hook = new Vector3(0, 2.36f, CornerOffice.Corner - 0.85f);
        var portrait = _office.Put(MondayProps.PotatoPortrait(), hook + Vector3.Up * 3).Scaled(1.2f).NoShadow().Hidden();
        // The cord reaches from 0.4 to 4.4 above the portrait's origin before scaling. It is part
        // of the portrait, so it comes down with it.
        portrait.Slab(Palette.Yellow3, new(0, 2.4f, 0), new(0.02f, 4, 0.02f)).NoShadow();
        t.Cut(0, _camera, WithTheBoss).Pose(0, _vantha, Pose.ArmsCrossed).Pose(0, _player, Pose.Stand, Mood.Happy).Look(0, _player, _boss)
            .Say(_boss, "And a little something from me.", Mood.Proud, Pose.Explain);
        // The fall runs from 0.2 to 0.8 after this moment. Slam, shake and shocked faces share
        // 0.45, so they must be moved together.
        double drop = t.End;
        t.Shot(drop, _camera, WholeOffice, 0.3).Show(drop, portrait).Sound(drop, Sounds.Whoosh)
            .MoveTo(portrait, hook, drop + 0.2, 0.6, Ease.Bounce).Sound(drop + 0.45, Sounds.Slam).Shake(drop + 0.45, _camera)
            .React(drop + 0.45, _player, Mood.Shocked).Mood(drop + 0.45, _vantha, Mood.Shocked).Rest(0.7)
            .Pose(t.End, _player, Pose.Stand, Mood.Worried).Pose(t.End, _boss, Pose.Stand).Bubbles(t.End, BubblePlace.Foot).Rest(0.05);
    }

    /// <summary>
    /// Plays the joke in order: the name, the joy, a close look at the dart, the letdown. Bubbles
    /// go to the foot for the close-up and back overhead afterwards; Gift also left them at the
    /// foot, hence the first call.
    /// </summary>
    void Named(TimelineBuilder t) => t
        .Bubbles(0, BubblePlace.Overhead).Cut(0, _camera, WithTheBoss).Look(0, _boss, _player)
        .Say(_boss, "Well done, Sam.", Mood.Happy, Pose.Stand)
        .Sound(t.End, Sounds.Gasp).Hop(t.End, _player).Burst(t.End, Effects.HeartStyle, _player.Head, 0.7f)
        .Say(_player, "That's my name! You know my NAME!", Mood.Laughing, Pose.Clap)
        .Cut(t.End, _camera, OnTheTag).Look(t.End, _boss).Pose(t.End, _boss, Pose.Stand, Mood.Smug)
        .Sound(t.End + 0.2, Sounds.Boing).Squash(t.End + 0.2, _dart).Bubbles(t.End, BubblePlace.Foot).Rest(0.2)
        .Say(_boss, "It's written on your dart.")
        .Cut(t.End, _camera, WithTheBoss).Bubbles(t.End, BubblePlace.Overhead).React(t.End, _player, Mood.Shocked)
        .Say(_boss, "I'm keeping it. It makes me look taller.", Mood.Proud, Pose.HandsOnHips);

    /// <summary>The stray that the player left behind is still Head of Security.</summary>
    static void Deputise(Script script, Pet guard) => script.Call(guard.Piece("Cap").Owner, static cap => cap.SetActive(true));

    /// <summary>
    /// Side -1 is left and 1 is right: the dog waits at x -1.9 turned to -90, the cat mirrors it.
    /// </summary>
    Pet Mascot(Pet pet, int side)
    {
        // Both heads get a cap because either animal may be chosen. This has to come before
        // Deputise looks up the "Cap" piece.
        TheStray.GuardsCap(pet.Head);
        pet.Transform.NoShadow();
        return _level.Add(pet.With(PetPose.Happy), new Spot(side * 1.9f, 0, -0.55f, side * 90)).Hidden();
    }

    /// <summary>
    /// Expects a timeline that already holds the tableau. Its times are absolute, so the two play
    /// together.
    /// </summary>
    void TheEnd(TimelineBuilder t, string title, Pet dog, Pet cat)
    {
        // Hidden until 0.6, when the camera has finished moving to the whole office.
        var card = _level.Hud.Panel("Ending").Sized(500, 170).Top(112).Pops().Hidden();
        card.Title("THE END", 70, Palette.Yellow1, Palette.Purple3).Center(0, 26);
        card.Badge(title, Palette.Purple2, 26).Center(0, -40);
        // Dog and cat each cover 1.18, from 1.9 to 0.72 off the middle, with the same walking
        // value, which keeps their entrance symmetrical.
        t.Shot(0, _camera, WholeOffice, 0.6).Sound(0, Sounds.Fanfare).Sound(0.4, Sounds.Applause).Show(0.6, card)
            .Burst(0.2, ParticleStyle.Confetti, _vantha.Overhead).Burst(0.7, ParticleStyle.Confetti, _boss.Overhead)
            .Pose(0, _player, Pose.Cheer, Mood.Laughing).Pose(0, _boss, Pose.Dance, Mood.Pleased).Look(0, _player).Look(0, _vantha)
            .Show(0, dog).Walk(0, dog, new(-0.72f, 0, -0.55f, -16), 2.4f).Sound(0.7, dog.Voice)
            .Show(0, cat).Walk(0, cat, new(0.72f, 0, -0.55f, 16), 2.4f).Sound(1.1, cat.Voice).Rest(0.4);
    }
}
