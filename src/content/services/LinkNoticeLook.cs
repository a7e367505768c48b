namespace Pellan.Content;

/// <summary>How the answer to a link looks: a dark pill below the top bar, over everything. It lets the pointer through.</summary>
static class LinkNoticeLook
{
    const int SortOrder = 30_000;

    public static LinkNotice Toast()
    {
        var canvas = Ui.Canvas("Link Notice", SortOrder);
        var card = canvas.Panel("Toast").Sized(470, 96).Top(132);
        var group = card.Owner.Add<CanvasGroup>();
        group.Interactable = group.BlocksRays = false;
        card.Shadow(48);
        card.Plate(Palette.Ink, 48);
        var opening = card.Plate(Palette.Green1).Sized(60, 60).Left(50);
        opening.Icon(Icons.Arrow, 34);
        var failed = card.Plate(Palette.Red1).Sized(60, 60).Left(50);
        failed.Icon(Icons.Cross, 30);
        return canvas.Owner.Add(new LinkNotice
        {
            card = card,
            group = group,
            opening = opening.Owner,
            failed = failed.Owner,
            text = card.Caption("", 22, Palette.White).Aligned(TextAlign.Left).Stretch(96, 10, 28, 10),
        });
    }
}
