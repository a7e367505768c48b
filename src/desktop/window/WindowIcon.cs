/*
 * Draws a small picture with Skia and hands it to SDL as the icon of the window given to Apply, so
 * no image file is loaded.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>The program's icon: a red mug of coffee on a yellow tile.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL names the
        // order within a 32-bit number and Skia the order in memory; on a little-endian machine
        // the two agree.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Paint(SKCanvas canvas)
    {
        const uint Yellow = 0xFFFFC940, Red = 0xFFF0445A, Coffee = 0xFF5A3524, White = 0xFFFFFFFF;
        using var paint = new SKPaint { IsAntialias = true };
        void Box(uint color, float x, float y, float width, float height, float radius)
        {
            paint.Color = color;
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        canvas.Clear();
        Box(Yellow, 4, 4, 120, 120, 30);
        Box(Red, 70, 58, 38, 36, 16);
        // Leaves a red ring as the handle, whose left side the body then covers.
        Box(Yellow, 80, 68, 18, 16, 8);
        Box(Red, 26, 46, 60, 62, 16);
        Box(Coffee, 34, 51, 44, 12, 6);
        Box(White, 41, 20, 9, 20, 5);
        Box(White, 61, 15, 9, 25, 5);
    }
}
