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
            icons = [null, Icons.Bell, Icons.Arrow, Icons.Cross, Icons.Clipboard, Icons.Check],
            title = card.Caption("", 25, Palette.Yellow1).Aligned(TextAlign.Left).Stretch(100, 12, 24, 56),
            text = card.Body("", 21, lines: 2, Palette.White).Aligned(TextAlign.Left).Stretch(100, 46, 24, 10),
            sound = Sounds.Message,
        });
    }
}
