/*
 * Loads the icons through Art.Load when the class is initialised and keeps the sprites in static
 * fields. One missing drawing therefore makes the whole class fail to initialise, and not only the
 * icon that lacks it. The icons fall into two groups, those that a caller may tint and those with
 * colours of their own, and IsColoured tells a caller which kind it holds.
 */
namespace Pellan.Content;

/// <summary>Square icons. Most are white, to be tinted.</summary>
public static class Icons
{
    public static readonly Sprite Gear = Art.Load("icons/gear");
    public static readonly Sprite Close = Art.Load("icons/close");
    public static readonly Sprite Back = Art.Load("icons/back");
    public static readonly Sprite Menu = Art.Load("icons/menu");
    public static readonly Sprite Plus = Art.Load("icons/plus");
    public static readonly Sprite Home = Art.Load("icons/home");
    public static readonly Sprite Play = Art.Load("icons/play");
    public static readonly Sprite Pause = Art.Load("icons/pause");
    public static readonly Sprite Film = Art.Load("icons/film");
    public static readonly Sprite Check = Art.Load("icons/check");
    public static readonly Sprite Cross = Art.Load("icons/cross");
    public static readonly Sprite Lock = Art.Load("icons/lock");
    public static readonly Sprite Sound = Art.Load("icons/sound");
    public static readonly Sprite Mute = Art.Load("icons/mute");
    public static readonly Sprite Vibration = Art.Load("icons/vibration");
    public static readonly Sprite Arrow = Art.Load("icons/arrow");
    public static readonly Sprite Paw = Art.Load("icons/paw");
    public static readonly Sprite Car = Art.Load("icons/car");
    public static readonly Sprite Bus = Art.Load("icons/bus");
    public static readonly Sprite Gamepad = Art.Load("icons/gamepad");
    public static readonly Sprite Shop = Art.Load("icons/shop");
    public static readonly Sprite Help = Art.Load("icons/help");
    public static readonly Sprite Retry = Art.Load("icons/retry");
    public static readonly Sprite Skip = Art.Load("icons/skip");
    public static readonly Sprite Clip = Art.Load("icons/clip");
    public static readonly Sprite Clipboard = Art.Load("icons/clipboard");
    public static readonly Sprite Calendar = Art.Load("icons/calendar");
    public static readonly Sprite Mail = Art.Load("icons/mail");
    public static readonly Sprite Bell = Art.Load("icons/bell");
    public static readonly Sprite Crosshair = Art.Load("icons/crosshair");
    public static readonly Sprite Shield = Art.Load("icons/shield");
    public static readonly Sprite Tail = Art.Load("icons/tail");
    public static readonly Sprite Rays = Art.Load("icons/rays");

    // These have colours of their own.
    public static readonly Sprite Cash = Art.Load("icons/cash");
    public static readonly Sprite Coin = Art.Load("icons/coin");
    public static readonly Sprite Star = Art.Load("icons/star");
    public static readonly Sprite Heart = Art.Load("icons/heart");
    public static readonly Sprite Gift = Art.Load("icons/gift");
    public static readonly Sprite Trophy = Art.Load("icons/trophy");
    public static readonly Sprite Coffee = Art.Load("icons/coffee");
    public static readonly Sprite Hand = Art.Load("icons/hand");

    /// <summary>Where the hand touches, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.375f, 0.95f);

    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay below the icons that it lists:
    /// above them it would hold nulls. A new icon with colours of its own must be added here too,
    /// or IsColoured answers false for it.
    /// </summary>
    static readonly Sprite[] Coloured = [Cash, Coin, Star, Heart, Gift, Trophy, Coffee, Hand];

    /// <summary>
    /// Looks for the sprite itself and not for its path. Art.Load keeps one sprite for each path,
    /// so a drawing that is loaded again as "icons/cash" is still found here.
    /// </summary>
    public static bool IsColoured(Sprite icon) => Coloured.Contains(icon);
}
