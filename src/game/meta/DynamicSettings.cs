namespace Pellan.Game;

/// <summary>Tunables of the meta-game.</summary>
public static class DynamicSettings
{
    public static bool bossStartsOnDay3 = true;

    /// <summary>A filling gauge vibrates on every frame, not only as it begins.</summary>
    public static bool progressTeaserContVibra;
}
