namespace Pellan.Content;

/// <summary>The air-hockey match is talked over. Won or lost, the player leaves with the key to the game room.</summary>
public static class AfterTheMatch
{
    static readonly Viewpoint Both = Viewpoint.Framing(new(0, 1.12f, -0.5f), 2.1f, pitch: 9);

    public static LevelDesigner Gloat(LevelBuilder level)
    {
        var (player, vantha, key) = Stage(level, "Win gracefully (optional)");
        player.With(Mood.Laughing, Pose.Dance);
        vantha.With(Mood.Angry, Pose.ArmsCrossed);

        level.Step()
            .Play("Victory", t => t.Sound(0.3, Sounds.Applause).Burst(0.3, ParticleStyle.Confetti, player.Overhead).Rest(0.5))
            .Dialogue(player, d => d
                .Say(vantha, "The table was tilted. The sun was in my eyes.", Mood.Furious, Pose.Stomp)
                .Say(player, "We were indoors.", Mood.Smug, Pose.Stand)
                .Ask(vantha, "Go on, then. Say it.", Mood.Sad, Pose.Slump)
                .Reply("Good game. You had me scared.", Mood.Happy, Pose.Handshake, r => r
                    .Say(vantha, "Ugh. You're even good at THAT.", Mood.Bored, Pose.Facepalm))
                .Reply("I've prepared a short dance.", Mood.Laughing, Pose.Dance, r => r
                    .Say(vantha, "You said SHORT.", Mood.Bored, Pose.ArmsCrossed, t => t.Hop(0, player).Sound(0, Sounds.Boing)))
                .Remember(StoryVariables.GameRoomUnlocked, StoryVariables.Yes)
                .Say(vantha, "Here. The game room key. Champions only.", Mood.Neutral, Pose.Present, t => HandOver(t, key, player, vantha))
                .Say(vantha, "I'll be in there too. Beating your scores.", Mood.Smug, Pose.Point));
        return level.Build();
    }

    public static LevelDesigner Sulk(LevelBuilder level)
    {
        var (player, vantha, key) = Stage(level, "Lose with dignity");
        player.With(Mood.Sad, Pose.Slump);
        vantha.With(Mood.Laughing, Pose.Dance);

        level.Step()
            .Play("Defeat", t => t.Sound(0.3, Sounds.Applause).Burst(0.3, ParticleStyle.Confetti, vantha.Overhead).Rest(0.5))
            .Dialogue(player, d => d
                .Say(vantha, "I'd like to thank myself. I was there throughout.", Mood.Proud, Pose.Present)
                .Ask(vantha, "Any last words, Newbie?", Mood.Smug, Pose.HandsOnHips, t => t.Look(0, vantha, player))
                .Reply("I let you win.", Mood.Proud, Pose.ArmsCrossed, r => r
                    .Say(vantha, "You apologised to the puck.", Mood.Bored, Pose.Shrug, t => t.React(1, player, Mood.Worried)))
                .Reply("I live under the sofa now.", Mood.Sad, Pose.Slump, r => r
                    .Say(vantha, "You can't. That's where Accounts has its cry.", Mood.Worried, Pose.Explain))
                .Remember(StoryVariables.GameRoomUnlocked, StoryVariables.Yes)
                .Say(vantha, "Here. The game room key. Go and practise.", Mood.Neutral, Pose.Present, t => HandOver(t, key, player, vantha))
                .Say(player, "Are you being... nice?", Mood.Suspicious)
                .Say(vantha, "Tell anyone and I'll staple your tie.", Mood.Angry, Pose.Point, t => t.Mood(0.5, player, Mood.Happy)));
        return level.Build();
    }

    static (Person Player, Person Vantha, Transform Key) Stage(LevelBuilder level, string goal)
    {
        level.Scenery(Scenery.BreakRoom, Both).Todo(goal, "Game room unlocked! Find it at home.");
        var key = level.Stage.Group("Key").Hidden();
        key.Ring(Palette.Gold, new(0, 0.26f, 0), 0.17f).Turn(x: 90);
        key.Pill(Palette.Gold, new(0, -0.04f, 0), new(0, 0.18f, 0), 0.04f);
        key.Box(Palette.Gold, new(0.04f, 0.04f, 0), new(0.08f, 0.03f, 0.03f));
        key.Box(Palette.Gold, new(0.04f, 0.1f, 0), new(0.08f, 0.03f, 0.03f));
        return (level.Add(Cast.Player(), Room.StageLeft), level.Add(Cast.Vantha(), Room.StageRight), key);
    }

    static void HandOver(TimelineBuilder t, Transform key, Person player, Person vantha)
    {
        var from = vantha.Transform.Position + new Vector3(-0.35f, 0.85f, -0.3f);
        var to = player.Transform.Position + new Vector3(-0.1f, 0.85f, -0.4f);
        t.Pose(0, player, Pose.Hold).Show(0.4, key).Sound(0.4, Sounds.Whoosh).Toss(0.4, key, from, to, 0.6, height: 0.4f)
            .Cue(1.1, player, key, static (p, caught) => p.Hold(caught)).Triumph(1.1, key).Mood(1.1, player, Mood.Happy);
    }
}
