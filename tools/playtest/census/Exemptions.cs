namespace Pellan.Playtesting;

/// <summary>The kinds that no scene or template holds, and why that is right.</summary>
static class Exemptions
{
    public static Dictionary<Type, string> Reasons { get; } = new()
    {
    };
}
