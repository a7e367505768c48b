using static KVB.Flow.FlowTaskResult;

namespace Pellan.Content;

/// <summary>How the week ends, by whether the player shared the credit for the pitch.</summary>
public static class Endings
{
    static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.2f, -0.2f), 2.45f, pitch: 13);

    public static LevelDesigner Partners(LevelBuilder level)
    {
        var (boss, player, vantha) = Gather(level);
        level.Step()
            .Play("Verdict", t => t.Rest(0.6)
                .Say(boss, "One pitch, two pitchers. You'll SHARE the corner office.", Mood.Happy, Pose.Present)
                .Look(t.End, player, vantha).Look(t.End, vantha, player).Mood(t.End, player, Mood.Happy))
            .If(StoryVariables.ChatTone, "kind",
                then => then.Play("Friends", t => t.Say(vantha, "I suppose you can have the window.", Mood.Pleased, Pose.Handshake)),
                otherwise =>
                    otherwise.Play("Rivals", t => t.Say(vantha, "I get the window. And the good stapler.", Mood.Smug, Pose.Handshake)))
            .Play("Named", t => Named(t.Pose(0, vantha, Pose.Clap), player, boss))
            .Close(level, "PARTNERS", player, vantha);
        return level.Build();
    }

    public static LevelDesigner CornerOffice(LevelBuilder level)
    {
        var (boss, player, vantha) = Gather(level);
        level.Step()
            .Play("Verdict", t => t.Rest(0.6).Say(boss, "The corner office is yours. All yours.", Mood.Happy, Pose.Present)
                .Pose(t.End - 1, player, Pose.Cheer, Mood.Laughing).Look(t.End, vantha, player))
            .If(StoryVariables.LastGameWon, StoryVariables.Yes,
                then => then.Play(
                    "Twice Beaten", t => t.Say(vantha, "First air hockey, now this. Rematch on Monday.", Mood.Angry, Pose.Point)),
                otherwise => otherwise.Play("One All", t => t.Say(vantha, "I still won at air hockey.", Mood.Sad, Pose.ArmsCrossed)))
            .Play("Named", t => Named(t.Pose(0, vantha, Pose.ArmsCrossed, Mood.Bored), player, boss))
            .Close(level, "THE CORNER OFFICE", player, boss);
        return level.Build();
    }

    static (Person Boss, Person Player, Person Vantha) Gather(LevelBuilder level)
    {
        level.Scenery(Scenery.BossOffice, View);
        return (level.Add(Cast.Boss().With(Mood.Pleased, Pose.Stand), BossOffice.Seat.Moved(z: -0.12f)),
            level.Add(Cast.Player().With(Mood.Worried, Pose.Fret), new Spot(-0.7f, 0, -0.6f, -22)),
            level.Add(Cast.Vantha().With(Mood.Worried, Pose.Stand), new Spot(0.7f, 0, -0.6f, 22)));
    }

    static void Named(TimelineBuilder t, Person player, Person boss) => t
        .Say(boss, "Well done, Sam.", Mood.Pleased, Pose.Stand)
        .Look(t.End, player)
        .Say(player, "That's my name! He got my name!", Mood.Shocked, Pose.Startled)
        .Say(boss, "Don't get used to it, Steve.", Mood.Smug, Pose.ArmsCrossed);

    static void Close(this Script script, LevelBuilder level, string ending, Person player, Person partner)
    {
        var card = level.Hud.Panel("Ending").Sized(500, 170).Top(210).Pops();
        card.Title("THE END", 92, Palette.Yellow1, Palette.Purple3).Center(0, 26);
        card.Badge(ending, Palette.Purple2, 26).Center(0, -56);
        var party = level.Timeline("Curtain", 1.4).Sound(0, Sounds.Fanfare).Sound(0.4, Sounds.Applause).Show(0, card.Hidden())
            .Burst(0, ParticleStyle.Confetti, player.Overhead).Burst(0.5, ParticleStyle.Confetti, partner.Overhead)
            .Pose(0, player, Pose.Dance, Mood.Laughing).Pose(0, partner, Pose.Dance, Mood.Happy).Look(0, partner);
        script.Play(party)
            .Do(new ActionWaitForInput(), "Bow").Hint(Gesture.None, "Tap to go home")
            .Do(new ActionEndLevel { result = LevelResult.Pass });
    }
}
