namespace Pellan.Game;

/// <summary>The rule for leaving an interstitial, which a task's completion and a level's retry share.</summary>
public static class AdModes
{
    /// <summary>The mode that a constant's text asks for; without one, the cooldown decides.</summary>
    public static AdModeConfiguration FromConstant(string constantName)
    {
        string text = Constants.Find(constantName)?.GetString() ?? "";
        if (text.Contains("none", StringComparison.OrdinalIgnoreCase))
            return AdModeConfiguration.None;
        return text.Contains("always", StringComparison.OrdinalIgnoreCase) ? AdModeConfiguration.Always : AdModeConfiguration.Cooldown;
    }

    /// <summary>A level's own mode, unless it defers to the constant.</summary>
    public static AdModeConfiguration Resolve(AdModeConfiguration levelMode, string constantName) =>
        levelMode == AdModeConfiguration.DefaultConfig ? FromConstant(constantName) : levelMode;

    /// <summary>Leaves the placement for the next scene change. False when the mode forbids it.</summary>
    public static bool LeavePlacement(AdModeConfiguration mode, string placement)
    {
        if (mode == AdModeConfiguration.None)
            return false;
        if (mode == AdModeConfiguration.Always)
            AdService.ClearCooldown();
        PellanProxyScene.SetAdLogic(placement);
        return true;
    }
}
