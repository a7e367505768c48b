namespace Pellan.Content;

/// <summary>A make-believe product for office life, as its adverts sell it.</summary>
/// <param name="Slogan">The full-screen line, up to two short rows.</param>
/// <param name="Line">The banner's and the medium rectangle's line.</param>
/// <param name="Tag">A few words, for the smallest spaces.</param>
sealed record Product(string Brand, string ArtPath, Hue Hue, Color Pale, string Slogan, string Line, string Tag)
{
    public static readonly Product[] All =
    [
        new("BEAN THERE", "services/mug", Hue.Yellow, Palette.Yellow0,
            "The coffee that has already read your emails.", "Bean There. Drunk that.", "Meetings, but bearable."),
        new("DONUT PANIC", "services/donut", Hue.Blue, Palette.Pink0,
            "Twelve donuts. Forty colleagues. Good luck.", "Gone by ten. Every time.", "Gone by ten."),
        new("CHAIR FORCE ONE", "services/chair", Hue.Orange, Palette.Orange0,
            "Be first to the free lunch. Every time.", "Zero to desk in 0.4 s.", "Wheels up at five."),
        new("DESK JUNGLE", "services/plant", Hue.Purple, Palette.Purple0,
            "The plant that outlives every manager.", "Waters itself. Judges you.", "Unkillable."),
        new("SNOOZE KEYS", "services/pillow", Hue.Green, Palette.Green0,
            "Looks like typing. Feels like Sunday.", "Ctrl, Alt, Doze.", "Ctrl, Alt, Doze."),
    ];

    public Sprite Picture => Art.Load(ArtPath);
}

/// <summary>
/// On a parent that holds one advert for each product, in <see cref="Product.All"/> order: shows one of them each time it is
/// shown. All the ad spaces take turns from one count, so two that show at once, or one after the other, differ.
/// </summary>
sealed class AdvertRotation : Component
{
    static int _shown;

    /// <summary>The index of the product that the next showing will advertise.</summary>
    public static int Upcoming => _shown % Product.All.Length;

    protected override void OnEnable()
    {
        int pick = Upcoming;
        _shown++;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.SetActive(i == pick);
    }
}
