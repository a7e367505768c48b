namespace CreativeKit;

/// <summary>
/// The finger that a creative shows, anchored to the bottom left of the <see cref="CreativeCanvas"/>. It follows the mouse; a take
/// that a timeline plays moves it later in the frame, and so wins.
/// </summary>
public class VirtualPointer : Component
{
    public SceneObject pointer = null!;

    /// <summary>Shown by a scale of 1 and hidden by a scale of 0, so that a take of transforms holds the presses too.</summary>
    public SceneObject pressed = null!;

    [Transient] protected CreativeCanvas? _creativeCanvas;
    [Transient] protected RectTransform _rt = null!;
    [Transient] protected Vector3 _normalRotation;
    [Transient] protected Image? _image;

    public bool IsShowing() => pointer.Require<Image>().Enabled;

    public void Show(bool show)
    {
        pressed.Require<Image>().Enabled = show;
        pointer.Require<Image>().Enabled = show;
    }

    /// <summary>In canvas units.</summary>
    public virtual Vector3 OnGetPosition() => _creativeCanvas?.ScreenToCanvas(Input.MousePosition.WithZ()) ?? Input.MousePosition.WithZ();

    public virtual bool OnGetPressed() => Input.Whole.GetMouseButton(0);

    internal void ShowPressed(bool isPressed) => pressed.Transform.LocalScale = isPressed ? Vector3.One : Vector3.Zero;

    protected override void OnCreate()
    {
        _creativeCanvas = Scenes.Find<CreativeCanvas>();
        _rt = (RectTransform)Transform;
        _image = Get<Image>();
        _normalRotation = Transform.LocalEuler;
    }

    protected override void OnUpdate()
    {
        _rt.AnchoredPosition = OnGetPosition().XY;
        ShowPressed(OnGetPressed());
    }
}
