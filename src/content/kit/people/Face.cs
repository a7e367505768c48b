namespace Pellan.Content;

/// <summary>A person's eyes, brows and mouth, on a head whose front is +z.</summary>
public sealed class Face
{
    internal static readonly Vector3 HeadSize = new(0.58f, 0.54f, 0.5f);
    internal const float HeadRadius = 0.215f;

    static readonly Color Rage = Color.Hex(0xF4584E), MouthColor = Color.Hex(0x6E2238);

    readonly Eye[] _eyes;
    readonly MeshRenderer _skull, _mouth, _teeth;
    readonly Transform _lips, _tongue;
    readonly Emotes _emotes;
    readonly Color _skin;

    internal Face(Transform head, Looks looks)
    {
        _skin = looks.Skin;
        _skull = head.Box(_skin, default, HeadSize, HeadRadius).Require<MeshRenderer>();
        _eyes = [new(head, looks, -1), new(head, looks, 1)];
        _lips = Mount(head, "Mouth", 0, looks.Moustache ? -0.148f : -0.124f, 0.008f).Group("Lips");
        _mouth = _lips.Shape(FaceShapes.Mouth(0, 0), looks.Lipstick ?? MouthColor).NoShadow().Require<MeshRenderer>();
        _teeth = _lips.Shape(FaceShapes.Teeth(0, 0), Palette.White, new(0, 0, 0.002f)).Unlit().Require<MeshRenderer>();
        _tongue = _lips.Dot(Color.Hex(0xFF7C8C), default, 1).Turn(y: 180);
        _emotes = new(head);

        var warm = Color.Lerp(_skin, Rage, 0.16f);
        head.Bead(warm, Surface(0, -0.048f), new Vector3(0.07f, 0.058f, 0.07f) * looks.Nose);
        for (int side = -1; side <= 1; side += 2)
        {
            head.Bead(_skin, new(side * 0.29f, -0.03f, 0), new(0.085f, 0.125f, 0.085f));
            Mount(head, "Cheek", side * 0.18f, -0.08f, 0.003f)
                .Dot(Color.Lerp(_skin, Palette.Red1, 0.3f), default, 0.078f, 0.05f).Turn(y: 180);
        }
        // A face takes no shadow: a neighbour's head, a lock of hair or the nose would only leave a bruise on it, and the sun
        // still shapes it. Hair, grown after this, keeps its own.
        foreach (var part in head.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.ReceivesShadow = false;
    }

    internal Expression Shown { get; private set; }

    /// <summary>The head itself, without the hair, whose front is the face.</summary>
    public MeshRenderer Skull => _skull;

    /// <summary>
    /// The box on the screen around the head without its hair, from the corners of the head as it is turned, which is closer
    /// than a box around its turned box; null if it is not drawn, or not wholly in front of the camera.
    /// </summary>
    public Rect? ScreenBox(Camera camera)
    {
        if (!_skull.IsActiveAndEnabled || _skull.Shape is not { } shape)
            return null;
        var (box, place) = (shape.Bounds, _skull.Transform.LocalToWorld);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Extents * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - box.Extents;
            var onScreen = camera.WorldToScreen(Vector3.Transform(point, place));
            if (onScreen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, onScreen.XY), Vector2.Max(max, onScreen.XY));
        }
        return Rect.Between(min, max);
    }

    /// <summary>The point of the face that lies in front of a place.</summary>
    internal static Vector3 Surface(float x, float y) => Core(x, y) + Normal(x, y) * HeadRadius;

    /// <summary>An empty child that lies on the face, with its +z straight out of it.</summary>
    internal static Transform Mount(Transform head, string name, float x, float y, float lift)
    {
        var mount = head.Group(name, Surface(x, y) + Normal(x, y) * lift);
        mount.LocalRotation = Quaternion.LookRotation(Normal(x, y));
        return mount;
    }

    internal void Show(Mood mood, bool blinking, bool talking, Vector2 gaze, float clock, float blend)
    {
        var shown = Shown = Expression.Blend(Shown, Expression.Of(mood), blend);
        foreach (var eye in _eyes)
            eye.Show(shown, blinking, gaze, clock);
        _emotes.Show(mood, clock);

        float syllable = MathF.Abs(MathF.Sin(clock * 11)) * (0.75f + 0.25f * MathF.Sin(clock * 4.3f));
        float open = talking ? shown.Open * 0.3f + syllable * 0.7f : shown.Open * (1 - shown.Chuckle * 0.3f * syllable);
        _mouth.Shape = FaceShapes.Mouth(shown.Smile, open);
        _teeth.Shape = FaceShapes.Teeth(shown.Smile, open);
        _teeth.Enabled = open > 0.28f && shown.Wide > -0.3f;
        _lips.LocalScale = new(1 + shown.Wide, 1, 1);
        _lips.At(new(shown.Skew * 0.014f, 0, 0)).Turn(z: shown.Skew * 11);
        _tongue.Owner.SetActive(open > 0.45f);
        _tongue.LocalPosition = new(0, FaceShapes.Lips(shown.Smile, open, 0).Bottom + 0.008f + open * 0.017f, 0.001f);
        _tongue.LocalScale = new(0.066f, open * 0.034f, 0.01f);

        if (shown.Flush > 0.005f)
            _skull.OwnMaterial.Color = Color.Lerp(_skin, Rage, shown.Flush * 0.62f);
    }

    static Vector3 Core(float x, float y)
    {
        var half = HeadSize / 2 - new Vector3(HeadRadius);
        return Vector3.Clamp(new(x, y, half.Z), -half, half);
    }

    static Vector3 Normal(float x, float y)
    {
        var lean = (new Vector2(x, y) - Core(x, y).XY) / HeadRadius;
        return new(lean, MathF.Sqrt(MathF.Max(0, 1 - lean.LengthSquared())));
    }
}
