namespace Pellan.Game;

/// <summary>The haptics that a level's author chooses from, with the values of <see cref="PellanHaptics.HapticsPresetType"/>.</summary>
public enum StockHaptics
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}
