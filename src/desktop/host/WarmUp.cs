namespace Pellan.Desktop;

/// <summary>
/// Begins, on other threads and while the window is being made, what the first screen would otherwise wait for. Each piece is
/// made once and shared safely: whichever thread asks first builds it and the other waits for it, so nothing the game sees
/// depends on which thread that was.
/// </summary>
static class WarmUp
{
    public static void Start()
    {
        // The command line checks what it is asked to open against the content, meanwhile read.
        Task.Run(Catalogue.Register);
        ImagePainter.WarmUp();
        Task.Run(static () => (Typeface.Of(bold: false), Typeface.Of(bold: true)));
    }
}
