/*
 * Translates SDL events into calls on the engine's Input. GameLoop passes Post each event it does
 * not handle itself, and calls EndEvents once the queue is drained. Mouse and finger places are
 * first converted to the game's screen, whose picture may not fill the window. The left button
 * alone goes through LeftButton, which is also told of lost focus.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Pellan.Desktop;

/// <summary>Hands the window's input events to the engine one by one, so that no click is lost however short it is.</summary>
sealed class InputBridge(GameWindow window)
{
    readonly LeftButton _leftButton = new(window);

    /// <summary>Call once a frame, after its events have been posted.</summary>
    public void EndEvents() => _leftButton.Watch();

    public void Post(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostMouseMove(window.MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PostButton(happened.button);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _leftButton.LoseFocus();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostScroll(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// A right or middle press in the margins is dropped, but a release is passed on wherever it
    /// happens, or a button let go there would stay held. Right is posted as 1, middle as 2.
    /// </summary>
    void PostButton(in SDL_MouseButtonEvent button)
    {
        var point = window.MousePoint(button.x, button.y);
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            _leftButton.Report(button.down, point);
        else if (button.Button is SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE && (!button.down || window.Layout.Shows(point)))
            Input.PostMouseButton(button.Button == SDLButton.SDL_BUTTON_RIGHT ? 1 : 2, button.down, point);
    }

    void PostFinger(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but the player means only the pointer that it moves.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        Input.MultiTouchSupported = true;
        var layout = window.Layout;
        // SDL gives a finger's place as a fraction of the window: 0.5 across a window 900 pixels
        // wide is 450, before ToScreen.
        var point = layout.ToScreen(new(finger.x * layout.WindowWidth, finger.y * layout.WindowHeight));
        // Only a touch that begins outside the picture is ignored. Moves and ends pass from
        // anywhere, and a cancelled finger is posted as lifted.
        if (finger.type == SDL_EVENT_FINGER_MOTION)
            Input.PostTouchMove((long)finger.fingerID, point);
        else if (finger.type != SDL_EVENT_FINGER_DOWN || layout.Shows(point))
            Input.PostTouch((long)finger.fingerID, finger.type == SDL_EVENT_FINGER_DOWN, point);
    }

    static void PostKey(in SDL_KeyboardEvent press)
    {
        // Keys without a counterpart are dropped; typed characters arrive separately, as text
        // input.
        if (KeyOf(press.key) is not { } key)
            return;
        // A held backspace goes on deleting, as a held letter goes on typing.
        if (press.repeat && key == Key.Backspace)
            Input.PostKey(key, held: false);
        // For a repeated backspace this follows the release posted above, so each repeat reads as
        // a new press.
        Input.PostKey(key, press.down);
    }

    /// <summary>
    /// The ranges count from their first key, so C, two after A, gives Key.A + 2; this needs Key to
    /// list its letters and digits in the same unbroken order. Keypad 0 has its own case because
    /// SDL numbers it after keypad 9, not before 1.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.D1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.D0,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };
}
