namespace Pellan.Content;

/// <summary>How a local notification looks in the window. It lets the pointer through, so that it never costs the player a move.</summary>
static class NotificationLook
{
    const int SortOrder = ResumeScreen.SortOrder + 10;

    public static NotificationToast Toast()
    {
        var canvas = Ui.Canvas("Notification", SortOrder);
        var card = canvas.Panel("Toast").Sized(508, 100).Top(64);
        card.Shadow(28);
        card.Plate(Palette.Ink, 28);
        var disc = card.Plate(Palette.White).Sized(64, 64).Left(52);
        card.Caption("now", 18, Palette.Grey1).Sized(60, 26).TopRight(48, 30);
        return canvas.Owner.Add(new NotificationToast
        {
            card = card,
            disc = disc,
            bell = disc.Icon(Icons.Bell, 38),
            title = card.Caption("", 26, Palette.Yellow1).Aligned(TextAlign.Left).Stretch(100, 14, 84, 52),
            text = card.Caption("", 23, Palette.White).Aligned(TextAlign.Left).Stretch(100, 50, 20, 16),
            sound = Sounds.Message,
        });
    }
}
