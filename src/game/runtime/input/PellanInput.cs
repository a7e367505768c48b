namespace Pellan.Game;

/// <summary>Makes the interface read the level's pointer, so that buttons answer an emulated or virtual one as they do a finger.</summary>
public sealed class PellanInput : InterfaceInput
{
    [Transient] PellanInputModule? _module;
    [Transient] InputPointerBase? _inputOverride;

    public PellanInputModule? Module => _module;

    public override Vector2 MousePosition => _inputOverride.Exists() ? _inputOverride.pointerPosition.XY : base.MousePosition;

    public void AttachInputOverride(InputPointerBase? pointer) => _inputOverride = pointer;

    public override bool GetMouseButtonDown(int button) =>
        _inputOverride.Exists() ? button == 0 && _inputOverride.GetPointerButtonDown() : base.GetMouseButtonDown(button);

    public override bool GetMouseButtonUp(int button) =>
        _inputOverride.Exists() ? button == 0 && _inputOverride.GetPointerButtonUp() : base.GetMouseButtonUp(button);

    public override bool GetMouseButton(int button) =>
        _inputOverride.Exists() ? button == 0 && _inputOverride.GetPointerButton() : base.GetMouseButton(button);

    public override PressTaker PressTaker => _inputOverride.Exists() ? _inputOverride.TakerOfPress() : base.PressTaker;

    protected override void OnCreate() => _module = Get<PellanInputModule>();
}

/// <summary>Goes beside the <see cref="EventSystem"/> of a level scene, and installs a <see cref="PellanInput"/>.</summary>
public sealed class PellanInputModule : InputModule
{
    protected override void OnCreate() => InputOverride = Owner.Add<PellanInput>();
}
