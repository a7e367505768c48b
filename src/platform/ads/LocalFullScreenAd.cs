/*
 * Simulates loading and showing for one ad format, reporting each step through events that carry
 * the ad unit id. Load waits, then stores the id or raises LoadFailed; Show uses that id up and
 * starts the Present coroutine, which lasts until its AdShowing is closed. That object is shared
 * through sdk.Showing, which also keeps a second ad from starting over the first.
 */
namespace Pellan.Platform;

/// <summary>One full-screen format of the stand-in. While its ad shows, scaled time stands still and the game hears no input.</summary>
sealed class LocalFullScreenAd(LocalAdMediation sdk, AdFormat format) : IFullScreenAd
{
    string? _loadedId;

    public event Action<string, AdInfo?>? Loaded, RevenuePaid, Displayed, Clicked, Hidden;

    public event Action<string, AdError>? LoadFailed, DisplayFailed;

    public event Action<string, int>? RewardReceived;

    public void Load(string adUnitId) => StandIns.After(LocalAdMediation.LoadSeconds, () =>
    {
        if (sdk.LoadError is { } error)
        {
            LoadFailed?.Invoke(adUnitId, error);
            return;
        }
        _loadedId = adUnitId;
        Loaded?.Invoke(adUnitId, LocalAdMediation.Describe(format, adUnitId));
    });

    public bool IsReady(string adUnitId) => _loadedId == adUnitId && sdk.LoadError == null;

    public void Show(string adUnitId, string placement)
    {
        bool ready = IsReady(adUnitId);
        // Cleared before the outcome is known, so a failed display uses up the ad too and needs
        // another Load.
        _loadedId = null;
        if (!ready || sdk.Supply == AdSupply.DisplayFails || sdk.Showing != null)
            DisplayFailed?.Invoke(adUnitId, ready ? AdError.DisplayError : AdError.NotReady);
        else
            StandIns.Run(Present(LocalAdMediation.Describe(format, adUnitId, placement)));
    }

    IEnumerator<Wait> Present(AdInfo info)
    {
        var showing = sdk.Showing = new AdShowing(format, info.Placement);
        var view = Resources.Load<SceneObject>(LocalAdMediation.TemplatePath(format))?.Copy(StandIns.Host.Transform);
        view?.Add(new AdClickArea(() => Clicked?.Invoke(info.AdUnitId, info)));
        Time.Hold();
        Input.InterfaceOnly = true;
        // Time and input are already held, so a throwing listener must not end the coroutine
        // before they are released below.
        Guard.Run(() => Displayed?.Invoke(info.AdUnitId, info));
        Guard.Run(() => RevenuePaid?.Invoke(info.AdUnitId, info));

        while (!showing.IsClosed)
        {
            yield return Wait.NextFrame;
            // The listener is game code; if it throws, the ad must still be able to close.
            if (showing.Advance(Time.RealDelta) && format == AdFormat.Rewarded)
                Guard.Run(() => RewardReceived?.Invoke(info.AdUnitId, sdk.NetworkReward));
        }

        view?.DestroyNow();
        Input.InterfaceOnly = false;
        Time.Release();
        // Cleared before Hidden is raised, so that a listener can show another ad at once without
        // getting DisplayError.
        sdk.Showing = null;
        Hidden?.Invoke(info.AdUnitId, info);
    }
}
