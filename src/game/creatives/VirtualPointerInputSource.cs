namespace Pellan.Creatives;

/// <summary>Makes the scene's <see cref="VirtualPointer"/> the player's pointer, as it stood at the end of the last frame.</summary>
public sealed class VirtualPointerInputSource : InputPointerSource
{
    public EventList onLevelStart = new();
    public EventList onDown = new();
    public EventList onUp = new();

    [Transient] VirtualPointer? _virtualPointer;
    [Transient] bool _pressed;
    [Transient] Vector3 _position;

    public bool IsVirtualPressed() => _virtualPointer.Exists() && _virtualPointer.pressed.Transform.LocalScale.X >= 1;

    public void OnLevelStart() => onLevelStart.Invoke();

    public override bool IsPointerActive() => _virtualPointer.Exists() && _virtualPointer.Owner.ActiveSelf;

    public override PointerSpace GetPointerSpace() => PointerSpace.Screen;

    public override PointerController GetPointerController() => PointerController.User;

    public override Vector3 GetPointerPosition() => _position.XY.WithZ();

    public override bool GetPointerButton() => _pressed;

    public override Ray GetPointerRay(Camera? camera) => camera?.ScreenRay(_position.XY) ?? default;

    protected override void OnCreate()
    {
        _virtualPointer = Scenes.Find<VirtualPointer>();
        Scenes.Find<LevelDesigner>()?.onStart.Add(OnLevelStart);
    }

    protected override void OnStart() => StartRoutine(SamplePointer());

    // A take blends the scale between its keys, but a press is either shown or not.
    protected override void OnLateUpdate() => _virtualPointer.OrNull()?.ShowPressed(IsVirtualPressed());

    IEnumerator<Wait> SamplePointer()
    {
        LevelDesigner? level;
        while ((level = Scenes.Find<LevelDesigner>()) == null)
            yield return Wait.NextFrame;
        level.OverrideUserInputPointer(this);
        while (level.IsPendingStart())
            yield return Wait.NextFrame;
        ReportChange();

        yield return Wait.EndOfFrame;
        while (level.IsRunning() && _virtualPointer.Exists())
        {
            ReportChange();
            _position = _virtualPointer.Transform.Position;
            yield return Wait.EndOfFrame;
        }
    }

    void ReportChange()
    {
        bool isPressed = IsVirtualPressed();
        if (isPressed == _pressed)
            return;
        (isPressed ? onDown : onUp).Invoke();
        _pressed = isPressed;
    }
}
