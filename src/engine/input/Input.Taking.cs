namespace Pellan.Engine;

// Presses that the interface takes. Each is judged once, as it begins, by the interface's one rule; from then to its end the game
// hears nothing of it, while the interface hears it whole.
public static partial class Input
{
    [LaunchState] static readonly HashSet<long> TakenFingers = [];
    [LaunchState] static readonly List<Touch> HeardTouches = [];

    // Whether the latest press of the first mouse button was taken; it holds until the next one begins.
    static bool _mouseTaken;

    // The keys whose press the interface has answered, a bit each; a key's bit holds until it is let go.
    static ulong _takenKeys;

    /// <summary>The interface has answered the press of this key, which the game then does not hear until it is let go.</summary>
    public static void TakeKey(Key key)
    {
        if (Keys.IsHeld((int)key))
            _takenKeys |= 1ul << (int)key;
    }

    static bool IsTaken(Key key) => (_takenKeys >> (int)key & 1) != 0;

    static bool IsHeard(int button) => !IsWithheld && !(button == 0 && _mouseTaken);

    /// <summary>
    /// The buttons with every press, also those that the interface takes: for the interface itself, and for a pointer that reads
    /// the hand and judges each press as it begins.
    /// </summary>
    public static class Whole
    {
        public static bool GetMouseButton(int button = 0) => !IsWithheld && Buttons.IsHeld(button);

        public static bool GetMouseButtonDown(int button = 0) => !IsWithheld && Buttons.WentDown(button);

        public static bool GetMouseButtonUp(int button = 0) => !IsWithheld && Buttons.WentUp(button);
    }

    static void JudgeNewPresses()
    {
        TakenFingers.RemoveWhere(static finger => IndexOfFinger(finger) < 0);
        HeardTouches.Clear();
        foreach (var touch in CurrentTouches)
        {
            // Each press is judged afresh, also that of a finger that lifted in the frame before.
            if (touch.Phase == TouchPhase.Began)
            {
                if (InterfacePresses.At(touch.Position) == PressTaker.World)
                    TakenFingers.Remove(touch.Finger);
                else
                    TakenFingers.Add(touch.Finger);
            }
            if (!TakenFingers.Contains(touch.Finger))
                HeardTouches.Add(touch);
        }
        if (Buttons.WentDown(0))
            _mouseTaken = _leadFinger is { } finger && TakenFingers.Contains(finger);
        _takenKeys &= Keys.Held;
    }
}
