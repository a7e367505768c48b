/*
 * Waits for the Firebase wrapper to start and fetch once, then passes lookups by name on to it.
 */
namespace Pellan.Game;

/// <summary>Serves the remote configuration, from the end of the launch's one attempt to fetch it.</summary>
public class FirebaseSettingsSource : SettingsSourceBase
{
    FirebaseWrapper? _firebase;
    bool _ready;

    public override IEnumerator<Wait> InitializeBeforeConsent()
    {
        _ready = false;
        _firebase = FirebaseWrapper.FindOrCreate();
        while (_firebase.IsInitializing())
            yield return Wait.EndOfFrame;
        // Here _ready stays false, so SettingsService passes over this source.
        if (!_firebase.IsFirebaseAvailable())
            yield break;
        yield return Wait.For(_firebase.LoadAndActivateRemoteConfig());
        // Set even when app has no RemoteConfig; HasVariable then still answers false.
        _ready = true;
    }

    public override bool IsReady() => _ready;

    public override bool HasVariable(string name) => _firebase?.HasVariable(name) ?? false;

    public override string? GetVariable(string name) => _firebase?.GetVariable(name);
}
