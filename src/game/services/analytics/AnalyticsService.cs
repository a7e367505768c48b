/*
 * Hands each call to the sources that are ready at that moment, and keeps no queue for the others.
 * OnCreate starts the session before any source is loaded; the two load phases then initialise the
 * sources, and the second one opens the goal check. After that OnUpdate counts play time and pings
 * the funnel. The static methods work on the single instance and do nothing while there is none.
 */
namespace Pellan.Game;

/// <summary>The one door to analytics: every event, user property and revenue record goes through it to each ready source.</summary>
public partial class AnalyticsService() : ServiceBaseT<AnalyticsSourceBase>(singleSource: false)
{
    /// <summary>
    /// Seconds of real time that a source has to become ready before its attribution is dropped.
    /// </summary>
    const float AttributionPatience = 60;

    static AnalyticsService? _instance;

    List<AnalyticsSourceBase> _sources = [];

    /// <summary>
    /// Evaluated at each loop, so a source joins in from the first call after it becomes ready.
    /// </summary>
    static IEnumerable<AnalyticsSourceBase> ReadySources => _instance?._sources.Where(source => source.IsReady()) ?? [];

    /// <summary>Sends the stock parameters and the caller's. One of the caller's that has a stock name takes its place.</summary>
    public static void TrackEvent(string name, Dictionary<string, object>? parameters = null)
    {
        if (_instance == null)
            return;
        // Built afresh for each event, so the caller's values can overwrite it without touching
        // later events.
        var combined = _instance.StockParameters();
        foreach (var (key, value) in parameters ?? [])
            combined[key] = value;
        foreach (var source in ReadySources)
            source.TrackEvent(name, combined);
    }

    public static void SetUserProperty(string name, string value)
    {
        foreach (var source in ReadySources)
            source.SetUserProperty(name, value);
    }

    public static void AdUserLevelData(AdUserLevelData data)
    {
        foreach (var source in ReadySources)
            source.AdUserLevelData(data);
    }

    /// <summary>Tells each source where the install came from, as soon as that source is ready.</summary>
    public static void InstallAttribution(string source, string campaign, string medium, string creative)
    {
        if (_instance == null)
            return;
        // Each source waits in a routine of its own, so a slow one does not hold up the others.
        foreach (var receiver in _instance._sources)
            _instance.StartRoutine(AttributeWhenReady(receiver, source, campaign, medium, creative));
    }

    public override bool OnInitialize(KVBCore core)
    {
        _sources = GetTypedSources();
        return _sources.Count > 0;
    }

    public override IEnumerator<Wait> OnLoadBeforeConsent(KVBCore core) => LoadSources(source => source.InitializeBeforeConsent());

    public override IEnumerator<Wait> OnLoadAfterConsent(KVBCore core)
    {
        yield return Wait.For(LoadSources(source => source.InitializeAfterConsent()));
        if (_firstDataEvent)
        {
            // Sent only after the sources have been initialised, since those not ready would miss
            // it. The flag is set only in the run that creates the install record.
            TrackEvent("kv_first_consent");
            _firstDataEvent = false;
        }
        // Until this is set UpdateUserStats returns at once, so a goal already met is first
        // reported by the call below.
        _pastConsent = true;
        UpdateUserStats();
    }

    protected override void OnCreate()
    {
        if (!BecomeInstance(ref _instance))
            return;
        // Loads the stored play time before the closing handler is attached, since a save without
        // it would overwrite the total with 0. A duplicate service has returned above and starts
        // no session.
        StartSession();
        App.Closing += SavePlayTime;
    }

    protected override void OnDestroy()
    {
        // Only the instance has subscribed, so a duplicate that is destroyed must leave the
        // handler alone.
        if (_instance == this)
            App.Closing -= SavePlayTime;
    }

    protected override void OnUpdate()
    {
        CountPlayTime();
        PingFunnel();
    }

    static IEnumerator<Wait> AttributeWhenReady(
        AnalyticsSourceBase receiver, string source, string campaign, string medium, string creative)
    {
        // A call at second 12 gives up at second 72, and that source then gets no attribution in
        // this call.
        double deadline = Time.Real + AttributionPatience;
        while (!receiver.IsReady())
        {
            yield return Wait.EndOfFrame;
            if (Time.Real >= deadline)
                yield break;
        }
        // An empty source name leaves the stored one as it is, but the receiver is still told.
        if (!string.IsNullOrEmpty(source))
            DssRt.SetString(UsageKeys.AttributionSource, source);
        receiver.InstallAttribution(source, campaign, medium, creative);
    }

    /// <summary>
    /// Runs the sources one after another. The test group is set after each phase, so a source that
    /// becomes ready only after consent gets it in the second.
    /// </summary>
    IEnumerator<Wait> LoadSources(Func<AnalyticsSourceBase, IEnumerator<Wait>> initialize)
    {
        foreach (var source in _sources)
        {
            yield return Wait.For(initialize(source));
            if (SettingsService.HasVariable(SettingsService.SYSVAR_AB_TEST) && source.IsReady())
                source.SetUserProperty("ab_test", SettingsService.GetVariable(SettingsService.SYSVAR_AB_TEST));
        }
    }

    Dictionary<string, object> StockParameters()
    {
        // Before the first ping of an attached funnel, and after it is detached, events carry step
        // -1 and empty texts instead of stale ones.
        bool pinged = _funnel != null && _lastFunnelPingStep >= 0;
        return new()
        {
            ["funnel_id"] = pinged ? _lastFunnelId : "",
            ["funnel_step"] = pinged ? _lastFunnelPingStep : -1,
            ["funnel_step_title"] = pinged ? _lastFunnelPingTitle : "",
            ["ab_test"] = SettingsService.GetVariable(SettingsService.SYSVAR_AB_TEST),
            ["retained_day"] = DssRt.GetInt(UsageKeys.DaysRetained),
            ["play_day"] = DssRt.GetInt(UsageKeys.DaysPlayed, 1),
            ["play_time"] = _playTime,
            ["current_version"] = App.Version,
            ["first_version"] = DssRt.GetString(UsageKeys.InstalledVersion, App.Version),
            ["deviceModel"] = DeviceInfo.Model,
        };
    }
}
