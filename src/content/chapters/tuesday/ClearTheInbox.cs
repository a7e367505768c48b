/*
 * Runs a level of sorting mail by swipes, with Mina forgiving the first mistakes. Build sets the
 * scene and has Pile make the cards, the two signs and the keys. A right swipe goes to Reader,
 * which reacts; a wrong one that stands leaves its consequence there for the Blunder scene to
 * speak. InboxMentor counts the mistakes and answers whether a card is sent back, using the signs
 * that Pile hands to it.
 */
namespace Pellan.Content;

/// <summary>Swipe real mail to the right and junk to the left.</summary>
public static class ClearTheInbox
{
    static readonly Viewpoint Both = Viewpoint.Framing(new(0.14f, 1.25f, 0.7f), 1.9f, pitch: 12, yaw: -12);
    static readonly Viewpoint OverTheMail = Viewpoint.Framing(new(0.14f, 0.82f, 0.9f), 1.75f, pitch: 10, yaw: -8);

    /// <summary>
    /// Each read builds a new array, so Pile reads it once and keeps the result. The last text of a
    /// mail is what Mina says if it goes the wrong way.
    /// </summary>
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
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), new(0.55f, 0, 1.1f, 10));
        var reader = level.Stage.Owner.Add(new Reader { player = player });
        var mentor = level.Stage.Owner.Add(new InboxMentor { mina = mina, player = player });
        var sorting = new ActionSwipeList();
        var camera = level.Camera;

        // The action goes into the step before Pile is called, since Pile hangs its canvas under
        // the action's own Transform. The rest of the step is added once the pile exists.
        var step = level.Step()
            .Play("You've got mail", t => NewMail(t, camera, player, mina))
            .Do(sorting);
        var pile = Pile(sorting, reader, mentor);
        // The parent is the whole canvas, so the signs appear along with the cards. The hint is
        // given an empty panel of no size as the point to gesture from.
        step.Showing(pile.Parent!)
            .Hint(Gesture.Rub, "Swipe right to keep, left to bin", pile.Panel("Grip").Sized(0, 0).Top(12, 110))
            .Play("Inbox zero", t => InboxZero(t, camera, player, mina))
            .Play("Reply All", t => ReplyAll(t, level, player, mina))
            .OnFail("Blunder", t => Blunder(t, camera, reader, mina));
        return level.Build();
    }

    static RectTransform Pile(ActionSwipeList sorting, Reader reader, InboxMentor mentor)
    {
        var canvas = Ui.Canvas("Inbox", DrawOrder.UnderInterface, sorting.Transform);
        var pile = canvas.Panel("Pile").Sized(540, 270).Bottom(365).Pops();
        // The mentor is given its signs before the cards are made. It needs both by the first
        // wrong swipe, because it makes one of them jump.
        mentor.bin = Signpost(canvas, pile, "BIN", Palette.Red1, SwipeListEntry.SwipeDirection.Left);
        mentor.keep = Signpost(canvas, pile, "KEEP", Palette.Green1, SwipeListEntry.SwipeDirection.Right);
        // The arrow keys send the top card its way as its sign does, and so as a swipe would.
        canvas.Owner.Add(new ViewKeys { leftButton = mentor.bin.Require<Button>(), rightButton = mentor.keep.Require<Button>() });
        // Above the signs, so that a card flies off over them.
        pile.SiblingIndex = canvas.ChildCount - 1;
        var inbox = Inbox;
        // Runs backwards, so the first mail is added last and lies on top, the later child being
        // drawn over the earlier. The titles still count from 1, as they use i and not the order
        // of adding.
        for (int i = inbox.Length - 1; i >= 0; i--)
        {
            var card = MailCard.AddTo(pile, inbox[i], $"Mail {i + 1} of {inbox.Length}", mentor);
            // The top card lies straight. Below it, odd ones tilt by 1.5 degrees and even ones by
            // -1.5, so the edges of the pile show.
            card.Transform.Turn(z: i == 0 ? 0 : i % 2 * 3 - 1.5f);
            // For a correct swipe the mail's Keep is also the way it went, so it can be handed on
            // as the verdict.
            card.onSwipeCorrect.Bind(reader, inbox[i].Keep, static (r, kept) => r.Sorted(kept));
            // Stores the text now, so that it is there when the Blunder scene comes to speak it.
            card.onSwipeFail.Bind(reader, inbox[i].Blunder, static (r, blunder) => r.blunder = blunder);
        }
        return pile;
    }

    /// <summary>A sign under the pile. A tap on it sends the top card its way, as a swipe would.</summary>
    static RectTransform Signpost(RectTransform canvas, RectTransform pile, string verdict, Color color, SwipeListEntry.SwipeDirection way)
    {
        // The sign of this number mirrors the signpost: plate, caption, arrow and bob all go left
        // for -1 and right for 1.
        int side = way == SwipeListEntry.SwipeDirection.Left ? -1 : 1;
        var sign = canvas.Plate(color).Named(verdict).Sized(180, 58).Bottom(178, side * 135).Pressable().Bobs(side * 8, 0);
        sign.Caption(verdict, 30, Palette.White).Sized(110, 40).Center(side * -20);
        sign.Icon(Icons.Arrow, 36).Center(side * 56).Transform.Turn(z: side < 0 ? 180 : 0);
        // The last waiting card is the top one, because the pile is built from the bottom up.
        // Cards already on their way are passed over, and when none waits the tap does nothing.
        sign.Owner.Add<Button>().OnClick.Bind(pile, way, static (cards, way) =>
            cards.GetAllInChildren<MailCard>().LastOrDefault(static card => card.IsWaiting)?.SendTo(way));
        return sign.RectTransform;
    }

    static void NewMail(TimelineBuilder t, Camera camera, Person player, Person mina) => t
        .Sound(0.2, Sounds.Message).Sound(0.4, Sounds.Message).Sound(0.6, Sounds.Message)
        .Say(player, "Who ARE all these people?", Mood.Shocked)
        .Look(t.End, player, mina)
        .Say(mina, "Keep the real ones. Trust no princes.", Mood.Smug, Pose.Explain)
        .Pose(t.End, mina, Pose.Stand).Look(t.End, mina, player).Look(t.End, player)
        .Mood(t.End, player, Mood.Focused).Shot(t.End, camera, OverTheMail, 0.5);

    /// <summary>
    /// The consequence is read from the reader inside a cue, when that moment plays, and not while
    /// the timeline is written. Speech started in a cue adds nothing to the timeline, so the later
    /// times are fixed: she has two seconds before she presents the note at 2.5. A longer blunder
    /// text may need them moved.
    /// </summary>
    static void Blunder(TimelineBuilder t, Camera camera, Reader reader, Person mina) => t
        .Disaster(0, camera).Shot(0, camera, Both, 0.5).Mood(0, reader.player, Mood.Worried).Look(0.3, reader.player, mina)
        .Pose(0.4, mina, Pose.ArmsCrossed, Mood.Bored).Look(0.4, mina, reader.player)
        .Cue(0.5, reader, mina, static (r, teller) => teller.Say(r.blunder))
        .Pose(2.5, mina, Pose.Present).PopIn(2.7, Ban(reader.player.Head)).Sound(2.7, Sounds.Splat).Hop(2.7, reader.player)
        .Look(2.7, reader.player).Mood(2.7, reader.player, Mood.Sad).Pose(3.1, mina, Pose.HandsOnHips, Mood.Smug).Rest(0.5);

    /// <summary>A note for the forehead.</summary>
    static Transform Ban(Transform head)
    {
        // The writing is on the note's near side, at negative z, while the face looks along
        // positive z. The half turn about y brings the words to the front.
        var note = head.Group("Ban", new(0, 0.37f, 0.3f)).Turn(x: 14, y: 180, z: -8);
        note.Slab(Palette.Yellow1, default, new(0.34f, 0.23f, 0.006f)).Unlit();
        note.Lettering("NO MORE\nE-MAIL", new(0, 0, -0.006f), 0.064f, Palette.Ink);
        return note;
    }

    static void InboxZero(TimelineBuilder t, Camera camera, Person player, Person mina) => t
        .Triumph(0, player.Overhead).Shot(0, camera, Both, 0.5).Pose(0.2, mina, Pose.Clap, Mood.Happy)
        .Say(player, "Inbox zero! I am unstoppable!", Mood.Laughing, Pose.Cheer);

    /// <summary>Envelopes pour down until the player is in them up to the eyes.</summary>
    static void ReplyAll(TimelineBuilder t, LevelBuilder level, Person player, Person mina)
    {
        t.Pose(0.2, player, Pose.Startled, Mood.Shocked).Pose(0.2, mina, Pose.Stand, Mood.Shocked).Look(0.2, mina, player);
        int count = 0;
        // A heap of 14 envelopes in rows of 5, 4, 3 and 2, each row higher than the last. count
        // runs on across the rows and sets the timing, tilt, depth and colour.
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 5 - row; column++, count++)
            {
                // Centres each row: the first spans -0.5 to 0.5, the last -0.125 to 0.125. The
                // 0.008 step in depth keeps neighbours from lying in one plane.
                var place = OpenOffice.Desk.Moved((column - (4 - row) / 2f) * 0.25f, 0.09f + row * 0.125f, count * 0.008f - 0.2f);
                // Starts 4 above its place, hidden until its drop. The remainder gives a tilt that
                // looks random but repeats: -20, 3 and -14 degrees for the first three, and never
                // outside -20 to 19.
                var envelope = level.Add(Envelope(count), place.Moved(y: 4)).Turn(x: 12, z: count * 23 % 40 - 20).Hidden();
                // The drops are 0.07 seconds apart and last 0.35, so several envelopes are in the
                // air at once and the last lands at 1.26.
                double drop = count * 0.07;
                t.Show(drop, envelope).MoveTo(envelope, place, drop, 0.35, Ease.In);
                if (count % 2 == 0)
                    t.Sound(drop, Sounds.Message);
            }
        }
        // Placed after the loops, so that t.End takes in the last envelope and the thud comes once
        // the heap is complete.
        t.Sound(t.End, Sounds.Thud).Pose(t.End, player, Pose.Sit, Mood.Dizzy).Shake(t.End, level.Camera, 0.03f)
            .Say(mina, "Ah. The Boss has found Reply All.", Mood.Bored, Pose.ArmsCrossed);
    }

    static Transform Envelope(int index)
    {
        var envelope = Model.New("Envelope");
        envelope.Slab(index % 3 == 1 ? Palette.Yellow0 : Palette.White, default, new(0.3f, 0.19f, 0.006f));
        foreach (float side in (float[])[-1, 1])
            envelope.Slab(Palette.Grey2, new(side * 0.07f, 0.04f, -0.004f), new(0.17f, 0.01f, 0.002f)).Turn(z: side * 34).NoShadow();
        envelope.Slab(Palette.Red1, new(0, -0.01f, -0.005f), new(0.04f, 0.04f, 0.002f)).Turn(z: 45).NoShadow();
        return envelope;
    }

    /// <summary>Reacts to each mail, and keeps what is to be said about the one that went the wrong way.</summary>
    sealed class Reader : Component
    {
        public Person player = null!;
        /// <summary>
        /// Set by a failed card and read by the Blunder scene. A later failure would overwrite it.
        /// </summary>
        public string blunder = "";

        /// <summary>
        /// Bound to correct swipes, so kept tells real mail from junk and not right from wrong. The
        /// particles appear on the side the card went to: right for kept, left for binned.
        /// </summary>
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

/// <summary>
/// Mina, who sends the first mistakes back with the right way shown: the card leans to it, its sign jumps, and she says so, the
/// second time as a last warning. A player who has been told and still gets one wrong has to live with it.
/// </summary>
public sealed class InboxMentor : Component
{
    /// <summary>
    /// Counted over the whole pile and not per card. Two mistakes are sent back, whichever cards
    /// they fall on, and the third stands.
    /// </summary>
    public const int Chances = 2;

    public Person mina = null!, player = null!;
    public RectTransform keep = null!, bin = null!;

    [Transient] int _forgiven;

    /// <summary>True while a wrong swipe would still be sent back rather than taken as meant.</summary>
    public bool ForgivesAnother => _forgiven < Chances;

    /// <summary>Answers whether the card, let go the wrong way, is sent back.</summary>
    public bool Forgives(MailCard card)
    {
        // A refusal changes nothing, so the card's failure goes its normal way.
        if (!ForgivesAnother)
            return false;
        // Counted before the words are chosen below. The first mistake makes it 1, under Chances,
        // and gets the plain advice; the second makes it 2 and gets the last warning.
        _forgiven++;
        // The entry holds the way the card should go, not the way it went. It therefore picks the
        // sign to point at and the direction the card leans in when sent back.
        bool keeps = card.entry.swipeDirection == SwipeListEntry.SwipeDirection.Right;
        card.SendBack(card.entry.swipeDirection);
        Audio.Play(Sounds.Wrong);
        var sign = keeps ? keep : bin;
        // Set large at once and then eased to normal, so another mistake during the bounce starts
        // again from 1.35 instead of growing further.
        sign.LocalScale = new Vector3(1.35f);
        Tween.LocalScale(sign, Vector3.One, 0.6f, ease: Ease.Bounce);
        (mina.Mood, player.Mood) = (Mood.Shocked, Mood.Confused);
        mina.Hop();
        mina.Say(_forgiven < Chances
            ? keeps ? "That one's real! Swipe it right." : "That's junk! Swipe it left, to the bin."
            : keeps ? "Real mail goes RIGHT. Last warning!" : "Junk goes LEFT. Last warning!", 2.4f);
        return true;
    }
}
