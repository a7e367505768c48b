namespace Pellan.Engine;

/// <summary>The picture that the game draws into, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / (float)Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
