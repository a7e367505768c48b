namespace Pellan.Content;

/// <summary>Where the speech bubble goes. The last two keep it clear of whatever is being talked about.</summary>
public enum BubblePlace { Overhead, Top, Foot }

/// <summary>A scene's one speech bubble. It hangs over whoever spoke last, and stays on the screen.</summary>
public sealed class Speech : Component
{
    const float LettersPerSecond = 70, HurriedSpeed = 5, Margin = 14, TopMargin = 112, BottomMargin = 260, TailLength = 34, TailOffset = 18;
    const float FootMargin = Ui.BannerHeight + 50, ShortLineSize = 36, LongLineSize = 30, WidestBubble = 490;
    const int ShortLine = 22, FullLine = 29, HalfOfTwoLines = 25;

    public AnimatedDisplayObject view = null!;
    public RectTransform bubble = null!, tail = null!;
    public Label text = null!;
    public Image nameTag = null!;
    public BubblePlace place;

    Person? _speaker;
    Director? _hurriable;
    double _hurryUntil;
    bool _lingers;
    float _age, _seconds, _pace = 1;

    public static Speech? Current => Scenes.Find<Speech>();

    /// <summary>By the level's pointer, so that a replayed take hurries the lines that its recording did.</summary>
    InputPointerBase? Pointer => GetInParents<LevelDesigner>()?.GetUserInputPointer();

    /// <summary>A press that the world took; one on a button is the button's.</summary>
    bool IsPressed => Pointer is { } pointer ? pointer.IsPressedClearOfInterface() : Input.GetMouseButtonDown();

    public static float SecondsToRead(string line) => 0.95f + line.Length * 0.036f;

    /// <summary>Breaks what needs two lines between its sentences, if each part then fits on one.</summary>
    public static string Phrased(string line)
    {
        if (line.Length <= FullLine || line.Contains('\n'))
            return line;
        for (int gap = HalfOfTwoLines; gap > 0 && line.Length - gap - 1 <= HalfOfTwoLines; gap--)
        {
            if (line[gap] == ' ' && line[gap - 1] is '.' or '!' or '?')
                return $"{line[..gap]}\n{line[(gap + 1)..]}";
        }
        return line;
    }

    /// <summary>How a member of the cast is labelled.</summary>
    public static (string Name, Color Color) TagOf(Person person) => person.Name switch
    {
        "Boss" => ("THE BOSS", Palette.Red1),
        "Vantha" => ("VANTHA", Palette.Pink1),
        "Mina" => ("MINA", Palette.Teal1),
        "Player" => ("YOU", Palette.Blue1),
        _ => ("COLLEAGUE", Palette.Purple1),
    };

    public static Speech AddTo(RectTransform canvas)
    {
        var root = canvas.Panel("Speech");
        var bubble = root.Bubble("Bubble", "", WidestBubble);
        bubble.Require<TextFitter>().MinSize = new(210, 88);
        var text = bubble.Require<TextFitter>().Label!;
        var tag = bubble.Badge("", size: 19).Pivoted(0, 0.5f).TopLeft(22, -2);
        return root.Owner.Add(new Speech
        {
            // It fades rather than grows, so that its words never read smaller than they are.
            view = bubble.Fades(0.14f).AsView(),
            bubble = bubble,
            tail = (RectTransform)bubble.Find("Tail")!,
            text = text,
            nameTag = tag,
        });
    }

    /// <summary>Shows a line for so many seconds; infinity keeps it until the next line or <see cref="Hush"/>.</summary>
    public void Show(Person speaker, string line, float seconds)
    {
        EndHurry();
        _lingers = false;
        _speaker.OrNull()?.Talk(0);
        (_speaker, _age, _seconds) = (speaker, 0, seconds);
        (text.Text, text.VisibleCharacters, text.FontSize) = (Phrased(line), 0, line.Length <= ShortLine ? ShortLineSize : LongLineSize);
        (nameTag.GetInChildren<Label>(includeInactive: true)!.Text, nameTag.Color) = TagOf(speaker);
        speaker.Talk(MathF.Min(seconds, SecondsToRead(line)) * 0.6f);
        Audio.Play(Sounds.Chatter, pitch: speaker.Name == "Boss" ? 0.62f : speaker.Name == "Player" ? 0.9f : 1.15f);
        view.SetActive(false);
        view.SetActiveAnimated(true);
        BalanceLines();
        Layout.Rebuild(bubble);
    }

    /// <summary>The line's time to be hurried lasts to its end on the timeline, which the bubble may leave a frame before.</summary>
    public void Hush()
    {
        _speaker = null;
        view.SetActiveAnimated(false);
    }

    /// <summary>Until that time of the timeline, a press speeds it up.</summary>
    public void AllowHurry(Director director, double until) => (_hurriable, _hurryUntil) = (director, until);

    /// <summary>
    /// Before the actions of the frame, and before the next step can begin: a press while a line may be hurried, or while such a
    /// line still fades from the screen, is meant for the line, and is spent on it, so that it is no move in whatever follows.
    /// </summary>
    protected override void OnUpdate()
    {
        _lingers &= view.Owner.ActiveInHierarchy;
        bool meantForLine = _lingers || (_hurriable.Exists() && _hurriable.HasGraph);
        if (!meantForLine || !IsPressed)
            return;
        if (Pointer is { } pointer)
            pointer.SpendPress();
        else
            Input.SpendPress();
        if (_hurriable.Exists() && _speaker.Exists() && _age > 0.4f && Time.Delta > 0 && _hurriable.Time < _hurryUntil - 0.1)
            _hurriable.Speed = _pace = HurriedSpeed;
    }

    protected override void OnLateUpdate()
    {
        if (_hurriable.Exists() && (!_hurriable.HasGraph || _hurriable.Time >= _hurryUntil))
        {
            EndHurry();
            _lingers = true;
        }
        else if (_hurriable.Exists() && _pace != 1 && _hurriable.Time >= _hurryUntil - 0.1)
            _hurriable.Speed = _pace = 1;
        if (!_speaker.Exists())
            return;
        _age += Time.Delta * _pace;
        text.VisibleCharacters = (int)MathF.Min(_age * LettersPerSecond, text.Text.Length);
        Follow(_speaker.Overhead.Position);
        if (_age >= _seconds)
            Hush();
    }

    /// <summary>Narrows the bubble for as long as that adds no line, so that a last word is never left on its own.</summary>
    void BalanceLines()
    {
        const float Step = 20;
        var fitter = bubble.Require<TextFitter>();
        float width = WidestBubble - 2 * fitter.Padding.X, height = text.Measure(width).Y;
        while (width > WidestBubble / 2 && text.Measure(width - Step).Y <= height)
            width -= Step;
        fitter.MaxWidth = width + 2 * fitter.Padding.X;
    }

    void EndHurry()
    {
        if (_pace != 1)
            _hurriable.OrNull()?.Speed = 1;
        (_hurriable, _pace) = (null, 1);
    }

    void Follow(Vector3 head)
    {
        var area = (RectTransform)Transform;
        if (Camera.Main is not { } camera || !area.ScreenToLocal(camera.WorldToScreen(head).XY, out var point))
            return;
        var (room, size) = (area.Rect, bubble.Size);
        float reach = MathF.Max(0, (room.Width - size.X) / 2 - Margin), x = Math.Clamp(point.X, -reach, reach);
        float highest = room.Max.Y - TopMargin - size.Y;
        bubble.AnchoredPosition = new(x, place switch
        {
            BubblePlace.Top => highest,
            BubblePlace.Foot => room.Min.Y + FootMargin,
            _ => MathF.Max(room.Min.Y + BottomMargin, MathF.Min(point.Y + TailLength, highest)),
        });

        // From the foot the tail points up, and has to miss the name tag.
        bool upwards = place == BubblePlace.Foot;
        float rightmost = size.X / 2 - 50, leftmost = upwards ? MathF.Min(rightmost, nameTag.RectTransform.Size.X - rightmost) : -rightmost;
        tail.AnchoredPosition = new(Math.Clamp(point.X - x, leftmost, rightmost), upwards ? size.Y + TailOffset : -TailOffset);
        tail.Turn(z: upwards ? 180 : 0);
    }
}

public static class Speaking
{
    /// <summary>Shows a line in the scene's <see cref="Speech"/> bubble, by default for as long as it takes to read.</summary>
    public static void Say(this Person speaker, string line, float? seconds = null) =>
        Speech.Current?.Show(speaker, line, seconds ?? Speech.SecondsToRead(line));
}
