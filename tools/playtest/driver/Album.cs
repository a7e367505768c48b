/*
 * Captures the screen as numbered PNG files and keeps a thumbnail of each for the contact sheets.
 * Take does the capture, and Film calls it at intervals when driven once a frame.
 * SaveContactSheets draws from the thumbnails held in memory, so it must run before Dispose frees
 * them.
 */
using Pellan.Desktop;
using SkiaSharp;

namespace Pellan.Playtesting;

/// <summary>The pictures of a gallery: a file for each, and contact sheets of them all.</summary>
/// <param name="folder">Where the files go.</param>
/// <param name="filmInterval">Above 0, a picture is also taken every so many seconds.</param>
public sealed class Album(string folder, float filmInterval = 0) : IDisposable
{
    /// <summary>
    /// Seven columns by three rows make 21 pictures to a sheet.
    /// </summary>
    const int ThumbnailWidth = 270, CaptionHeight = 22, Columns = 7, PerSheet = Columns * 3;

    readonly OffscreenView _view = new();
    readonly List<(string Caption, SKBitmap Thumbnail)> _pictures = [];
    /// <summary>
    /// Seconds since the last filmed picture. A direct call to Take does not reset it.
    /// </summary>
    double _sinceLastFrame;

    /// <summary>Goes before the caption of each picture.</summary>
    public string Subject { get; set; } = "";

    public int Count => _pictures.Count;

    public void Take(string caption)
    {
        // The number comes from the count before this picture is added, so the first is 001. It
        // also keeps file names apart when captions repeat.
        caption = $"{Count + 1:000} {Subject} {caption}";
        using var picture = _view.Capture();
        // Anything but ASCII letters, digits and underscores becomes a dash: "001 Home 2.5s" is
        // saved as "001-Home-2-5s".
        Save(picture, string.Concat(caption.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_' ? letter : '-')));
        // Multiplies before dividing, as these are whole numbers: 1080 by 1920 gives 270 * 1920 /
        // 1080 = 480 high.
        var size = new SKSizeI(ThumbnailWidth, ThumbnailWidth * picture.Height / picture.Width);
        _pictures.Add((caption, picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
    }

    /// <summary>Called in every frame.</summary>
    public void Film()
    {
        _sinceLastFrame += Time.RealDelta;
        if (filmInterval <= 0 || _sinceLastFrame < filmInterval)
            return;
        // Starts again from zero, so any overshoot is dropped and pictures are at least the
        // interval apart.
        _sinceLastFrame = 0;
        Take(FormattableString.Invariant($"{Time.Real:0.0}s"));
    }

    public void SaveContactSheets()
    {
        // 45 pictures give sheets of 21, 21 and 3; with none, no sheet is written.
        foreach (var (number, pictures) in _pictures.Chunk(PerSheet).Index())
            SaveSheet(pictures, $"sheet-{number + 1}");
    }

    public void Dispose()
    {
        _pictures.ForEach(picture => picture.Thumbnail.Dispose());
        _view.Dispose();
    }

    void SaveSheet((string Caption, SKBitmap Thumbnail)[] pictures, string name)
    {
        // The tallest thumbnail sets the height of every cell, so pictures of mixed shapes do not
        // overlap.
        var cell = new SKSizeI(ThumbnailWidth + 4, pictures.Max(picture => picture.Thumbnail.Height) + CaptionHeight);
        // Rows are rounded up: 7 pictures take (7 - 1) / 7 + 1 = 1 row, and 8 take 2. Fewer than
        // seven make a narrower sheet.
        using var sheet = new SKBitmap(
            cell.Width * Math.Min(Columns, pictures.Length), cell.Height * ((pictures.Length - 1) / Columns + 1));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typeface.Of(bold: false).Face, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (caption, thumbnail)) in pictures.Index())
        {
            int x = index % Columns * cell.Width, y = index / Columns * cell.Height;
            canvas.DrawText(caption, x + 2, y + CaptionHeight - 6, SKTextAlign.Left, font, ink);
            using var image = SKImage.FromBitmap(thumbnail);
            canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
        }
        Save(sheet, name);
    }

    void Save(SKBitmap picture, string name)
    {
        // Creates the folder if it is missing, and overwrites a file of the same name.
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
