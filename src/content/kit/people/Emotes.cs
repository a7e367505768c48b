/*
 * Builds four marks as hidden children of a head, then shows the one that belongs to the present
 * mood. Show gets the mood and a running clock, switches the four marks through Shows and poses
 * the visible one. Motion is worked out from the clock rather than added up. Only the snores keep
 * state: FreerSide picks their side when they appear, and _snoreSide holds it while they last.
 */
namespace Pellan.Content;

/// <summary>The comic-strip marks around a head: a drop of sweat, a vein, circling stars, rising snores.</summary>
sealed class Emotes
{
    /// <summary>Where the snores start, on the side of the head whose sign <see cref="_snoreSide"/> gives, and how far they drift.</summary>
    static readonly Vector3 SnoresStart = new(-0.3f, 0.25f, 0.2f), SnoresRise = new(-0.12f, 0.45f, 0);

    readonly Transform _head, _sweat, _vein, _stars, _snores;
    float _snoreSide = 1;

    public Emotes(Transform head)
    {
        _head = head;
        _sweat = head.Group("Sweat").Hidden();
        _sweat.Ball(Palette.Water, default, 0.07f);
        _sweat.Cone(Palette.Water, new(0, 0.045f, 0), 0.06f, 0.07f);

        _vein = head.Group("Vein", new(-0.27f, 0.27f, 0.22f)).Turn(z: 15).Hidden();
        for (int i = 0; i < 4; i++)
        {
            // A mouth at full smile and shut is a line that sags in the middle, so the four
            // quarter turns make arcs that bulge towards the centre.
            _vein.Group("Corner").Turn(z: i * 90)
                .Shape(FaceShapes.Mouth(1, 0), Palette.Red1, new(0, 0.055f, 0)).Scaled(new Vector3(0.55f, 1.25f, 1)).Unlit();
        }

        _stars = head.Group("Stars", new(0, 0.38f, 0)).Hidden();
        _snores = head.Group("Snores", SnoresStart).Hidden();
        for (int i = 0; i < 3; i++)
        {
            _stars.Group("Orbit").Turn(y: i * 120).Star(Palette.Yellow1, new(0, 0, 0.32f), 0.15f).Unlit();
            var letter = _snores.Group("Z");
            letter.Slab(Palette.Blue2, new(0, 0.04f, 0), new(0.09f, 0.022f, 0.02f));
            letter.Slab(Palette.Blue2, default, new(0.11f, 0.022f, 0.02f)).Turn(z: -48);
            letter.Slab(Palette.Blue2, new(0, -0.04f, 0), new(0.09f, 0.022f, 0.02f));
            letter.Unlit();
        }
    }

    public void Show(Mood mood, float clock)
    {
        // The fraction of clock * 0.7 is taken before the last product, so the drop slides from
        // 0.16 down to 0.06 and starts again.
        if (Shows(_sweat, mood == Mood.Worried))
            _sweat.LocalPosition = new(0.25f, 0.16f - clock * 0.7f % 1 * 0.1f, 0.21f);
        if (Shows(_vein, mood == Mood.Furious))
            _vein.LocalScale = new(1.1f + MathF.Sin(clock * 14) * 0.16f);
        if (Shows(_stars, mood == Mood.Dizzy))
            _stars.Turn(y: clock * 200);
        // Read before Shows changes it, this tells snores that begin from snores that go on, which
        // must not switch sides.
        bool snoring = _snores.Owner.ActiveSelf;
        if (!Shows(_snores, mood == Mood.Asleep))
            return;
        if (!snoring)
        {
            _snoreSide = FreerSide();
            _snores.LocalPosition = SnoresStart with { X = SnoresStart.X * _snoreSide };
        }
        for (int i = 0; i < _snores.ChildCount; i++)
        {
            // The letters are a third of a cycle apart: 0, 0.33 and 0.67 at clock 0. Their size is
            // 0.01 at either end of a life and 1.21 halfway, which hides the jump back.
            float life = (clock * 0.4f + i / 3f) % 1;
            _snores.GetChild(i).At(SnoresRise with { X = SnoresRise.X * _snoreSide } * life).LocalScale =
                new(MathF.Sin(life * MathF.PI) * (0.7f + life) + 0.01f);
        }
    }

    /// <summary>
    /// The side of the head whose snores pass furthest from anybody else's head, as the camera sees them: 1 for the usual side,
    /// -1 for the other.
    /// </summary>
    float FreerSide()
    {
        var self = _head.GetInParents<Person>();
        var camera = Camera.Main;
        Vector3 Seen(Vector3 point) => camera?.WorldToScreen(point) is { Z: > 0 } onScreen ? onScreen with { Z = 0 } : point;
        // The shortest distance from either end of the drift to another active person's head. With
        // nobody else about, both sides give float.MaxValue, and the tie goes to 1.
        float Room(float side)
        {
            var start = SnoresStart with { X = SnoresStart.X * side };
            var (from, to) = (Seen(_head.TransformPoint(start)), Seen(_head.TransformPoint(start + SnoresRise with { X = SnoresRise.X * side })));
            float room = float.MaxValue;
            foreach (var other in Person.All)
            {
                if (other != self && other.Owner.ActiveInHierarchy)
                {
                    var head = Seen(other.Head.TransformPoint(new(0, 0.2f, 0)));
                    room = MathF.Min(room, MathF.Min(Vector3.Distance(from, head), Vector3.Distance(to, head)));
                }
            }
            return room;
        }
        return Room(-1) > Room(1) ? -1 : 1;
    }

    static bool Shows(Transform mark, bool shown)
    {
        mark.Owner.SetActive(shown);
        return shown;
    }
}
