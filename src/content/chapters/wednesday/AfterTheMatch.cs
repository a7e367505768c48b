/*
 * Stages the talk after a match for both outcomes. Gloat and Sulk each build the same set through
 * the constructor, put the loser in a mood, and pass the winner and a conversation to Build, which
 * adds the victory dance and finishes the level. Both conversations unlock the game room, then use
 * HandOverKey and DropStaplers to act out their later lines. The instance holds the actors and the
 * table so that those callbacks can reach them.
 */
namespace Pellan.Content;

/// <summary>The air-hockey match is talked over. The player gets the key to the game room either way, and the loser the staplers.</summary>
public sealed class AfterTheMatch
{
    /// <summary>
    /// Sizes the table and also enters into the height of TableTop, so that the two stay in step.
    /// </summary>
    const float TableScale = 0.68f;

    /// <summary>
    /// Both where the table group is placed and the height from which it sinks when the crate
    /// lands.
    /// </summary>
    static readonly Vector3 TableTop = new(0, HockeyTable.Height * TableScale + 0.04f, -1.32f);
    static readonly Viewpoint Both = Viewpoint.Framing(new(0, 0.94f, -0.5f), 2.1f, pitch: 15);
    static readonly Viewpoint OnThePlayer = Viewpoint.Framing(new(-0.5f, 1.3f, -0.5f), 1.25f, pitch: 5);
    static readonly Viewpoint OnVantha = Viewpoint.Framing(new(0.5f, 1.3f, -0.5f), 1.25f, pitch: 5);

    readonly LevelBuilder _level;
    readonly Person _player, _vantha;
    readonly Transform _table, _puck;

    /// <summary>
    /// Shared by both endings; just the goal text differs. Moods and poses are left to the callers.
    /// </summary>
    AfterTheMatch(LevelBuilder level, string goal)
    {
        _level = level.Scenery(Scenery.BreakRoom, Both).Todo(goal, "Game room unlocked!\nFind it at home.");
        _player = level.Add(Cast.Player(), Room.StageLeft);
        _vantha = level.Add(Cast.Vantha(), Room.StageRight);
        // The puck, and later the crate, belong to this group, so they tilt and sink together with
        // the table.
        _table = level.Stage.Group("Table", TableTop);
        // The scale applies to the table model alone. Positions and sizes given to the group's
        // other children are not shrunk by it.
        _table.Put(HockeyTable.Prop(), yaw: 90).Scaled(TableScale);
        _puck = _table.Group("Puck", new(0, 0, -0.13f));
        _puck.Cylinder(Palette.Ink, new(0, 0.02f, 0), 0.13f, 0.03f);
        _puck.Cylinder(Palette.Yellow1, new(0, 0.024f, 0), 0.1f, 0.03f);
    }

    /// <summary>
    /// The player has won, so Vantha is the one who sulks and later gets the staplers.
    /// </summary>
    public static LevelDesigner Gloat(LevelBuilder level)
    {
        var match = new AfterTheMatch(level, "Win gracefully (optional)");
        match._vantha.With(Mood.Angry, Pose.ArmsCrossed);
        return match.Build("Victory", match._player, match.Gloating);
    }

    /// <summary>
    /// The mirror of Gloat: Vantha has won and the player pays.
    /// </summary>
    public static LevelDesigner Sulk(LevelBuilder level)
    {
        var match = new AfterTheMatch(level, "Lose with dignity");
        match._player.With(Mood.Sad, Pose.Slump);
        return match.Build("Defeat", match._vantha, match.Sulking);
    }

    /// <summary>
    /// Sets the winner dancing, adds a short burst of applause and then hands over to the
    /// conversation. The loser's pose must already be set, because nothing here touches it.
    /// </summary>
    LevelDesigner Build(string result, Person winner, Action<DialogueScript> talk)
    {
        winner.With(Mood.Laughing, Pose.Dance);
        _level.Step()
            .Play(result, t => t.Sound(0.3, Sounds.Applause).Burst(0.3, ParticleStyle.Confetti, winner.Overhead).Rest(0.5))
            .Dialogue(_player, talk);
        return _level.Build();
    }

    /// <summary>
    /// The two replies branch for one line each and then rejoin, so the room is unlocked whichever
    /// is picked. HandOverKey cuts back to the view of both, and no later line cuts away, so the
    /// crate can fall without another cut.
    /// </summary>
    void Gloating(DialogueScript dialogue) => dialogue
        .Say(_vantha, "That table is tilted. And the sun was in my eyes.", Mood.Furious, Pose.Stomp)
        .Say(_player, "We were indoors.", Mood.Smug, Pose.Stand, t => Cut(t, OnThePlayer).Pose(0, _vantha, Pose.Slump, Mood.Sad))
        .Ask(_vantha, "Go on, then. Say it.", Mood.Sad, Pose.Slump, t => Cut(t, Both))
        .Reply("Good game. You had me scared.", Mood.Happy, Pose.Handshake, d => d
            .Say(_vantha, "Ugh. You're even good at THAT.", Mood.Bored, Pose.ArmsCrossed, t => Cut(t, OnVantha)))
        .Reply("I've prepared a short dance.", Mood.Laughing, Pose.Dance, d => d
            .Say(_vantha, "You said SHORT.", Mood.Bored, Pose.ArmsCrossed, t => t.Hop(0, _player).Sound(0, Sounds.Boing)))
        .Remember(StoryVariables.GameRoomUnlocked, StoryVariables.Yes)
        .Say(_vantha, "Here. The game room key. Champions only.", Mood.Neutral, Pose.Present, HandOverKey)
        .Say(_player, "And the loser refills the staplers.", Mood.Smug, with: t => DropStaplers(t, _vantha))
        .Say(_vantha, "SEE? I told you it was tilted.", Mood.Angry, Pose.HandsOnHips, t => t.Look(0, _vantha, _player));

    /// <summary>
    /// Follows the same plan as Gloating, with the player losing. The line after the key moves in
    /// on the player, so this time the view of both has to be restored before the crate falls.
    /// </summary>
    void Sulking(DialogueScript dialogue) => dialogue
        .Say(_vantha, "I'd like to thank myself. I was there throughout.", Mood.Proud, Pose.HandsOnHips)
        .Ask(_vantha, "Any last words, Newbie?", Mood.Smug, Pose.ArmsCrossed, t => t.Look(0, _vantha, _player))
        .Reply("I let you win.", Mood.Proud, Pose.ArmsCrossed, d => d
            .Say(_vantha, "You apologised to the puck.", Mood.Bored, Pose.ArmsCrossed, t => Cut(t, OnVantha)))
        .Reply("I live under the sofa now.", Mood.Sad, Pose.Slump, d => d
            .Say(_vantha, "You can't. That's where Accounts has its cry.", Mood.Worried, Pose.Explain))
        .Remember(StoryVariables.GameRoomUnlocked, StoryVariables.Yes)
        .Say(_vantha, "Here. The game room key. Go and practise.", Mood.Neutral, Pose.Present, HandOverKey)
        .Say(_player, "Are you being... nice?", Mood.Suspicious, with: t => Cut(t, OnThePlayer).Look(0, _player))
        .Say(_vantha, "No. Loser refills the staplers.", Mood.Smug, Pose.ArmsCrossed, t => DropStaplers(Cut(t, Both), _player))
        .Say(_vantha, "Ha! ANOTHER goal!", Mood.Laughing, Pose.Cheer, t => t.Pose(0, _player, Pose.Stand, Mood.Bored));

    /// <summary>
    /// Switches the view at the very start of a line, and answers the builder so that the line's
    /// other cues can be chained on.
    /// </summary>
    TimelineBuilder Cut(TimelineBuilder t, Viewpoint view) => t.Cut(0, _level.Camera, view);

    /// <summary>
    /// Plays the key passing from Vantha to the player: it pops up beside her, waits, flies across
    /// and is caught.
    /// </summary>
    void HandOverKey(TimelineBuilder t)
    {
        var key = _level.Add(Props.Key(Palette.Purple1)).Hidden();
        // Both ends are worked out from where the two people stand, so moving either of them moves
        // the throw as well.
        var from = _vantha.Transform.Position + new Vector3(-0.5f, 0.95f, -0.1f);
        var to = _player.Transform.Position + new Vector3(-0.15f, 0.8f, -0.35f);
        // The key grows from 0.3 to 0.55 and is pinned at its start until 1 by two equal
        // positions. The toss then takes 0.5, and the catch comes at 1.55, just after it lands.
        // Changing the toss means moving the cues at 1.55 too.
        Cut(t, Both).Pose(0, _player, Pose.Hold).Look(0.3, _player, key)
            .Show(0.3, key).Size(key, (0.3, 0.01f), (0.55, 1, Ease.Overshoot)).Sound(0.3, Sounds.Pop)
            .Move(key, (0, from), (1, from)).Toss(1, key, from, to, 0.5, height: 0.4f)
            .Sound(1, Sounds.Whoosh).Pose(1.2, _vantha, Pose.HandsOnHips)
            .Cue(1.55, _player, key, static (p, caught) => p.Hold(caught)).Triumph(1.55, key)
            .Mood(1.55, _player, Mood.Happy).Look(1.55, _player, _vantha);
    }

    /// <summary>The crate lands on the loser's end of the table, whose legs give way, and the puck slides into the loser's goal.</summary>
    void DropStaplers(TimelineBuilder t, Person loser)
    {
        // The crate drops from 1.1 to 1.5, and the puck slides from 1.8 until it vanishes at 2.6.
        // The other times are derived from these two.
        const double Landing = 1.5, Goal = Landing + 1.1;
        // The loser must stand to one side of the middle, since at x 0 the sign would be 0 and
        // nothing would tilt. A loser at -0.5 gives -1: the crate lands at -0.36, the table turns
        // by 11 degrees and the puck slides to -0.7.
        float side = MathF.Sign(loser.Transform.Position.X);
        // The crate lands towards the back. Scaled, its near side is at about z -0.01, while the
        // puck keeps to z -0.13 and slides past in front of it.
        var place = new Vector3(side * 0.36f, 0, 0.16f);
        // Starts 3 above its landing place and hidden, so that it appears as it begins to fall.
        var crate = _table.Put(CrateOfStaplers(), place + Vector3.Up * 3).Scaled(0.85f).Hidden();
        t.Show(Landing - 0.4, crate).Sound(Landing - 0.4, Sounds.Whoosh).MoveTo(crate, place, Landing - 0.4, 0.4, Ease.In)
            .Sound(Landing, Sounds.Slam).Squash(Landing, crate).Shake(Landing, _level.Camera).Burst(Landing, ParticleStyle.Puff, crate)
            .TurnTo(_table, new(0, 0, side * -11), Landing, 0.4, Ease.Bounce)
            .MoveTo(_table, TableTop - Vector3.Up * 0.12f, Landing, 0.4, Ease.Bounce)
            .Mood(Landing, loser, Mood.Shocked).Hop(Landing, loser).Look(Landing, _player, _puck).Look(Landing, _vantha, _puck)
            .MoveTo(_puck, _puck.LocalPosition with { X = side * 0.7f }, Landing + 0.3, Goal - Landing - 0.3, Ease.In)
            .Hide(Goal, _puck).Sound(Goal, Sounds.Drop).Triumph(Goal, _puck).Rest(0.3);
    }

    static Transform CrateOfStaplers()
    {
        var crate = Model.New("Crate");
        crate.Box(Palette.Wood1, new(0, 0.2f, 0), new(0.8f, 0.4f, 0.4f));
        // The front of the box is at z -0.2, so the lettering sits just clear of it.
        crate.Lettering("STAPLERS\nx 900", new(0, 0.2f, -0.205f), 0.12f, Palette.Ink);
        for (int i = 0; i < 5; i++)
        {
            // Odd staplers lie 0.1 higher and 0.12 further back than even ones, which makes a
            // heap. The x runs from -0.26 to 0.26, and 0.4 is the top of the box.
            var place = new Vector3(i * 0.13f - 0.26f, 0.4f + i % 2 * 0.1f, i % 2 * 0.12f - 0.08f);
            crate.Put(Props.Stapler(Palette.Bright(i)), place, yaw: i * 25 - 50).Scaled(1.3f);
        }
        return crate;
    }
}
