namespace Pellan.Content;

/// <param name="From">The sender's name.</param>
/// <param name="Picture">A portrait, or an icon for a stranger.</param>
/// <param name="Text">Three lines at most.</param>
/// <param name="Keep">It belongs on the right.</param>
/// <param name="Blunder">What comes of sending it the wrong way.</param>
public sealed record Mail(string From, Sprite Picture, string Text, bool Keep, string Blunder);

/// <summary>A mail to swipe. It follows the pointer from wherever it was grabbed, leans, and shows the coming verdict.</summary>
public sealed class MailCard : Slider
{
    const float Width = 440, Height = 270, Travel = 900;

    public CanvasGroup keep = null!, bin = null!;

    float _grabbedAt;

    public static SwipeListEntry AddTo(RectTransform pile, Mail mail, string count)
    {
        var root = pile.Panel($"Mail from {mail.From}");
        var track = root.Panel("Track").Sized(Travel, Height);
        var card = track.Card("Mail", Width, Height);
        card.Plate(Palette.Yellow0).Sized(76, 76).TopLeft(62, 58).Icon(mail.Picture, Icons.IsColoured(mail.Picture) ? 56 : 76);
        card.Caption(mail.From, 27).Aligned(TextAlign.Left).Sized(300, 36).TopLeft(264, 45);
        card.Body(count, 20, lines: 1, Palette.Grey2).Aligned(TextAlign.Left).Sized(300, 26).TopLeft(264, 76);
        card.Plate(Palette.Grey0).Sized(Width - 48, 4).Top(108);
        card.Caption(mail.Text, 29).Stretch(26, 120, 26, 20);

        var entry = root.Owner.Add(new SwipeListEntry
        {
            swipeDirection = mail.Keep ? SwipeListEntry.SwipeDirection.Right : SwipeListEntry.SwipeDirection.Left,
        });
        var (keep, bin) = (Stamp(card, "KEEP", Palette.Green1, -1), Stamp(card, "BIN", Palette.Red1, 1));
        track.Owner.Add(new MailCard { Handle = card, Value = 0.5f, keep = keep, bin = bin });
        track.Owner.Add<PointerUpTrigger>().OnRelease.Bind(entry, static e => e.OnPointerUp());
        return entry;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        _grabbedAt = pointer.Position.X;
        Audio.Play(Sounds.Paper);
        base.OnPointerDown(pointer);
    }

    public override void OnDrag(PointerEvent pointer) => Value = 0.5f + (pointer.Position.X - _grabbedAt) / Canvas.OverlayScale / Travel;

    protected override void OnLateUpdate()
    {
        float aside = Value - 0.5f;
        Handle!.Turn(z: aside * -40);
        (keep.Alpha, bin.Alpha) = (Maths.InverseLerp(0.03f, 0.08f, aside), Maths.InverseLerp(0.03f, 0.08f, -aside));
    }

    static CanvasGroup Stamp(RectTransform card, string verdict, Color color, int side)
    {
        var stamp = card.Badge(verdict, color, size: 42).Top(20, side * 120);
        stamp.Transform.Turn(z: side * -14);
        return stamp.Owner.Add(new CanvasGroup { Alpha = 0 });
    }
}
