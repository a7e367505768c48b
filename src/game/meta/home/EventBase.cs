/*
 * Holds what staged events share: the home's own camera and light, the placing of the room, the
 * transition, and the flags that say what is still going on. Preparing stores the entry, executing
 * marks the event as running, and ending gives the home back its camera, light and room. The
 * camera and light are static, so one GlobalInit call serves all events. The waiting routine polls
 * the garage and the flags, which lets a derived event hold its flow until they clear.
 */
namespace Pellan.Game;

/// <summary>
/// An event staged in or over the home. Its driver hands it to <see cref="MetaGameManager.SetEventHandler"/>, calls
/// <see cref="OnPrepare"/>, runs <see cref="OnExecute"/>, and ends it with <see cref="MetaGameManager.DestroyEventHandler"/>.
/// </summary>
public class EventBase : Component
{
    [Transient] protected object? _calEntry;
    /// <summary>
    /// This class only reads these, in WaitForActivity; a derived event that sets one must clear it
    /// again, or that wait never ends.
    /// </summary>
    [Transient] protected bool _chat, _minigame;
    [Transient] protected string _overrideExitText = "";

    static Camera? _stockCam;
    static Light? _stockLight;

    bool _showDepartureCutscene = true;
    [Transient] bool _running;
    [Transient] bool _transition;

    /// <summary>
    /// Looked up anew at each use, and needs a MetaGameManager in the scene.
    /// </summary>
    static MetaGameManager Home => Scenes.Find<MetaGameManager>()!;

    public static void GlobalInit(Camera? camera, Light? light) => (_stockCam, _stockLight) = (camera, light);

    public virtual void OnPrepare(object? entry) => _calEntry = entry;

    public virtual IEnumerator<Wait> OnExecute()
    {
        _running = true;
        yield return Wait.EndOfFrame;
    }

    public virtual void OnEnd()
    {
        Owner.SetActive(false);
        GetStockCamera()?.Owner.SetActive(true);
        GetStockLight()?.Owner.SetActive(true);
        // Undoes ShowInHomeScene, which moves the room and shrinks it to 0.6; the pet's
        // interaction is refreshed for the same reason.
        PlaceRoom(new(0, 0, 2), Vector3.Zero, scale: 1);
        Scenes.Find<PetSplitter>()?.RefreshInteraction();
        _running = false;
    }

    public Camera? GetStockCamera() => _stockCam.OrNull();

    public Light? GetStockLight() => _stockLight.OrNull();

    public void DisableStockCamera() => GetStockCamera()?.Owner.SetActive(false);

    public void DisableStockLight() => GetStockLight()?.Owner.SetActive(false);

    public void ShowTransition(string teaserLabel, Action? onTransition, Action? onCompleted)
    {
        // Raised before the transition is asked for and lowered in Cut, after onTransition has
        // run. WaitForActivity therefore resumes once the scene has been swapped, without waiting
        // for onCompleted.
        _transition = true;
        Home.TransitionToEvent(teaserLabel, Cut, onCompleted);

        void Cut()
        {
            onTransition?.Invoke();
            _transition = false;
        }
    }

    public void ShowConfettiEffect(float distance) => StartRoutine(ThrowConfetti(distance));

    public void EnableDepartureCutscene(bool enable) => _showDepartureCutscene = enable;

    public bool IsDepartureCutsceneEnabled() => _showDepartureCutscene;

    /// <summary>
    /// The conditions are waited for in turn, and one that has passed is not looked at again: a
    /// garage opened during the chat does not hold the routine. A scene without a garage skips the
    /// first wait.
    /// </summary>
    public IEnumerator<Wait> WaitForActivity()
    {
        var garage = Scenes.Find<GarageManager>();
        while (garage != null && garage.IsActive())
            yield return Wait.EndOfFrame;
        while (_transition)
            yield return Wait.EndOfFrame;
        while (_chat)
            yield return Wait.EndOfFrame;
        while (_minigame)
            yield return Wait.EndOfFrame;
    }

    public bool IsEventRunning() => _running;

    public void RunChatInteraction(string dayProfile, Action<bool> done) => done(true);

    public void DisablePreviousUI() => Home.ClearForEvent(includeScenery: false);

    public void DisablePreviousScenery() => Home.ClearForEvent(includeScenery: true);

    public void ShowInHomeScene(Vector3 position, Vector3 rotation)
    {
        PlaceRoom(position, rotation, scale: 0.6f);
        Home.rootRoom.SetActive(true);
        Scenes.Find<PetSplitter>()?.DisableInteraction();
    }

    public void EndEvent(float delay, string overrideExitText)
    {
        _overrideExitText = overrideExitText;
        if (delay > 0)
            CallLater(delay, NotifyDone);
    }

    public void NotifyDone() { }

    static void PlaceRoom(Vector3 position, Vector3 rotation, float scale)
    {
        var room = Home.rootRoom.Transform;
        room.Position = position;
        room.Euler = rotation;
        room.LocalScale = new(scale);
    }

    IEnumerator<Wait> ThrowConfetti(float distance)
    {
        // The confetti must be the first child of the stock camera, and that camera must exist.
        var confetti = GetStockCamera()!.Transform.GetChild(0);
        confetti.LocalPosition = new(0, 0, distance);
        // Off for a frame and then on, so that confetti already showing is enabled afresh at the
        // new distance.
        confetti.Owner.SetActive(false);
        yield return Wait.EndOfFrame;

        if (Scenes.Find<FxHandler>() is { } effects)
            StartRoutine(effects.FxConfetti());
        confetti.Owner.SetActive(true);
        yield return Wait.Seconds(1.6f);
        confetti.Owner.SetActive(false);
        confetti.LocalPosition = new(0, 0, 0.4f);
    }
}
