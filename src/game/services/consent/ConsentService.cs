/*
 * Routes consent requests, edits and queries to the one source of the current instance. Each entry
 * point has a fallback for when there is no source, so callers need not check for one. Requests
 * and edits that a source handles end in Complete.
 */
namespace Pellan.Game;

/// <summary>Asks the player for consent to data use, and answers for it. Without this service, consent counts as given.</summary>
public class ConsentService() : ServiceBaseT<ConsentSourceBase>(singleSource: true)
{
    /// <summary>A request or an edit has completed through a source.</summary>
    public static event Action? OnConsentChanged;

    ConsentSourceBase? _source;
    static ConsentService? _instance;

    static ConsentSourceBase? Source => _instance?._source;

    public static void EditConsent(Action? done = null)
    {
        // When editing is not possible, done still runs, but OnConsentChanged is not raised.
        if (Source is { } source && source.IsEditConsentAvailable())
            source.EditConsent(() => Complete(done));
        else
            done?.Invoke();
    }

    public static bool IsEditConsentAvailable() => Source?.IsEditConsentAvailable() ?? false;

    /// <summary>
    /// An explicit answer decides. NoAnswer falls back to the source's default for the topic, which
    /// must be Approval to count, so NoAnswer from both gives false.
    /// </summary>
    public static bool CheckSimpleConsent(ConsentTopic topic) => Source is not { } source || source.GetConsentState(topic) switch
    {
        ConsentState.Approval => true,
        ConsentState.Refusal => false,
        _ => source.GetDefaultConsent(topic) == ConsentState.Approval,
    };

    public static bool CheckCompatibility(ConsentCompatibility compatibility) => Source?.CheckCompatibility(compatibility) ?? false;

    public static void GetData(ConsentCompatibility compatibility, Action<string>? receiver)
    {
        if (Source is { } source)
            source.GetData(compatibility, receiver);
        else
            receiver?.Invoke("");
    }

    public void RequestConsent(Action? done)
    {
        if (_source != null)
            _source.RequestConsent(() => Complete(done));
        else
            done?.Invoke();
    }

    public override bool OnInitialize(KVBCore core)
    {
        // Reads the source once, so it has to be added before this call.
        _source = GetTypedSource();
        if (_source == null)
            Log.Warning("No Consent Source found");
        return _source != null;
    }

    protected override void OnCreate() => BecomeInstance(ref _instance);

    static void Complete(Action? done)
    {
        // The caller's callback runs first, so whatever it changes is in place when the listeners
        // are called.
        done?.Invoke();
        OnConsentChanged?.Invoke();
    }
}
