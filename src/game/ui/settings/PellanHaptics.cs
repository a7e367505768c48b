namespace Pellan.Game;

/// <summary>The game's one switch for haptic feedback. It is off until first set.</summary>
public static class PellanHaptics
{
    public enum HapticsPresetType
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

    static bool _enabled;
    static bool _clickHookAttached;

    public static bool IsEnabled() => _enabled;

    public static void Haptic(HapticsPresetType preset)
    {
        if (_enabled && preset != HapticsPresetType.None)
            Haptics.Play((HapticPattern)preset);
    }

    public static void Haptic(StockHaptics preset) => Haptic((HapticsPresetType)preset);

    /// <summary>From the first time it is switched on, every pastel button's click plays a selection pulse.</summary>
    public static void EnableHaptics(bool enabled)
    {
        _enabled = enabled;
        if (!enabled || _clickHookAttached)
            return;
        _clickHookAttached = true;
        PastelButton.OnGlobalClick += OnPasterButtonClick;
    }

    public static void OnPasterButtonClick(PastelButton button) => Haptic(HapticsPresetType.Selection);
}
