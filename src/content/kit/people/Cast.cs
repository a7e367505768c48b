/*
 * Describes each character as data, a Looks of colours, hair, outfit and proportions, and passes
 * it with a name to Make, which has Skeleton.Build turn it into a Person. Pets need only a fur
 * colour and go through PetModels instead. Nothing built is kept here, so a caller who wants the
 * same person twice must hold on to the result. The names matter elsewhere: Speech matches "Boss",
 * "Vantha", "Mina" and "Player" exactly to label the bubble and pitch the voice, and treats other
 * names as colleagues.
 */
namespace Pellan.Content;

/// <summary>The people and pets of the story. Each call builds a new one, standing at the origin and facing the camera.</summary>
public static class Cast
{
    static readonly Color Fair = Color.Hex(0xFFCFAE), Rosy = Color.Hex(0xFABFA0), Olive = Color.Hex(0xE9B184);
    static readonly Color Brown = Color.Hex(0xC4835A), Deep = Color.Hex(0x9C6444);
    static readonly Color Chestnut = Color.Hex(0x84492C), Raven = Color.Hex(0x3A2C4E), Ginger = Color.Hex(0xEA7A38);
    static readonly Color Blond = Color.Hex(0xF3C55E), Silver = Color.Hex(0xE9E7F2);

    /// <summary>
    /// Extra picks from these by position, so reordering them changes who a number stands for, and
    /// adding one raises the number from which tops are recoloured. The table has to stay below the
    /// colours: static initializers run from top to bottom, and it would otherwise read them before
    /// they are set.
    /// </summary>
    static readonly Looks[] Extras =
    [
        new(Deep, Raven, Hairdo.Curls, Outfit.Jumper, Palette.Orange1, Palette.Navy) { Accent = Palette.Paper },
        new(Fair, Ginger, Hairdo.Ponytail, Outfit.Cardigan, Palette.Leaf, Palette.Grey3) { Lashes = true, Girth = 0.92f },
        new(Olive, Raven, Hairdo.Parting, Outfit.ShirtAndTie, Palette.Paper,
            Palette.Grey3) { Glasses = Palette.Ink, Accent = Palette.Teal1 },
        new(Rosy, Silver, Hairdo.Bun, Outfit.Cardigan, Palette.Pink1, Palette.Purple2)
        {
            Glasses = Palette.Purple2, Skirt = true, Lashes = true, Girth = 1.15f, Brows = Palette.Grey2,
        },
        new(Fair, Chestnut, Hairdo.Beanie, Outfit.Jumper, Palette.Teal1,
            Palette.Blue2) { Moustache = true, Girth = 1.2f, Accent = Palette.Yellow1 },
        new(Olive, Blond, Hairdo.Bob, Outfit.Blazer, Palette.Red1,
            Palette.Navy) { Lashes = true, Brows = Palette.Wood2, Accent = Palette.Paper },
    ];

    public static Person Player() =>
        Make("Player", new(Fair, Chestnut, Hairdo.Tousled, Outfit.ShirtAndTie, Color.Hex(0x4FA8FF), Palette.Navy)
        {
            Accent = Palette.Yellow1,
            Shoes = Palette.Red1,
            OwnsPyjamas = true,
        });

    public static Person PlayerInPyjamas()
    {
        // The name stays "Player", so the speech bubble still labels this one as YOU.
        var player = Player();
        player.InPyjamas = true;
        return player;
    }

    public static Person Boss() => Make("Boss", new(Rosy, Silver, Hairdo.Bald, Outfit.Suit, Palette.Navy, Palette.Blue3)
    {
        Girth = 1.5f,
        Nose = 1.55f,
        Moustache = true,
        Brows = Palette.Grey2,
        BrowWeight = 0.046f,
        Shoes = Palette.Coffee,
    });

    public static Person Vantha() =>
        Make("Vantha", new(Olive, Color.Hex(0x45285E), Hairdo.Bob, Outfit.Blazer, Color.Hex(0xE83E8C), Palette.Purple3)
        {
            Girth = 0.88f,
            Nose = 0.8f,
            Lashes = true,
            Earrings = true,
            Lipstick = Color.Hex(0xB01E4A),
            Accent = Palette.Gold,
            Shoes = Palette.Pink2,
        });

    public static Person Mina() =>
        Make("Mina", new(Brown, Color.Hex(0x4A2C2A), Hairdo.Puffs, Outfit.Cardigan, Palette.Yellow1, Palette.Teal2)
        {
            Lashes = true,
            Skirt = true,
            Glasses = Palette.Teal1,
            Accent = Palette.Teal1,
            Shoes = Palette.Paper,
        });

    /// <summary>Six colleagues; higher numbers are the same six in other colours.</summary>
    public static Person Extra(int number)
    {
        // The remainder wraps the number round: 8 gives entry 2 with only its top recoloured. A
        // negative number works too, -1 giving entry 1 in its own colours, but int.MinValue makes
        // Abs throw.
        var looks = Extras[Math.Abs(number) % Extras.Length];
        return Make($"Extra {number}", number < Extras.Length ? looks : looks with { Top = Palette.Bright(number) });
    }

    public static Pet Dog(Color? fur = null) => PetModels.Dog(fur ?? Color.Hex(0xF0A95A));

    public static Pet Cat(Color? fur = null) => PetModels.Cat(fur ?? Color.Hex(0xA39EC6));

    public static Person Make(string name, Looks looks) => Skeleton.Build(name, looks);
}
