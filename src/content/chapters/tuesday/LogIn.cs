/*
 * Builds a two-step login level: the player types a user name on on-screen tiles, then a password
 * on the laptop's own keys. Build is the way in: it makes one LogIn, whose constructor sets the
 * stage and keeps the camera, Mina and the laptop for the timeline methods. Each step plays a
 * scene, runs an ActionEntry made by Entry, then plays its outcome. Both entries write into the
 * same laptop field, while their keys are parented to their own Transforms. Only the password step
 * has a failure scene.
 */
using static Pellan.Game.ActionEntry;

namespace Pellan.Content;

/// <summary>
/// A user name on keys of the interface, then a password on the keyboard itself. Both are on a note. It is seen through the player's
/// eyes, with Mina looking over the lid.
/// </summary>
public sealed class LogIn
{
    /// <summary>
    /// The note on the laptop and the answers both come from here, so they cannot disagree. The
    /// keys are separate literals: a new name must be spellable from BEIKNOW in InterfaceKeys, and
    /// a new password from PACTILS in Build.
    /// </summary>
    const string UserName = "NEWBIE", Password = "CLIP";

    static readonly Viewpoint OnMina = Viewpoint.Framing(new(0.04f, 1.5f, 0), 1.5f, pitch: 19);
    static readonly Viewpoint OnTheKeys = Viewpoint.Framing(new(0.02f, 1.27f, -0.05f), 1.32f, pitch: 22);

    readonly Camera _camera;
    readonly Person _mina;
    readonly LoginLaptop _laptop;

    LogIn(LevelBuilder level)
    {
        level.View(OnMina).Todo("Log in to your computer", "Logged in. Sadly.");
        _camera = level.Camera;
        level.Add(Sets.OpenOffice(), new Spot(0.9f, 0, -0.3f)).Piece("Workstation").Hidden();
        level.Add(Props.Desk(width: 1.9f), new Spot(0, 0, -0.2f)).Scaled(new Vector3(1, 1, 1.3f));
        var step = level.Add(Props.CardboardBox(0.5f), new Spot(0.28f, 0, 0.62f));
        // Mina's height is taken from the box she stands on, so moving the box takes her along.
        _mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Wave), new Spot(step.Position + Vector3.UnitY * 0.375f, 8));
        _laptop = new(level.Stage.Group("Laptop", new(0, Props.DeskHeight, -0.2f)), $"user: {UserName}\npass: {Password}");
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var login = new LogIn(level);
        // The name is matched while it is typed and never checked for failure, so a wrong one can
        // be deleted and typed again.
        var naming = login.Entry(UserName, CheckMode.WhileTyping, CheckMode.Never);
        // Success and failure are both judged on the letter count, so the fourth letter, for CLIP,
        // settles it.
        var unlocking = login.Entry(Password, CheckMode.OnLetterCount, CheckMode.OnLetterCount);
        unlocking.onType.Bind(static () => Audio.Play(Sounds.KeyPress));

        var first = level.Step("User Name")
            .Play("Welcome", login.Welcome)
            .Do(naming, "Name").Hint(Gesture.None, "Type the user name on the note");
        first.Showing(InterfaceKeys(naming)).Play("Accepted", login.Accepted);

        level.Step("Password")
            .Play("Ask", t => login.Ask(t, unlocking))
            .Do(unlocking, "Unlock").Hint(Gesture.None, "Now type the password")
            .Play("In", login.In)
            .OnFail("Locked Out", login.LockedOut);
        // Ask finds this board by the name LoginLaptop.Keyboard under the same entry; if either
        // changed alone, the keys would stay hidden. PACTILS and the added delete key make eight,
        // two rows of four.
        login._laptop.AddKeys(unlocking, "PACTILS");
        return level.Build();
    }

    ActionEntry Entry(string answer, CheckMode complete, CheckMode fail)
    {
        var entry = new ActionEntry
        {
            correctInput = answer,
            checkComplete = complete,
            checkFail = fail,
            fillCharacter = "_",
            output = _laptop.Field,
        };
        entry.onType.Bind(_mina, _laptop.Field, static (mina, field) => mina.LookAt(field));
        return entry;
    }

    /// <summary>
    /// C# evaluates the calls before a dot first, so each t.End is read after the lines ahead of it
    /// have been added.
    /// </summary>
    void Welcome(TimelineBuilder t) => t
        .Look(0, _mina).Rest(0.5)
        .Say(_mina, "Hi, I'm Mina! Vantha set up your account.")
        .Say(_mina, "I apologise in advance.", Mood.Worried, Pose.Fret)
        .Pose(t.End, _mina, Pose.Stand, Mood.Neutral).Shot(t.End, _camera, OnTheKeys, 0.5);

    void Accepted(TimelineBuilder t) => t.Triumph(0, _laptop.Field).Look(0, _mina).Mood(0, _mina, Mood.Happy).Hop(0, _mina).Rest(0.5);

    /// <summary>The keyboard comes out only now, as the keypad for the user name has gone.</summary>
    void Ask(TimelineBuilder t, ActionEntry unlocking) => t
        .Shot(0, _camera, OnTheKeys, 0).Pose(0, _mina, Pose.Stand, Mood.Neutral)
        .Cue(0, unlocking, static entry => entry.Transform.Find(LoginLaptop.Keyboard)?.Owner.SetActive(true))
        .Cue(0, _laptop.Prompt, static label => label.Text = "PASSWORD").Rest(0.1);

    /// <summary>
    /// The mail counter is a child of the wallpaper, so it can be seen only once the wallpaper is
    /// shown.
    /// </summary>
    void In(TimelineBuilder t) => t
        .Show(0, _laptop.Wallpaper).Sound(0, Sounds.Fanfare).Triumph(0, _laptop.Field).Shot(0.3, _camera, OnMina, 0.5).Look(0.5, _mina)
        .Say(_mina, "No, the wallpaper can't be changed.", Mood.Bored)
        .Sound(t.End, Sounds.Message).Sound(t.End + 0.15, Sounds.Message).Sound(t.End + 0.3, Sounds.Message)
        .Show(t.End, _laptop.Mail).Look(t.End, _mina, _laptop.Field).Squash(t.End, _laptop.Lid, 0.08f).Rest(0.5).Look(t.End, _mina)
        .Say(_mina, "Only 9,999? Slow week.", Mood.Pleased, Pose.Laugh);

    void LockedOut(TimelineBuilder t)
    {
        var siren = _laptop.Lid.Group("Siren", new(-0.36f, 0.74f, 0.03f));
        siren.Box(Palette.Grey3, new(0, -0.1f, 0), new(0.2f, 0.26f, 0.05f), 0.02f);
        siren.Box(Palette.Red1, new(0, 0.1f, 0), new(0.17f, 0.2f, 0.17f), 0.08f);
        // Smaller z is nearer the viewer. The lamp is 0.17 deep, so its back is at 0.085, and at
        // 0.1 the rays turn just behind it.
        siren.WorldCanvas("Glow", new(0, 0.1f, 0.1f), new(100, 100), 0.55f).Icon(Icons.Rays, 100, Palette.Red1).Spins(220);
        t.Show(0, _laptop.Intruder).Disaster(0, _camera).Sound(0.2, Sounds.Alarm).Sound(0.8, Sounds.Alarm)
            .Pose(0.1, _mina, Pose.Stand, Mood.Shocked).Hop(0.1, _mina).Shot(0.3, _camera, OnMina, 0.5).PopIn(0.2, siren).Look(0.8, _mina)
            .Say(_mina, "It's on the note. It's ALWAYS on the note.", Mood.Bored)
            .Pose(t.End - 0.6, _mina, Pose.Facepalm);
    }

    /// <summary>The keypad for the user name: the same keys as the laptop's own, on a deck of its colour.</summary>
    static RectTransform InterfaceKeys(ActionEntry entry)
    {
        const float Key = 96, Gap = 10;
        var canvas = Ui.Canvas("Keys", parent: entry.Transform);
        // Four keys and three gaps make 414, two keys and one gap 202; the extra 36 is the 18 the
        // grid leaves free on each side.
        var card = canvas.Card("Letters", 4 * Key + 3 * Gap + 36, 2 * Key + Gap + 36, Keycaps.Deck, radius: 20)
            .Center(0, -234).Slides(0, -400);
        var grid = card.Grid("Grid", Key, Key, spacing: Gap).Stretch(18);
        var (letter, delete) = (new Hue(Keycaps.Cap, Keycaps.CapLip, Color.Clear), new Hue(Keycaps.Delete, Keycaps.DeleteLip, Color.Clear));
        // Seven letters and the delete key fill the grid of four by two. K and O are not in NEWBIE
        // and only mislead.
        foreach (char name in "BEIKNOW")
        {
            var key = grid.TileButton($"{name}", Key, Key, letter, radius: Key * Keycaps.Roundness);
            key.Look().Face.Caption($"{name}", Key * Keycaps.LetterShare, Keycaps.Letter).Stretch();
            key.Owner.Add<EntryCharacter>();
        }
        var deletes = grid.TileButton("Delete", Key, Key, delete, radius: Key * Keycaps.Roundness);
        deletes.Look().Face.Caption(Keycaps.DeleteLabel, Key * Keycaps.DeleteShare, Keycaps.DeleteLetter).Stretch();
        // The caption is not what this key types, so its input is given outright.
        deletes.Owner.Add(new EntryCharacter { automateCharacterInput = false, input = EntryCharacter.SpecialDelete });
        return card;
    }
}
