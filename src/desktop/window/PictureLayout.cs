namespace Pellan.Desktop;

/// <summary>Where the game's picture lies in the window, in pixels from the bottom left.</summary>
public readonly record struct PictureLayout(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    const float Narrowest = 9f / 20, Widest = 3f / 4;

    public bool HasMargins => Width < WindowWidth || Height < WindowHeight;

    /// <summary>Fills a window between 9:20 and 3:4, and is centred in any other.</summary>
    public static PictureLayout Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Widest)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Narrowest)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>From window pixels, which count from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 inWindow) => new(inWindow.X - X, WindowHeight - inWindow.Y - Y);

    public bool Shows(Vector2 screenPoint) => screenPoint.X >= 0 && screenPoint.Y >= 0 && screenPoint.X <= Width && screenPoint.Y <= Height;
}
