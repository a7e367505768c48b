namespace Pellan.Engine;

/// <summary>A control that can be pressed. It has no look of its own: something beside it shows its state.</summary>
public class Selectable : Element, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    [Transient] bool _held;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and in all its canvas groups.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Over(Transform).Interactable;

    public bool IsPressed => _held && IsActiveAndEnabled && IsInteractable;

    /// <summary>The gate that its presses pass through, if any: while that is shut, a press lands here and counts for nothing.</summary>
    public virtual IInputGate? Gate => null;

    [field: Transient]
    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => _held = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _held = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => _held = IsHovered = false;
}

public class Button : Selectable, IPointerClickHandler
{
    public EventList OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && IsInteractable)
            OnClick.Invoke();
    }
}

public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;

    public EventList<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
                OnValueChanged.Invoke(_isOn = value);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => _isOn = isOn;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && IsInteractable)
            IsOn = !IsOn;
    }
}
