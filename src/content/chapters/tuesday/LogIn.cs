using static Pellan.Game.ActionEntry;

namespace Pellan.Content;

/// <summary>A user name on keys of the interface, then a password on the keyboard itself. Both are on a note.</summary>
public static class LogIn
{
    const string UserName = "NEWBIE", Password = "CLIP";

    static readonly Viewpoint Wide = Viewpoint.Framing(new(-0.1f, 1.15f, 0.2f), 2.9f, pitch: 13);
    static readonly Viewpoint OnTheScreen = Viewpoint.Framing(new(-0.2f, 1.1f, 0.45f), 1.22f, pitch: 14);
    static readonly Spot PlayerAside = new(-1, 0, -0.2f, -30), MinaAside = new(0.85f, 0, -0.15f, 25);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.ClearDesk, Wide).Todo("Log in to your computer", "Logged in. Sadly.");
        var player = level.Add(Cast.Player(), PlayerAside);
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Wave), MinaAside);
        level.Add(Props.Monitor(), OpenOffice.Desk.Moved(z: 0.2f)).Scaled(1.65f).Piece("Picture").Hidden();
        AddNote(level.Stage.Group("Note", OpenOffice.Desk.Moved(0.2f, 1.1f, 0.12f)).Turn(z: -4));

        var screen = level.Stage.WorldCanvas("Login Screen", OpenOffice.Desk.Moved(0, 0.61f, 0.135f), new(400, 252), 0.99f);
        screen.Plate(Palette.Blue1, 6);
        var prompt = screen.Title("USER NAME", 40, outline: Palette.Blue3).Top(58);
        var field = screen.Plate(Palette.White, 20).Sized(340, 92).Bottom(88).Caption("", 58).Stretch(8);
        var welcome = Verdict(screen, Palette.Green1, "WELCOME!\n9,999 new mails");
        var intruder = Verdict(screen, Palette.Red1, "INTRUDER\nALERT");

        var naming = new ActionEntry
        {
            correctInput = UserName,
            checkComplete = CheckMode.WhileTyping,
            fillCharacter = "_",
            output = field,
        };
        var unlocking = new ActionEntry
        {
            correctInput = Password,
            checkComplete = CheckMode.OnLetterCount,
            checkFail = CheckMode.OnLetterCount,
            fillCharacter = "_",
            output = field,
        };
        unlocking.onType.Bind(static () => Audio.Play(Sounds.KeyPress));

        var first = level.Step("User Name")
            .Play("Welcome", t => t.Look(0, player, mina).Rest(0.5)
                .Say(mina, "Hi, I'm Mina! Vantha set up your account.")
                .Say(mina, "I apologise in advance.", Mood.Worried, Pose.Shrug)
                .Shot(t.End, level.Camera, OnTheScreen))
            .Do(naming, "Name").Hint(Gesture.None, "Type the user name on the note");
        first.Showing(InterfaceKeys(naming)).Play("Accepted", t => t.Triumph(0, field).Rest(0.5));

        level.Step("Password")
            .Play("Ask", t => t.Shot(0, level.Camera, OnTheScreen, 0).Cue(0, prompt, static label => label.Text = "PASSWORD").Rest(0.1))
            .Do(unlocking, "Unlock").Hint(Gesture.None, "Now type the password")
            .Play("In", t => t.Show(0, welcome).Sound(0, Sounds.Message).Triumph(0, field).Rest(0.9).Shot(t.End, level.Camera, Wide, 0.6)
                .Say(player, "I have been here for ONE day.", Mood.Shocked, Pose.Startled)
                .Say(mina, "Slow week, then.", Mood.Pleased, Pose.Stand))
            .OnFail("Locked Out", t => t.Show(0, intruder).Disaster(0, level.Camera).Sound(0.2, Sounds.Alarm).Rest(0.6)
                .Shot(t.End, level.Camera, Wide, 0.6).React(t.End, player, Mood.Shocked)
                .Say(mina, "It's on the note. It's ALWAYS on the note.", Mood.Bored, Pose.Facepalm));
        Keyboard(unlocking);
        return level.Build();
    }

    static void AddNote(Transform note)
    {
        note.Slab(Palette.Yellow1, default, new(0.62f, 0.3f, 0.01f)).Unlit();
        note.Lettering($"user: {UserName}\npass: {Password}", new(0, 0, -0.01f), 0.083f, Palette.Ink);
    }

    static Image Verdict(RectTransform screen, Color color, string text)
    {
        var verdict = screen.Plate(color, 6).Hidden().Fades(0.1f);
        verdict.Title(text, 46).Stretch(12);
        return verdict;
    }

    static RectTransform InterfaceKeys(ActionEntry entry)
    {
        var canvas = Ui.Canvas("Keys", parent: entry.Transform);
        var card = canvas.Card("Letters", 490, 262).Center(0, -200).Slides(0, -400);
        var grid = card.Grid("Grid", 100, 94, spacing: 12).Stretch(14);
        foreach (char letter in "BEIKNOW")
        {
            var key = grid.TileButton($"{letter}", 100, 94, Hue.Blue);
            key.Look().Face.Title($"{letter}", 48, outline: Palette.Blue3).Stretch();
            key.Owner.Add<EntryCharacter>();
        }
        var delete = grid.TileButton("Delete", 100, 94, Hue.Red);
        delete.Look().Face.Icon(Icons.Back, 48);
        delete.Owner.Add(new EntryCharacter { automateCharacterInput = false, input = EntryCharacter.SpecialDelete });
        return card;
    }

    static void Keyboard(ActionEntry entry)
    {
        const float Pitch = 0.215f;
        var board = entry.Transform.Group("Keyboard", OpenOffice.Desk.Moved(0, 0.13f, -0.2f)).Turn(x: 52);
        board.Box(Palette.Grey3, new(0, 0, 0.06f), new(0.94f, 0.5f, 0.07f));
        foreach (var (index, letter) in "PACTILS<".Index())
        {
            bool deletes = letter == '<';
            var key = board.Group($"Key {letter}", new((index % 4 - 1.5f) * Pitch, (0.5f - index / 4) * Pitch, 0));
            var cap = key.Box(deletes ? Palette.Red1 : Palette.Paper, default, new(0.19f, 0.19f, 0.08f), 0.035f);
            cap.Lettering(deletes ? "DEL" : $"{letter}", new(0, 0, -0.043f), deletes ? 0.07f : 0.13f, deletes
                ? Palette.White
                : Palette.Ink);
            key.Touchable(new(Pitch, Pitch, 0.08f));
            key.Owner.Add(new EntryCharacter
            {
                is3D = true,
                automateCharacterInput = false,
                input = deletes ? EntryCharacter.SpecialDelete : $"{letter}",
                typeAnimation = key.Owner.Add<Director>().Author()
                    .Move(cap, (0, default), (0.02, new(0, 0, 0.045f)), (0.12, default)).Section(0.02),
            });
        }
    }
}
