namespace Pellan.Desktop;

/// <summary>Draws the interface. It sets its own blending, and leaves the scissor test off.</summary>
interface ICanvasPass : IDisposable
{
    /// <summary>
    /// After a camera's solid shapes and before its transparent ones. Depth is tested but not written; nothing is culled.
    /// </summary>
    void DrawWorld(Camera camera, in Matrix4x4 viewProjection);

    /// <summary>After all cameras, into a plain buffer of the screen's size with neither depth nor stencil.</summary>
    void DrawOverlay();
}
