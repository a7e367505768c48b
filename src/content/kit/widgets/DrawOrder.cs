namespace Pellan.Content;

/// <summary>
/// Which canvas draws over which: the sort order of every canvas that the game builds, lowest first. A canvas left at 0 draws
/// with the scene. Two names share a number only where their canvases never show together.
/// </summary>
public static class DrawOrder
{
    /// <summary>Under the rest of a level's interface, such as a list that its cards are dragged out of.</summary>
    public const int UnderInterface = -1;

    public const int Scene = 0;

    /// <summary>Controls over a scene's own cards.</summary>
    public const int SceneControls = 1;

    /// <summary>A rival's or a supervisor's remarks, under the game's interface.</summary>
    public const int Remarks = 5;

    /// <summary>A scene's own interface: the home's, the game room's bar, an arcade game's.</summary>
    public const int Hud = 10;

    /// <summary>An offer that lies over the home's interface.</summary>
    public const int Offer = 15;

    /// <summary>Over a scene's interface: the home's cover while it is busy, a level's completion screens.</summary>
    public const int Cover = 20;

    public const int LevelStress = 29;

    /// <summary>A level's top bar and menu button.</summary>
    public const int LevelOverlay = 30;

    public const int Menu = 30;

    /// <summary>A restyled play's own lettering, over the level.</summary>
    public const int Creative = 35;

    public const int FailMenu = 40;

    /// <summary>A question over a level and its fail menu, before either is left.</summary>
    public const int LevelQuestion = 45;

    public const int RatingBackdrop = 99;

    public const int Rating = 100;

    /// <summary>The curtain between scenes.</summary>
    public const int Transition = 500;

    /// <summary>The ad spaces of the scene between scenes, over its curtain.</summary>
    public const int ProxyAds = Transition + 5;

    public const int Resume = Transition + 10;

    public const int StoreReview = Resume + 10;

    public const int Consent = 20_000;

    /// <summary>A page of the game's own, shown in the game where no browser opens it, over the consent screen that links to it.</summary>
    public const int OwnPage = Consent + 100;

    /// <summary>A banner or a medium rectangle, over everything that the game itself draws.</summary>
    public const int AdView = 29_000;

    /// <summary>What keeps the pointer from the game while a full-screen ad is on its way.</summary>
    public const int AdOverlay = 30_000;

    public const int FullScreenAd = 31_000;

    /// <summary>A question that may be asked over anything, even a full-screen ad.</summary>
    public const int Question = 31_500;

    /// <summary>Passing news, over everything; it lets the pointer through.</summary>
    public const int Toast = 32_000;
}
