namespace Pellan.Platform;

public enum HapticPattern { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>The device's vibration motor. A desktop has none, so this only reports what was played.</summary>
public static class Haptics
{
    public static event Action<HapticPattern>? Played;

    public static void Play(HapticPattern pattern) => Played?.Invoke(pattern);
}
