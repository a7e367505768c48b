/*
 * Builds the level in the Boss's office: a greeting, the unveiling of a portrait, a conversation
 * with two choices, and a mug thrown onto the player's head. The constructor places people and
 * props, with Vantha and the mug hidden, and Build puts the scenes in order. Short methods such as
 * Insulted or EnterVantha are handed to single lines of the dialogue as staging, with times
 * counted from the start of that line. Order matters, since EnterVantha brings on the rival whom
 * the later lines and the Volunteered scene use.
 */
namespace Pellan.Content;

/// <summary>The Boss wants an opinion of his new portrait, and puts the corner office up for grabs.</summary>
public sealed class MeetTheBoss
{
    static readonly Viewpoint Everyone = Viewpoint.Framing(new(0.04f, 1.2f, -0.6f), 2.15f, pitch: 8);
    /// <summary>
    /// Wider than Everyone, 2.4 against 2.15, to take in Vantha as well.
    /// </summary>
    static readonly Viewpoint AllThree = Viewpoint.Framing(new(0.16f, 1.25f, -0.6f), 2.4f, pitch: 8);
    static readonly Viewpoint OnThePortrait = Viewpoint.Framing(new(-0.04f, 1.3f, -0.1f), 0.95f, pitch: 3);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0.36f, 1.3f, -0.45f), 1.5f, pitch: 5, yaw: 6);
    static readonly Viewpoint OnVantha = Viewpoint.Framing(new(0.5f, 1.25f, -0.7f), 1.7f, pitch: 5, yaw: -6);
    static readonly Viewpoint OnTheRivals = Viewpoint.Framing(new(-0.26f, 1.15f, -0.7f), 1.65f, pitch: 7, yaw: 5);
    static readonly Viewpoint OnTheMug = Viewpoint.Framing(new(-0.28f, 1.4f, -0.7f), 1.65f, pitch: 5, yaw: 10);

    readonly Camera _camera;
    readonly Person _player, _boss, _vantha;
    readonly Transform _portrait, _cloth, _mug;

    MeetTheBoss(LevelBuilder level)
    {
        level.Scenery(Scenery.BossOffice, Everyone).Todo("Make a good first impression", "Impression made. Name still pending.");
        _camera = level.Camera;
        _player = level.Add(Cast.Player().With(Mood.Happy, Pose.Wave), new(-0.66f, 0, -0.6f, -22));
        _boss = level.Add(Cast.Boss().With(Mood.Proud, Pose.HandsOnHips), new(0.66f, 0, -0.45f, 22));
        // Waits hidden, off to the side, until EnterVantha shows her and walks her in from this
        // spot.
        _vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.Stand), new(2.2f, 0, -1.9f, 90)).Hidden();
        _vantha.Transform.NoShadow();

        // The portrait and the cloth are attached to the easel and take on its scale, so a height
        // of 1.12 on it comes out at about 1.23 in the room.
        var easel = level.Add(MondayProps.Easel(), new Spot(-0.04f, 0, -0.08f)).Scaled(1.1f);
        _portrait = easel.Put(MondayProps.PotatoPortrait(), new Vector3(0, 1.12f, -0.03f));
        _cloth = easel.Group("Cloth", new(0, 1.1f, -0.06f));
        // At 0.78 by 0.96 it covers the portrait's frame of 0.72 by 0.85. Its front face lies at
        // -0.07, and the question mark sits just before that at -0.075.
        _cloth.Box(Palette.Red1, default, new(0.78f, 0.96f, 0.14f), 0.06f);
        _cloth.Lettering("?", new(0, 0, -0.075f), 0.5f, Palette.Gold);
        // A child of the head, so the toss in Volunteered is given in the head's space, and the
        // mug stays on when the head moves. Its spin of 530 degrees is one full turn and 170 more,
        // which leaves it nearly upside down as a hat.
        _mug = _player.Head.Put(Props.Mug(Palette.Red1, fill: 0)).Scaled(1.7f).Hidden();
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var meeting = new MeetTheBoss(level);
        level.Step()
            .Play("Welcome", meeting.Welcome)
            .Play("Unveiling", meeting.Unveiling)
            .Dialogue(meeting._player, dialogue =>
            {
                // Both parts are written into one script, so the contest follows whichever reply
                // the portrait gets.
                meeting.ThePortrait(dialogue);
                meeting.TheContest(dialogue);
            })
            .Play("Volunteered", meeting.Volunteered);
        return level.Build();
    }

    /// <summary>
    /// The player's confusion starts 0.8 seconds before the end of the Boss's line, while the wrong
    /// name is still being said.
    /// </summary>
    void Welcome(TimelineBuilder t) => t
        .Look(0, _player, _boss).Rest(0.5)
        .Say(_boss, "Welcome to Pellan & Co., Colin!", Mood.Happy, Pose.Wave)
        .Pose(t.End - 0.8, _player, Pose.Stand, Mood.Confused).Shot(t.End, _camera, OnTheBoss, 0.4)
        .Say(_boss, "We make paper clips. But first, behold!", Mood.Proud, Pose.Explain);

    /// <summary>
    /// The cloth takes 0.4 seconds from 0.4, and is hidden at 0.8 when it has got clear. The
    /// fanfare comes at 0.7, just before that, and the camera stays on the portrait until 1.9.
    /// </summary>
    void Unveiling(TimelineBuilder t) => t
        .Pose(0, _boss, Pose.HandsOnHips).Look(0, _player, _portrait).Shot(0, _camera, OnThePortrait, 0.5)
        .Sound(0.4, Sounds.Whoosh).MoveTo(_cloth, new(0.4f, 3.6f, -0.3f), 0.4, 0.4, Ease.In).Hide(0.8, _cloth)
        .Sound(0.7, Sounds.Fanfare).Burst(0.7, ParticleStyle.Sparkles, _portrait).Squash(0.7, _portrait, 0.08f)
        .Shot(1.9, _camera, Everyone, 0.4);

    /// <summary>
    /// Both replies write the same story variable, "flatter" or "honest", so exactly one of the two
    /// is remembered. A further reply would need a value of its own.
    /// </summary>
    void ThePortrait(DialogueScript dialogue) => dialogue
        .Ask(_boss, "My new portrait. What do you think?", Mood.Suspicious, Pose.HandsOnHips, t => t.React(0, _player, Mood.Worried))
        .Reply("It belongs in a museum!", Mood.Happy, Pose.Clap, d => d
            .Remember(StoryVariables.FirstReply, "flatter")
            .Say(_boss, "I offered. They keep sending it back.", Mood.Pleased, Pose.Think, Flattered))
        .Reply("It looks like an angry potato.", Mood.Neutral, Pose.Think, d => d
            .Remember(StoryVariables.FirstReply, "honest")
            .Say(_boss, "A POTATO?!", Mood.Furious, Pose.Stomp, Insulted)
            .Say(_boss, "...Mother said the same. You've got guts.", Mood.Pleased, Pose.Think));

    void Flattered(TimelineBuilder t) => t
        .Shot(0, _camera, OnTheBoss, 0.4).Burst(0.1, Effects.HeartStyle, _portrait).Sound(0.1, Sounds.Sparkle);

    /// <summary>
    /// The camera cuts in faster than for flattery, 0.15 seconds against 0.4. The portrait is left
    /// hanging 12 degrees askew, as nothing in this class turns it back.
    /// </summary>
    void Insulted(TimelineBuilder t) => t
        .Shot(0, _camera, OnTheBoss, 0.15).Shake(0, _camera).Sound(0, Sounds.Grumble).Mood(0.1, _player, Mood.Shocked)
        .Sound(0.5, Sounds.Creak).TurnTo(_portrait, new(0, 0, 12), 0.5, 0.5, Ease.Bounce);

    /// <summary>
    /// The replies to Vantha hold only her answers. The Boss's last line stands outside them, so
    /// both ways lead to his question about coffee, which Volunteered answers.
    /// </summary>
    void TheContest(DialogueScript dialogue) => dialogue
        .Say(_boss, "Best pitch on Friday wins the corner office!", Mood.Proud, Pose.Explain, EnterVantha)
        .Say(_vantha, "I've already measured it for curtains.", Mood.Smug, Pose.HandsOnHips, Upstaged)
        .Say(_boss, "Vantha. Employee of the Month, 41 months running.", Mood.Happy, Pose.Clap, Applauded)
        .Ask(_vantha, "Forty-two. Scared yet, Newbie?", Mood.Smug, Pose.ArmsCrossed, FaceOff)
        .Reply("Keep the curtain receipt.", Mood.Smug, Pose.HandsOnHips, d => d
            .Say(_vantha, "Oh, it talks back. How fun.", Mood.Suspicious))
        .Reply("A little. What colour curtains?", Mood.Worried, Pose.Fret, d => d
            .Say(_vantha, "Peach. Nobody ever asks. ...Stop that.", Mood.Confused))
        .Say(_boss, "Splendid! Now, who knows how to make coffee?", Mood.Happy, Pose.Think, t => t.Shot(0, _camera, AllThree, 0.35));

    /// <summary>
    /// The Boss's mug goes up from Vantha's hand and comes down as a hat. It flies in the space of the head that it lands on.
    /// </summary>
    void Volunteered(TimelineBuilder t) => t
        .Shot(0, _camera, OnTheMug, 0.4).Bubbles(0, BubblePlace.Top)
        .Pose(0, _vantha, Pose.Throw, Mood.Smug)
        .SayAt(0, _vantha, "The Newbie does. Catch!", 1.5f)
        .Look(0.4, _player, _mug)
        .Show(0.4, _mug).Sound(0.4, Sounds.Whoosh).Toss(0.4, _mug, new(-0.3f, 0, 0.35f), new(0.02f, 0.74f, 0.04f), 0.8, height: 0.9f)
        .Turn(_mug, (0.4, default), (1.2, new(0, 0, 530))).Pose(0.5, _player, Pose.Startled, Mood.Shocked)
        .Sound(1.2, Sounds.Puck).Shake(1.2, _camera, 0.02f).Look(1.2, _player).Pose(1.3, _player, Pose.Stand, Mood.Dizzy)
        .Pose(1.4, _vantha, Pose.Laugh, Mood.Laughing).Rest(0.5)
        .Say(_vantha, "Look, he uses his head!")
        .Mood(t.End - 0.6, _player, Mood.Bored);

    /// <summary>
    /// Vantha is shown at the moment she starts to walk. Her way is about 2.3 long, which at a
    /// speed of 2.2 takes just over a second, and the Boss steps aside at 2.1 before she arrives.
    /// </summary>
    void EnterVantha(TimelineBuilder t) => t
        .Shot(0, _camera, AllThree, 0.4).Look(0, _player, _boss).Pose(0, _player, Pose.Stand, Mood.Happy)
        .Burst(0.6, ParticleStyle.Sparkles, _player.Overhead).Hop(0.6, _player)
        .Show(1.4, _vantha).Walk(1.4, _vantha, new(0.12f, 0, -0.85f, 10), speed: 2.2f).Walk(2.1, _boss, new(0.92f, 0, -0.35f, 22));

    /// <summary>
    /// Ends the Boss's explaining pose, so that he does not go on gesturing through Vantha's line.
    /// </summary>
    void Upstaged(TimelineBuilder t) => t.Pose(0, _boss, Pose.Stand).Look(0, _player, _vantha).Mood(0.6, _player, Mood.Confused);

    /// <summary>
    /// The camera has settled at 0.35, just in time for the sparkles at 0.4.
    /// </summary>
    void Applauded(TimelineBuilder t) => t
        .Shot(0, _camera, OnVantha, 0.35).Mood(0.2, _vantha, Mood.Pleased).Burst(0.4, ParticleStyle.Sparkles, _vantha.Head)
        .Sound(0.4, Sounds.Sparkle);

    /// <summary>
    /// Stops the Boss's clapping and turns Vantha to the player, since the shot is now about the
    /// two rivals.
    /// </summary>
    void FaceOff(TimelineBuilder t) => t.Pose(0, _boss, Pose.Stand).Look(0, _vantha, _player).Shot(0, _camera, OnTheRivals, 0.4);
}
