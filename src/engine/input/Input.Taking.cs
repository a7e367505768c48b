namespace Pellan.Engine;

// Who each press belongs to. It is judged once, as the press begins, by the interface's one rule, and kept on the press: from then
// to its end the game hears nothing of a press that is not the world's, while the interface hears it whole.
public static partial class Input
{
    [LaunchState] static readonly List<Touch> HeardTouches = [];

    // Who took the latest press of the first mouse button; it holds until the next one begins.
    static PressTaker _mouseTaker;

    // The pointer still rests where a press that the game did not hear left it.
    static bool _mouseLeftUnheard;

    /// <summary>Who took the latest press of the first button, as it began; it holds until the next one begins.</summary>
    public static PressTaker MouseTaker => _mouseTaker;

    /// <summary>
    /// Whether the game may follow the mouse's position: not while a press that it does not hear is held, nor after it, until the
    /// pointer moves again. So a mallet or a crosshair does not jump to where a button was pressed.
    /// </summary>
    public static bool IsMouseHeard => !IsWithheld && !_mouseLeftUnheard;

    static bool IsHeard(int button) => !IsWithheld && !(button == 0 && _mouseTaker != PressTaker.World);

    // The keys whose press the interface took as they went down, a bit each; a key's bit holds until it is let go.
    static ulong _takenKeys;

    static bool IsTaken(Key key) => (_takenKeys >> (int)key & 1) != 0;

    /// <summary>
    /// The buttons with every press, also those that the interface takes: for the interface itself, and for a pointer that reads
    /// the hand and keeps who took each press.
    /// </summary>
    public static class Whole
    {
        public static bool GetMouseButton(int button = 0) => !IsWithheld && Buttons.IsHeld(button);

        public static bool GetMouseButtonDown(int button = 0) => !IsWithheld && Buttons.WentDown(button);

        public static bool GetMouseButtonUp(int button = 0) => !IsWithheld && Buttons.WentUp(button);
    }

    /// <summary>
    /// The press of the first button has been spent on something besides a move of the game, such as hurrying a line along: from
    /// now to its end it is nobody's, and the game hears neither its drag nor its release.
    /// </summary>
    public static void SpendPress()
    {
        if (!Buttons.IsHeld(0) && !Buttons.WentUp(0))
            return;
        _mouseTaker = PressTaker.Nobody;
        _mouseLeftUnheard = true;
        if (_leadFinger is { } finger && IndexOfFinger(finger) is >= 0 and var index)
            CurrentTouches[index] = CurrentTouches[index] with { Taker = PressTaker.Nobody };
        HeardTouches.RemoveAll(static touch => touch.Taker != PressTaker.World);
    }

    static void JudgeNewPresses()
    {
        HeardTouches.Clear();
        for (int i = 0; i < CurrentTouches.Count; i++)
        {
            var touch = CurrentTouches[i];
            // Each press is judged afresh, also that of a finger that lifted in the frame before.
            if (touch.Phase == TouchPhase.Began)
                CurrentTouches[i] = touch = touch with { Taker = InterfacePresses.At(touch.Position) };
            if (touch.Taker == PressTaker.World)
                HeardTouches.Add(touch);
        }
        if (Buttons.WentDown(0))
        {
            int lead = _leadFinger is { } finger ? IndexOfFinger(finger) : -1;
            _mouseTaker = lead < 0 ? PressTaker.World : CurrentTouches[lead].Taker;
            _mouseLeftUnheard = _mouseTaker != PressTaker.World;
        }
        else if (!Buttons.IsHeld(0) && !Buttons.HasChanged(0) && MouseDelta != Vector2.Zero)
        {
            _mouseLeftUnheard = false;
        }
        JudgeNewKeys();
    }

    static void JudgeNewKeys()
    {
        // A key still held stays whose it was; one that has just gone down is judged afresh, also if it was let go a frame before.
        ulong wentDown = Keys.Held & Keys.Changed;
        _takenKeys &= Keys.Held & ~wentDown;
        for (ulong left = wentDown; left != 0; left &= left - 1)
        {
            int code = System.Numerics.BitOperations.TrailingZeroCount(left);
            if (InterfaceKeys.Takes((Key)code))
                _takenKeys |= 1ul << code;
        }
    }
}
