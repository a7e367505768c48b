/*
 * Asks for consent on two layers and stores the answer with the settings id it was given under.
 * Initialize reports whether a valid answer is missing; the buttons of a layer then lead to
 * Decide, which stores and closes, or to Dismiss, which only closes. With ConsentMediation set,
 * the personalAds answer goes to ad mediation at initialization and after each decision.
 */
namespace Pellan.Platform;

/// <summary>Stands in for the consent-management SDK. It shows two templates as its layers, and keeps the answer in a file.</summary>
public sealed class LocalConsentManager : Component, IConsentSdk
{
    public const string FileName = "consent.json";
    public const string FirstLayerPath = "Consent/FirstLayer";
    public const string SecondLayerPath = "Consent/SecondLayer";

    const string Granted = "granted", Refused = "refused";

    public string SettingsId { get; set; } = "";

    public bool ConsentMediation { get; set; }

    SaveFile Stored => field ??= new SaveFile(FileName);

    /// <summary>An answer holds only for the settings that it was given under.</summary>
    bool HasAnswer => Stored.Values.GetValueOrDefault("settingsId") == SettingsId;

    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) => StandIns.After(0, () =>
    {
        if (SettingsId == "" || !Resources.Registered.Contains(FirstLayerPath))
        {
            onError("It has no settings id, or no screens to show.");
            return;
        }
        // Runs before onReady, so ad mediation has the stored answer, or false if there is none,
        // before the caller goes on.
        Mediate();
        onReady(new(ShouldCollectConsent: !HasAnswer));
    });

    public void ShowFirstLayer(Action onDismiss) => Show(FirstLayerPath, onDismiss);

    public void ShowSecondLayer(bool showCloseButton, Action onDismiss) =>
        Show(SecondLayerPath, onDismiss)?.close?.Owner.SetActive(showCloseButton);

    /// <summary>The string is readable and changes with the answer; it is not in the framework's encoding.</summary>
    public void GetTcfData(Action<TcfData> receiver) =>
        receiver(new(HasAnswer ? $"placeholder.analytics-{Answer("analytics")}.personalAds-{Answer("personalAds")}" : ""));

    string Answer(string purpose) => IsGranted(purpose) ? Granted : Refused;

    /// <summary>
    /// An answer stored under "a" counts as refused once SettingsId is "b", so the toggles start
    /// off again.
    /// </summary>
    bool IsGranted(string purpose) => HasAnswer && Stored.Values.GetValueOrDefault(purpose) == Granted;

    ConsentLayer? Show(string path, Action onDismiss)
    {
        // Without a template the caller still hears onDismiss, so a flow that waits for it is not
        // stuck.
        if (Resources.Load<ConsentLayer>(path)?.Copy(Transform) is not { } layer)
        {
            onDismiss();
            return null;
        }

        layer.analytics?.SetIsOnWithoutNotify(IsGranted("analytics"));
        layer.personalAds?.SetIsOnWithoutNotify(IsGranted("personalAds"));
        layer.acceptAll?.OnClick.Add(() => Decide(true, true));
        layer.rejectAll?.OnClick.Add(() => Decide(false, false));
        // A toggle that the template lacks is saved as refused.
        layer.save?.OnClick.Add(() => Decide(layer.analytics is { IsOn: true }, layer.personalAds is { IsOn: true }));
        layer.close?.OnClick.Add(Dismiss);
        // Hands onDismiss on instead of calling it, since the question is still open until the
        // second layer ends. The close button is hidden on this way.
        layer.moreOptions?.OnClick.Add(() =>
        {
            layer.Owner.Destroy();
            ShowSecondLayer(showCloseButton: false, onDismiss);
        });
        return layer;

        void Decide(bool analytics, bool personalAds)
        {
            Remember(analytics, personalAds);
            Dismiss();
        }

        void Dismiss()
        {
            layer.Owner.Destroy();
            onDismiss();
        }
    }

    void Remember(bool analytics, bool personalAds)
    {
        Stored.Values["settingsId"] = SettingsId;
        Stored.Values["analytics"] = analytics ? Granted : Refused;
        Stored.Values["personalAds"] = personalAds ? Granted : Refused;
        Stored.Sync();
        // Comes after the values are stored, because Mediate reads the answer back from them.
        Mediate();
    }

    void Mediate()
    {
        if (ConsentMediation)
            Sdks.AdMediation.SetHasUserConsent(IsGranted("personalAds"));
    }
}
