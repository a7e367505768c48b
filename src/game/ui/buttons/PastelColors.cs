/*
 * Holds ten fixed shades, each built once from byte channels through FromBytes.
 */
namespace Pellan.Game;

/// <summary>The toolkit's reds and greens, from light to dark.</summary>
public static class PastelColors
{
    public static readonly Color Red0 = FromBytes(247, 175, 183);
    public static readonly Color Red1 = FromBytes(248, 72, 92);
    public static readonly Color Red2 = FromBytes(199, 61, 76);
    public static readonly Color Red3 = FromBytes(160, 49, 62);
    public static readonly Color Red4 = FromBytes(107, 33, 41);
    public static readonly Color Green0 = FromBytes(209, 249, 222);
    public static readonly Color Green1 = FromBytes(78, 251, 135);
    public static readonly Color Green2 = FromBytes(1, 211, 112);
    public static readonly Color Green3 = FromBytes(0, 149, 94);
    public static readonly Color Green4 = FromBytes(0, 63, 39);

    /// <summary>
    /// The f suffix keeps the division out of integer arithmetic, where a channel below 255 would
    /// become 0; here 51 gives 0.2. Nothing is clamped here, so pass 0 to 255.
    /// </summary>
    static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
