namespace Pellan.Desktop;

/// <summary>How finely to rasterise: pixels to a unit, and whether they are meant to fall on the screen's own.</summary>
readonly record struct Resolution(float Density, bool OnPixels)
{
    /// <summary>The next power of two, so that a size that keeps changing asks for few pictures.</summary>
    public static float StepUp(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size)));

    /// <summary>An element's own scale counts only when it is large, so that popping and pulsing rasterise nothing.</summary>
    public static Resolution OnOverlay(in Matrix4x4 placement)
    {
        float zoom = placement.X.Length() / Canvas.OverlayScale;
        return new(Canvas.OverlayScale * Math.Clamp(StepUp(zoom / 1.55f), 1, 4), OnPixels: true);
    }

    public static Resolution InWorld(in Matrix4x4 placement, Camera camera)
    {
        float depth = MathF.Max(camera.Near, camera.WorldToScreen(placement.Translation).Z);
        return new(placement.X.Length() * Screen.Height / (2 * camera.HalfExtentsAt(depth).Y), OnPixels: false);
    }

    /// <summary>The density for sprites.</summary>
    public float Stepped => OnPixels ? Density : StepUp(Density);
}
