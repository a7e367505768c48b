namespace Pellan.Game;

/// <summary>Holds the level until the player taps, swipes or presses a key. It never fails.</summary>
public sealed class ActionWaitForInput : LevelActionStandardNav
{
    public enum TouchAction
    {
        None = 0, Tap = 1, Swipe = 2, SwipeLeft = 3, SwipeRight = 4, SwipeUp = 5, SwipeDown = 6, SwipeHorizontal = 7, SwipeVertical = 8,
    }

    /// <summary>The least length of a swipe, in pixels.</summary>
    public const float SwipeThreshold = 20;

    /// <summary>The longest that a swipe may take, in seconds.</summary>
    public const float TimeThreshold = 1.2f;

    const float ReferenceSize = 1920;
    const int SpeedPerStrength = 120;
    const int MaxStrength = 100;
    const float LeastDuration = 0.001f;

    public TouchAction touchOrMouse = TouchAction.Tap;

    /// <summary>Ends the wait too, in every mode.</summary>
    public Key keyCode = Key.Space;

    public StockHaptics haptics = StockHaptics.Selection;

    /// <summary>Stores the input's name as the state text, and a swipe's strength, from 0 to 100, as the state number.</summary>
    public bool saveInputInActionState;

    public EventList onStart = new();
    public EventList onComplete = new();

    [Transient] TouchAction _detectedTouch;
    [Transient] Vector2 _fingerDown;
    [Transient] Vector2 _fingerUp;
    [Transient] DateTime _fingerDownTime;
    [Transient] DateTime _fingerUpTime;

    /// <summary>The swipe under way began on the interface, so it is not this action's.</summary>
    [Transient] bool _swipeRefused;
    [Transient] float _force;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        while (!CheckInput())
            yield return Wait.NextFrame;
        Haptic(haptics);
        if (saveInputInActionState)
            SaveToActionState();
    }

    bool CheckInput() => CheckPointer() || Input.GetKeyDown(keyCode);

    bool CheckPointer()
    {
        if (touchOrMouse == TouchAction.None)
            return false;
        if (touchOrMouse == TouchAction.Tap)
            return InputPointer.IsPressedClearOfInterface();

        UpdateSwipe();
        return touchOrMouse switch
        {
            TouchAction.Swipe => _detectedTouch != TouchAction.None,
            TouchAction.SwipeHorizontal => _detectedTouch is TouchAction.SwipeLeft or TouchAction.SwipeRight,
            TouchAction.SwipeVertical => _detectedTouch is TouchAction.SwipeUp or TouchAction.SwipeDown,
            _ => _detectedTouch == touchOrMouse,
        };
    }

    void UpdateSwipe()
    {
        _detectedTouch = TouchAction.None;
        if (InputPointer.GetPointerButtonDown())
        {
            _fingerDown = Input.MousePosition;
            _fingerDownTime = Time.UtcNow;
            _swipeRefused = !InputPointer.IsPressTheWorlds();
        }
        if (InputPointer.IsReleasedClearOfInterface() && !_swipeRefused)
        {
            _fingerUp = Input.MousePosition;
            _fingerUpTime = Time.UtcNow;
            CheckSwipe();
        }
    }

    void CheckSwipe()
    {
        float duration = (float)(_fingerUpTime - _fingerDownTime).TotalSeconds;
        var movement = _fingerUp - _fingerDown;
        if (duration > TimeThreshold || movement.Length() < SwipeThreshold)
            return;

        if (MathF.Abs(movement.X) > MathF.Abs(movement.Y))
            _detectedTouch = movement.X < 0 ? TouchAction.SwipeLeft : TouchAction.SwipeRight;
        else
            _detectedTouch = movement.Y > 0 ? TouchAction.SwipeUp : TouchAction.SwipeDown;
        CalcForce(duration);
    }

    // The calendar may not have ticked between the press and the release, or may have been set back.
    void CalcForce(float duration) => _force = Vector2.Distance(_fingerDown, _fingerUp) / MathF.Max(duration, LeastDuration);

    void SaveToActionState()
    {
        if (touchOrMouse == TouchAction.Tap)
        {
            TriggerStateChange("tap");
        }
        else if (_detectedTouch != TouchAction.None)
        {
            // A screen with no size yet measures against the reference itself.
            float screen = Math.Max(Screen.Width, Screen.Height);
            int speed = (int)(_force * ReferenceSize / (screen > 0 ? screen : ReferenceSize));
            TriggerStateChange(Math.Min(speed / SpeedPerStrength, MaxStrength), _detectedTouch switch
            {
                TouchAction.SwipeLeft => "swipeLeft",
                TouchAction.SwipeRight => "swipeRight",
                TouchAction.SwipeUp => "swipeUp",
                _ => "swipeDown",
            });
        }
    }
}
