namespace Pellan.Content;

/// <summary><see cref="None"/> shows the caption without a hand.</summary>
public enum Gesture { None, Tap, TapFast, Hold, SwipeLeft, SwipeRight, SwipeUp, SwipeDown, Rub, Drag }

/// <summary>
/// A caption, and a hand that does a gesture over and over. The hand leaves at a press and returns if the player hesitates.
/// </summary>
public sealed class GestureHint : Component
{
    /// <summary>The height of a caption's letters. Speech reads at least this large.</summary>
    public const float WordSize = 27;

    const float Hesitation = 2.5f, SwipeLength = 170, CaptionBottom = Ui.BannerHeight + 44;

    /// <summary>How far the glove hangs below the fingertip, and the gap that it keeps from the caption.</summary>
    const float HandBelow = 124, HandAbove = 36;

    /// <summary>The height of the bar of goal and menu at the top of a level, and how far the ring reaches above the fingertip.</summary>
    const float TopBar = 90, RingReach = 52;

    /// <summary>How far above the middle of a place that something is dropped on the caption stays.</summary>
    const float PlaceAbove = 70;

    /// <summary>The gap that the caption keeps from a face or a head, and the share of a head's box at each side that is no face.</summary>
    const float HeadGap = 8, FaceEdge = 0.12f;

    public Gesture gesture;
    public Transform? target, destination;
    public TutorHelper hand = null!;
    public Image glove = null!, ring = null!;
    public RectTransform? caption;

    float _clock;

    /// <summary>The key presses counted when the hand last looked, so that a key that plays the level puts it aside too.</summary>
    int _keyPresses;

    // Looked through every frame that the hand shows, so kept rather than made each time.
    [Transient] readonly List<ActionDragDrop> _dragDrops = [];
    [Transient] readonly List<Collider> _colliders = [];
    [Transient] readonly List<MeshRenderer> _shapes = [];
    /// <summary>The lowest that the hand reaches, and the height above which the caption clears its path, as last worked out.</summary>
    (float Lowest, float ClearAbove) _handPath = (float.MaxValue, 0);
    [Transient] readonly List<(float Low, float High)> _spans = [];
    [Transient] readonly List<MeshRenderer> _headShapes = [];

    /// <summary>Whether the caption has finished coming on screen, and can be read.</summary>
    public bool IsSettled =>
        caption == null || caption.Get<ObjectAnimationHandler>() == null || caption.Get<AnimatedObject>()?.GetState() == AoState.Active;

    public static GestureHint AddTo(RectTransform parent, Gesture gesture, string caption, Transform? target, Transform? destination)
    {
        var root = parent.Panel("Hint").Hidden();
        Image? badge = null;
        if (caption != "")
        {
            badge = root.Badge(caption, Palette.Purple3.WithAlpha(0.92f), size: WordSize).Named("Caption").Bottom(CaptionBottom).Pops();
            // Every hint speaks at one size: a long one grows its badge rather than shrinking its words.
            badge.GetInChildren<Label>()!.ShrinkToFit = false;
        }
        var hand = root.Panel("Hand").Sized(0, 0);
        hand.Owner.SetActive(gesture != Gesture.None);
        var ring = hand.Icon(Sprite.Rounded(float.MaxValue, stroke: 6), 96);
        var glove = hand.Icon(Icons.Hand, 104).Pivoted(Icons.Fingertip.X, Icons.Fingertip.Y);
        glove.Transform.Turn(z: 22);
        return root.Owner.Add(new GestureHint
        {
            gesture = gesture,
            target = target,
            destination = destination,
            hand = hand.Owner.Add<TutorHelper>(),
            ring = ring,
            glove = glove,
            caption = badge?.RectTransform,
        });
    }

    protected override void OnEnable() => _keyPresses = ViewKeys.Presses;

    protected override void OnLateUpdate()
    {
        if (gesture == Gesture.None)
        {
            KeepCaptionClear(float.MaxValue, 0);
            return;
        }
        if (Input.Whole.GetMouseButton())
            hand.Owner.SetActive(false);
        else if (Input.Whole.GetMouseButtonUp() || ViewKeys.Presses != _keyPresses)
            hand.HideReActivateIfNoInput(Hesitation);
        _keyPresses = ViewKeys.Presses;

        _clock = hand.Owner.ActiveSelf ? _clock + Time.Delta : 0;
        if (hand.Owner.ActiveSelf)
            Perform();
        else
            KeepCaptionClear(_handPath.Lowest, _handPath.ClearAbove); // The people go on moving while the hand is away.
    }

    void Perform()
    {
        float period = gesture switch { Gesture.TapFast => 0.34f, Gesture.Tap => 0.9f, Gesture.Hold => 1.9f, _ => 1.5f };
        float phase = _clock % period / period;
        float down = Maths.InverseLerp(0.05f, 0.2f, phase) - Maths.InverseLerp(
            0, 0.15f, phase - (gesture <= Gesture.TapFast ? 0.45f : 0.8f));
        float along = Maths.SmoothStep(Maths.InverseLerp(0.22f, 0.75f, phase));

        var start = PlaceOf(target);
        var stroke = gesture switch
        {
            Gesture.SwipeLeft => -Vector2.UnitX * SwipeLength,
            Gesture.SwipeRight => Vector2.UnitX * SwipeLength,
            Gesture.SwipeUp => Vector2.UnitY * SwipeLength,
            Gesture.SwipeDown => -Vector2.UnitY * SwipeLength,
            Gesture.Drag => PlaceOf(destination) - start,
            _ => Vector2.Zero,
        };
        float clearAbove = MathF.Max(MathF.Max(start.Y, start.Y + stroke.Y), TopOf(target)) + HandAbove;
        if (gesture == Gesture.Drag && HighestDropPlace() is { } place)
            clearAbove = MathF.Max(clearAbove, place + PlaceAbove);
        _handPath = (MathF.Min(start.Y, start.Y + stroke.Y) - HandBelow, clearAbove);
        KeepCaptionClear(_handPath.Lowest, _handPath.ClearAbove);
        var rub = gesture == Gesture.Rub ? new Vector2(MathF.Sin(along * MathF.Tau * 2) * 70, 0) : Vector2.Zero;
        var fingertip = start + stroke * along + rub;
        // The hand stays under the level's goal and its menu button, even where what it points at has gone up behind them.
        var area = ((RectTransform)Transform).Rect;
        fingertip.Y = MathF.Min(fingertip.Y, area.Max.Y - TopBar - RingReach);
        ((RectTransform)hand.Transform).AnchoredPosition = fingertip;

        float opacity = Maths.Clamp01(_clock / 0.2f) * (stroke == Vector2.Zero ? 1 : Maths.Clamp01(MathF.Min(phase, 1 - phase) * 12));
        float ripple = gesture == Gesture.Hold ? _clock % 0.6f / 0.6f : Maths.InverseLerp(0.15f, 0.7f, phase);
        (glove.Alpha, ring.Alpha) = (opacity, opacity * down * (1 - ripple * ripple));
        glove.Transform.LocalScale = new Vector3(1.12f - 0.18f * down);
        glove.RectTransform.AnchoredPosition = new Vector2(10, -14) * (1 - down);
        ring.Transform.LocalScale = new Vector3(0.35f + 0.65f * ripple);
    }

    /// <summary>
    /// Where the hand would cover the caption, the caption stands above the hand's path instead, above the thing that the hand
    /// works on, and above every place that the hand's path could end on, so that it hides none of them. A face in the way
    /// raises it further, above the whole head where there is room.
    /// </summary>
    void KeepCaptionClear(float lowestHand, float clearAbove)
    {
        if (caption == null)
            return;
        var area = ((RectTransform)Transform).Rect;
        float restBottom = area.Min.Y + CaptionBottom - caption.Size.Y / 2, restTop = restBottom + caption.Size.Y;
        // It stays under the bar of goal and menu at the top.
        float highest = MathF.Min(area.Height - CaptionBottom - 2 * caption.Size.Y, area.Height - CaptionBottom - TopBar - caption.Size.Y / 2);
        float raise = lowestHand < restTop ? clearAbove - restBottom : 0;
        raise = Math.Clamp(raise, 0, highest);
        // Only a caption that a face moves anyway looks for a place clear of the hair as well.
        if (ClearOf(HeadsInTheWay(hair: false), restBottom, raise, highest) is { } clear && clear != raise)
            raise = ClearOf(HeadsInTheWay(hair: true), restBottom, raise, highest) ?? clear;
        caption.AnchoredPosition = caption.AnchoredPosition with { Y = CaptionBottom + raise };
    }

    /// <summary>The least raise, from this one up, at which the caption meets none of the spans; null if there is none.</summary>
    float? ClearOf(List<(float Low, float High)> spans, float restBottom, float raise, float highest)
    {
        for (int tries = 0; tries <= spans.Count; tries++)
        {
            float bottom = restBottom + raise, top = bottom + caption!.Size.Y;
            // A loop, not a search with a lambda: this runs every frame that a hint shows, and makes no garbage.
            int met = 0;
            while (met < spans.Count && !(spans[met].High + HeadGap > bottom && spans[met].Low - HeadGap < top))
                met++;
            if (met == spans.Count)
                return raise;
            raise = spans[met].High + HeadGap - restBottom;
            if (raise > highest)
                return null;
        }
        return null;
    }

    /// <summary>
    /// The heights, in the hint's own space, of the people's faces, or their whole heads, that stand where the caption stands
    /// across the screen.
    /// </summary>
    List<(float Low, float High)> HeadsInTheWay(bool hair)
    {
        var spans = _spans;
        spans.Clear();
        if (Camera.Main is not { } camera)
            return spans;
        var across = caption!.ScreenRect;
        var space = (RectTransform)Transform;
        foreach (var person in Person.All)
        {
            if (!person.Owner.ActiveInHierarchy || person.Face.ScreenBox(camera) is not { } face)
                continue;
            var (min, max) = (face.Min, face.Max);
            if (hair)
            {
                _headShapes.Clear();
                person.Head.Owner.CollectInChildren(_headShapes);
                foreach (var shape in _headShapes)
                {
                    if (shape.IsActiveAndEnabled && ScreenBox(camera, shape.Bounds) is { } part)
                        (min, max) = (Vector2.Min(min, part.Min), Vector2.Max(max, part.Max));
                }
            }
            else
            {
                // The corners of the box around a head are the rounded edge of the head, not the face.
                var edge = (max - min) * FaceEdge;
                (min, max) = (min + edge, max - edge);
            }
            if (min.X < across.Max.X && max.X > across.Min.X && space.ScreenToLocal(min, out var low) && space.ScreenToLocal(max, out var high))
                spans.Add((low.Y, high.Y));
        }
        return spans;
    }

    /// <summary>The top of the places that the level's dragged things can still be dropped on, if there are any.</summary>
    float? HighestDropPlace()
    {
        float? highest = null;
        _dragDrops.Clear();
        GetInParents<LevelDesigner>()?.Owner.CollectInChildren(_dragDrops);
        foreach (var action in _dragDrops)
        {
            if (!action.IsRunning())
                continue;
            foreach (var item in action.items)
            {
                if (item.IsDone())
                    continue;
                foreach (var place in item.dropTargets)
                    highest = MathF.Max(highest ?? float.MinValue, PlaceOf(place).Y);
            }
        }
        return highest;
    }

    /// <summary>The height of the top of what takes the presses of a thing, or else of what is drawn of it.</summary>
    float TopOf(Transform? thing)
    {
        if (thing.OrNull() is not { } model || model is RectTransform || Camera.Main is not { } camera)
            return PlaceOf(thing).Y;
        Bounds? drawn = null;
        _colliders.Clear();
        model.Owner.CollectInChildren(_colliders);
        foreach (var collider in _colliders)
        {
            if (collider.IsActiveAndEnabled)
                drawn = drawn?.Including(collider.Bounds) ?? collider.Bounds;
        }
        _shapes.Clear();
        if (drawn == null)
            model.Owner.CollectInChildren(_shapes);
        foreach (var shape in _shapes)
        {
            if (shape.IsActiveAndEnabled)
                drawn = drawn?.Including(shape.Bounds) ?? shape.Bounds;
        }
        if (drawn is not { } box || camera.WorldToScreen(box.Center + Vector3.UnitY * box.Extents.Y) is not { Z: > 0 } top)
            return PlaceOf(thing).Y;
        return ((RectTransform)Transform).ScreenToLocal(top.XY, out var local) ? local.Y : PlaceOf(thing).Y;
    }

    static Rect? ScreenBox(Camera camera, Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreen(box.Center + box.Extents * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - box.Extents);
            if (point.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }
        return Rect.Between(min, max);
    }

    Vector2 PlaceOf(Transform? thing)
    {
        Vector2? pixel = thing.OrNull() switch
        {
            null => null,
            RectTransform rect => rect.ScreenRect.Center,
            var model => Camera.Main?.WorldToScreen(model.Get<Collider>()?.Bounds.Center ?? model.Position).XY,
        };
        return pixel is { } point && ((RectTransform)Transform).ScreenToLocal(point, out var local) ? local : Vector2.Zero;
    }
}
