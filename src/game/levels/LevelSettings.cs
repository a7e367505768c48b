namespace Pellan.Game;

/// <summary>A level's yes-or-no setting; <see cref="DefaultConfig"/> defers to the constants.</summary>
public enum BooleanConfiguration { DefaultConfig = 0, Yes = 1, No = 2 }

/// <summary>Whether an interstitial follows; <see cref="DefaultConfig"/> defers to the constants.</summary>
public enum AdModeConfiguration { DefaultConfig = 0, Cooldown = 1, None = 2, Always = 3 }

/// <summary>A component that holds back the start of the scene's level, as a creative does while it warms up.</summary>
public interface ILevelWarmUp
{
    /// <summary>Scaled seconds from the scenery being ready to the first step.</summary>
    float WarmUpDelay { get; }
}
