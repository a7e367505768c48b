namespace Pellan.Game;

/// <summary>The player types a text on the <see cref="EntryCharacter"/> keys below this, which are buttons or solid things.</summary>
public sealed class ActionEntry : LevelActionStandardNav
{
    public enum CheckMode { Never = 0, WhileTyping = 1, OnLetterCount = 2, OnSubmit = 3 }

    /// <summary>Fills the shown text up to its greatest length.</summary>
    public string fillCharacter = ".";

    /// <summary>Left empty, there is no right answer.</summary>
    public string correctInput = "";

    /// <summary>Applies only when there is no right answer.</summary>
    public int maxCharacters = 12;

    public bool caseSensitive;
    public CheckMode checkComplete;
    public CheckMode checkFail;
    public Label? output;
    public WorldLabel? output3d;
    public StockHaptics typeHaptic = StockHaptics.Selection;
    public bool saveToActionState;

    /// <summary>An authoring option with no behaviour, as is <see cref="globalVariableName"/>.</summary>
    public bool saveToGlobal;

    public string globalVariableName = "";
    public EventList onStart = new();
    public EventList onType = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] string _input = "";
    [Transient] bool _done;
    [Transient] bool _correct;
    [Transient] bool _3d;
    [Transient] EntryCharacter[] _characters = [];

    bool HasAnswer => !string.IsNullOrEmpty(correctInput);

    StringComparison Comparison => caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        _characters = [.. GetAllInChildren<EntryCharacter>()];
        foreach (var key in _characters)
            key.Init(this);
        _3d = _characters.Any(key => key.is3D);
        ShowInput();

        TypedKeys.Listen(Typed);
        OnActionEnd -= StopTyping;
        OnActionEnd += StopTyping;
        while (!_done)
        {
            if (_3d && Pressed3dKey() is { } key)
                yield return Wait.For(Handle3d(key));
            yield return Wait.NextFrame;
            CheckInputUpdate();
        }
        StopTyping();
        Succeeded = _correct;
    }

    public int GetMaxCharacters() => HasAnswer ? correctInput.Length : maxCharacters;

    /// <summary>A text of several characters may pass the greatest length, after which nothing more is taken.</summary>
    public void TypeInput(string text)
    {
        if (_input.Length >= GetMaxCharacters())
            return;
        onType.Invoke();
        SetInput(_input + text);
    }

    public void Backspace()
    {
        onType.Invoke();
        SetInput(_input == "" ? "" : _input[..^1]);
    }

    public void Reset() => SetInput("");

    /// <summary>Ends the action, as a success unless a fail rule catches the text.</summary>
    public void Submit()
    {
        CheckInputSubmit();
        if (!_done)
            Finish(correct: true);
    }

    bool IsInputCorrect() => _input.Equals(correctInput, Comparison);

    bool IsCorrectOrPartiallyCorrect() => correctInput.StartsWith(_input, Comparison);

    void CheckInputUpdate()
    {
        if (!HasAnswer)
            return;
        if (checkComplete is CheckMode.WhileTyping or CheckMode.OnLetterCount && IsInputCorrect())
            Finish(correct: true);
        else if (checkFail == CheckMode.OnLetterCount && _input.Length >= correctInput.Length && !IsInputCorrect())
            Finish(correct: false);
        else if (checkFail == CheckMode.WhileTyping && !IsCorrectOrPartiallyCorrect())
            Finish(correct: false);
    }

    void CheckInputSubmit()
    {
        if (!HasAnswer || (checkComplete == CheckMode.OnSubmit && IsInputCorrect()))
            Finish(correct: true);
        else if (checkFail == CheckMode.OnSubmit && !IsInputCorrect())
            Finish(correct: false);
    }

    void Finish(bool correct) => (_done, _correct) = (true, correct);

    void SetInput(string input)
    {
        if (input == _input)
            return;
        _input = input;
        ShowInput();
        if (saveToActionState)
            TriggerStateChange(_input);
    }

    void ShowInput()
    {
        string padded = _input + string.Concat(Enumerable.Repeat(fillCharacter, Math.Max(0, GetMaxCharacters() - _input.Length)));
        output.OrNull()?.Text = padded;
        output3d.OrNull()?.Text = padded;
    }

    EntryCharacter? Pressed3dKey() =>
        InputPointer.IsPressedClearOfInterface()
        && InputPointer.RaycastCollider()?.Get<EntryCharacter>() is { } key && _characters.Contains(key)
            ? key
            : null;

    IEnumerator<Wait> Handle3d(EntryCharacter key)
    {
        if (key.IsMidAnimation)
            yield break;

        key.On3dDown();
        if (key.typeAnimation is { } animation)
        {
            StartRoutine(PlayTimelineSection(animation, _ =>
            {
                animation.Pause();
                Type3d(key);
            }));
        }
        else
        {
            Type3d(key);
        }

        while (!InputPointer.GetPointerButtonUp())
            yield return Wait.NextFrame;
        if (key.IsMidAnimation)
            StartRoutine(PlayTimelineEnd(key.typeAnimation!));
        key.On3dUp();
    }

    /// <summary>Ended or aborted alike, the keyboard types here no more.</summary>
    void StopTyping()
    {
        OnActionEnd -= StopTyping;
        TypedKeys.Forget(Typed);
    }

    // A level left while it waits for typing is unloaded without an end: the keyboard must not keep it.
    protected override void OnDestroy() => StopTyping();

    /// <summary>The keyboard types on the keys that are shown, as a press of each would, and nothing that no key shows.</summary>
    Action? Typed(char typed)
    {
        if (_done || !IsRunning() || !IsActiveAndEnabled || Array.Find(_characters, key => key.Types(typed) && CanPress(key)) is not { } key)
            return null;
        return () =>
        {
            if (_done || !key.Exists())
                return;
            if (!key.is3D)
                (key.Get<Button>() ?? key.Get<PastelButton>())?.OnPointerClick(new PointerEvent());
            else
                StartRoutine(PressFromKeyboard(key));
        };
    }

    static bool CanPress(EntryCharacter key) => key.is3D ? TypedKeys.CanPress(key.Owner) : ViewKeys.CanBePressed(key.Owner);

    /// <summary>A key typed on the keyboard types at once, and goes down and up as a tap would move it.</summary>
    IEnumerator<Wait> PressFromKeyboard(EntryCharacter key)
    {
        key.On3dDown();
        Type3d(key);
        if (key.typeAnimation is { } animation && !key.IsMidAnimation)
        {
            yield return Wait.For(PlayTimelineSection(animation, _ => animation.Pause()));
            yield return Wait.For(PlayTimelineEnd(animation));
        }
        key.On3dUp();
    }

    void Type3d(EntryCharacter key)
    {
        Haptic(typeHaptic);
        key.On3dType();
    }
}
