namespace Pellan.Engine;

public enum QualityLevel { Low, Medium, High }

/// <summary>How much the picture may cost. The host picks the level at launch, and the game may change it.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.High;

    /// <summary>An index beyond the levels gives the nearest one.</summary>
    public static void SetLevel(int index) => Level = (QualityLevel)Math.Clamp(index, 0, (int)QualityLevel.High);
}
