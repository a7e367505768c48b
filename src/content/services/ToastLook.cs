namespace Pellan.Content;

/// <summary>How a toast looks: a dark card under the top bar, over everything, with a coloured disc and two lines of words.</summary>
static class ToastLook
{
    public static Toast Toast()
    {
        var canvas = Ui.Canvas("Toast", DrawOrder.Toast);
        var card = canvas.Panel("Card").Sized(500, 104).Top(152);
        var group = card.Owner.Add<CanvasGroup>();
        group.Interactable = group.BlocksRays = false;
        card.Shadow(30);
        card.Plate(Palette.Ink, 30);
        var disc = card.Plate(Palette.White).Sized(64, 64).Left(52);
        return canvas.Owner.Add(new Toast
        {
            card = card,
            group = group,
            disc = disc,
            icon = disc.Icon(null, 38),
            icons = [.. Enum.GetValues<ToastIcon>().Select(Picture)],
            title = card.Caption("", 25, Palette.Yellow1).Aligned(TextAlign.Left).Stretch(100, 12, 24, 56),
            text = card.Body("", 21, lines: 2, Palette.White).Aligned(TextAlign.Left).Stretch(100, 46, 24, 10),
            sound = Sounds.Message,
        });
    }

    // Without a catch-all, a new icon that is not drawn here does not build.
#pragma warning disable CS8524 // Only the named icons are ever asked for.
    static Sprite? Picture(ToastIcon icon) => icon switch
    {
        ToastIcon.None => null,
        ToastIcon.Bell => Icons.Bell,
        ToastIcon.Arrow => Icons.Arrow,
        ToastIcon.Cross => Icons.Cross,
        ToastIcon.Clipboard => Icons.Clipboard,
        ToastIcon.Check => Icons.Check,
    };
#pragma warning restore CS8524
}
