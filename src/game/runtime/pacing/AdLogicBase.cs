namespace Pellan;

/// <summary>How far the player has come, as the ad pacing sees it.</summary>
public sealed class AdContext
{
    public int funnelStep;
    public int levelsCompleted;
    public int chapter;
    public string chapterId = "";
}

/// <summary>Sits on the flow's object, and at every task start decides the interstitial cooldown and the banner.</summary>
public class AdLogicBase : Component
{
    public void BuildAdContext(AdContext context)
    {
        context.levelsCompleted = PlayerData.LevelsCompleted;
        context.funnelStep = DataStorageService.GetInt(PellanGameFlow.KeyFunnelStep, 0);
        context.chapterId = DataStorageService.GetString(PellanGameFlow.KeyChapterId, "");
        context.chapter = DataStorageService.GetInt(PellanGameFlow.KeyChapter, 0);
    }

    public void ONStartedTask(FlowTask task)
    {
        bool wanted = OnQueryShowBanner(task, task as LevelDesigner);
        if (wanted && !AdService.IsBannerShowing())
        {
            Log.Info("Show Banner");
            AdService.ShowBanner();
        }
        else if (!wanted && AdService.IsBannerShowing())
        {
            Log.Info("Hide Banner");
            AdService.HideBanner();
        }
    }

    /// <summary>The constant of that name, else the remote setting. The three that follow do the same.</summary>
    public string GetVariable(string name, string defaultValue) =>
        Constants.Find(name)?.GetString() ?? SettingsService.GetVariable(name, defaultValue);

    public double GetVariableDouble(string name, double defaultValue) =>
        Constants.Find(name)?.GetDouble() ?? SettingsService.GetVariableFloat(name, (float)defaultValue);

    public int GetVariableInt(string name, int defaultValue) =>
        Constants.Find(name)?.GetInt() ?? SettingsService.GetVariableInt(name, defaultValue);

    public bool GetVariableBool(string name, bool defaultValue) =>
        Constants.Find(name)?.GetBool() ?? SettingsService.GetVariableBool(name, defaultValue);

    public virtual bool OnQueryShowBanner(FlowTask task, LevelDesigner? level) => true;

    /// <summary>In seconds.</summary>
    public virtual float GetAdCooldown(AdContext context) => SettingsService.GetVariableFloat("kv_ad_cooldown", 30);

    protected override void OnEnable()
    {
        if (Get<GameFlowBase>() is { } flow)
            flow.onStartedTask += ONStartedTask;
    }

    protected override void OnDisable()
    {
        if (Get<GameFlowBase>() is { } flow)
            flow.onStartedTask -= ONStartedTask;
    }
}
