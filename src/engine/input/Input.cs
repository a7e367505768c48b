namespace Pellan.Engine;

/// <summary>Each is a bit of one 64-bit word, so the codes stay below 64.</summary>
public enum Key
{
    None, Escape, Enter, Backspace, Tab, Left, Right, Up, Down, Shift, Control, Alt,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space = 32,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen. <see cref="Taker"/> is who took its press, judged once as it began.</summary>
public readonly record struct Touch(
    long Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase, PressTaker Taker = PressTaker.World);

/// <summary>
/// The one door for input. The host posts events as they come, and each frame takes as many as it can without losing one: a
/// press and its release never share a frame. A held first mouse button is also a touch, and the first touch is also that button.
/// </summary>
public static partial class Input
{
    public const int MouseButtonCount = 3;

    /// <summary>The finger that stands for the mouse.</summary>
    public const long MouseFinger = -1;

    // The axes "Mouse X" and "Mouse Y" count a tenth for each pixel, and "Mouse ScrollWheel" for each notch.
    const float AxisScale = 0.1f;

    [LaunchState] static readonly List<Touch> CurrentTouches = [];
    [LaunchState] static readonly Switches Buttons = new();
    [LaunchState] static readonly Switches Keys = new();

    /// <summary>Set by the host once it knows of a touch screen.</summary>
    public static bool MultiTouchSupported { get; set; }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public static float Scroll { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The touches that the game hears: none that the interface took as it began.</summary>
    public static int TouchCount => IsWithheld ? 0 : HeardTouches.Count;

    /// <summary>A key or a button went down in this frame that the game hears: none that the interface took.</summary>
    public static bool AnyKeyDown =>
        !IsWithheld && (Keys.AnyDownBut(_takenKeys) || Buttons.AnyDownBut(_mouseTaker != PressTaker.World ? 1ul : 0));

    /// <summary>
    /// The key went down in this frame, as the interface hears it: like the mouse, it is heard while the game's input is withheld,
    /// since whatever lies over everything must be able to answer the keys that work its views.
    /// </summary>
    public static bool InterfaceKeyDown(Key key) => Keys.WentDown((int)key);

    public static Touch GetTouch(int index) => HeardTouches[index];

    /// <summary>Like the other button queries, false for the whole of a press of the first button that the interface took.</summary>
    public static bool GetMouseButton(int button = 0) => IsHeard(button) && Buttons.IsHeld(button);

    public static bool GetMouseButtonDown(int button = 0) => IsHeard(button) && Buttons.WentDown(button);

    public static bool GetMouseButtonUp(int button = 0) => IsHeard(button) && Buttons.WentUp(button);

    /// <summary>Like the button queries, false for the whole of a press that the interface took (<see cref="InterfaceKeys"/>).</summary>
    public static bool GetKey(Key key) => !IsWithheld && !IsTaken(key) && Keys.IsHeld((int)key);

    public static bool GetKeyDown(Key key) => !IsWithheld && !IsTaken(key) && Keys.WentDown((int)key);

    public static float GetAxis(string axis) => AxisScale * axis switch
    {
        "Mouse X" => MouseDelta.X,
        "Mouse Y" => MouseDelta.Y,
        "Mouse ScrollWheel" => Scroll,
        _ => throw new ArgumentException($"There is no axis \"{axis}\".", nameof(axis)),
    };

    /// <summary>Up to 64 keys or buttons, a bit each.</summary>
    sealed class Switches
    {
        ulong _held, _changed;

        public ulong Held => _held;

        public ulong Changed => _changed;

        /// <summary>A switch went down that is not among the bits of <paramref name="except"/>.</summary>
        public bool AnyDownBut(ulong except) => (_held & _changed & ~except) != 0;

        public bool IsHeld(int index) => (_held >> index & 1) != 0;

        public bool HasChanged(int index) => (_changed >> index & 1) != 0;

        public bool WentDown(int index) => HasChanged(index) && IsHeld(index);

        public bool WentUp(int index) => HasChanged(index) && !IsHeld(index);

        /// <summary>False when the switch has changed in this frame already, so that this change must wait.</summary>
        public bool TrySet(int index, bool held)
        {
            if (IsHeld(index) == held)
                return true;
            if (HasChanged(index))
                return false;
            _held ^= 1ul << index;
            _changed |= 1ul << index;
            return true;
        }

        public void BeginFrame() => _changed = 0;

        public void Clear() => _held = _changed = 0;
    }
}
