using SDL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>
/// The left mouse button. When the window loses the focus in mid-drag, the release goes elsewhere, and SDL goes on taking the button
/// for held and swallows the next press. So the drag is ended here, and that press is found by asking the desktop.
/// </summary>
sealed unsafe class LeftButton(GameWindow window)
{
    bool _held, _adrift;

    static bool HasFocus => SDL_GetKeyboardFocus() != null;

    public void Report(bool down, Vector2 point)
    {
        // A click too short to be seen by asking arrives as a release alone.
        if (_adrift && !down && HasFocus)
            Set(true, point);
        _adrift = false;
        Set(down, point);
    }

    public void LoseFocus()
    {
        _adrift = SDL_GetMouseState(null, null).HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
        Set(false, window.MousePoint());
    }

    /// <summary>Call once a frame, after the events.</summary>
    public void Watch()
    {
        if (_adrift && HasFocus && SDL_GetMouseFocus() != null
            && SDL_GetGlobalMouseState(null, null).HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
        {
            Set(true, window.MousePoint());
        }
    }

    void Set(bool held, Vector2 point)
    {
        if (held == _held || (held && !window.Layout.Shows(point)))
            return;
        _held = held;
        Input.PostMouseButton(0, held, point);
    }
}
