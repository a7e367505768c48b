namespace CreativeKit;

/// <summary>The overlay that a creative's pointer moves on. It goes beside a <see cref="CanvasScaler"/>.</summary>
public sealed class CreativeCanvas : Component
{
    [Transient] CanvasScaler _scaler = null!;

    /// <summary>From pixels to canvas units, both from the bottom left.</summary>
    public Vector3 ScreenToCanvas(Vector3 screenPosition) => screenPosition * _scaler.ReferenceResolution.X / Screen.Width;

    protected override void OnCreate() => _scaler = Owner.Require<CanvasScaler>();
}
