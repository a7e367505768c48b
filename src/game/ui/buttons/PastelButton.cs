namespace Pellan.Game;

/// <summary>The button of every view. Its click counts only while the scene's input gate allows it.</summary>
public class PastelButton : Button
{
    /// <summary>The style of a button that plays an ad for a reward.</summary>
    public const string RewardedStyle = "rewarded";

    /// <summary>Used only with <see cref="customAudio"/>.</summary>
    public AudioClip? clickAudioClip;
    public RectTransform? innerRoot;

    /// <summary>The children of the two styling roots are styles, switched by name.</summary>
    public RectTransform? stylingBack;
    public RectTransform? stylingFront;
    public Label? text;
    public Image? icon;
    public RectTransform? overlay;
    public RectTransform? overlayPressed;
    public RectTransform? overlayDisabled;

    /// <summary>Plays <see cref="clickAudioClip"/>, or nothing, in place of the scene's click.</summary>
    public bool customAudio;
    public EventList onValidClick = new();
    public EventList onPress = new();
    public EventList onRelease = new();

    [Transient] bool _lastPressed;
    [Transient] SceneManagerBase? _manager;

    /// <summary>Raised on every click, accepted or not.</summary>
    public static event Action<PastelButton>? OnGlobalClick;

    /// <summary>The scene's gate, as the button found it when it was made.</summary>
    public override IInputGate? Gate => _manager.OrNull();

    internal bool IsGateOpen => InputGate.Allows(Gate);

    /// <summary>It plays an ad for a reward: it wears <see cref="RewardedStyle"/>.</summary>
    public bool IsRewarded => IsStyleEnabled(RewardedStyle);

    public bool IsStyleEnabled(string style) => (FindStyle(stylingBack, style) ?? FindStyle(stylingFront, style))?.ActiveSelf ?? false;

    public void EnableStyle(string style, bool active)
    {
        Switch(FindStyle(stylingBack, style), active);
        Switch(FindStyle(stylingFront, style), active);
    }

    /// <summary>Presses and releases the button for show. It sends no click.</summary>
    public IEnumerator<Wait> SimulateClick(float pressTime = 0)
    {
        var pointer = new PointerEvent();
        OnPointerDown(pointer);
        if (pressTime > 0)
            yield return Wait.Seconds(pressTime);
        OnPointerUp(pointer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        overlayPressed?.Owner.SetActive(true);
        overlayDisabled?.Owner.SetActive(!Interactable);
        OnClick.Add(Clicked);
        _manager = Scenes.Find<SceneManagerBase>();
        if (_manager == null && !App.IsAuthoring)
            _manager = new SceneObject("[PSM]").Add<SceneManagerBase>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StopAllRoutines();
        if (overlayPressed == null && overlayDisabled == null)
            return;
        // The routine first acts after drawing; without this the button would look pressed for its first frame.
        ShowOverlays();
        StartRoutine(KeepOverlaysInStep());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        bool pressed = IsPressed;
        if (pressed == _lastPressed)
            return;
        (pressed ? onPress : onRelease).Invoke();
        _lastPressed = pressed;
    }

    static SceneObject? FindStyle(RectTransform? root, string style)
    {
        foreach (var child in root == null ? [] : root.Children)
        {
            if (string.Equals(child.Name, style, StringComparison.OrdinalIgnoreCase))
                return child.Owner;
        }
        return null;
    }

    static void Switch(SceneObject? style, bool active)
    {
        if (style?.Get<AnimatedDisplayObject>() is { } view)
            view.SetActiveAnimated(active);
        else if (style?.Get<DisplayObject>() is { } display)
            display.SetActive(active);
        else
            style?.SetActive(active);
    }

    IEnumerator<Wait> KeepOverlaysInStep()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            ShowOverlays();
        }
    }

    void ShowOverlays()
    {
        overlayPressed?.Owner.SetActive(IsPressed);
        overlay?.Owner.SetActive(!IsPressed);
        overlayDisabled?.Owner.SetActive(!Interactable);
    }

    void Clicked()
    {
        var manager = _manager.OrNull();
        bool accepted = manager?.ClickPastelButton(this) ?? true;
        if (IsGateOpen)
            onValidClick.Invoke();
        OnGlobalClick?.Invoke(this);

        if (accepted && (!customAudio || clickAudioClip != null))
            manager.OrNull()?.PlayButtonClickAudio(customAudio ? clickAudioClip : null);
    }
}
