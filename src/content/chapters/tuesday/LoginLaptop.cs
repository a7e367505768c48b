using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>
/// How the keys of <see cref="LogIn"/> look, on the screen and on the laptop alike, so that both are one keyboard: square pale
/// caps on a dark deck, with dark letters, and a red delete key.
/// </summary>
static class Keycaps
{
    public const string DeleteLabel = "DEL";

    /// <summary>The deck, and the face and lip of a letter's cap and of the delete key's.</summary>
    public static readonly Color Deck = Grey3, Cap = Paper, CapLip = Grey1, Delete = Red1, DeleteLip = Red2;

    /// <summary>The colours of their lettering.</summary>
    public static readonly Color Letter = Ink, DeleteLetter = White;

    /// <summary>The height of the lettering, and the roundness of the corners, as shares of a cap's width.</summary>
    public const float LetterShare = 0.72f, DeleteShare = 0.38f, Roundness = 0.1f;
}

/// <summary>The oversized laptop of <see cref="LogIn"/>, with whatever can come up on its screen.</summary>
sealed class LoginLaptop
{
    const float KeyPitch = 0.235f, CapWidth = 0.2f;

    readonly Transform _root;

    public LoginLaptop(Transform root, string note)
    {
        _root = root;
        Lid = root.Group("Lid", new(0, 0.26f, 0.16f)).Turn(x: 14);
        Lid.Box(Grey3, new(0, 0.24f, 0.02f), new(1.06f, 0.58f, 0.05f), 0.025f);
        root.Box(Grey3, new(0, 0.12f, 0.13f), new(0.9f, 0.24f, 0.1f));

        var sticker = Lid.Group("Note", new(-0.27f, 0.61f, -0.02f)).Turn(z: 4);
        sticker.Slab(Yellow1, default, new(0.54f, 0.25f, 0.006f)).Unlit();
        sticker.Lettering(note, new(0, 0, -0.006f), 0.072f, Ink);

        var screen = Lid.WorldCanvas("Login Screen", new(0, 0.25f, -0.008f), new(420, 206), 0.98f);
        screen.Plate(Blue1, 8);
        Prompt = screen.Title("USER NAME", 34, outline: Blue3).Top(46);
        Field = screen.Plate(White, 20).Sized(340, 90).Bottom(72).Caption("", 58).Stretch(8);
        Wallpaper = Page(screen, Pink1, Portraits.Vantha, "EMPLOYEE\nOF THE\nMONTH");
        Mail = Wallpaper.Plate(Red1, 26).Sized(226, 170).Right(120).Hidden().Pops();
        Mail.Title("9,999", 60, outline: Red3).Sized(200, 70).Center(0, 16);
        Mail.Caption("new mails", 28, White).Center(0, -36);
        Intruder = Page(screen, Red1, Portraits.Player, "INTRUDER\nALERT!");
        for (int bar = 0; bar < 4; bar++)
            Intruder.Plate(Ink).Sized(9, 186).Left(34 + bar * 42);
    }

    public Transform Lid { get; }

    public Label Prompt { get; }

    public Label Field { get; }

    public Image Wallpaper { get; }

    public Image Mail { get; }

    public Image Intruder { get; }

    /// <summary>The keys belong under the action that reads them.</summary>
    public const string Keyboard = "Keyboard";

    /// <summary>A keyboard of those letters, hidden until it is shown, so that it never stands where another keypad is in use.</summary>
    public void AddKeys(ActionEntry entry, string letters)
    {
        var board = entry.Transform.Group(Keyboard, _root.Position + new Vector3(0, 0.17f, -0.1f)).Turn(x: 60).Hidden();
        board.Box(Keycaps.Deck, new(0, 0, 0.05f), new(1.06f, 0.54f, 0.07f));
        foreach (var (index, letter) in $"{letters}<".Index())
        {
            bool deletes = letter == '<';
            var key = board.Group($"Key {letter}", new((index % 4 - 1.5f) * KeyPitch, (0.5f - index / 4) * KeyPitch - 0.01f, 0));
            var cap = key.Group("Cap");
            float round = CapWidth * Keycaps.Roundness;
            cap.Box(deletes ? Keycaps.DeleteLip : Keycaps.CapLip, new(0, -0.012f, 0), new(0.21f, 0.21f, 0.04f), round).NoShadow();
            cap.Box(deletes ? Keycaps.Delete : Keycaps.Cap, new(0, 0, -0.012f), new(CapWidth, 0.195f, 0.04f), round).Unlit();
            cap.Lettering(deletes ? Keycaps.DeleteLabel : $"{letter}", new(0, 0, -0.034f),
                CapWidth * (deletes ? Keycaps.DeleteShare : Keycaps.LetterShare), deletes ? Keycaps.DeleteLetter : Keycaps.Letter);
            key.Touchable(new(KeyPitch, KeyPitch, 0.06f));
            key.Owner.Add(new EntryCharacter
            {
                is3D = true,
                automateCharacterInput = false,
                input = deletes ? EntryCharacter.SpecialDelete : $"{letter}",
                typeAnimation = key.Owner.Add<Director>().Author()
                    .Move(cap, (0, default), (0.02, new(0, -0.014f, 0.02f)), (0.12, default)).Section(0.02),
            });
        }
    }

    static Image Page(RectTransform screen, Color color, Sprite portrait, string text)
    {
        var page = screen.Plate(color, 8).Hidden().Fades(0.1f);
        page.Icon(portrait, 168).Left(97);
        page.Title(text, 36).Stretch(190, 10, 10, 10);
        return page;
    }
}
