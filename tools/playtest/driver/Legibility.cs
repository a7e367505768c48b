namespace Pellan.Playtesting;

/// <summary>
/// Watches every frame for what makes a screen hard to read: a text drawn over another text, a hint's caption over a control, a
/// face or a place that something is dropped on, a badge drawn over the world that covers a text or a face, speech whose
/// letters are smaller than a hint's, a speech bubble over a control, the goal bar cutting through
/// a thing read at a glance, and a text that starts or ends with blank space. An overlap counts once it has lasted
/// <see cref="Lasting"/> seconds, so that something passing by on its way is not one; small speech and blank space count in any
/// frame.
/// </summary>
public sealed class Legibility
{
    public const float Lasting = 0.2f;

    /// <summary>Metres between two surfaces that lettering in the world lies on for one to stand in front of the other.</summary>
    const float Apart = 0.001f;

    /// <summary>The share of a target that a hint may cover.</summary>
    const float MostOfATarget = 0.25f;

    /// <summary>Pixels that two boxes must share each way to be said to overlap.</summary>
    const float Touch = 3;

    /// <summary>The share of a face's box, at each side, that is the edge of the head rather than the face.</summary>
    const float FaceEdge = 0.12f;

    /// <summary>The share of a thing read at a glance that the goal bar may hide, or leave in view, without cutting through it.</summary>
    const float Sliver = 0.05f;

    /// <summary>The share of a round badge's box, at each side, that lies outside the badge.</summary>
    const float BadgeCorner = 0.15f;

    /// <summary>Pixels a second. A text that moves faster is on its way somewhere, as a card that is swiped away.</summary>
    const float Moving = 150;

    readonly Dictionary<string, float> _lasted = [];
    Dictionary<object, Vector2> _placed = [], _placedBefore = [];
    readonly HashSet<string> _seenNow = [];
    readonly List<string> _faults = [];

    /// <summary>Goes before each fault.</summary>
    public string Subject { get; set; } = "";

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Called in every frame, once everything has its place.</summary>
    public void Look()
    {
        _seenNow.Clear();
        if (Camera.Current != null || Camera.Main != null)
        {
            var texts = Printed.OnScreen();
            (_placedBefore, _placed) = (_placed, _placedBefore);
            _placed.Clear();
            foreach (var text in texts)
                _placed[text.Source] = text.Box.Center;
            CheckTextOverText(texts);
            var faces = Faces().ToList();
            CheckHints(faces);
            CheckBadges(texts, faces);
            CheckSpeech(texts);
            CheckBlankEdges(texts);
            CheckBubbles();
            CheckTopBar();
        }
        foreach (var key in _lasted.Keys.Where(key => !_seenNow.Contains(key)).ToList())
            _lasted.Remove(key);
    }

    /// <param name="atOnce">It counts in the first frame, as any shot of it would show it.</param>
    void Fault(string fault, bool atOnce = false)
    {
        _seenNow.Add(fault);
        float lasted = _lasted[fault] = _lasted.GetValueOrDefault(fault) + (atOnce ? Lasting : Time.RealDelta);
        string scene = Scenes.Find<LevelDesigner>()?.Owner.Name ?? Scenes.Active.Name;
        string named = scene == Subject || scene == "" ? $"{Subject}: {fault}" : $"{Subject}, {scene}: {fault}";
        if (lasted >= Lasting && !_faults.Contains(named))
            _faults.Add(named);
    }

    void CheckTextOverText(List<Printed> texts)
    {
        texts = texts.Where(IsAtRest).ToList();
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (under, over) = (texts[i], texts[j]);
                if (under.Text == over.Text && Near(under.Box, over.Box))
                    continue; // A shadow, drawn a little offset under its own text.
                if (Stacked(under, over))
                    continue; // Lettering in the world lies on a surface, and the nearer surface hides what is behind it.
                // Two texts of the interface may not meet at all, unless the lower one is out of sight altogether, as on a
                // card under another card. Lettering in the world may be hidden by the interface, but not read through it.
                var shared = new List<Rect>();
                for (int a = 0; a < under.Lines.Count; a++)
                {
                    for (int b = 0; b < over.Lines.Count; b++)
                    {
                        if (Printed.Overlap(under.Outlines[a], over.Outlines[b]) >= Touch && Shared(under.Lines[a], over.Lines[b]) is { } box)
                            shared.Add(box);
                    }
                }
                // A toast is the one notice drawn over whatever screen is there, for a few seconds: its card may cover part of a
                // text, as long as none of that text shows through where they meet.
                bool clash = under.Surface == null && over.Surface == null && !IsToast(over)
                    ? shared.Count > 0 && !Printed.HiddenBetween(under, over)
                    : shared.Exists(box => !Printed.HiddenBetween(under, over, box));
                if (clash)
                    Fault($"\"{over.Text}\" is drawn over \"{under.Text}\"");
            }
        }
    }

    static bool IsToast(Printed text) => text.Source is Component source && source.GetInParents<Toast>() != null;

    bool IsAtRest(Printed text) => !_placedBefore.TryGetValue(text.Source, out var before) || Time.RealDelta <= 0
        || Vector2.Distance(before, text.Box.Center) / Time.RealDelta < Moving;

    void CheckHints(List<(string Name, Rect Box)> faces)
    {
        // The room's hint to look around is no level's, but it lies over the home's buttons, and may hide none either.
        foreach (var home in Scenes.FindAll<MetaGameManager>())
        {
            if (home.rootDragTutor.ActiveInHierarchy && home.rootDragTutor.Transform.GetInChildren<Label>() is { } words)
                CheckCaption(words.RectTransform, words.Text, faces);
        }
        foreach (var hint in Scenes.FindAll<GestureHint>())
        {
            // A caption that is still popping in has not yet found its place.
            if (hint.caption is not { } caption || caption.LocalScale.X < 0.95f || !CanvasRays.IsVisible(caption))
                continue;
            var words = caption.GetInChildren<Label>()!.Text;
            var box = CheckCaption(caption, words, faces);
            if (hint.target.OrNull() is { } target && target.Owner.ActiveInHierarchy && Printed.MiddleOf(target) is { } middle
                && box.Contains(middle))
            {
                Fault($"the hint \"{words}\" covers where it points, on {target.Owner.Path}");
            }
            // A place may be large, such as a board to paint, and it is covered when its middle or a good part of it is.
            foreach (var (name, place) in Targets(hint))
            {
                if (Shared(box, place) is { } shared && (shared.Contains(place.Center)
                    || shared.Width * shared.Height >= place.Width * place.Height * MostOfATarget))
                {
                    Fault($"the hint \"{words}\" covers {name}");
                }
            }
        }
    }

    /// <summary>
    /// What a camera of its own draws over the world, as the beaming face of a finished level, and the ad spaces laid over a
    /// finished level, may hide no words, no face and nothing read at a glance.
    /// </summary>
    void CheckBadges(List<Printed> texts, List<(string Name, Rect Box)> faces)
    {
        var badges = Badges().Select(box => ("the badge", box, (InPlayAdImage?)null)).Concat(AdSpaces());
        foreach (var (badge, area, space) in badges)
        {
            foreach (var text in texts)
            {
                if (space != null && text.Source is Component source && source.GetInParents<InPlayAdImage>() == space)
                    continue;
                if (text.Lines.Exists(line => Shared(area, line) != null))
                    Fault($"{badge} covers \"{text.Text}\"");
            }
            foreach (var (name, face) in faces.Concat(ReadAtAGlance()))
            {
                if (Shared(area, face) != null)
                    Fault($"{badge} covers {name}");
            }
        }
    }

    /// <summary>The in-play ad spaces in sight, each named by its own object.</summary>
    static IEnumerable<(string Name, Rect Box, InPlayAdImage? Space)> AdSpaces() =>
        from space in Scenes.FindAll<InPlayAdImage>()
        where space.Owner.ActiveInHierarchy && space.Transform is RectTransform rect && CanvasRays.IsVisible(rect)
        select ($"the {space.Owner.Name.ToLowerInvariant()}", CanvasRays.VisibleRect((RectTransform)space.Transform), (InPlayAdImage?)space);

    /// <summary>The faces of the people in view, from the brows to the chin and between the ears.</summary>
    static IEnumerable<(string Name, Rect Box)> Faces()
    {
        foreach (var person in Scenes.FindAll<Person>())
        {
            if (!person.Owner.ActiveInHierarchy || (Camera.Main ?? Camera.Current) is not { } camera
                || person.Face.ScreenBox(camera) is not { } box)
            {
                continue;
            }
            var edge = box.Size * FaceEdge;
            yield return ($"the face of {person.Owner.Name}", Rect.Between(box.Min + edge, box.Max - edge));
        }
    }

    /// <summary>Things of the world that are read at a glance, as a clock, less the corners of their round faces.</summary>
    static IEnumerable<(string Name, Rect Box)> ReadAtAGlance() =>
        from thing in Scenes.FindAll<ReadAtAGlance>()
        where thing.Owner.ActiveInHierarchy && thing.Drawn is not null
        let box = Printed.ScreenBox([thing.Drawn!.Value])
        where box is not null
        let corner = box!.Value.Size * BadgeCorner
        select ($"the {thing.Owner.Name.ToLowerInvariant()}", Rect.Between(box.Value.Min + corner, box.Value.Max - corner));

    /// <summary>The boxes of what each camera that draws over the main one shows, less their corners.</summary>
    static IEnumerable<Rect> Badges()
    {
        var main = Camera.Main;
        foreach (var camera in Camera.All)
        {
            if (camera == main || !camera.IsActiveAndEnabled || camera.Clear != ClearMode.DepthOnly)
                continue;
            var shapes = Scenes.FindAll<MeshRenderer>()
                .Where(shape => shape.IsActiveAndEnabled && Layers.Contains(camera.LayerMask, shape.Owner.Layer)).ToList();
            if (shapes.Count == 0 || Printed.ScreenBox(shapes.Select(shape => shape.Bounds), camera) is not { } box)
                continue;
            var corner = box.Size * BadgeCorner;
            yield return Rect.Between(box.Min + corner, box.Max - corner);
        }
    }

    /// <summary>Fails for a control or a face that the caption covers, and answers where the caption lies.</summary>
    Rect CheckCaption(RectTransform caption, string words, List<(string Name, Rect Box)> faces)
    {
        var box = CanvasRays.VisibleRect(caption);
        if (!CanvasRays.IsVisible(caption))
            return box;
        foreach (var (name, control) in Controls().Concat(faces))
        {
            if (Shared(box, control) != null)
                Fault($"the hint \"{words}\" covers {name}");
        }
        return box;
    }

    void CheckSpeech(List<Printed> texts)
    {
        float hint = GestureHint.WordSize * Canvas.OverlayScale;
        foreach (var text in texts.Where(text => text.IsSpeech && text.Em < hint - 0.5f))
            Fault($"the speech \"{text.Text}\" is {text.Em / Canvas.OverlayScale:0} high, below a hint's {GestureHint.WordSize:0}", atOnce: true);
    }

    /// <summary>A text shows as it is written: a space or a break at either end of it, or of any of its lines, only pushes it off its middle.</summary>
    void CheckBlankEdges(List<Printed> texts)
    {
        foreach (var text in texts.Where(static text => HasBlankEdge(text.Text) || (text.Source is IText shown && LineStartsBlank(shown.Layout))))
            Fault($"the text \"{text.Text}\" starts or ends with blank space", atOnce: true);
    }

    static bool HasBlankEdge(string text) => text.Length > 0 && (char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1]));

    /// <summary>Whether a line after the first begins with a space, which a break should have taken.</summary>
    static bool LineStartsBlank(TextLayout layout)
    {
        var glyphs = layout.Glyphs;
        for (int i = 1; i < glyphs.Length; i++)
        {
            if (glyphs[i].Position.Y < glyphs[i - 1].Position.Y - 0.5f && glyphs[i].Character == ' ')
                return true;
        }
        return false;
    }

    /// <summary>
    /// A speech bubble lies clear of whatever a press goes to that it is drawn over: a control, with all of it that takes a press,
    /// as the whole front of an arcade machine.
    /// </summary>
    void CheckBubbles()
    {
        var bubbles = Bubbles().ToList();
        if (bubbles.Count == 0)
            return;
        var canvases = new List<Canvas>();
        Canvas.CollectSorted(canvases);
        foreach (var (words, bubble, over) in bubbles)
        {
            foreach (var control in Scenes.FindAll<Selectable>())
            {
                if (!control.IsActiveAndEnabled || !control.IsInteractable || !CanvasRays.IsVisible(control.RectTransform)
                    || DrawnBefore(canvases, over, control))
                {
                    continue;
                }
                if (PressableParts(control).Any(part => Shared(bubble, part) != null))
                    Fault($"the speech bubble \"{words}\" covers the control {control.Owner.Path}");
            }
        }
    }

    /// <summary>Whether the bubble's canvas is drawn before the control's, so that the control lies over it.</summary>
    static bool DrawnBefore(List<Canvas> canvases, Canvas bubble, Selectable control)
    {
        if (control.GetInParents<Canvas>() is not { IsOverlay: true } other)
            return false;
        return canvases.IndexOf(bubble.Root) < canvases.IndexOf(other.Root);
    }

    /// <summary>The control and every part of it that a press reaches, a clear one that only widens its reach included.</summary>
    static IEnumerable<Rect> PressableParts(Selectable control) =>
        control.Owner.GetAllInChildren<Graphic>().Where(static part => part.RayTarget && part.IsActiveAndEnabled)
            .Select(static part => CanvasRays.VisibleRect(part.RectTransform))
            .Append(CanvasRays.VisibleRect(control.RectTransform));

    /// <summary>The speech bubbles in sight, their words, and the canvas that draws them.</summary>
    static IEnumerable<(string Words, Rect Box, Canvas Canvas)> Bubbles()
    {
        var bubbles = Scenes.FindAll<Speech>().Select(static speech => (speech.bubble, speech.text))
            .Concat(Scenes.FindAll<Remark>().Select(static remark => ((RectTransform)remark.Transform, remark.GetInChildren<Label>()!)));
        foreach (var (bubble, words) in bubbles)
        {
            if (bubble.Owner.ActiveInHierarchy && CanvasRays.IsVisible(bubble) && bubble.GetInParents<Canvas>() is { } canvas)
                yield return (words.Text, CanvasRays.VisibleRect(bubble), canvas);
        }
    }

    /// <summary>
    /// The goal bar may hide a thing read at a glance, as a clock on the wall, or leave it in view, but not cut through it:
    /// hiding a sliver of its edge, or all but a sliver, is no cut.
    /// </summary>
    void CheckTopBar()
    {
        var bars = GoalBars().ToList();
        foreach (var (name, box) in ReadAtAGlance())
        {
            foreach (var bar in bars)
            {
                if (Shared(bar, box) is { } shared && shared.Width * shared.Height / (box.Width * box.Height) is > Sliver and < 1 - Sliver)
                    Fault($"the goal bar cuts through {name}");
            }
        }
    }

    /// <summary>The goal bar of a level, once it has come down.</summary>
    static IEnumerable<Rect> GoalBars() =>
        from screen in Scenes.FindAll<LevelIntroComplete>()
        where screen.rootTodo.Transform is RectTransform bar && bar.Owner.ActiveInHierarchy && CanvasRays.IsVisible(bar)
            && ((ISettling)screen.rootTodo).IsSettled == true
        select CanvasRays.VisibleRect((RectTransform)screen.rootTodo.Transform);

    /// <summary>What a press goes to on the interface.</summary>
    static IEnumerable<(string Name, Rect Box)> Controls() =>
        from control in Scenes.FindAll<Selectable>()
        where control.IsActiveAndEnabled && control.IsInteractable && CanvasRays.IsVisible(control.RectTransform)
        select ($"the control {control.Owner.Path}", CanvasRays.VisibleRect(control.RectTransform));

    /// <summary>Every place that the level's dragged things may be dropped on, and where the hint's hand takes them.</summary>
    static IEnumerable<(string Name, Rect Box)> Targets(GestureHint hint)
    {
        var places = Scenes.FindAll<ActionDragDrop>().Where(action => action.IsRunning())
            .SelectMany(action => action.items).Where(item => item.Exists() && !item.IsDone())
            .SelectMany(item => item.dropTargets).Append(hint.destination)
            .OfType<Transform>().Where(place => place.Exists() && place.Owner.ActiveInHierarchy).Distinct();
        foreach (var place in places)
        {
            if (place is RectTransform rect)
                yield return ($"the target {place.Owner.Path}", CanvasRays.VisibleRect(rect));
            else if (Printed.ScreenBox(place) is { } box)
                yield return ($"the target {place.Owner.Path}", box);
        }
    }

    /// <summary>Two pieces of lettering in the world that do not lie on one surface, so that one is in front of the other.</summary>
    static bool Stacked(Printed under, Printed over)
    {
        if (under.Surface is not { } a || over.Surface is not { } b)
            return false;
        bool parallel = MathF.Abs(Vector3.Dot(a.Normal, b.Normal)) > 0.99f;
        // A point of the one surface, from the other.
        var point = -b.D * b.Normal;
        return !parallel || MathF.Abs(Plane.DotCoordinate(a, point)) > Apart;
    }

    static bool Near(Rect a, Rect b) => Vector2.Distance(a.Center, b.Center) < 8 && Vector2.Distance(a.Size, b.Size) < 8;

    static Rect? Shared(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.X - min.X >= Touch && max.Y - min.Y >= Touch ? Rect.Between(min, max) : null;
    }
}
