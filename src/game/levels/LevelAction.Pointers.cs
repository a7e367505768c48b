using static Pellan.Game.InputPointerSource;

namespace Pellan.Game;

// Which pointer an action reads.
public abstract partial class LevelAction
{
    [Transient] ActionInputPointer? _userInputPointer;
    [Transient] ActionInputPointer? _objectInputPointer;

    /// <summary>The pointer to read once initialised: an object's, else a user source of the action's own, else the level's.</summary>
    public InputPointerBase InputPointer =>
        IfActive(_objectInputPointer) ?? IfActive(_userInputPointer) ?? GetLevel()!.GetUserInputPointer()!;

    /// <summary>Null for an object pointer when no source has been registered.</summary>
    public InputPointerBase? GetInputPointer(PointerController controller)
    {
        var own = OwnPointer(controller);
        if (own.Exists() && own.HasSource())
            return own;
        return controller == PointerController.Object ? null : GetLevel()?.GetUserInputPointer();
    }

    /// <summary>Does nothing before the action has been initialised.</summary>
    public void RegisterInputPointer(InputPointerSource source)
    {
        if (OwnPointer(source.GetPointerController()) is not { } pointer)
            return;
        pointer.InitSource(source);
        OnPointerSourceChange(pointer);
    }

    protected virtual void OnPointerSourceChange(InputPointerBase pointer) { }

    /// <summary>The world took the latest press as it began, and the pointer's ray meets the target first, if there is one.</summary>
    protected bool IsPointerOnTarget(Collider? target) =>
        InputPointer.IsPressTheWorlds() && (!target.Exists() || InputPointer.RaycastCollider() == target);

    static InputPointerBase? IfActive(InputPointerBase? pointer) => pointer.Exists() && pointer.IsSourceActive() ? pointer : null;

    ActionInputPointer? OwnPointer(PointerController controller) =>
        controller == PointerController.Object ? _objectInputPointer : _userInputPointer;

    ActionInputPointer AddPointer()
    {
        var pointer = Owner.Add<ActionInputPointer>();
        pointer.InitAction(this);
        return pointer;
    }
}
