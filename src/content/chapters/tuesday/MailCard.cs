namespace Pellan.Content;

/// <param name="From">The sender's name.</param>
/// <param name="Picture">A portrait, or an icon for a stranger.</param>
/// <param name="Text">Three lines at most.</param>
/// <param name="Keep">It belongs on the right.</param>
/// <param name="Blunder">What comes of sending it the wrong way.</param>
public sealed record Mail(string From, Sprite Picture, string Text, bool Keep, string Blunder);

/// <summary>
/// A mail to swipe. It follows the pointer from wherever it was grabbed, leans, and shows the coming verdict. Let go the wrong way,
/// it may be sent back by the <see cref="InboxMentor"/> instead of flying off.
/// </summary>
public sealed class MailCard : Slider
{
    const float Width = 440, Height = 270, Travel = 900, Middle = 0.5f, WordsFadeSeconds = 0.15f;

    static readonly Property<MailCard, float> Slide = new(static card => card.Value, static (card, value) => card.Value = value);

    public CanvasGroup keep = null!, bin = null!;

    /// <summary>Shown only while the card is on top of the pile, so that no words peek out from under the card above.</summary>
    public CanvasGroup words = null!;
    public SwipeListEntry entry = null!;
    public InboxMentor? mentor;

    float _grabbedAt;
    [Transient] bool _sent;

    public static SwipeListEntry AddTo(RectTransform pile, Mail mail, string count, InboxMentor? mentor = null)
    {
        var root = pile.Panel($"Mail from {mail.From}");
        var track = root.Panel("Track").Sized(Travel, Height);
        var card = track.Card("Mail", Width, Height);
        card.Plate(Palette.Yellow0).Sized(76, 76).TopLeft(62, 58).Icon(mail.Picture, Icons.IsColoured(mail.Picture) ? 56 : 76);
        var words = card.Panel("Words");
        words.Caption(mail.From, 27).Aligned(TextAlign.Left).Sized(300, 36).TopLeft(264, 45);
        words.Body(count, 20, lines: 1, Palette.Grey2).Aligned(TextAlign.Left).Sized(300, 26).TopLeft(264, 76);
        card.Plate(Palette.Grey0).Sized(Width - 48, 4).Top(108);
        words.Caption(mail.Text, 29).Stretch(26, 120, 26, 20);

        var entry = root.Owner.Add(new SwipeListEntry
        {
            swipeDirection = mail.Keep ? SwipeListEntry.SwipeDirection.Right : SwipeListEntry.SwipeDirection.Left,
        });
        var (keep, bin) = (Stamp(card, "KEEP", Palette.Green1, -1), Stamp(card, "BIN", Palette.Red1, 1));
        var slider = track.Owner.Add(new MailCard
        {
            Handle = card,
            Value = Middle,
            keep = keep,
            bin = bin,
            words = words.Owner.Add<CanvasGroup>(),
        });
        (slider.entry, slider.mentor) = (entry, mentor);
        track.Owner.Add<PointerUpTrigger>().OnRelease.Bind(slider, static s => s.Release());
        return entry;
    }

    /// <summary>Glides back to the middle, by way of a lean towards <paramref name="way"/> that shows its verdict there.</summary>
    public void SendBack(SwipeListEntry.SwipeDirection way)
    {
        float lean = way == SwipeListEntry.SwipeDirection.Left ? Middle - 0.07f : Middle + 0.07f;
        Tween.To(this, Slide, lean, 0.35f, ease: Ease.Out);
        Tween.To(this, Slide, Middle, 0.3f, delay: 1.1f, ease: Ease.InOut);
    }

    /// <summary>Sends the card as a swipe let go on that side would, unless it has already gone.</summary>
    public void SendTo(SwipeListEntry.SwipeDirection way)
    {
        if (_sent || way == SwipeListEntry.SwipeDirection.Any)
            return;
        Tween.Stop(this);
        Value = way == SwipeListEntry.SwipeDirection.Left ? 0 : 1;
        Release();
    }

    /// <summary>Still in the pile, and not on its way.</summary>
    public bool IsWaiting => !_sent && Owner.ActiveInHierarchy;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Tween.Stop(this);
        _grabbedAt = pointer.Position.X;
        Audio.Play(Sounds.Paper);
        base.OnPointerDown(pointer);
    }

    public override void OnDrag(PointerEvent pointer) => Value = Middle + (pointer.Position.X - _grabbedAt) / Canvas.OverlayScale / Travel;

    void Release()
    {
        if (_sent)
            return;
        var way = SwipeListEntry.DirectionAt(Value);
        if (way is { } going && !entry.Accepts(going) && mentor != null && mentor.Forgives(this))
            return;
        _sent = way != null;
        entry.OnPointerUp();
    }

    protected override void OnLateUpdate()
    {
        float aside = Value - Middle;
        Handle!.Turn(z: aside * -40);
        (keep.Alpha, bin.Alpha) = (Maths.InverseLerp(0.03f, 0.08f, aside), Maths.InverseLerp(0.03f, 0.08f, -aside));
        words.Alpha = Maths.Clamp01(words.Alpha + (IsOnTop() ? 1 : -1) * Time.Delta / WordsFadeSeconds);
    }

    /// <summary>The last card of the pile that is still there is drawn over all the others.</summary>
    bool IsOnTop()
    {
        var mine = Transform.Parent!;
        Transform? top = null;
        foreach (var other in mine.Parent!.Children)
        {
            if (other.Owner.ActiveSelf && other.GetInChildren<MailCard>() is { _sent: false })
                top = other;
        }
        return top == mine;
    }

    static CanvasGroup Stamp(RectTransform card, string verdict, Color color, int side)
    {
        // It sits on the card's top edge, clear of the sender's name.
        var stamp = card.Badge(verdict, color, size: 42).Top(-30, side * 120);
        stamp.Transform.Turn(z: side * -14);
        return stamp.Owner.Add(new CanvasGroup { Alpha = 0 });
    }
}
