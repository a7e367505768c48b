/*
 * Lets scene events play the part of a finger in a level. Click and Release only set the wanted
 * button state, which GetPointerButton answers at once; a routine begun in OnStart finds the
 * level, takes over its pointer, and each frame turns changes of that state into onDown and onUp.
 */
namespace Pellan.Game;

/// <summary>Stands in for the player's pointer: an overlay element is its position, and scene events press it.</summary>
public sealed class InputPointerEmulation : InputPointerSource
{
    const float DefaultPressTime = 0.5f;

    public RectTransform pointer = null!;
    public bool pressed;
    public bool active = true;
    public EventList onLevelStart = new();
    public EventList onDown = new();
    public EventList onUp = new();

    /// <summary>
    /// The state last reported, against which ReportChange compares the wanted one.
    /// </summary>
    [Transient] bool _pressed;

    public void Click() => Click(DefaultPressTime);

    public void Click(float pressTime)
    {
        pressed = true;
        CallLater(pressTime, Release);
    }

    public void Release() => pressed = false;

    public void OnLevelStart() => onLevelStart.Invoke();

    public override bool IsPointerActive() => active;

    public override PointerSpace GetPointerSpace() => PointerSpace.Screen;

    public override PointerController GetPointerController() => PointerController.User;

    public override Vector3 GetPointerPosition() => pointer.Position.XY.WithZ();

    public override bool GetPointerButton() => pressed;

    public override Ray GetPointerRay(Camera? camera) => camera?.ScreenRay(pointer.Position.XY) ?? default;

    protected override void OnCreate() => Scenes.Find<LevelDesigner>()?.onStart.Add(OnLevelStart);

    protected override void OnStart() => StartRoutine(WatchButton());

    IEnumerator<Wait> WatchButton()
    {
        LevelDesigner? level;
        while ((level = Scenes.Find<LevelDesigner>()) == null)
            yield return Wait.NextFrame;
        // Done once a level exists, and before it begins, so a button already set as pressed is
        // reported ahead of the start.
        level.OverrideUserInputPointer(this);
        ReportChange();

        // A level that is still loading its scenery has not stopped running: it has yet to begin.
        while (level.IsPendingStart())
            yield return Wait.NextFrame;
        // The watch ends with the level, and later changes raise no event.
        while (level.IsRunning())
        {
            ReportChange();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Only a difference between two checks is reported: a press and release that both fall between
    /// them raises nothing.
    /// </summary>
    void ReportChange()
    {
        if (pressed == _pressed)
            return;
        _pressed = pressed;
        (pressed ? onDown : onUp).Invoke();
    }
}
