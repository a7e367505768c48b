namespace Pellan.Game;

/// <summary>One key of an <see cref="ActionEntry"/>: a button, or a thing with a collider.</summary>
public sealed class EntryCharacter : Component
{
    public const string SpecialDelete = "<del>";
    public const string SpecialSpace = "<space>";
    public const string SpecialReset = "<clear>";
    public const string SpecialSubmit = "<submit>";

    /// <summary>The key types its object's name, not <see cref="input"/>.</summary>
    public bool automateCharacterInput = true;

    public string input = "";
    public bool is3D;

    /// <summary>Goes down to its section marker, where the key types, and comes up from there.</summary>
    public Director? typeAnimation;

    public EventList onType = new();
    public EventList onDown = new();
    public EventList onRelease = new();
    [Transient] ActionEntry? _entry;
    [Transient] string _myInput = "";

    internal bool IsMidAnimation => typeAnimation.Exists() && typeAnimation.Time > 0 && typeAnimation.Time < typeAnimation.Duration;

    public void Init(ActionEntry entry)
    {
        _entry = entry;
        var click = Get<PastelButton>()?.onValidClick ?? Get<Button>()?.OnClick;
        click?.Remove(TypeInput);
        click?.Add(TypeInput);
        _myInput = automateCharacterInput ? Name : input;
    }

    /// <summary>Whether this key types what the keyboard typed: a letter of either case, a space, Backspace or Enter.</summary>
    public bool Types(char typed) => _myInput.ToLowerInvariant() switch
    {
        SpecialDelete => typed == TypedKeys.Backspace,
        SpecialSubmit => typed == TypedKeys.Enter,
        SpecialSpace => typed == ' ',
        SpecialReset => false,
        [var only] => char.ToLowerInvariant(only) == char.ToLowerInvariant(typed),
        _ => false,
    };

    public void On3dDown() => onDown.Invoke();

    public void On3dUp() => onRelease.Invoke();

    public void On3dType() => TypeInput();

    public void TypeInput()
    {
        if (!_entry.Exists())
            return;
        onType.Invoke();
        switch (_myInput.ToLowerInvariant())
        {
            case SpecialDelete:
                _entry.Backspace();
                break;
            case SpecialSpace:
                _entry.TypeInput(" ");
                break;
            case SpecialReset:
                _entry.Reset();
                break;
            case SpecialSubmit:
                _entry.Submit();
                break;
            default:
                _entry.TypeInput(_myInput);
                break;
        }
    }
}
