namespace Pellan.Content;

/// <summary>The beaming face that pops up, in a shower of confetti, when a level is complete.</summary>
public static class Emoji
{
    public const string ResourcePath = "Effects/Emoji";

    public static Transform Build()
    {
        var root = Model.New("Emoji");
        var place = root.Group("Place", new(0, 0.28f, 0));
        var face = place.Scaled(0.76f).Group("Face");
        face.Ball(Palette.Yellow1, Vector3.Zero, 1.3f);
        face.Cylinder(Palette.White, default, 1.42f, 0.05f).Turn(x: 90).Unlit();
        var features = face.Group("Features", new(0, 0, -0.75f)).Turn(y: 180);
        var mouth = features.Group("Mouth", new(0, -0.12f, 0)).Scaled(new Vector3(4.8f, 3.6f, 1));
        mouth.Shape(FaceShapes.Mouth(1, 1), Palette.Red3);
        mouth.Shape(FaceShapes.Teeth(1, 1), Palette.White, new(0, 0, 0.02f));
        features.Dot(Palette.Pink1, new(0, -0.36f, 0.03f), 0.3f, 0.14f).Turn(y: 180);
        foreach (float side in (float[])[-1, 1])
        {
            features.Shape(FaceShapes.Mouth(-1, 0), Palette.Red3, new(side * 0.24f, 0.2f, 0)).Scaled(new Vector3(1.8f, 3.4f, 1));
            features.Dot(Palette.Clay, new(side * 0.48f, 0.02f, 0), 0.17f, 0.12f).Turn(y: 180);
        }
        features.Unlit();
        face.NoShadow();

        var confetti = ParticleStyle.Confetti with { Spread = 110 };
        root.Group("Confetti").Scaled(2).Owner.Add(new ParticleSystem { Style = confetti, PlayOnEnable = true });
        root.Owner.Add(new AudioSource { Clip = Sounds.Success, PlaysOnEnable = true });
        root.Owner.Add(new ClearSpot { place = place });
        root.Owner.Add(new ClipAnimation { playOnEnable = true }).Author().Size(face, (0, 0), (0.35, 1, Ease.Overshoot));
        face.Owner.Add(new ClipAnimation { playOnEnable = true, loops = true }).Author()
            .Turn(face, (0, new(0, 0, -10)), (0.5, new(0, 0, 10), Ease.InOut), (1, new(0, 0, -10), Ease.InOut));
        return root;
    }
}

/// <summary>
/// Sets the face, as it comes, where it hides none of the words and none of the faces of the level behind it: at its own place
/// when that is clear, else at the nearest clear place beside or below it, above the clipboard.
/// </summary>
sealed class ClearSpot : Component
{
    /// <summary>The face's radius with its rim, in the effects camera's units, and the steps of the places tried.</summary>
    const float Radius = 0.56f, Step = 0.2f;

    /// <summary>Pixels of the level's picture that the face keeps from the clipboard's edge.</summary>
    const float AboveClipboard = 12;

    public Transform place = null!;

    [Transient] Vector3? _home;

    protected override void OnEnable()
    {
        var home = _home ??= place.LocalPosition;
        place.LocalPosition = home;
        if (GetInParents<Camera>() is not { } eye || Camera.Main is not { } world)
            return;
        var (kept, spared) = (Kept(world), Heads(world));
        if (kept.Count == 0 && spared.Count == 0)
            return;

        float lowest = CompletionScreen.ClipboardTop * Canvas.OverlayScale + AboveClipboard;
        float wide = eye.OrthographicSize * Screen.Width / Screen.Height - Radius;
        var best = (Offset: Vector3.Zero, Hidden: float.MaxValue, Crowded: float.MaxValue, Away: float.MaxValue);
        for (float down = 0; ; down += Step)
        {
            for (float aside = 0; aside <= wide; aside += Step)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    var offset = new Vector3(side * aside, -down, 0);
                    var box = BoxAt(eye, home + offset);
                    if (box.Min.Y < lowest && (down > 0 || aside > 0))
                        continue;
                    float hidden = kept.Sum(thing => Shared(box, thing)), crowded = spared.Sum(head => Shared(box, head));
                    float away = offset.Length();
                    if ((hidden, crowded, away).CompareTo((best.Hidden, best.Crowded, best.Away)) < 0)
                        best = (offset, hidden, crowded, away);
                }
            }
            if (BoxAt(eye, home + new Vector3(0, -down, 0)).Min.Y < lowest)
                break;
        }
        place.LocalPosition = home + best.Offset;
    }

    /// <summary>The box on the screen that the face covers with its place there, a little inside its round edge.</summary>
    Rect BoxAt(Camera eye, Vector3 at)
    {
        var middle = Transform.TransformPoint(at);
        var centre = eye.WorldToScreen(middle).XY;
        float reach = Vector2.Distance(centre, eye.WorldToScreen(middle + eye.Transform.Right * Radius).XY) * 0.9f;
        return Rect.Between(centre - new Vector2(reach), centre + new Vector2(reach));
    }

    /// <summary>
    /// What the face must not hide, as boxes on the screen: faces, what is read at a glance, the ad spaces, and lettering, in the
    /// world and on the level's interface.
    /// </summary>
    List<Rect> Kept(Camera world)
    {
        var kept = new List<Rect>();
        foreach (var person in Person.All)
        {
            if (person.Owner.ActiveInHierarchy && person.Face.ScreenBox(world) is { } face)
                kept.Add(face);
        }
        // The in-play ad spaces come up just after the face does.
        foreach (var space in Scenes.FindAll<InPlayAdImage>(includeInactive: true))
        {
            if (space.GetInParents<Canvas>() is { IsOverlay: true } && ((RectTransform)space.Transform).ScreenRect is { Width: > 0 } box)
                kept.Add(box);
        }
        foreach (var thing in Scenes.FindAll<ReadAtAGlance>())
        {
            if (thing.Owner.ActiveInHierarchy && thing.Drawn is { } drawn && ScreenBox(world, drawn) is { } box)
                kept.Add(box);
        }
        foreach (var label in WorldLabel.All)
        {
            if (!label.Owner.ActiveInHierarchy || label.Color.A < 0.3f || !Layers.Contains(world.LayerMask, label.Owner.Layer))
                continue;
            var origin = -label.Size / 2;
            foreach (var glyph in label.Layout.Glyphs)
            {
                if (glyph.Character <= ' ')
                    continue;
                var min = origin + glyph.Position;
                var max = min + new Vector2(glyph.Advance, glyph.Size);
                var corners = new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }
                    .Select(corner => world.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), label.Transform.LocalToWorld)))
                    .ToArray();
                if (Array.TrueForAll(corners, corner => corner.Z > 0))
                    kept.Add(Rect.Between(corners.Select(c => c.XY).Aggregate(Vector2.Min), corners.Select(c => c.XY).Aggregate(Vector2.Max)));
            }
        }
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Owner.ActiveInHierarchy && label.Color.A >= 0.3f && label.Text.Trim() != ""
                && label.GetInParents<LevelIntroComplete>() == null && label.RectTransform.ScreenRect is { Width: > 0 } box)
            {
                kept.Add(box);
            }
        }
        return kept;
    }

    /// <summary>Whole heads, hair and all, which the face would rather not sit on either.</summary>
    static List<Rect> Heads(Camera world)
    {
        var heads = new List<Rect>();
        foreach (var person in Person.All)
        {
            var shapes = person.Head.Owner.GetAllInChildren<MeshRenderer>().Where(shape => shape.IsActiveAndEnabled).ToList();
            if (person.Owner.ActiveInHierarchy && shapes.Count > 0
                && ScreenBox(world, shapes.Select(shape => shape.Bounds).Aggregate((a, b) => a.Including(b))) is { } head)
            {
                heads.Add(head);
            }
        }
        return heads;
    }

    static Rect? ScreenBox(Camera camera, Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Extents * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - box.Extents;
            var onScreen = camera.WorldToScreen(point);
            if (onScreen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, onScreen.XY), Vector2.Max(max, onScreen.XY));
        }
        return Rect.Between(min, max);
    }

    static float Shared(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}

