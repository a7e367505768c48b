namespace Pellan.Engine;

/// <summary>Makes the overlay canvas beside it exactly as wide as the reference, whatever the shape of the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Canvas.ReferenceSize;

    internal float PixelsPerUnit => Screen.Width / ReferenceResolution.X;
}
