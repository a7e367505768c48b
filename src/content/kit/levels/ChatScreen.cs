/*
 * Builds a phone chat out of interface panels and hands its templates and buttons to an
 * ActionChat, which is given the column for its messages. The constructor lays out the masked
 * message column, the header and the tray, then makes one hidden row as the template for incoming
 * messages and one for replies. Each row carries its own timeline, which pops its bubble in.
 * AddPhoto adds further templates to the same column, and a small component swaps the drawn
 * keyboard for the reply buttons while a reply is on offer.
 */
namespace Pellan.Content;

/// <summary>A phone's messenger: who is writing at the top, the bubbles, and the replies where the keyboard would be.</summary>
sealed class ChatScreen
{
    /// <summary>
    /// The viewport is inset by the header and tray heights, so both can change here alone. The
    /// widest incoming bubble ends at 64 + 10 + 400 = 474, which must stay within the row's 504.
    /// </summary>
    const float HeaderHeight = 186, TrayHeight = 254, RowWidth = 504, BubbleWidth = 400, AvatarSize = 64;
    const double TypingSeconds = 0.65;

    /// <summary>A bubble settles this long after it pops in.</summary>
    const double GrowingSeconds = 0.22;

    /// <summary>
    /// A bubble pops in at this size with its words, never empty, and settles at its own: no smaller, or the words would read
    /// small while it grew.
    /// </summary>
    const float PoppedSize = 0.97f;

    /// <summary>
    /// The gap between two keys that makes a value jump instead of glide.
    /// </summary>
    const double Instant = 0.001;

    /// <summary>
    /// Shared by the text's margins and by both fitters, which must agree or the words would not
    /// fit their bubble.
    /// </summary>
    static readonly Vector2 Padding = new(22, 16);

    static readonly string[] KeyRows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    readonly RectTransform _column;

    public ChatScreen(RectTransform parent, string contact, string status, Sprite portrait)
    {
        Root = parent.Panel("Phone");
        Root.Backdrop(Palette.Purple0);
        // Scatters faint icons in four rows of three, every other row shifted by 60. Icon 4 lands
        // at x = 0 + 60 - 30 = 30 and y = 150 - 210 = -60, turned by 48 - 25 = 23 degrees.
        for (int i = 0; i < 12; i++)
            Root.Icon(i % 2 == 0 ? Icons.Mail : Icons.Clipboard, 70, Palette.White.WithAlpha(0.22f))
                .Center((i % 3 - 1) * 190 + i / 3 % 2 * 60 - 30, i / 3 * 150 - 210).Transform.Turn(z: i * 37 % 50 - 25);

        var viewport = Root.Panel("Viewport").Stretch(0, HeaderHeight, 0, TrayHeight);
        viewport.Owner.Add<Mask>();
        // Held by its top edge, so it grows downwards as messages are added. It must exist before
        // the templates are made, since their rows are its children.
        _column = viewport.Panel("Messages").Pivoted(0.5f, 1).TopStrip(0);
        _column.Owner.Add(new StackLayout { Spacing = 12, Padding = new(0, 18), Align = TextAlign.Top, FitContent = true });

        AddHeader(contact, status, portrait);
        var tray = Root.Backdrop(Palette.Paper).Named("Tray").BottomStrip(TrayHeight);
        var keyboard = tray.Panel("Keyboard");
        keyboard.Plate(Palette.Grey0).Sized(440, 60).Top(51).Body("Type something clever...", 23, lines: 1, Palette.Grey2);
        foreach (var (row, letters) in KeyRows.Index())
        {
            // Centres each row whatever its length: ten letters run from -198 to 198, seven from
            // -132 to 132. A step of 44 leaves 6 between keys 38 wide. The keys are only drawn;
            // nothing is bound to them.
            foreach (var (key, letter) in letters.Index())
            {
                keyboard.Plate(Palette.Grey0, 8).Sized(38, 30).Top(108 + row * 36).Moved((key - (letters.Length - 1) / 2f) * 44, 0)
                    .Caption(letter.ToString(), 19, Palette.Grey2).Stretch(0);
            }
        }

        Chat = new ActionChat { defaultAvatar = portrait, rootMessages = _column };
        (Chat.messageTemplate, Chat.replyTemplate) = (Incoming("Message"), Outgoing());
        (Chat.replyA, Chat.replyB) = ReplyButtons.Pair(Root);
        // The component sits on the tray because it switches the keyboard off, and must not switch
        // off its own object.
        tray.Owner.Add(new KeyboardMakesWay { keyboard = keyboard.Owner, replies = [Chat.replyA.Owner, Chat.replyB.Owner] });
        Chat.replyA.onValidClick.Bind(Chat, static chat => chat.SelectChoice(0));
        Chat.replyB.onValidClick.Bind(Chat, static chat => chat.SelectChoice(1));
        // As in a dialogue, the keys give a reply only where there is one.
        Root.Owner.Add(new ViewKeys { mainButtons = [Chat.replyA, Chat.replyB] });
        Root.Slides(0, -1200, seconds: 0.35f).AsAnimated();
    }

    public RectTransform Root { get; }

    public ActionChat Chat { get; }

    /// <summary>Adds a template with a picture above its text.</summary>
    public RectTransform AddPhoto(Action<RectTransform> draw)
    {
        // The count is read before the row joins the column, so each further template gets a new
        // number.
        var row = Incoming($"@photo {_column.ChildCount}");
        var bubble = (RectTransform)row.Find("Bubble")!;
        // The fitters would size the row and bubble to the words, so they are turned off before
        // the fixed sizes are set.
        row.Require<TextFitter>().Enabled = bubble.Require<TextFitter>().Enabled = false;
        row.Sized(RowWidth, 262);
        bubble.Sized(324, 262);
        // The picture fills the bubble from 12 to 202 below its top, and the caption takes the
        // strip from 208 down to 8 above the bottom.
        row.Require<ChatMessage>().text!.Aligned(TextAlign.Center).Stretch(12, 208, 12, 8);
        var frame = bubble.Panel("Photo").Sized(300, 190).Top(107);
        draw(frame);
        return row;
    }

    void AddHeader(string contact, string status, Sprite portrait)
    {
        var header = Root.Backdrop(Palette.Purple2).Named("Header").TopStrip(HeaderHeight);
        // The portrait is 8 smaller than its plate, which leaves a white rim of 4, as the green
        // dot below has.
        header.Plate(Palette.White).Sized(84, 84).BottomLeft(62, 52).Icon(portrait, 76);
        header.Plate(Palette.White).Sized(26, 26).BottomLeft(93, 22).Plate(Palette.Green1).Stretch(4);
        header.Caption(contact, 32, Palette.White).Aligned(TextAlign.Left).Sized(400, 42).BottomLeft(320, 68);
        header.Body(status, 21, lines: 1, Palette.Purple0).Aligned(TextAlign.Left).Sized(400, 28).BottomLeft(320, 34);
    }

    RectTransform Incoming(string name)
    {
        var (row, bubble, message) = Row(name, Palette.White, Palette.Ink);
        // Pivoted at its top left corner, the bubble stays beside the avatar as it grows right and
        // down.
        bubble.Pivoted(0, 1).TopLeft(AvatarSize + 10, 0);
        message.avatar = row.Icon(null, AvatarSize).Named("Avatar").TopLeft(AvatarSize / 2, AvatarSize / 2);

        // Its centre is 62 past the avatar and it is 104 wide, so its left edge is at 74, exactly
        // where the bubble's will be.
        var typing = row.Plate(Palette.White).Named("Typing").Sized(104, 56).TopLeft(AvatarSize + 62, 32).Hidden();
        // The dots bob at 0.17, 0.2 and 0.23 seconds, so they drift out of step.
        for (int dot = -1; dot <= 1; dot++)
            typing.Plate(Palette.Grey2).Sized(14, 14).Center(dot * 24, -4).Bobs(0, 9, seconds: 0.2f + dot * 0.03f);
        // The second key holds the bubble at nothing until the typing ends; without it the bubble
        // would swell all through the typing. The words appear only once it has popped. It settles
        // at 0.87, within the rest of 1.05.
        message.animate!.Author().Active(typing, 0, TypingSeconds)
            .Size(bubble, (0, 0), (TypingSeconds, 0), (TypingSeconds + Instant, PoppedSize),
                (TypingSeconds + GrowingSeconds, 1, Ease.Overshoot))
            .Active(message.text!, TypingSeconds + Instant)
            .Sound(TypingSeconds, Sounds.Message).Rest(1.05);
        return row;
    }

    RectTransform Outgoing()
    {
        var (row, bubble, message) = Row("Reply", Palette.Blue1, Palette.White);
        bubble.Pivoted(1, 1).TopRight(0, 0);
        // A reply has no typing phase: words, sound and bubble all start at 0, and it settles at
        // 0.22, within the rest of 0.35.
        message.animate!.Author().Size(bubble, (0, PoppedSize), (GrowingSeconds, 1, Ease.Overshoot)).Active(message.text!, 0)
            .Sound(0, Sounds.Swish).Rest(0.35);
        return row;
    }

    (RectTransform Row, RectTransform Bubble, ChatMessage Message) Row(string name, Color paper, Color ink)
    {
        var row = _column.Panel(name).Sized(RowWidth, AvatarSize).Hidden();
        // AddPhoto finds the bubble by this name, so the two must change together.
        var bubble = row.Card("Bubble", BubbleWidth, AvatarSize, paper, radius: 26);
        var text = bubble.Caption("", 28, ink).Aligned(TextAlign.Left).Stretch(Padding.X, Padding.Y, Padding.X, Padding.Y);
        // The bubble is fitted to the words, which have no need to shrink.
        text.ShrinkToFit = false;
        bubble.Owner.Add(new TextFitter { Label = text, Padding = Padding, MinSize = new(AvatarSize), MaxWidth = BubbleWidth });
        // The row wraps the text at the same width as its bubble does, and so is just as high.
        var rowPadding = Padding + new Vector2((RowWidth - BubbleWidth) / 2, 0);
        // The padding is 22 + 52 = 74 a side, which leaves 504 - 148 = 356 for the words, just as
        // the bubble's 400 - 44 does.
        row.Owner.Add(new TextFitter { Label = text, Padding = rowPadding, MinSize = new(AvatarSize) });
        return (row, bubble, row.Owner.Add(new ChatMessage { text = text, animate = row.Owner.Add<Director>() }));
    }

    /// <summary>The replies are offered where the keyboard is, so the keyboard goes while they are there.</summary>
    sealed class KeyboardMakesWay : Component
    {
        public SceneObject keyboard = null!;
        public SceneObject[] replies = [];

        protected override void OnLateUpdate()
        {
            bool offered = Array.Exists(replies, static reply => reply.ActiveSelf);
            // Equal flags mean the keyboard is in the wrong state, so it is switched only when the
            // offer changes, not on every frame.
            if (keyboard.ActiveSelf == offered)
                keyboard.SetActive(!offered);
        }
    }
}
