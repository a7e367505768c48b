/*
 * Turns particle styles into effects in the world. Most methods hand a style, a point and a scale
 * to ParticleSystem.Spawn and return the new system, whereas Emitter hangs one under a transform
 * so that it stays with the model. The styles are shared, so a variation is made as a copy through
 * a with expression.
 */
namespace Pellan.Content;

/// <summary>The game's particles. Each word plays once at a point of the world and clears up after itself.</summary>
public static class Effects
{
    /// <summary>
    /// Negative gravity makes the hearts drift upwards, while the drag uses up their first speed.
    /// </summary>
    public static readonly ParticleStyle HeartStyle = new()
    {
        Model = Shapes.Heart,
        Colors = [Palette.Red1, Palette.Pink1],
        Burst = 7,
        Lifetime = 1.5f,
        Size = 0.24f,
        Speed = 1.5f,
        Spread = 65,
        Radius = 0.15f,
        Gravity = -0.9f,
        Drag = 2.2f,
    };

    public static readonly ParticleStyle CoinStyle = new()
    {
        Model = Shapes.Coin,
        Colors = [Palette.Gold, Palette.Yellow1],
        Burst = 16,
        Lifetime = 1.1f,
        Size = 0.17f,
        Speed = 4.4f,
        Spread = 24,
        Gravity = 8,
        Spin = 520,
        Variety = 0.3f,
    };

    /// <summary>
    /// A Rate of 0 turns the steady flow of Liquid into a single burst of 26 drops.
    /// </summary>
    public static readonly ParticleStyle SplashStyle =
        ParticleStyle.Liquid with { Rate = 0, Burst = 26, Size = 0.055f, Speed = 2.8f, Spread = 50, Radius = 0.04f };

    /// <summary>
    /// Colours, lifetime, gravity and variety still come from CoinStyle, so changing them there
    /// changes the stars too. Static fields are initialised in the order they are written, so this
    /// must stay below CoinStyle.
    /// </summary>
    static readonly ParticleStyle StarStyle = CoinStyle with
    {
        Model = Shapes.Star,
        Burst = 9,
        Size = 0.22f,
        Speed = 3.4f,
        Spread = 55,
        Spin = 0,
    };

    public static ParticleSystem Confetti(Vector3 at, float scale = 1) => ParticleSystem.Spawn(ParticleStyle.Confetti, at, scale);

    public static ParticleSystem Sparkles(Vector3 at, float scale = 1) => ParticleSystem.Spawn(ParticleStyle.Sparkles, at, scale);

    public static ParticleSystem Puff(Vector3 at, float scale = 1) => ParticleSystem.Spawn(ParticleStyle.Puff, at, scale);

    public static ParticleSystem Steam(Vector3 at, float scale = 1) => ParticleSystem.Spawn(ParticleStyle.Steam, at, scale);

    public static ParticleSystem Hearts(Vector3 at, float scale = 1) => ParticleSystem.Spawn(HeartStyle, at, scale);

    public static ParticleSystem Coins(Vector3 at, float scale = 1) => ParticleSystem.Spawn(CoinStyle, at, scale);

    public static ParticleSystem Stars(Vector3 at, float scale = 1) => ParticleSystem.Spawn(StarStyle, at, scale);

    /// <summary>
    /// Without a colour the drops are Palette.Water. The copy keeps one splash's colour out of the
    /// shared style.
    /// </summary>
    public static ParticleSystem Splash(Vector3 at, Color? color = null, float scale = 1) =>
        ParticleSystem.Spawn(SplashStyle with { Colors = [color ?? Palette.Water] }, at, scale);

    /// <summary>
    /// An emitter that stays part of a model, such as the steam of a mug. Unless it is playing, it waits for <c>Play</c>.
    /// </summary>
    public static ParticleSystem Emitter(this Transform parent, ParticleStyle style, Vector3 at = default, bool playing = false) =>
        parent.Group("Emitter", at).Owner.Add(new ParticleSystem { Style = style, PlayOnEnable = playing });
}
