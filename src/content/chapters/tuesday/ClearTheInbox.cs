namespace Pellan.Content;

/// <summary>Swipe real mail to the right and junk to the left.</summary>
public static class ClearTheInbox
{
    static readonly Viewpoint Both = Viewpoint.Framing(new(0.38f, 1.1f, 0.6f), 2.35f, pitch: 12);
    static readonly Viewpoint OverTheMail = Viewpoint.Framing(new(-0.2f, 0.72f, 0.9f), 1.6f, pitch: 12);

    static Mail[] Inbox =>
    [
        new("Payroll", Icons.Cash, "Here is your first payslip. Don't lose it!", Keep: true, "That was your pay. You're a volunteer now."),
        new("Prince Totally-Real", Icons.Trophy, "You WON a yacht!!! Just send all your passwords.", Keep: false,
            "A prince has just sold our printer."),
        new("Mina", Portraits.Mina, "I saved you the last doughnut. Second drawer.", Keep: true,
            "You binned my doughnut. I'm fine. It's fine."),
        new("virus.exe", Icons.Gift, "Hello, I am a normal present. Open me. Twice.", Keep: false,
            "Why is every screen in the office mooing?"),
        new("Lonely Staplers", Icons.Heart, "Single staplers in YOUR area want to get attached!", Keep: false,
            "Nine hundred staplers are here to see you."),
        new("The Boss", Portraits.Boss, "URGENT: Friday's pitch is at nine. Keep this, Clive.", Keep: true,
            "He gets a beep when you bin those. Run."),
    ];

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.OpenOffice, Both).Todo("Keep the mail, bin the junk", "Inbox zero. For four whole seconds.");
        var player = level.Add(Cast.Player().With(Mood.Focused, Pose.SitTyping), OpenOffice.Seat);
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Wave), OpenOffice.BesideDesk);
        var reader = level.Stage.Owner.Add(new Reader { player = player });
        var sorting = new ActionSwipeList();
        var camera = level.Camera;

        var step = level.Step()
            .Play("You've got mail", t => t.Sound(0.2, Sounds.Message).Sound(0.4, Sounds.Message).Sound(0.6, Sounds.Message)
                .Say(player, "I've been here ONE day. Who are these people?", Mood.Shocked)
                .Look(t.End, player, mina)
                .Say(mina, "Keep the real ones. Trust no princes.", Mood.Smug, Pose.Explain)
                .Pose(t.End, mina, Pose.Stand).Look(t.End, player).Mood(t.End, player, Mood.Focused).Shot(t.End, camera, OverTheMail, 0.5))
            .Do(sorting);
        var pile = Pile(sorting, reader);
        step.Showing(pile.Parent!)
            .Hint(Gesture.Rub, "Swipe right to keep, left to bin", pile.Panel("Grip").Sized(0, 0).Top(12, 110))
            .Play("Inbox zero", t => InboxZero(t, camera, player, mina))
            .OnFail("Blunder", t => t.Disaster(0, camera).Shot(0, camera, Both, 0.5).Mood(0, player, Mood.Worried).Look(0.3, player, mina)
                .Pose(0.4, mina, Pose.Facepalm, Mood.Bored).Cue(0.5, reader, mina, static (r, teller) => teller.Say(r.blunder)).Rest(2.6));
        return level.Build();
    }

    static RectTransform Pile(ActionSwipeList sorting, Reader reader)
    {
        var canvas = Ui.Canvas("Inbox", sortOrder: -1, sorting.Transform);
        Signpost(canvas, "BIN", Palette.Red1, -1);
        Signpost(canvas, "KEEP", Palette.Green1, 1);
        var pile = canvas.Panel("Pile").Sized(540, 270).Bottom(365).Pops();
        var inbox = Inbox;
        for (int i = inbox.Length - 1; i >= 0; i--)
        {
            var card = MailCard.AddTo(pile, inbox[i], $"Mail {i + 1} of {inbox.Length}");
            card.Transform.Turn(z: i == 0 ? 0 : i % 2 * 3 - 1.5f);
            card.onSwipeCorrect.Bind(reader, inbox[i].Keep, static (r, kept) => r.Sorted(kept));
            card.onSwipeFail.Bind(reader, inbox[i].Blunder, static (r, blunder) => r.blunder = blunder);
        }
        return pile;
    }

    static void Signpost(RectTransform canvas, string verdict, Color color, int side)
    {
        var sign = canvas.Plate(color).Sized(180, 58).Bottom(178, side * 135).Bobs(side * 8, 0);
        sign.Caption(verdict, 30, Palette.White).Sized(110, 40).Center(side * -20);
        sign.Icon(Icons.Arrow, 36).Center(side * 56).Transform.Turn(z: side < 0 ? 180 : 0);
    }

    static void InboxZero(TimelineBuilder t, Camera camera, Person player, Person mina)
    {
        t.Triumph(0, player.Overhead).Shot(0, camera, Both, 0.5).Pose(0.2, mina, Pose.Clap, Mood.Happy)
            .Say(player, "Inbox zero! I am unstoppable!", Mood.Laughing, Pose.Cheer);
        for (int i = 0; i < 6; i++)
            t.Sound(t.End + 0.11, Sounds.Message);
        t.Shake(t.End, camera, 0.02f).Pose(t.End, player, Pose.Startled, Mood.Shocked)
            .Say(mina, "Ah. The Boss has found Reply All.", Mood.Bored, Pose.Shrug)
            .Pose(t.End, player, Pose.Slump, Mood.Dizzy).Sound(t.End, Sounds.Thud).Rest(0.5);
    }

    /// <summary>Reacts to each mail, and keeps what is to be said about the one that went the wrong way.</summary>
    sealed class Reader : Component
    {
        public Person player = null!;
        public string blunder = "";

        public void Sorted(bool kept)
        {
            Audio.Play(kept ? Sounds.Ding : Sounds.Swish);
            player.Mood = kept ? Mood.Happy : Mood.Smug;
            player.Hop();
            var beside = player.Head.Position + new Vector3(kept ? 0.5f : -0.5f, 0, -0.5f);
            ParticleSystem.Spawn(kept ? ParticleStyle.Sparkles : ParticleStyle.Puff, beside, 0.6f);
        }
    }
}
