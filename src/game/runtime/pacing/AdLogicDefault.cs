/*
 * Chooses the banner and the interstitial cooldown from the level's own mode, constants and remote
 * settings. GetAdCooldown picks one of two formulas by mode, and both depend on the number of
 * levels completed.
 */
namespace Pellan.Game;

/// <summary>A longer cooldown for new players: either a fixed one for the first entries, or one that shrinks with each.</summary>
public class AdLogicDefault : AdLogicBase
{
    public const string PROGRESSIVE = "progressive";

    /// <summary>
    /// No level, or one that says neither yes nor no, leaves the choice to the variable.
    /// </summary>
    public override bool OnQueryShowBanner(FlowTask task, LevelDesigner? level) => level?.bannerAdMode switch
    {
        BooleanConfiguration.Yes => true,
        BooleanConfiguration.No => false,
        _ => GetVariableBool("pellanAdsBanner", false),
    };

    public override float GetAdCooldown(AdContext context) => GetVariable("pellanAdCooldownMode", "intro").ToLowerInvariant() == PROGRESSIVE
        ? GetProgressiveCooldown(context)
        : GetDefaultCooldown(context);

    public float GetProgressiveCooldown(AdContext context)
    {
        double start = GetVariableDouble("pellanStartCooldown", 60);
        double step = GetVariableDouble("pellanCooldownStep", 1);
        double min = GetVariableDouble("pellanMinCooldown", 15);
        // With the defaults, 10 completed levels give 60 - 10 = 50 seconds, and from 45 on the
        // minimum of 15 holds.
        double value = Math.Max(start - step * context.levelsCompleted, min);
        Log.Info("cooldown: " + ValueText.Of(value));
        return (float)value;
    }

    public float GetDefaultCooldown(AdContext context)
    {
        int introEnd = Constants.Find("pellanAdsFunnelIntroEnd")?.GetInt() ?? 0;
        // Without an intro end the limit is 0, which any count reaches, so the base cooldown
        // applies.
        if (Constants.Find("pellanAdsIntroCooldown") is not { } intro || context.levelsCompleted >= introEnd)
            return base.GetAdCooldown(context);
        return intro.GetVariableType() == IVariableType.Integer ? intro.GetInt() : (float)intro.GetDouble();
    }
}
