/*
 * Takes the services through start-up in one routine and answers lookups of services and sources.
 * StartUp waits for each phase to end before it invokes that phase's event list. OnInitialize
 * fills _services from the profile, and the preload and load phases walk that list one service at
 * a time. The consent service joins the list only in the third phase, so it misses preload but
 * takes part in load.
 */
namespace Pellan.Game;

/// <summary>Builds the services from the profile and brings them up in four phases: initialise, preload, consent, load.</summary>
public class KVBCore : Component
{
    static readonly string[] ProfilePaths = ["Services/_services", "Services/services", "_services", "services"];

    /// <summary>Looked up among the resources when left empty.</summary>
    public ServicesProfile? servicesProfile;

    public EventList onInitialized = new();
    public EventList onPreloaded = new();
    public EventList onConsent = new();
    public EventList onReady = new();

    readonly List<ServiceBase> _services = [];
    ConsentService? _consentService;

    /// <summary>
    /// OfType also drops empty entries of the profile. The query runs afresh on each use.
    /// </summary>
    IEnumerable<SourceBase> UsableSources => servicesProfile?.services.OfType<SourceBase>().Where(source => source.IsUsable) ?? [];

    public T? FindService<T>() where T : ServiceBase => _services.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Sees attached sources only, so during OnInitialize the result depends on how far its loop
    /// has come.
    /// </summary>
    public T? FindServiceSource<T>() where T : SourceBase =>
        _services.SelectMany(service => service.GetSources()).OfType<T>().FirstOrDefault();

    public void LoadScene(string sceneName) => Scenes.LoadAsync(sceneName);

    /// <summary>Whether the consent mode asks for this source.</summary>
    public bool CheckConsentRequirement(ConsentSourceBase source)
    {
        string defaultMode = servicesProfile?.defaultConsentCompatibility == ConsentCompatibility.Tcf2 ? "tcf2" : "simple";
        string mode = SettingsService.GetVariable("kv_consent_mode", defaultMode).ToLowerInvariant();
        if (mode is "none" or "off")
            return false;
        // Any mode that starts with "tcf2" counts as that standard, and other text, apart from
        // "none" and "off", counts as simple.
        bool tcf2 = mode.StartsWith("tcf2", StringComparison.Ordinal);
        return source.CheckCompatibility(tcf2 ? ConsentCompatibility.Tcf2 : ConsentCompatibility.Simple);
    }

    public void LoadConsentService()
    {
        // The first source in profile order that is both active and suited to the mode is taken.
        // If there is none, the phase goes on without asking the player.
        var source = UsableSources.OfType<ConsentSourceBase>()
            .FirstOrDefault(candidate => candidate.QueryActive() && CheckConsentRequirement(candidate));
        if (source?.CreateServiceApi(Owner) is not ConsentService service)
            return;
        _services.Add(service);
        // Must come before OnInitialize, which is where the service picks up its source for
        // RequestConsent.
        service.AddSource(source);
        service.OnInitialize(this);
        _consentService = service;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected virtual void OnInitialize()
    {
        Owner.GetOrAdd<PQ>().InitKVB(this);

        // An assigned profile wins; otherwise the paths are tried in order and the search stops at
        // the first that loads.
        servicesProfile ??= ProfilePaths.Select(Resources.Load<ServicesProfile>).FirstOrDefault(profile => profile != null);
        if (servicesProfile == null)
        {
            Log.Error("KVB No Services Profile found");
            return;
        }

        foreach (var source in UsableSources)
        {
            // QueryActive is asked first, so that an inactive source does not create a service.
            // Consent sources wait for LoadConsentService, which picks just one.
            if (!source.QueryActive() || source is ConsentSourceBase || source.CreateServiceApi(Owner) is not { } service)
                continue;
            // Sources of the same kind share one service, which is listed once. Storage goes to
            // the front, so that it loads before the services that may need it.
            if (!_services.Contains(service))
                _services.Insert(service is DataStorageService ? 0 : _services.Count, service);
            service.AddSource(source);
        }
        // A separate loop, so that each service has all its sources attached before it
        // initialises.
        foreach (var service in _services)
            service.OnInitialize(this);
    }

    protected virtual IEnumerator<Wait> OnPreload()
    {
        foreach (var service in _services)
            yield return Wait.For(service.OnLoadBeforeConsent(this));
    }

    protected virtual IEnumerator<Wait> OnConsentRequest()
    {
        LoadConsentService();
        if (_consentService != null)
            yield return Wait.For(UntilAnswered(_consentService.RequestConsent));
        // Any status the prompt returns lets start-up go on, as its value is ignored here.
        if (servicesProfile is { attPromptAfterConsent: true } && AttUtil.IsAttRequired())
            yield return Wait.For(UntilAnswered(done => AttUtil.RequestTrackingAuthorizationWithCompletionHandler(_ => done())));
        Log.Info("-fb: Consent complete");
    }

    protected virtual IEnumerator<Wait> OnLoadServices()
    {
        foreach (var service in _services)
            yield return Wait.For(service.OnLoadAfterConsent(this));
    }

    static IEnumerator<Wait> UntilAnswered(Action<Action> ask)
    {
        // Set before the question is asked, because the answer may come at once; then no frame is
        // spent waiting.
        bool waiting = true;
        ask(() => waiting = false);
        while (waiting)
            yield return Wait.EndOfFrame;
    }

    static void ReportLowMemory() => AnalyticsService.TrackEvent("kv_lowMemory", new()
    {
        ["osVersion"] = App.OperatingSystem,
        ["sceneName"] = Scenes.Active is { IsLoaded: true } scene ? scene.Name : "",
    });

    IEnumerator<Wait> StartUp()
    {
        // The services are components of this same object, so they too survive a change of scene.
        Owner.KeepAcrossScenes();

        OnInitialize();
        onInitialized.Invoke();

        yield return Wait.For(OnPreload());
        onPreloaded.Invoke();
        // Subscribed after preload, once the sources have had their first setup, because the
        // handler reports through analytics.
        App.LowMemory += ReportLowMemory;

        yield return Wait.For(OnConsentRequest());
        onConsent.Invoke();

        yield return Wait.For(OnLoadServices());
        onReady.Invoke();
    }
}
