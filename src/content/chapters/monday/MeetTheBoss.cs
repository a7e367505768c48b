namespace Pellan.Content;

/// <summary>The Boss wants an opinion of his portrait, and puts the corner office up for grabs.</summary>
public static class MeetTheBoss
{
    static readonly Viewpoint Two = Viewpoint.Framing(new(0, 1.12f, -0.5f), 2.1f, pitch: 9);
    static readonly Viewpoint Three = Viewpoint.Framing(new(0.42f, 1.12f, -0.5f), 2.85f, pitch: 10);
    static readonly Viewpoint OnThePortrait = Viewpoint.Framing(new(0, 2.3f, Room.Back), 1.3f, pitch: 0);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.BossOffice, Two).Todo("Make a good first impression", "Impression made. Name still pending.");
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.Wave), Room.StageLeft);
        var boss = level.Add(Cast.Boss().With(Mood.Proud, Pose.HandsOnHips), Room.StageRight.Moved(x: -0.06f));
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.Stand), Room.OffRight.Moved(x: 0.2f)).Hidden();
        vantha.Transform.NoShadow();
        var camera = level.Camera;

        level.Step()
            .Play("Welcome", t => t.Look(0, player, boss).Rest(0.5)
                .Say(boss, "Welcome to Pellan & Co., Colin!", Mood.Happy, Pose.Explain)
                .Pose(t.End, player, Pose.Stand, Mood.Confused)
                .Say(boss, "We make paper clips. Now, behold!", Mood.Proud, Pose.Cheer)
                .Shot(t.End, camera, OnThePortrait, 0.6).Sound(t.End, Sounds.Fanfare).Rest(1)
                .Shot(t.End, camera, Two, 0.5))
            .Dialogue(player, d =>
            {
                ThePortrait(d, camera, player, boss);
                TheContest(d, camera, player, boss, vantha);
            });
        return level.Build();
    }

    static void ThePortrait(DialogueScript dialogue, Camera camera, Person player, Person boss) => dialogue
        .Ask(boss, "My portrait. What do you think?", Mood.Suspicious, Pose.HandsOnHips, t => t.React(0, player, Mood.Worried))
        .Reply("It belongs in a museum!", Mood.Happy, Pose.Present, d => d
            .Remember(StoryVariables.FirstReply, "flatter")
            .Say(boss, "I offered. They keep sending it back.", Mood.Pleased, Pose.Shrug,
                t => t.Burst(0, Effects.HeartStyle, boss.Overhead).Sound(0, Sounds.Sparkle)))
        .Reply("It looks like an angry potato.", Mood.Neutral, Pose.Think, d => d
            .Remember(StoryVariables.FirstReply, "honest")
            .Say(boss, "A POTATO?!", Mood.Furious, Pose.Stomp,
                t => t.Shake(0, camera).Sound(0, Sounds.Grumble).React(0.1, player, Mood.Shocked))
            .Say(boss, "...Mother said the same. You've got guts.", Mood.Pleased, Pose.Think));

    static void TheContest(DialogueScript dialogue, Camera camera, Person player, Person boss, Person vantha) => dialogue
        .Say(boss, "Best pitch on Friday wins the corner office!", Mood.Proud, Pose.Explain, t => t
            .Pose(0, player, Pose.Stand, Mood.Happy).Burst(0.6, ParticleStyle.Sparkles, player.Overhead).Hop(0.6, player)
            .Show(1, vantha).Walk(1, vantha, new(1.3f, 0, -0.7f, 25)).Shot(1.2, camera, Three))
        .Say(vantha, "I've already measured it for curtains.", Mood.Smug, Pose.HandsOnHips, t => t.Look(0, player, vantha))
        .Say(boss, "Vantha. Employee of the Month, 41 months running.", Mood.Happy, Pose.Clap)
        .Ask(vantha, "Forty-two. Scared yet, Newbie?", Mood.Smug, Pose.ArmsCrossed,
            t => t.Pose(0, boss, Pose.Stand).Look(0, vantha, player))
        .Reply("Keep the receipt.", Mood.Smug, Pose.HandsOnHips, d => d
            .Say(vantha, "Oh, it talks back. How fun.", Mood.Suspicious))
        .Reply("A little. What colour curtains?", Mood.Worried, Pose.Fret, d => d
            .Say(vantha, "Peach. Nobody ever asks. ...Stop that.", Mood.Confused))
        .Say(boss, "Splendid! Now, who knows how to make coffee?", Mood.Happy, Pose.Think)
        .Say(vantha, "The Newbie does.", Mood.Laughing, Pose.Laugh, t => t.Look(0.3, player).React(0.3, player, Mood.Shocked));
}
