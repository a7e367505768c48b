namespace Pellan.Playtesting;

// The pointer and the keys. Each of the pointer's operations takes a frame, unless it says how long it takes.
public partial class Sandbox
{
    /// <summary>Where the pointer was last put.</summary>
    public Vector2 Pointer { get; private set; }

    public void MoveTo(Vector2 point)
    {
        Input.PostMouseMove(Pointer = point);
        Step();
    }

    /// <summary>
    /// The hand presses what it sees, so it first lets the screen show what was put there since the last picture, and what a click
    /// has just closed go.
    /// </summary>
    public void Press(Vector2 point)
    {
        if (InterfacePresses.IsPictureBehind)
            Step();
        while (InterfacePresses.IsJustClosedAt(point))
            Step();
        Input.PostMouseButton(0, true, Pointer = point);
        Step();
    }

    /// <summary>
    /// A hasty click, which waits for nothing: the release follows so many frames after the press, or comes in the same frame.
    /// </summary>
    public void QuickClick(Vector2 point, int frames = 0)
    {
        Input.PostMouseButton(0, true, Pointer = point);
        if (frames > 0)
            Step(frames);
        Input.PostMouseButton(0, false, point);
        Step();
    }

    public void Release()
    {
        Input.PostMouseButton(0, false, Pointer);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var from = Pointer;
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    public void PressKey(Key key)
    {
        Input.PostKey(key, true);
        Input.PostKey(key, false);
        Step(2);
    }

    /// <summary>Closes the window, as its close button would, and takes the frame that follows.</summary>
    public void CloseWindow()
    {
        App.RequestClose();
        Step();
    }

    /// <summary>
    /// Types on the keyboard as a desktop reports it: each key goes down with the character that it types, and comes up in the next
    /// frame. "\b" is Backspace and "\n" is Enter, which type no character.
    /// </summary>
    public void TypeOnKeyboard(string text)
    {
        foreach (char character in text)
        {
            Key? key = char.ToUpperInvariant(character) switch
            {
                >= 'A' and <= 'Z' and var letter => Key.A + (letter - 'A'),
                >= '0' and <= '9' and var digit => Key.D0 + (digit - '0'),
                '\b' => Key.Backspace,
                '\n' => Key.Enter,
                ' ' => Key.Space,
                _ => null,
            };
            if (key is { } down)
                Input.PostKey(down, true);
            if (character is not ('\b' or '\n'))
                Input.PostText(character.ToString());
            Step();
            if (key is { } up)
                Input.PostKey(up, false);
            Step();
        }
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            Input.PostText(character.ToString());
            Step();
        }
    }
}
